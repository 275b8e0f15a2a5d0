/*
 * Applies the rules of play to a level whose shape has been found sound. CheckPlayable first tests
 * the level's own numbers and the ground of every board, and stops there if anything is wrong.
 * Otherwise it runs the checks of flow, pieces, belts, warps and board order, and then those that
 * span the whole level. PanelsOf, PanelAt and Moved are the lookups that these checks share.
 */
namespace Brisvane.Game.Core;

// What a level needs before it can be played.
public sealed partial class LevelValidator
{
    private const int MostMoves = 9999;

    private void CheckPlayable()
    {
        if (level.boards.Count == 0)
            Fault("boards", "the level has no board");
        if (level.movecount is < 0 or > MostMoves)
            Fault("movecount", $"the moves are not from 0 to {MostMoves}");
        if (!level.spawncolor.Contains(1))
            Fault("spawncolor", "no colour may spawn");
        Each(level.boards, "boards", CheckGround);
        // The later checks count on one floor or hole in every cell; CellFault, for one, passes a
        // lone panel without asking what it is.
        if (faults.Count > 0)
            return;
        Each(level.boards, "boards", CheckFlow);
        Each(level.boards, "boards", CheckPieces);
        Each(level.boards, "boards", CheckBelts);
        Each(level.boards, "boards", CheckWarps);
        Each(level.boards, "boards", CheckLeadsOn);
        CheckMysteryTable();
        CheckFood();
    }

    private void CheckGround(D_Board board, string field)
    {
        for (int cell = 0; cell < Cells; cell++)
        {
            int grounds = board.panels[cell].Count(static panel => panel.p is PanelType.Floor or PanelType.Empty);
            if (grounds != 1)
                Fault($"{field}.panels[{cell}]", grounds == 0 ? "the cell is neither floor nor hole" : "the cell has more than one floor or hole");
        }
        if (!Has(board, PanelType.Floor))
            Fault($"{field}.panels", "the board has no floor");
        // A board with 16 floor cells needs two colours, one with 17 needs three.
        int fewest = PanelsOf(board, PanelType.Floor).Count() switch { <= 2 => 1, <= 16 => 2, _ => 3 };
        // A level without any spawning colour is left out, as CheckPlayable has already reported
        // it.
        if (level.spawncolor.Count(static spawns => spawns == 1) is > 0 and var colours && colours < fewest)
            Fault("spawncolor", $"with fewer than {fewest} colours the matches on {field} would never end");
    }

    private void CheckLeadsOn(D_Board board, string field)
    {
        // Null after the last board.
        var next = level.boards.ElementAtOrDefault(level.boards.IndexOf(board) + 1);
        if (Has(board, PanelType.Wall) && next == null)
            Fault(field, "its walls lead on, but no board follows");
        // A tower on the same board spares the boss the need for a next board; without one, the
        // next board must hold a boss too.
        if (Has(board, PanelType.Boss) && !Has(board, PanelType.Tower) && (next == null || !Has(next, PanelType.Boss)))
            Fault(field, next == null ? "its boss has neither a tower nor a further board to flee to" : "its boss flees to a board that has no boss");
        if (Has(board, PanelType.Tower) && !Has(board, PanelType.Boss))
            Fault(field, "its tower has no boss to wake it");
        foreach (var type in new[] { PanelType.Boss, PanelType.Tower }.Where(type => PanelsOf(board, type).Count() > 1))
            Fault(field, $"there is more than one {type}");
    }

    private void CheckMysteryTable()
    {
        // Mystery blocks count whether they are placed or come from a spawn rule. One outcome with
        // a weight above 0 is enough.
        bool needed = level.boards.Exists(board => board.blocks.Contains(BlockType.Mystery) || board.spawncond.Exists(rule => rule.b == BlockType.Mystery));
        if (needed && !level.mystery.Exists(outcome => outcome.p > 0))
            Fault("mystery", "there are mystery blocks but no outcome for them");
        // The weights are tested even if no board uses them; 0 is allowed.
        if (level.mystery.Exists(outcome => outcome.p is < 0 or > 1_000_000))
            Fault("mystery", "a weight is not from 0 to 1000000");
    }

    // Every treat that comes onto a board is counted against a mission. A rule's total includes the treats that are placed.
    private void CheckFood()
    {
        // A negative count is taken as 0, and the long keeps large counts from overflowing the
        // sum.
        long wanted = level.mission.Where(goal => goal.t is >= MissionType.Food_1 and <= MissionType.Food_4)
            .Sum(goal => Math.Max(goal.c, 0L));
        // The larger number counts, not the sum: 3 placed treats and rules with totals of 5 and 0
        // make 5. A rule counts as at least 1, and a board without rules gets 0 from
        // DefaultIfEmpty.
        long served = level.boards.Sum(board => Math.Max(board.blocks.Count(block => block == BlockType.Food),
            board.spawncond.Where(rule => rule.b == BlockType.Food).Select(rule => Math.Max(rule.t, 1L)).DefaultIfEmpty().Max()));
        if (served > wanted)
            Fault("mission", $"the boards bring {served} treats, but the missions ask for {wanted}");
    }

    private static bool Has(D_Board board, PanelType type) => PanelsOf(board, type).Any();

    /// <summary>
    /// Goes through the cells in rising order and lazily, so each use walks the board again. A cell
    /// with two such panels comes up twice.
    /// </summary>
    private static IEnumerable<(int Cell, D_Panel Panel)> PanelsOf(D_Board board, PanelType type)
    {
        for (int cell = 0; cell < Cells; cell++)
        {
            foreach (var panel in board.panels[cell])
            {
                if (panel.p == type)
                    yield return (cell, panel);
            }
        }
    }

    /// <summary>
    /// Takes a null cell so that the result of Moved can be passed straight in.
    /// </summary>
    private static D_Panel? PanelAt(D_Board board, int? cell, PanelType type) => cell is { } index ? board.panels[index].Find(panel => panel.p == type) : null;

    /// <summary>The cell some columns and rows away; none beyond the edge.</summary>
    private static int? Moved(int cell, (int X, int Y) step)
    {
        // Column and row are tested apart, because the index alone would hide a step over the
        // side: from cell 0, one left and one down would give the last cell of the first row.
        var (x, y) = (cell % GameDefine.Cell_X_Cnt + step.X, cell / GameDefine.Cell_X_Cnt + step.Y);
        return x is >= 0 and < GameDefine.Cell_X_Cnt && y is >= 0 and < GameDefine.Cell_Y_Cnt ? x + y * GameDefine.Cell_X_Cnt : null;
    }
}
