/*
 * Moves the first boss on the board, if it has health left, to a random diagonal cell whose block
 * can move. A boss that is hemmed in starts nothing, and the turn then ends by itself in Process.
 */
namespace Brisvane.Game.Turn;

/// <summary>The boss hops to a diagonal neighbour and cages the block that it leaves.</summary>
public sealed class SS_Boss : Special
{
    public override bool CheckAddStep() => Board.GetCheckPanelCount(PanelType.Boss) > 0;

    protected override bool Act()
    {
        if (Board.GetCheckPanel(PanelType.Boss, 0) is not P_Boss { m_Hp: > 0, m_Cell: var cell } boss)
            return false;
        List<Cell> ways = [.. Directions.Diagonal.ToArray().Select(dir => cell[dir]).OfType<Cell>().Where(near => near.Cond_Mix_BlockMove)];
        if (ways.Count == 0)
            return true;
        if (cell.Cond_Block_Match)
        {
            // The cage goes on the cell that was read before the move, so it must not be looked up
            // through the boss afterwards.
            cell.CreatePanel(PanelType.BossCage, 0, 1);
            cell.SortPanels();
        }
        boss.Action_BossMove(Chance.Rules.Pick(ways), Begin());
        return true;
    }
}
