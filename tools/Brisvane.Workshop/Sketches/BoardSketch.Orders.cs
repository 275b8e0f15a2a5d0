/*
 * Carries out the order lines of a sketch, once the drawn cells are in place. Obey matches the
 * words of one line and hands them to a helper that turns cell names into indices and adds panels,
 * belts, warps or spawn rules to the shared board. Cells reads areas, Path reads routes, and Pace
 * reads named numbers. Orders run one after the other and some read what is already on the board,
 * so their sequence can matter.
 */
using Brisvane.Game.Boards;
using Brisvane.Game.Core;

namespace Brisvane.Workshop.Sketches;

// The lines of a board that name cells instead of drawing them.
internal sealed partial class BoardSketch
{
    /// <summary>
    /// Numbers the warps from 1; an entrance and its exit carry the same number, which pairs them.
    /// </summary>
    private int warps;

    /// <summary>
    /// The patterns check the number of words as well as the first one, so a warp with a single
    /// cell ends in the default case and is reported.
    /// </summary>
    private void Obey(string[] order)
    {
        switch (order)
        {
            case ["put", var word, .. var cells]: Cells(cells).ForEach(cell => Place(cell, word)); break;
            case ["focus", .. var cells]: board.focus.AddRange(Cells(cells)); break;
            case ["swap", .. var cells]: board.swap.AddRange(Cells(cells)); break;
            case ["belt", .. var corners]: LayBelt(Path(corners), closed: false); break;
            // The first corner is added again to lead the path home, then the last cell is cut
            // off, because it would repeat the first.
            case ["loop", .. var corners]: LayBelt(Path([.. corners, corners[0]])[..^1], closed: true); break;
            case ["warp", var entrance, var exit]: LayWarp(entrance, exit); break;
            case ["spawn", var word, .. var terms]: AddSpawnRule(word, terms); break;
            case ["bears", .. var terms]:
                var (count, every, most, total) = Pace(terms);
                board.actioncond.Add(new() { p = PanelType.BearSpawn, a = count, i = every, m = most, t = total });
                break;
            default: throw new FormatException($"\"{string.Join(' ', order)}\" is not understood");
        }
    }

    /// <summary>Single cells, and rectangles like "a1-c2".</summary>
    private static List<int> Cells(IEnumerable<string> names) => [.. names.SelectMany(name =>
    {
        int[] corners = Array.ConvertAll(name.Split('-'), Sketch.CellAt);
        // Takes the run of indices between the corners and keeps the columns that lie between
        // theirs. For a1-c2 the run is 0 to 11, and columns 0 to 2 leave 0, 1, 2, 9, 10 and 11.
        // The first corner must be the top left one. A single cell is its own two corners.
        return Enumerable.Range(corners[0], corners[^1] - corners[0] + 1).Where(cell => cell % Side >= corners[0] % Side && cell % Side <= corners[^1] % Side);
    })];

    /// <summary>
    /// Walks from corner to corner and lists each cell passed, without repeating the corners. A
    /// slanted stretch goes sideways first: a1 to c2 gives a1, b1, c1, c2.
    /// </summary>
    private static List<int> Path(string[] corners)
    {
        List<int> path = [Sketch.CellAt(corners[0])];
        foreach (int corner in corners.Skip(1).Select(Sketch.CellAt))
        {
            while (path[^1] != corner)
                path.Add(Neighbour(path[^1], Towards(path[^1], corner))!.Value);
        }
        return path;
    }

    /// <summary>
    /// A difference in columns wins over one in rows, which is what makes slanted paths go sideways
    /// first.
    /// </summary>
    private static CellDir Towards(int from, int to) =>
        from % Side != to % Side ? to % Side < from % Side ? CellDir.L : CellDir.R : to < from ? CellDir.T : CellDir.B;

    private static (int Count, int Every, int Most, int Total) Pace(string[] terms)
    {
        // Terms are pairs of a name and a number in any order, and a missing name gets its
        // fallback. "every 3 count 2" gives 2, 3, 0, 0.
        int Term(string name, int fallback) => Array.IndexOf(terms, name) is >= 0 and var at ? Sketch.Number(terms[at + 1]) : fallback;
        return (Term("count", 1), Term("every", 1), Term("max", 0), Term("total", 0));
    }

    /// <summary>
    /// An open belt needs at least two cells, because its first cell takes its direction from the
    /// second.
    /// </summary>
    private void LayBelt(List<int> path, bool closed)
    {
        foreach (var (i, cell) in path.Index())
        {
            bool first = i == 0, last = i == path.Count - 1;
            // The entry is the side facing the previous cell. The start of an open belt has none
            // and uses the side opposite its way out; a closed belt wraps round to its last cell.
            // An open belt from a1 to c1 thus enters every cell at L and leaves at R.
            var entry = first && !closed ? Towards(cell, path[1]).Opposite() : Towards(cell, path[first ? ^1 : i - 1]);
            var exit = last && !closed ? entry.Opposite() : Towards(cell, path[last ? 0 : i + 1]);
            var kind = new BeltKind(entry, exit, first ? CVBOrder.S : last ? CVBOrder.E : CVBOrder.M);
            // The two ends store each other's cell index, and the cells between them store -1.
            board.panels[cell].Add(new(PanelType.ConveyerBelt, kind.Number, first ? path[^1] : last ? path[0] : -1));
        }
    }

    // Unless a side is given, blocks leave and arrive the way that their cell flows.
    private void LayWarp(string entrance, string exit)
    {
        warps++;
        foreach (var (type, word) in new[] { (PanelType.Warp_In, entrance), (PanelType.Warp_Out, exit) })
        {
            var (name, letters, _) = Split(word);
            int cell = Sketch.CellAt(name);
            // Reads the flow that Build has already set for the cell. An exit faces the side the
            // cell is fed from and an entrance the opposite side; T stands in where nothing feeds
            // the cell.
            var feed = board.movedirs[cell].FeedDirections().FirstOrDefault(CellDir.T);
            board.panels[cell].Add(new(type, (int)(letters != null ? Enum.Parse<CellDir>(letters) : type == PanelType.Warp_In ? feed.Opposite() : feed), warps));
        }
    }

    private void AddSpawnRule(string word, string[] terms)
    {
        var (type, color, stack) = BlockOf(word);
        var (count, every, most, total) = Pace(terms);
        // Without "at" the rule covers each cell that IsSource accepts at this moment. A warp exit
        // counts only if its order came earlier.
        var cells = terms.Contains("at") ? Cells(terms.SkipWhile(term => term != "at").Skip(1)) : [.. Enumerable.Range(0, GameDefine.Cell_Total_Cnt).Where(IsSource)];
        board.spawncond.Add(new() { b = type, c = color, n = stack, s = count, i = every, m = most, t = total, ci = cells });
    }

    /// <summary>There is no floor at all upstream of the cell, and no warp feeds it.</summary>
    private bool IsSource(int cell) => board.panels[cell][0].p == PanelType.Floor && board.movedirs[cell].FeedDirections().Any(dir =>
    {
        if (board.panels[cell].Exists(panel => panel.p == PanelType.Warp_Out && panel.k == (int)dir))
            return false;
        int? at = Neighbour(cell, dir);
        // Steps upstream over plain holes that flow the same way, until the board ends or another
        // kind of cell turns up.
        while (at is { } hole && board.panels[hole][0] is { p: PanelType.Empty, k: 0 } && board.movedirs[hole] == (MoveDir)dir)
            at = Neighbour(hole, dir);
        // Blocks can start here if the walk left the board or met a plain hole with another flow.
        // Floor, or a hole of another kind, rules this direction out.
        return at == null || board.panels[at.Value][0] is { p: PanelType.Empty, k: 0 };
    });
}
