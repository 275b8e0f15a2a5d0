namespace Brisvane.Game.Boards;

// A wave of arrows that runs down every chain and shows the player which way blocks fall.
public partial class Board
{
    private const float arrow_deltatime = .15f;

    /// <summary>A cell's arrows for its straight feeds come first, one a feed; those for its diagonal supplies follow.</summary>
    private const int SideArrow = 4;

    private static readonly Template<PieceSprite> MoveArrow = new("MoveArrow", node => node.Add(new PieceSprite("move_arrow")));

    /// <summary>How many waves are running each arrow of a cell.</summary>
    private readonly Dictionary<(Cell, int), int> arrowShows = [];

    private bool _repeatdelay;

    public void InitMovePath()
    {
        arrowShows.Clear();
        InitRepeat();
    }

    public void InitRepeat() => _repeatdelay = false;

    public void ShowMovePath()
    {
        if (_repeatdelay)
            return;
        _repeatdelay = true;
        foreach (var cell in List_MSCell)
        {
            // Every side that spawns but the first has an arrow of its own; the first starts the chain.
            for (int index = 0, spawning = 0; index < cell.List_Feed.Count; index++)
            {
                if (cell.List_Feed[index].Spawns && spawning++ > 0)
                    RunArrow(cell, SpwanCell_StartPos(cell, cell.List_Feed[index].Dir), index, 1, new(cell, null));
            }
            StartMovePath(cell, null, side: false, way: null);
        }
        CallAfter(arrow_deltatime, InitRepeat);
    }

    private static Vector3 SpwanCell_StartPos(Cell cell, CellDir dir) => cell.Node.LocalPosition + dir.Offset();

    /// <param name="way">The cells that the chain has passed on its way here.</param>
    private void StartMovePath(Cell cell, Cell? beforecell, bool side, Way? way)
    {
        // A chain may come back into its own way, through a diagonal supply, which the level's check allows. It ends there,
        // as it would otherwise go round for ever once its first arrow there had ended.
        if (way?.Passes(cell) != true)
            StartRoutine(Co_LinePath(cell, beforecell, side, new(cell, way)));
    }

    // Where chains join, a wave that finds the arrow still running ends there, and one that comes after it has ended runs on.
    // Going on past a running arrow as well would walk every path of the graph, which on a board of two-way cells is a great many.
    private IEnumerable<Wait> Co_LinePath(Cell cell, Cell? beforecell, bool side, Way way)
    {
        if (beforecell == null)
            yield return Wait.Frame;
        if (ShowArrow(cell, beforecell, side, way) is not { } length)
            yield break;
        yield return Wait.Seconds(length * arrow_deltatime);
        foreach (var next in cell.List_NextCell)
            StartMovePath(next, cell, side: false, way);
    }

    /// <returns>The arrow's length in cells, or none when a wave before this one is still running it.</returns>
    private int? ShowArrow(Cell cell, Cell? beforecell, bool side, Way way)
    {
        int index, length = 1;
        Vector3 start;
        if (side)
        {
            index = SideArrow + (cell.List_SideCell.Count > 1 ? cell.List_SideCell.IndexOf(beforecell!) : 0);
            start = beforecell!.Node.LocalPosition;
        }
        else
        {
            int fed = cell.List_Feed.FindIndex(feed => feed.BeforeCell == beforecell);
            var feed = cell.List_Feed[fed];
            index = cell.List_Feed.Count > 1 ? fed : 0;
            if (beforecell == null || feed.Warp != null)
            {
                start = SpwanCell_StartPos(cell, feed.Dir);
            }
            else
            {
                start = beforecell.Node.LocalPosition;
                length = Math.Max(Math.Abs(cell.X - beforecell.X), Math.Abs(cell.Y - beforecell.Y));
            }
        }
        if (arrowShows.GetValueOrDefault((cell, index)) > 0)
            return null;
        RunArrow(cell, start, index, length, way);
        return length;
    }

    /// <param name="way">The chain that the arrow belongs to, which goes on into the cell's diagonal supplies.</param>
    private void RunArrow(Cell cell, Vector3 startpos, int index, int deltacnt, Way way)
    {
        var arrow = ObjectPool.Instance.GetObject(MoveArrow, Node).Node;
        var end = cell.Node.LocalPosition.WithZ(GameDefine.Effect_Order_MoveArrow);
        arrow.LocalPosition = startpos.WithZ(end.Z);
        arrow.Rotation = (end - startpos).XY().Angle() + 90;
        arrowShows[(cell, index)] = arrowShows.GetValueOrDefault((cell, index)) + 1;
        arrow.MoveLocalTo(end, deltacnt * arrow_deltatime).SetEase(Ease.Linear).OnComplete(() =>
        {
            arrowShows[(cell, index)]--;
            ObjectPool.Instance.Restore(arrow);
            if (Node.IsLive)
                cell.List_NextSideCell.ForEach(next => StartMovePath(next, cell, side: true, way));
        });
    }

    /// <summary>The cells of one chain, from the last back to the first.</summary>
    private sealed record Way(Cell Cell, Way? Before)
    {
        public bool Passes(Cell cell)
        {
            for (var way = this; way != null; way = way.Before)
            {
                if (way.Cell == cell)
                    return true;
            }
            return false;
        }
    }
}
