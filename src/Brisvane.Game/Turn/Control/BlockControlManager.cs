namespace Brisvane.Game.Turn;

public enum BlockTouchState
{
    Wait = 0,

    /// <summary>A block is held, and the pointer may enter a neighbour.</summary>
    Swap_BlockA = 1,

    Swap_BlockB_Ani = 2,

    /// <summary>A cash item is armed and waits for its target, or is acting.</summary>
    CashItem = 3,

    /// <summary>A fed gobbler is chosen and waits for its target.</summary>
    PacMan = 4,

    PacMan_Ani = 5,
}

/// <summary>Turns the player's touches into moves, and plays out everything that specials, items and obstacles do to the board.</summary>
public sealed partial class BlockControlManager : Singleton<BlockControlManager>
{
    public BlockTouchState m_TouchState { get; set; }

    /// <summary>The block that was pressed, and the neighbour that the pointer entered.</summary>
    public Block m_Block_A { get; private set; } = null!;

    public Block m_Block_B { get; private set; } = null!;

    /// <summary>When set, only the cells that pass it can be touched.</summary>
    public Predicate<Cell>? TouchFilter { get; set; }

    public S_Wait Step_Wait => Step_Mgr.GetStateStep<S_Wait>(StateStep.Wait);

    public bool TakesInput => Play_Mgr.m_PlayState == PlayState.Play && Step_Mgr.m_StateStep == StateStep.Wait && Board.m_Ready;

    /// <summary>The board waits for the player, who is in the middle of nothing.</summary>
    public bool IsIdle => TakesInput && m_TouchState == BlockTouchState.Wait;

    private static Board Board => Play_Mgr.m_cBoard;

    public void Init() => (m_TouchState, TouchFilter, B_PacMan.S_PacMan) = (BlockTouchState.Wait, null, null);

    public void BlockTouchDown(Block block)
    {
        if (!Press(block.m_Cell))
            return;
        if (m_TouchState == BlockTouchState.Wait)
        {
            (m_TouchState, m_Block_A) = (BlockTouchState.Swap_BlockA, block);
        }
        else if (m_TouchState == BlockTouchState.CashItem && block.m_Burst)
        {
            UI_Play.CashItem_Action(block.m_Cell, null);
        }
        else if (m_TouchState == BlockTouchState.PacMan && block.m_Burst && block.m_Type != BlockType.Mystery)
        {
            m_TouchState = BlockTouchState.PacMan_Ani;
            B_PacMan.S_PacMan!.PacMan_Action(block.m_Cell);
        }
    }

    public void BlockToucDobleClick(Block block)
    {
        if (m_TouchState != BlockTouchState.Wait || !Press(block.m_Cell))
            return;
        MoveCountMinus(block.m_Type, BlockType.None);
        block.m_Cell.Burst(Burst_Mgr.GetBurstIndex(), comboscore: true);
        TurnStarted();
    }

    public void BlockTouchEnter(Block block)
    {
        if (m_TouchState != BlockTouchState.Swap_BlockA || !Accepts(block.m_Cell)
            || m_Block_A.m_Cell.GetNearCellDir(block.m_Cell) == CellDir.N)
            return;
        (m_TouchState, m_Block_B) = (BlockTouchState.Swap_BlockB_Ani, block);
        StartRoutine(Co_Swap());
    }

    // Also outside the player's turn: a release that went unheard would leave the block held.
    public void BlockTouchUp()
    {
        if (m_TouchState == BlockTouchState.Swap_BlockA)
            m_TouchState = BlockTouchState.Wait;
    }

    public void PanelTouchDown(Panel panel) => PanelTouchDown(panel.m_Cell, panel);

    /// <param name="panel">The panel as a whole, or none when only the cell is meant.</param>
    public void PanelTouchDown(Cell cell, Panel? panel = null)
    {
        if (Press(cell) && m_TouchState == BlockTouchState.CashItem)
            UI_Play.CashItem_Action(cell, panel);
    }

    /// <summary>Stops a block that is falling into a cell.</summary>
    public static void CheckBlockMove(Cell cell)
    {
        if (cell.m_BlockMoving)
            cell.BlockMoveStop();
    }

    private bool Accepts(Cell? cell) => cell != null && TakesInput && cell.m_Board == Board && TouchFilter?.Invoke(cell) != false;

    private bool Press(Cell cell)
    {
        bool accepted = Accepts(cell);
        if (accepted)
            Step_Wait.All_Focus_Stop();
        return accepted;
    }

    // A move in which a booster took part is free.
    private static void MoveCountMinus(BlockType type_a, BlockType type_b)
    {
        if (!type_a.IsBooster() && !type_b.IsBooster())
            Mission_Mgr.MoveCount_Minus(swap: true);
    }

    private static void MoveMade(BlockType type_a, BlockType type_b)
    {
        MoveCountMinus(type_a, type_b);
        TurnStarted();
    }

    private static void TurnStarted()
    {
        S_Special.IsActiveStep = true;
        Step_Mgr.ChangeStep(StateStep.Match);
        if (UITutorial.Instance.m_IsTutorial)
            UITutorial.Instance.Tutorial_Next();
    }
}
