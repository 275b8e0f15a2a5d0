namespace Brisvane.Game.Turn;

/// <summary>Waits for the player, and meanwhile draws the eye: to the level's first move, to its guided swap, or to a hint.</summary>
public sealed partial class S_Wait : Step
{
    private const float HintDelay = 5;

    private readonly List<Block> List_Pulsing_Block = [];
    private bool m_Focus_Start;
    private bool m_Focus_Hint;
    private int m_WaitStepCnt;
    private float m_FocusDelay;

    private bool IsHighlighting => m_Focus_Start || m_Focus_Swap || m_Focus_Hint;

    public override void Init()
    {
        // Whatever was highlighted belongs to a board that has gone.
        List_Pulsing_Block.Clear();
        KillNudges();
        (m_Focus_Start, m_Focus_Swap, m_Focus_Hint, m_WaitStepCnt) = (false, false, false, 0);
        SetSwapInfo();
    }

    public override void Play()
    {
        m_WaitStepCnt++;
        Board.SpawnInterval_Plus();
        Focus_Start(notdelay: true);
        m_FocusDelay = 0;
    }

    // A block held, an item armed or a gobbler chosen is idle time too; only a press starts the count again.
    public override void Process()
    {
        if (IsHighlighting || !Ctrl_Mgr.TakesInput || (m_FocusDelay += Time.Delta) <= HintDelay)
            return;
        m_FocusDelay = 0;
        Focus_Start(notdelay: false);
    }

    /// <summary>The blocks of the level's first move, while they pulse.</summary>
    public List<Block>? GetFocusStart() => m_Focus_Start ? List_Pulsing_Block : null;

    /// <summary>The level itself is pointing at the block, so no booster should land on it.</summary>
    public bool IsPointingAt(Block block) => GetFocusStart()?.Contains(block) == true || GetFocusSwap()?.Contains(block) == true;

    public bool IsHinting(Block block) => m_Focus_Hint && List_Pulsing_Block.Contains(block);

    public void All_Focus_Stop()
    {
        List_Pulsing_Block.ForEach(Calm);
        List_Pulsing_Block.Clear();
        Swap_Stop();
        (m_Focus_Start, m_Focus_Hint, m_FocusDelay) = (false, false, 0);
    }

    private void Focus_Start(bool notdelay)
    {
        if (!IsHighlighting && m_WaitStepCnt == 1)
            Start_Show();
        if (!IsHighlighting)
            Swap_Show();
        if (!IsHighlighting && !notdelay && Save.Data.GetHint() && !UITutorial.Instance.m_IsTutorial)
            Hint_Show();
    }

    private void Start_Show()
    {
        Pulse(Board.m_BoardData.focus.Select(index => Board.List_Cell[index]));
        m_Focus_Start = Board.m_BoardData.focus.Count > 0;
    }

    private void Hint_Show()
    {
        Pulse(Hints.Hint_CheckCell(Board));
        m_Focus_Hint = List_Pulsing_Block.Count > 0;
    }

    private void Pulse(IEnumerable<Cell> cells)
    {
        foreach (var block in cells.Select(cell => cell.m_Block).OfType<Block>().Distinct())
        {
            List_Pulsing_Block.Add(block);
            block.SetAnimationVisible(false);
            block.Node.ScaleTo(1.2f, .5f).SetLoops(Tween.Forever, yoyo: true);
        }
    }

    private static void Calm(Block block)
    {
        block.Node.KillTweens();
        block.Node.SetScale(1);
        block.SetAnimationVisible(true);
    }
}
