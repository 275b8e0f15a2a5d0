/*
 * Turns the words for pieces into panels and blocks on the board. Split takes a word apart, and
 * Place decides whether it is a flow, a hole, a panel or a block. KindOf and DefaultStack supply
 * the panel numbers that the word leaves out, while BlockOf does the same for blocks and also
 * serves the spawn rules.
 */
using Brisvane.Game.Boards;
using Brisvane.Game.Core;

namespace Brisvane.Workshop.Sketches;

// A piece is its type's name with details after colons, in any order: a number is the stack, letters are a colour or a side.
internal sealed partial class BoardSketch
{
    /// <summary>
    /// Counts the glasses of this board, so that KindOf can give each one a different number.
    /// </summary>
    private int glasses;

    private static (BlockType Type, ColorType Color, int Stack) BlockOf(string word)
    {
        var (name, letters, number) = Split(word);
        var type = Enum.Parse<BlockType>(name);
        // A number in the word wins, even 0; the defaults apply when there is none.
        int stack = number ?? type switch { BlockType.Mushroom => 2, BlockType.Ring => 3, _ => 0 };
        // Letters are ignored for a block type without colours.
        return (type, BlockManager.GetBlock_Original(type)?.IsColoured == true ? Enum.Parse<ColorType>(letters ?? "RD") : ColorType.N, stack);
    }

    private static (string Name, string? Letters, int? Number) Split(string word)
    {
        string[] parts = word.Split(':');
        var details = parts.Skip(1).ToLookup(part => part.All(char.IsAsciiDigit));
        // The cast to a nullable number keeps "no number" apart from 0, which is a stack of its
        // own. "Basic:R:2" gives Basic, R and 2, and so does "Basic:2:R".
        return (parts[0], details[false].FirstOrDefault(), details[true].Select(digits => (int?)Sketch.Number(digits)).FirstOrDefault());
    }

    private void Place(int cell, string word)
    {
        var (name, letters, number) = Split(word);
        // The order of the tests matters: a name that is both a panel and a block is taken as a
        // panel. Empty replaces the cell's whole panel list, while other panels are added to it.
        if (name == "from")
            board.movedirs[cell] = Enum.Parse<MoveDir>(letters!);
        else if (name == nameof(PanelType.Empty))
            board.panels[cell] = [new(PanelType.Empty, number ?? 0)];
        else if (Enum.TryParse(name, out PanelType type))
            board.panels[cell].Add(new(type, KindOf(type, letters), number ?? DefaultStack(type)));
        else
            (board.blocks[cell], board.colors[cell], board.stacks[cell]) = BlockOf(word);
    }

    private static int DefaultStack(PanelType type) => type switch
    {
        PanelType.MailBox or PanelType.WitchCauldron => 2,
        PanelType.Glass or PanelType.Boss or PanelType.Tower or PanelType.BombBox or PanelType.Treasure => 6,
        _ => PanelManager.List_Panel[type].Allows(PanelRules.Destroyed) ? 1 : 0,
    };

    /// <summary>
    /// Glass packs its running number and colour together: the second glass has 20 plus the
    /// colour's number. PotionBox writes one decimal digit per letter, each the colour's number
    /// plus one, so that a colour numbered 0 still leaves a digit.
    /// </summary>
    private int KindOf(PanelType type, string? letters) => type switch
    {
        PanelType.Cracker or PanelType.Stargate => (int)Enum.Parse<ColorType>(letters ?? "RD"),
        PanelType.Glass => ++glasses * 10 + (int)Enum.Parse<ColorType>(letters ?? "RD"),
        PanelType.Carpet => (int)Enum.Parse<CellDir>(letters ?? "R"),
        PanelType.PotionBox => (letters ?? "RYGB").Aggregate(0, (kind, letter) => kind * 10 + (int)Enum.Parse<ColorType>($"{letter}") + 1),
        PanelType.Stele => LargeShapes.Steles.ToList().IndexOf(Enum.Parse<PanelLargeType>("Large_" + (letters ?? "2x2"))),
        PanelType.Tower => 1,
        _ => 0,
    };
}
