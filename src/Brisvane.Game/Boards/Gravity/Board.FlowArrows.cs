namespace Brisvane.Game.Boards;

// A wave of arrows that runs down every chain and shows the player which way blocks fall.
public partial class Board
{
    private const float arrow_deltatime = .15f;

    private static readonly Template<PieceSprite> MoveArrow = new("MoveArrow", node => node.Add(new PieceSprite("move_arrow")));

    private bool _repeatdelay;

    public void InitMovePath() => InitRepeat();

    public void InitRepeat() => _repeatdelay = false;

    public void ShowMovePath()
    {
        if (_repeatdelay)
            return;
        _repeatdelay = true;
        var walked = new HashSet<(Cell, Cell?)>();
        foreach (var cell in List_MSCell)
        {
            foreach (var feed in cell.List_Feed.Where(feed => feed.Spawns).Skip(1))
                ShowArrow(cell, SpwanCell_StartPos(cell, feed.Dir), 1, walked);
            StartMovePath(cell, null, walked);
        }
        CallAfter(arrow_deltatime, InitRepeat);
    }

    private static Vector3 SpwanCell_StartPos(Cell cell, CellDir dir) => cell.Node.LocalPosition + dir.Offset();

    // Where chains join, only the first wave to arrive goes on.
    private void StartMovePath(Cell cell, Cell? beforecell, HashSet<(Cell, Cell?)> walked)
    {
        if (walked.Add((cell, beforecell)))
            StartRoutine(Co_LinePath(cell, beforecell, walked));
    }

    private IEnumerable<Wait> Co_LinePath(Cell cell, Cell? beforecell, HashSet<(Cell, Cell?)> walked)
    {
        if (beforecell == null)
            yield return Wait.Frame;
        var feed = cell.List_Feed.Find(feed => feed.BeforeCell == beforecell);
        bool fromOutside = beforecell == null || feed?.Warp != null;
        int length = fromOutside ? 1 : Math.Max(Math.Abs(cell.X - beforecell!.X), Math.Abs(cell.Y - beforecell.Y));
        ShowArrow(cell, fromOutside ? SpwanCell_StartPos(cell, feed!.Dir) : beforecell!.Node.LocalPosition, length, walked);
        yield return Wait.Seconds(length * arrow_deltatime);
        foreach (var next in cell.List_NextCell)
            StartMovePath(next, cell, walked);
    }

    private void ShowArrow(Cell cell, Vector3 startpos, int deltacnt, HashSet<(Cell, Cell?)> walked)
    {
        var arrow = ObjectPool.Instance.GetObject(MoveArrow, Node).Node;
        var end = cell.Node.LocalPosition.WithZ(GameDefine.Effect_Order_MoveArrow);
        arrow.LocalPosition = startpos.WithZ(end.Z);
        arrow.Rotation = (end - startpos).XY().Angle() + 90;
        arrow.MoveLocalTo(end, deltacnt * arrow_deltatime).SetEase(Ease.Linear).OnComplete(() =>
        {
            ObjectPool.Instance.Restore(arrow);
            if (Node.IsLive)
                cell.List_NextSideCell.ForEach(next => StartMovePath(next, cell, walked));
        });
    }
}
