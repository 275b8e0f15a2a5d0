namespace Brisvane.Game.Editor;

/// <summary>One cell of the canvas. Its block and panels are its children, and all its own panels are in the first list.</summary>
public sealed partial class LevelCell : Cell
{
    public LevelBoard m_LevelBoard => (LevelBoard)m_Board;

    public MoveDir m_MoveDir { get; private set; }

    public bool m_IsFocus_Start { get; private set; }

    /// <summary>New blocks come into the board here.</summary>
    public bool IsMoveStart =>
        GetPanel(PanelType.Empty) == null && (!Cond_Panel_NoDes_NoBlock || GetPanel(PanelType.ConveyerBelt) != null)
        && List_BCD.Any(SpawnsFrom);

    public override LevelCell? this[CellDir dir] => (LevelCell?)base[dir];

    public void SetMoveDir(MoveDir dir) => m_LevelMoveDir.SetDirSpr(m_MoveDir = dir);

    public void RemoveDir() => SetMoveDir(MoveDir.N);

    public void SetEtc(EtcType mark) => SetMark(mark, true);

    public void RemoveEtc(EtcType mark) => SetMark(mark, false);

    /// <summary>Drops the block and the panels without telling anyone, as the board is about to go.</summary>
    public void DeleteComp()
    {
        RemoveBlock(null);
        List_Panel.ForEach(panel => panel.Node.Destroy());
        List_Panel.Clear();
        List_Panel_Large.Clear();
    }

    private bool SpawnsFrom(CellDir side) => !List_Panel.Exists(panel => panel.m_Type == PanelType.Warp_Out && panel.m_Kind == (int)side)
        && (this[side] is not { } beyond || (beyond.List_BCD.Count == 0 && beyond.GetPanel(PanelType.Empty) is { m_Kind: 0 }));

    private void SetMark(EtcType mark, bool on)
    {
        if (mark == EtcType.Focus_Start)
        {
            m_Focus_Start.Active = m_IsFocus_Start = on;
            return;
        }
        m_Focus_Swap.Active = on;
        if (on)
            m_LevelBoard.AddFocusSwap(Index);
        else
            m_LevelBoard.RemoveFocusSwap(Index);
    }
}
