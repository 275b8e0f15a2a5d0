/*
 * Gathers the text of one board and turns it into a D_Board. The reader fills Layers, Flow and
 * Orders; Build then places the drawn pieces cell by cell, runs the orders and tidies up the
 * result. All steps write to the same board object, and each relies on those before it. Build is
 * meant to run once, as orders and panels add to what is there.
 */
using Brisvane.Game.Boards;
using Brisvane.Game.Core;

namespace Brisvane.Workshop.Sketches;

/// <summary>One board of a sketch, collected line by line and then built.</summary>
internal sealed partial class BoardSketch(CellDir side)
{
    private const int Side = GameDefine.Cell_X_Cnt;
    private const char Hole = '#';

    /// <summary>
    /// The signs point the way blocks travel, while the values name the side they come from, so 'v'
    /// is T.
    /// </summary>
    private static readonly Dictionary<char, MoveDir> Arrows = new()
    {
        ['v'] = MoveDir.T,
        ['^'] = MoveDir.B,
        ['>'] = MoveDir.L,
        ['<'] = MoveDir.R,
        ['o'] = MoveDir.N,
    };

    private readonly D_Board board = D_Board.Plain();

    /// <summary>The drawing, and any further ones laid over it.</summary>
    public List<List<string>> Layers { get; } = [[]];

    public List<string> Flow { get; } = [];

    public List<string[]> Orders { get; } = [];

    public D_Board Build(Dictionary<char, string[]> keys)
    {
        board.cpos = side;
        for (int cell = 0; cell < GameDefine.Cell_Total_Cnt; cell++)
        {
            // The flow is set before anything is placed, so a "from" piece can still override it.
            // A cell without a sign, or with an unknown one, flows from T.
            board.movedirs[cell] = Arrows.GetValueOrDefault(SignAt(Flow, cell) ?? 'v', MoveDir.T);
            // A hole in the first layer ignores the layers over it, so nothing can be laid on top
            // of it.
            var layers = SignAt(Layers[0], cell) is null or Hole or 'x' ? Layers.Take(1) : Layers;
            // A cell missing from the first layer is a hole, but one missing from a further layer
            // adds nothing. A '.' is skipped too, which leaves plain floor.
            foreach (char sign in layers.Select((layer, depth) => SignAt(layer, cell) ?? (depth == 0 ? Hole : '.')).Where(sign => sign != '.'))
            {
                // A key from the sketch takes the place of the default meaning of its sign.
                foreach (string word in keys.GetValueOrDefault(sign) ?? DefaultKey(sign))
                    Place(cell, word);
            }
        }
        // Orders come after the cells because they read flows and panels. The clearing waits for
        // them, since "put" can add obstacles, and the holes are stilled last because IsSource
        // still needs their directions.
        Orders.ForEach(Obey);
        ClearBlocksUnderObstacles();
        StillHolesThatLeadNowhere();
        // A row of spawn cells may run across a hole, which drops nothing.
        board.spawncond.ForEach(rule => rule.ci.RemoveAll(cell => board.panels[cell][0].p == PanelType.Empty));
        return board;
    }

    /// <summary>
    /// Rows may be short or missing; null marks a cell that was not drawn.
    /// </summary>
    private static char? SignAt(List<string> rows, int cell) =>
        rows.ElementAtOrDefault(cell / Side) is { } row && cell % Side < row.Length ? row[cell % Side] : null;

    private static string[] DefaultKey(char sign) => sign switch
    {
        Hole => ["Empty"],
        'x' => ["Empty:1"],
        '_' => ["None"],
        'R' or 'Y' or 'G' or 'B' or 'P' or 'O' => [$"Basic:{sign}"],
        _ => throw new FormatException($"'{sign}' has no key"),
    };

    /// <summary>
    /// Checks column and row separately, so a step off the right edge gives null instead of the
    /// first cell of the next row.
    /// </summary>
    private static int? Neighbour(int cell, CellDir dir)
    {
        var (x, y) = (cell % Side + dir.Step().X, cell / Side + dir.Step().Y);
        return x is >= 0 and < Side && y is >= 0 and < Side ? x + y * Side : null;
    }

    private void ClearBlocksUnderObstacles()
    {
        foreach (var (anchor, panels) in board.panels.Index())
        {
            // Puts the panels in order of their type numbers, in whatever order the sketch named
            // them.
            panels.Sort((a, b) => a.p - b.p);
            foreach (var panel in panels.Where(panel => !PanelManager.List_Panel[panel.p].Allows(PanelRules.BlockExist)))
            {
                // A large panel is stored at its anchor alone but covers more cells, so blocks are
                // cleared from its whole shape.
                foreach (int cell in LargeShapes.Offsets(panel.p, panel.k, panel.s).Select(step => anchor + step.X + step.Y * Side))
                {
                    if (cell is >= 0 and < GameDefine.Cell_Total_Cnt)
                        (board.blocks[cell], board.colors[cell], board.stacks[cell]) = (BlockType.None, ColorType.N, 0);
                }
            }
        }
    }

    // A hole keeps its direction only while blocks pass through it from floor to floor. Without one it is a source.
    private void StillHolesThatLeadNowhere()
    {
        var passed = new HashSet<int>();
        foreach (int cell in Enumerable.Range(0, GameDefine.Cell_Total_Cnt).Where(cell => !IsHole(cell)))
        {
            // Walks upstream from each floor cell and collects holes that keep the same flow. They
            // count as passed only if the walk ends at floor. With floor at c3 and holes at c1 and
            // c2, the walk leaves the board, so both holes lose their direction.
            foreach (var dir in board.movedirs[cell].FeedDirections())
            {
                var holes = new List<int>();
                int? at = Neighbour(cell, dir);
                for (; at is { } hole && IsHole(hole) && board.panels[hole][0].k == 0 && board.movedirs[hole] == (MoveDir)dir; at = Neighbour(hole, dir))
                    holes.Add(hole);
                if (at is { } source && !IsHole(source))
                    passed.UnionWith(holes);
            }
        }
        foreach (int hole in Enumerable.Range(0, GameDefine.Cell_Total_Cnt).Where(IsHole).Except(passed))
            board.movedirs[hole] = MoveDir.N;

        bool IsHole(int cell) => board.panels[cell][0].p == PanelType.Empty;
    }
}
