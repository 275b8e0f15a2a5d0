/*
 * Builds all the boards of a level at once and shows them one after another. PlaySetting clears
 * the old level, sets the colours, the mystery and the missions, loads each board, places them and
 * selects the first. The boards lie apart under BoardRoot, and BoardSelect goes on by sliding that
 * root until the wanted board is in view. List_Board and List_Board_Pos run in step by board
 * index; a shake relies on the second to find its way back.
 */
namespace Brisvane.Game.Turn;

// Building a level's boards, placing them, and going from one to the next.
public sealed partial class PlayManager
{
    private const float BoardDistance = 8;
    private const float SlideTime = 1;

    /// <summary>
    /// Where each board rests, by its index. SetBoardPos refills it whenever the boards are placed.
    /// </summary>
    private readonly List<Vector3> List_Board_Pos = [];

    public List<Board> List_Board { get; } = [];

    /// <summary>
    /// Follows the board under construction while a level loads, and afterwards the selected one.
    /// It is null until the first board is loaded.
    /// </summary>
    public Board m_cBoard { get; private set; } = null!;

    public int m_cBoard_Index => m_cBoard.index;

    /// <summary>The level is being built.</summary>
    public bool m_PlaySetting { get; private set; }

    /// <summary>
    /// Null for an index outside the list, where BoardSelect would throw.
    /// </summary>
    public Board? GetBoard(int index) => List_Board.ElementAtOrDefault(index);

    public void PlaySetting(D_Level dlv)
    {
        m_PlaySetting = true;
        ClearLevel();
        SpriteRender_PlayBG.Show(nextBackground);
        // The level's list is read by the colour's number, and a 1 lets that colour spawn.
        SetSpawnColors(color => dlv.spawncolor[(int)color] == 1);
        B_TimeBomb.TimeNumber = dlv.timebomb;
        Block_Mgr.SetMysteryInfo(dlv.mystery);
        Mission_Mgr.Init(dlv);
        dlv.boards.ForEach(BoardLoad);
        SetBoardPos();
        List_Board.ForEach(board => board.Node.Active = false);
        // Loading left the last board as the current one, so the first has to be selected again.
        BoardSelect(0);
        m_PlaySetting = false;
    }

    public void BoardNextSelect(Action? action = null) => BoardSelect(m_cBoard_Index + 1, action);

    /// <param name="action">Called when a further board has slid into place.</param>
    public void BoardSelect(int index, Action? action = null)
    {
        // The first board is ready at once; a later one only when its slide has ended.
        m_cBoard = List_Board[index];
        (m_cBoard.Node.Active, m_cBoard.m_Ready) = (true, index == 0);
        Step_Mgr.Init();
        if (index == 0)
            return;
        Step_Mgr.ChangeStep(StateStep.Mission);
        // The root moves the opposite way: if the board lies 16 to the right, the root goes to -16
        // and brings it to the middle.
        BoardRoot.MoveLocalTo(-OffsetOf(index), SlideTime).SetEase(Ease.Linear).OnComplete(() =>
        {
            // The board being left is hidden only now, because it is still in view during the
            // slide.
            List_Board[index - 1].Node.Active = false;
            m_cBoard.m_Ready = true;
            action?.Invoke();
            if (Ctrl_Mgr.IsIdle && UITutorial.Instance.Tutorial_Show(m_Level, index))
                Step_Mgr.ChangeStep(StateStep.Booster);
        });
    }

    /// <summary>The window or the banner has changed the room that there is for the boards.</summary>
    public void SetBoardPos_Resolution()
    {
        if (IsLive)
            SetBoardPos();
    }

    public void BoardShake(float power, int frame) => StartRoutine(Co_BoardShake(m_cBoard, power, frame));

    /// <summary>Between half the power and all of it, to either side, along both axes.</summary>
    public static Vector3 Jolt(float power)
    {
        // Each axis is drawn by itself. A power of .06 gives from .03 to .06 in size, with either
        // sign.
        float Any() => Chance.Looks.Range(power / 2, power) * (Chance.Looks.Coin() ? 1 : -1);
        return new(Any(), Any(), 0);
    }

    private static void SetSpawnColors(Func<ColorType, bool> spawns)
    {
        // The shared list is emptied first, so no colour of the previous level remains.
        Block.m_SpawnColor.Clear();
        Block.m_SpawnColor.AddRange(Enum.GetValues<ColorType>().Where(color => color.IsHue() && spawns(color)));
    }

    // Nothing that the old level started may land on the new one.
    private void StopLevel()
    {
        Node.StopEverything();
        Node.Find<StepManager>()!.Stop();
        (Time.Scale, m_MainCamera.Depth) = (1, BehindInterface);
    }

    private void ClearLevel()
    {
        // Routines and tweens are stopped before the boards go back to the pool, so none of them
        // keeps moving a board that is used again.
        StopLevel();
        List_Board.ForEach(board => board.Restore());
        List_Board.Clear();
        ObjectPool.Instance.RestoreAllUnder(BoardRoot);
        (BoardRoot.LocalPosition, m_PlayState) = (Vector3.Zero, PlayState.BoosterPopup);
        Burst_Mgr.Init();
        Ctrl_Mgr.Init();
    }

    private void BoardLoad(D_Board record)
    {
        var board = ObjectPool.Instance.GetObject(Board.Template, BoardRoot);
        (board.index, board.Node.Name, board.Node.LocalPosition) = (List_Board.Count, "Board_" + List_Board.Count.ToText(), Vector3.Zero);
        // The board joins the list and becomes the current one before Init and Build, so code that
        // they call through m_cBoard finds the board being built.
        List_Board.Add(m_cBoard = board);
        board.Init(record);
        board.Build();
    }

    // Each board's floor is centred in the room between the bars, and then moved aside to where it waits.
    private void SetBoardPos()
    {
        // The middle between the two interface markers, measured in the main camera's space.
        float ui_center_offset = (HeightOf(UI_Play.m_GameArea_Start) + HeightOf(UI_Play.m_GameArea_End)) / 2;
        List_Board_Pos.Clear();
        foreach (var board in List_Board)
        {
            // Only cells with a floor count, so gaps at the edges do not shift the board. A floor
            // from x = 1 to x = 7 has its centre at 4 and is moved by -4. A board needs at least
            // one such cell, since Aggregate throws on an empty list.
            var floor = board.List_Cell.Where(cell => cell.m_PanelFloor != null).Select(cell => cell.Node.LocalPosition).ToList();
            var centre = (floor.Aggregate(Vector3.Min) + floor.Aggregate(Vector3.Max)) / 2;
            List_Board_Pos.Add(board.Node.LocalPosition = OffsetOf(board.index) + Vector3.UnitY * ui_center_offset - centre);
        }

        // The marker is seen by its own camera, so its position is converted before it can be
        // compared with the boards.
        float HeightOf(Node marker) => m_MainCamera.From(marker.Camera!, marker.Position).Y;
    }

    /// <summary>
    /// Adds up the steps from board to board: each one's cpos is relative to the board before it,
    /// and that of board 0 is not used.
    /// </summary>
    private Vector3 OffsetOf(int index) =>
        index == 0 ? Vector3.Zero : OffsetOf(index - 1) + List_Board[index].m_BoardData.cpos.Offset(BoardDistance);

    private IEnumerable<Wait> Co_BoardShake(Board board, float power, int frame)
    {
        for (int i = 0; i < frame; i++)
        {
            // Every jolt starts from the resting place and not from the last jolt, so the board
            // cannot drift away.
            board.Node.LocalPosition = List_Board_Pos[board.index] + Jolt(power);
            yield return Wait.Frame;
        }
        // Without this last step the board would stay where the final jolt put it.
        board.Node.LocalPosition = List_Board_Pos[board.index];
    }
}
