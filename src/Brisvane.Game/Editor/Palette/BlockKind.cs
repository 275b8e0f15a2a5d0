/*
 * Describes a block by type, colour and stack, and works out from them the title and picture that
 * the palette shows. Variants lists the kinds of a type from its template's pictures, and Of reads
 * a kind from a spawn rule.
 */
namespace Brisvane.Game.Editor;

/// <summary>A block as a level names it, whether it stands on a cell or drops from a spawn rule.</summary>
public readonly record struct BlockKind(BlockType Type, ColorType Color = ColorType.N, int Stack = 0)
{
    public static IEnumerable<BlockType> Types => Enum.GetValues<BlockType>().Where(type => type != BlockType.None);

    public string Title => EditorNames.Variant(PieceNames.Of(Type).Name, Detail);

    public PieceLook Look
    {
        get
        {
            if (this is { Type: BlockType.Basic, Color: ColorType.RD })
                return new(PieceLook.RandomBlock) { Zoom = 1.5f };
            var template = BlockManager.List_Block[Type];
            // Stacks count from 1 and pictures from 0, and a stack beyond the pictures takes the
            // last one. With 3 pictures, stack 2 shows index 1 and stack 5 shows index 2, though
            // its label still says 5.
            var look = Stack > 0
                ? new PieceLook(template.List_Sprite[Math.Min(Stack, template.List_Sprite.Count) - 1], Stack.ToText())
                : new PieceLook(template.PictureOf(Color));
            return Color == ColorType.RD ? look.AsRandom() : look;
        }
    }

    /// <summary>
    /// The order counts: no colour and random are settled before the arms that take any colour of
    /// food or firecracker. A food whose colour has the value 2 is called 3.
    /// </summary>
    private string? Detail => (Type, Color) switch
    {
        (_, ColorType.N) => Stack > 0 ? EditorNames.Layers(Stack) : null,
        (BlockType.Food or BlockType.Firecracker, ColorType.RD) => KX_Text.Get(TextId.EditorAnyKind),
        (BlockType.Food, _) => ((int)Color + 1).ToText(),
        (BlockType.Firecracker, _) => KX_Text.Get(Color == B_Firecracker.Straight ? TextId.EditorStraight : TextId.EditorDiagonal),
        _ => EditorNames.Of(Color),
    };

    /// <summary>A file may give any colour to a block that has none.</summary>
    public static BlockKind Of(D_SpawnCond rule) =>
        new(rule.b, BlockManager.GetBlock_Original(rule.b) is { IsColoured: true } ? rule.c : ColorType.N, rule.n);

    /// <summary>Every variant that a type comes in.</summary>
    public static IEnumerable<BlockKind> Variants(BlockType type)
    {
        var template = BlockManager.List_Block[type];
        var pictures = Enumerable.Range(0, template.List_Sprite.Count);
        // These two vary by stack instead of colour: three pictures give stacks 1, 2 and 3.
        if (type is BlockType.Mushroom or BlockType.Ring)
            return pictures.Select(index => new BlockKind(type, Stack: index + 1));
        // A picture's index serves as its colour's value, so the two must keep the same order. The
        // random kind comes first, so three pictures give four variants.
        if (template.IsColoured)
            return pictures.Select(index => new BlockKind(type, (ColorType)index)).Prepend(new(type, ColorType.RD));
        return [new(type)];
    }
}
