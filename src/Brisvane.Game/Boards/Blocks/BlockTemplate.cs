namespace Brisvane.Game.Boards;

[Flags]
public enum BlockRules
{
    None = 0,
    Match = 1,
    Burst = 2,

    /// <summary>It is also hit when a neighbouring block is destroyed.</summary>
    NearBurst = 4,

    /// <summary>A double press fires it.</summary>
    DoublePress = 8,
}

/// <summary>What all blocks of one kind share. The pictures go by colour, or by stack less one.</summary>
public sealed class BlockTemplate
{
    public BlockTemplate(
        BlockType type, Func<Block> make, BlockRules rules, int create, int destroy, IdleMotion motion, params string[] pictures)
    {
        (Type, Rules, Score_Create, Score_Destory, Motion, List_Sprite) = (type, rules, create, destroy, motion, pictures);
        Object = new(type.ToString(), node => node.Add(make().Of(this)));
    }

    public BlockType Type { get; }

    public BlockRules Rules { get; }

    public int Score_Create { get; }

    public int Score_Destory { get; }

    public IdleMotion Motion { get; }

    public IReadOnlyList<string> List_Sprite { get; }

    /// <summary>The colour means something: it matches, or tells the varieties of the kind apart.</summary>
    public bool IsColoured => (Rules & BlockRules.Match) != 0 || Type is BlockType.Food or BlockType.Firecracker;

    /// <summary>Builds a block of this kind, for the pool or, in the editor, on its own.</summary>
    public Template<Block> Object { get; }

    /// <summary>The picture of a colour, or the kind's first when it has none for that colour.</summary>
    public string PictureOf(ColorType color) => List_Sprite[(int)color < List_Sprite.Count ? (int)color : 0];
}
