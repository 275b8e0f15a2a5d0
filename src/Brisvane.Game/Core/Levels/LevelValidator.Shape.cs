/*
 * Tests the shape of a level before any rule of play reads it. CheckShape goes through the lists
 * of the level and of its boards, and small helpers compare lengths, enum values and cell indices.
 * Every finding goes to Fault with the path of the field, and the checks carry on, so one run can
 * report many faults. A single fault here keeps CheckPlayable from running, which is why that may
 * index without asking.
 */
namespace Brisvane.Game.Core;

// What any reader relies on: lengths, known types and cell indices.
public sealed partial class LevelValidator
{
    private const int Cells = GameDefine.Cell_Total_Cnt;

    private void CheckShape()
    {
        Known(level.contents, "contents");
        Length(level.score, 3, "score");
        Length(level.spawncolor, BlockTypes.Hues.Count, "spawncolor");
        if (level.mission.Count > D_Level.MaxMissions)
            Fault("mission", $"at most {D_Level.MaxMissions} missions are allowed");
        Each(level.mission, "mission", CheckMission);
        Each(level.mystery, "mystery", CheckMystery);
        Each(level.boards, "boards", CheckBoardShape);
    }

    private void CheckMission(D_Mission mission, string field)
    {
        Known(mission.t, $"{field}.t");
        // Find returns the earliest mission of this type, so the fault falls on a later one. The
        // list may hold nulls, which Each reports separately, hence the question mark.
        if (level.mission.Find(other => other?.t == mission.t) != mission)
            Fault($"{field}.t", $"{mission.t} is asked for twice");
    }

    private void CheckMystery(D_Mystery outcome, string field)
    {
        if (outcome.t.Count is not (1 or 2))
        {
            Fault($"{field}.t", "needs one or two entries");
            // Without the return, an empty list would fail at t[0].
            return;
        }
        // A cast to an enum accepts any number, so the value still has to be looked up.
        Known((MysteryUnitType)outcome.t[0], $"{field}.t[0]");
        if (outcome.t.Count == 2)
            Known((MysteryUnitType2)outcome.t[1], $"{field}.t[1]");
    }

    private void CheckBoardShape(D_Board board, string field)
    {
        Known(board.cpos, $"{field}.cpos");
        KnownInEveryCell(board.blocks, $"{field}.blocks");
        KnownInEveryCell(board.colors, $"{field}.colors");
        Length(board.stacks, Cells, $"{field}.stacks");
        Length(board.panels, Cells, $"{field}.panels");
        // The two levels of Each name a panel by cell and place, as in boards[0].panels[7][1].p,
        // and also catch a null list or panel.
        Each(board.panels, $"{field}.panels", (cell, at) => Each(cell, at, (panel, name) => Known(panel.p, $"{name}.p")));
        KnownInEveryCell(board.movedirs, $"{field}.movedirs");
        CellIndices(board.focus, $"{field}.focus");
        CellIndices(board.swap, $"{field}.swap");
        Each(board.spawncond, $"{field}.spawncond", (rule, name) =>
        {
            Known(rule.b, $"{name}.b");
            Known(rule.c, $"{name}.c");
            CellIndices(rule.ci, $"{name}.ci");
        });
        Each(board.actioncond, $"{field}.actioncond", (rule, name) => Known(rule.p, $"{name}.p"));
    }

    private void Each<T>(IReadOnlyList<T> items, string field, Action<T, string> check) where T : class
    {
        for (int i = 0; i < items.Count; i++)
        {
            // A null item becomes a fault and is not passed on, so the checks may use their item
            // freely.
            if (items[i] is { } item)
                check(item, $"{field}[{i}]");
            else
                Fault($"{field}[{i}]", "is null");
        }
    }

    private void Length(Array array, int length, string field)
    {
        if (array.Length != length)
            Fault(field, $"needs {length} entries but has {array.Length}");
    }

    private void Known<T>(T value, string field) where T : struct, Enum
    {
        if (!Enum.IsDefined(value))
            Fault(field, $"{value} is not a {typeof(T).Name}");
    }

    private void KnownInEveryCell<T>(T[] values, string field) where T : struct, Enum
    {
        Length(values, Cells, field);
        // Only the first unknown value is reported, so a wholly wrong array does not give a fault
        // for every cell.
        int unknown = Array.FindIndex(values, static value => !Enum.IsDefined(value));
        if (unknown >= 0)
            Known(values[unknown], $"{field}[{unknown}]");
    }

    private void CellIndices(List<int> indices, string field)
    {
        // Every bad index gets its own fault; an empty list passes.
        foreach (int index in indices.Where(index => index is < 0 or >= Cells))
            Fault(field, $"{index.ToText()} is not a cell (0 to {Cells - 1})");
    }
}
