/*
 * Sums up what stands on the level's boards and writes it to Comp_Info, blocks on the first line
 * and panels on the second. The figures are those of the moment of the call; ShowLevelInfo asks
 * for them each time the panel is shown.
 */
namespace Brisvane.Game.Editor;

public sealed partial class LevelInfo
{
    /// <summary>Totals the blocks and the panels' layers of every board, which is what missions are sized by.</summary>
    public void CompCountUpdate()
    {
        List<LevelCell> cells = [.. ConstructManager.Instance.List_LevelBoard.SelectMany(board => board.List_LevelCell)];
        // OfType also drops null, so cells without a block are not counted.
        var Dic_Comp_Block = cells.Select(cell => cell.m_Block).OfType<Block>().CountBy(block => block.m_Type);
        var Dic_Comp_Panel = cells.SelectMany(cell => cell.List_Panel)
            .Where(panel => panel.m_Type is not (PanelType.Floor or PanelType.Empty or PanelType.ConveyerBelt))
            .AggregateBy(panel => panel.m_Type, 0, (count, panel) => count + CountOf(panel));
        Comp_Info.SetGameText($"{Listed(Dic_Comp_Block)}\n{Listed(Dic_Comp_Panel)}");
    }

    /// <summary>
    /// The listed types count as one whatever their stack. Any other type counts its layers, so a
    /// Wall with a stack of 3 adds 3.
    /// </summary>
    private static int CountOf(Panel panel) => panel.m_Type
        is PanelType.NoMove or PanelType.BearSpawn or PanelType.FoodEnd or PanelType.Stargate or PanelType.Fixed
            or PanelType.ChocolateCreator
        ? 1
        : panel.m_Stack;

    private static string Listed<T>(IEnumerable<KeyValuePair<T, int>> counts) =>
        string.Concat(counts.Select(entry => $"[{entry.Key}, {entry.Value.ToText()}]"));
}
