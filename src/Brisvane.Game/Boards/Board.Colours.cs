namespace Brisvane.Game.Boards;

// Keeping a board playable: no match stands ready on it, and some move exists.
public partial class Board
{
    // With few colours, or a board that can offer no move, recolouring would never end by itself.
    private const int RecolourTries = 999;
    private const int PassesPerTry = 30;

    /// <summary>True when no cell offers a move, and the board needs a shuffle.</summary>
    public bool SwapMatchCheck() => !List_Cell.Exists(IsBlockSwapMatch);

    public bool IsBlockSwapMatch(Cell cell)
    {
        if (cell.Cond_Mix_BlockSwap && cell.Cond_Mix_BlockMatch)
        {
            foreach (var dir in Directions.Straight)
            {
                if (cell[dir] is { Cond_Mix_BlockSwap: true } near && near.CheckMatchBlock(cell.m_Block!.m_Color, dir.Opposite(), true))
                    return true;
            }
        }
        return cell.CheckCombineBlock() || cell.Cond_Block_DoubleClickBurst;
    }

    public void ColorChange_All(Predicate<Cell> cond)
    {
        foreach (var cell in List_Cell)
        {
            if (cond(cell))
                cell.m_Block?.SetColorRandomOther();
        }
    }

    /// <summary>Recolours the blocks that stand in a match until none does.</summary>
    public void ColorChange_Match(Predicate<Cell> cond, bool panelcond)
    {
        bool changed = true;
        for (int pass = 0; changed && pass < PassesPerTry; pass++)
        {
            changed = false;
            foreach (var cell in List_Cell)
            {
                if (!cond(cell) || !cell.CheckMatchBlock(cell.m_Block!.m_Color, CellDir.N, panelcond))
                    continue;
                cell.m_Block.SetColorRandomOther();
                changed = true;
            }
        }
    }

    /// <summary>Settles the colours that the level left to chance. A board still without a move is left to the shuffle.</summary>
    public void StartMatchColorChange(ColorType[] colors)
    {
        bool IsRandom(Cell cell) => cell.Cond_Block_Match && colors[cell.Index] == ColorType.RD;

        ColorChange_Match(IsRandom, panelcond: false);
        if (SwapMatchCheck())
            RecolourUntilPlayable(IsRandom, panelcond: false);
    }

    public void Shuffling(Action endfunc)
    {
        if (!SwapMatchCheck())
        {
            endfunc();
            return;
        }
        UI_Play.ShuffleText();
        StartRoutine(Co_Shuffling(endfunc));
    }

    /// <summary>A wanted basic block of a colour that never spawns could not come back, so it keeps its colour.</summary>
    public bool Cond_Suffling(Cell cell) =>
        cell is { Cond_Mix_BlockMatch: true, m_Block: { } block }
        && (block.m_Type != BlockType.Basic || !Mission_Mgr.Wants((MissionType)block.m_Color)
            || Block.m_SpawnColor.Contains(block.m_Color));

    private IEnumerable<Wait> Co_Shuffling(Action endfunc)
    {
        var shuffled = List_Cell.FindAll(Cond_Suffling).ConvertAll(cell => cell.m_Block!.Node);
        shuffled.ForEach(block => block.ScaleTo(.1f, .5f));
        yield return Wait.Seconds(.2f);
        Sound.EFS_Play(EFS_Play.EFS_Shuffle);
        yield return Wait.Seconds(.3f);
        if (!RecolourUntilPlayable(Cond_Suffling, panelcond: true))
            Play_Mgr.SetPlayState(PlayState.Fail);
        shuffled.ForEach(block => block.ScaleTo(1, .5f));
        yield return Wait.Seconds(.5f);
        endfunc();
    }

    private bool RecolourUntilPlayable(Predicate<Cell> cond, bool panelcond)
    {
        for (int attempt = 0; attempt < RecolourTries; attempt++)
        {
            ColorChange_All(cond);
            ColorChange_Match(cond, panelcond);
            if (!SwapMatchCheck())
                return true;
        }
        return false;
    }
}
