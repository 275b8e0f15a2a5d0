/*
 * These conditions are worked out afresh at each reading from the block, the panels and the flags
 * of running bursts and moves. Those about the block alone are false when there is none, whereas
 * AllPanels is true for a cell with no acting panels. Most panel questions look at List_Panel, and
 * those that go through AnyPanel search List_Panel_S as well.
 */
namespace Brisvane.Game.Boards;

// What the block and the panels of a cell allow. "Mix" conditions ask both.
public partial class Cell
{
    public bool Cond_Block_Exist => m_Block != null;

    public bool Cond_Block_Match => m_Block is { m_Match: true };

    public bool Block_Move => m_Block is { m_Move: true };

    public bool Block_Burst => m_Block is { m_Burst: true };

    public bool Cond_Block_NearBurst => m_Block is { m_NearBurst: true };

    public bool Cond_Exist_FixedBlock => m_Block is { m_Move: false };

    /// <summary>
    /// The panels must allow a swap even though a double click swaps nothing.
    /// Board.IsBlockSwapMatch counts such a block as an available move.
    /// </summary>
    public bool Cond_Block_DoubleClickBurst => m_Block is { m_DoubleClickBurst: true } && Panel_BlockSwap;

    public bool Panel_BlockSwap => AllPanels(PanelRules.BlockSwap);

    public bool Cond_Panel_BlockExist => AllPanels(PanelRules.BlockExist);

    public bool Cond_Panel_BlockMatch => AllPanels(PanelRules.BlockMatch);

    public bool Cond_Panel_BlockMove => AllPanels(PanelRules.BlockMove);

    public bool Cond_Panel_BlockBurst => AllPanels(PanelRules.BlockBurst);

    public bool Cond_Panel_PanelDestory => AllPanels(PanelRules.Destroyed);

    public bool Cond_Panel_Large => List_Panel.Exists(static panel => panel.m_PanelLarge);

    /// <summary>
    /// One forbidding panel in either list makes this false, and a cell without panels passes.
    /// </summary>
    public bool Cond_Panel_PanelOrderBottomExist => !AnyPanel(static panel => !panel.m_PanelOrderBottomExist);

    /// <summary>
    /// Both flags must be off on the same panel. An indestructible panel that admits blocks, beside
    /// a destructible one that bars them, does not count.
    /// </summary>
    public bool Cond_Panel_NoDes_NoBlock => List_Panel.Exists(static panel => !panel.m_PanelDestroy && !panel.m_BlockExist);

    public bool Cond_Panel_NoDes_NoBottomPanel =>
        List_Panel.Exists(static panel => !panel.m_PanelDestroy && !panel.m_PanelOrderBottomExist);

    public bool Cond_Panel_BurstAndDestory_TopOne => TopPanel is { m_PanelBurst: true, m_PanelDestroy: true };

    public bool PanelOrder_Exist_B3Bottom => List_Panel.Exists(static panel => panel.m_Order == PanelOrder.B3_Bottom);

    public bool PanelOrder_Exist_F1Default => AnyPanel(static panel => panel.m_Order == PanelOrder.F1_Default);

    public bool PanelOrder_Exist_F2Upper => List_Panel.Exists(static panel => panel.m_Order == PanelOrder.F2_Upper);

    public bool PanelOrder_Exist_F2Upper_F3Boss_F5Mark =>
        AnyPanel(static panel => panel.m_Order is PanelOrder.F2_Upper or PanelOrder.F3_Boss or PanelOrder.F5_Mark);

    /// <summary>The cell can receive a block.</summary>
    public bool Cond_Mix_BlockEmpty => m_Block == null && Cond_Panel_BlockExist;

    public bool Cond_Mix_BlockSwap => m_Block != null && Panel_BlockSwap;

    public bool Cond_Mix_BlockMatch => Cond_Block_Match && Cond_Panel_BlockMatch;

    /// <summary>
    /// A block already bursting is refused, so Cell.Burst turns a further hit to the panel until
    /// the flag is cleared. A moving block is accepted, and Vanish stops its movement.
    /// </summary>
    public bool Cond_Mix_BlockBurst => Block_Burst && !m_BlockBursting && Cond_Panel_BlockBurst;

    public bool Cond_Mix_BlockMove => !m_BlockBursting && !m_BlockMoving && Block_Move && Cond_Panel_BlockMove;

    /// <summary>Blocks may pass through the cell.</summary>
    public bool Cond_Mix_CellBlockMove => !Cond_Exist_FixedBlock && AllPanels(PanelRules.BlockExist | PanelRules.BlockMove);

    public bool Cond_Jam_Exist => m_IsJamPanel;

    public bool Cond_Jam_Spread => m_IsJamPanel && IsFloorBare;

    /// <summary>
    /// CreatPanel_Jam asks this unless its caller permits any panels, and then only an existing jam
    /// prevents a new one.
    /// </summary>
    public bool Cond_Jam_Possible => !m_IsJamPanel && IsFloorBare && Cond_Panel_PanelOrderBottomExist;

    /// <summary>
    /// A cell with no top panel qualifies. Unlike Cond_Jam_Possible, this does not ask for a bare
    /// floor.
    /// </summary>
    public bool Cond_Jam_butterflyTarget =>
        !m_IsJamPanel && !Cond_Burtterfly_CellBursting && Cond_Panel_PanelOrderBottomExist
        && TopPanel is null or { m_Type: not PanelType.Stele, m_PanelBurst: true };

    public bool Cond_Burtterfly_CellBursting => m_MatchBurst || m_BlockBursting || m_PanelBursting;

    /// <summary>
    /// A panel that shields the block is accepted here if it can itself be burst, whereas
    /// Cond_Mix_BlockBurst would refuse the cell.
    /// </summary>
    public bool Cond_Burtterfly_BlockBurst_ObstaclePanel =>
        !Cond_Burtterfly_CellBursting && Block_Burst && List_Panel.TrueForAll(static panel => panel.m_BlockBurst || panel.m_PanelBurst);

    public bool Cond_Butterfly_TargetCell_BurstDestoryCell =>
        !Cond_Burtterfly_CellBursting && (Cond_Mix_BlockBurst || Cond_Panel_BurstAndDestory_TopOne);

    /// <summary>
    /// Without a top panel the pattern fails, so the cell is no target.
    /// </summary>
    public bool Cond_Butterfly_TargetPanel_ExcludeOnlyMission =>
        !Cond_Burtterfly_CellBursting && TopPanel is { m_PanelBurst: true, m_PanelOnlyMission: false, m_Type: not PanelType.Flowergarden };

    private bool IsFloorBare => Cond_Panel_BlockBurst && !PanelOrder_Exist_B3Bottom;

    /// <summary>
    /// Each panel must hold all the requested bits. For BlockExist | BlockMove, a panel with
    /// BlockExist alone leaves one bit missing and the answer is false.
    /// </summary>
    private bool AllPanels(PanelRules rules)
    {
        foreach (var panel in List_Panel)
        {
            if ((panel.Rules & rules) != rules)
                return false;
        }
        return true;
    }

    private bool AnyPanel(Predicate<Panel> test) => List_Panel.Exists(test) || List_Panel_S.Exists(test);
}
