namespace Brisvane.Game.Boards;

// Every hit on the board ends here. A wave of hits shares one burst index, so that it reaches a block once and a panel once.
public partial class Cell
{
    private const float RemovalDelay = .25f;

    public enum BurstType { Normal = 0, Combine = 1, Combine_Pocket = 2, Near = 3 }

    /// <summary>Hits the block if it can be hit, and otherwise the top panel.</summary>
    public void Burst(int burstindex, bool comboscore = false)
    {
        if (Cond_Mix_BlockBurst && Burst_Mgr.IsBurstApply_Block(Index, burstindex))
            BlockBurst(burstindex, comboscore);
        else if (Burst_Mgr.IsBurstApply_Panel(Index, burstindex))
            PanelBurst(burstindex, this, nearburst: false);
    }

    /// <summary>Lets go of a block that an action was holding, just before the action strikes it.</summary>
    public void ReleaseHold() => m_BlockBursting = false;

    public void BlockCombineAction(BlockType c_type)
    {
        m_BlockBursting = true;
        m_Block!.CombineAction(c_type);
    }

    /// <summary>Removes a block that a combination has used up, without its own action.</summary>
    public void BlockCombineBurst(int burstindex, BurstType bursttype = BurstType.Combine)
    {
        var block = m_Block!;
        m_BlockBursting = true;
        block.CombineBurst(() => FinishBurst(burstindex, bursttype, block.GetScore_Destroy(combo: false), destroy: true));
    }

    public void ShowScore(ColorType color, Cell? main4cell = null)
    {
        if (m_BurstScore > 0)
            Mission_Mgr.ShowTextScore(this, m_BurstScore, color, main4cell);
        m_BurstScore = 0;
    }

    private void BlockBurst(int burstindex, bool comboscore)
    {
        var block = m_Block!;
        m_BlockBursting = true;
        block.Burst(() => FinishBurst(burstindex, BurstType.Normal, block.GetScore_Destroy(comboscore), destroy: block.m_Stack <= 0));
    }

    private void FinishBurst(int burstindex, BurstType bursttype, int score, bool destroy)
    {
        m_BurstScore += score;
        PanelBurst(burstindex, this, nearburst: false);
        StartRoutine(Co_BlockRemoveAction(burstindex, bursttype, destroy));
    }

    private void NearBurst(int burstindex, Cell? nearcell)
    {
        // The kinds that are hit from next door do not pass hits on themselves.
        if (nearcell == null || Cond_Block_NearBurst)
            return;
        if (nearcell is { Cond_Block_NearBurst: true, Cond_Mix_BlockBurst: true })
        {
            if (Burst_Mgr.IsBurstApply_Block(nearcell.Index, burstindex))
                nearcell.BlockNearBurst(burstindex);
        }
        else if (Burst_Mgr.IsBurstApply_Panel(nearcell.Index, burstindex))
        {
            nearcell.PanelBurst(burstindex, this, nearburst: true);
        }
    }

    private void BlockNearBurst(int burstindex)
    {
        var block = m_Block!;
        m_BlockBursting = true;
        block.Burst(() =>
        {
            StartRoutine(Co_BlockRemoveAction(burstindex, BurstType.Near, destroy: block.m_Stack <= 0));
            m_BurstScore += block.GetScore_Destroy(combo: false);
            ShowScore(block.m_Color);
        });
    }

    private IEnumerable<Wait> Co_BlockRemoveAction(int burstindex, BurstType bursttype, bool destroy)
    {
        Burst_Mgr.SetBurstIndex_Block(Index, burstindex);
        var block = m_Block!;
        if (!destroy)
        {
            ShowScore(block.m_Color);
        }
        else if (block.m_Type == BlockType.Mystery && bursttype != BurstType.Combine_Pocket)
        {
            Vanish(block, burstindex, bursttype);
            yield return Wait.Seconds(.1f);
            Create_Mystery();
            m_MatchCheck = true;
        }
        else if (m_NextBlockType == BlockType.None)
        {
            Vanish(block, burstindex, bursttype);
            yield return Wait.Seconds(RemovalDelay);
            DestroyBlock();
        }
        else
        {
            Vanish(block, burstindex, bursttype);
            while (m_IsDelayNextBlock)
                yield return Wait.Frame;
            CreateNextBlock(block.m_Color);
        }
        m_BlockBursting = false;
        Step_Mgr.EnsureMatch();
    }

    private void Vanish(Block block, int burstindex, BurstType bursttype)
    {
        if (bursttype != BurstType.Near)
        {
            foreach (var dir in Directions.Straight)
                NearBurst(burstindex, this[dir]);
        }
        if (bursttype != BurstType.Combine_Pocket)
            block.MissionApply();
        block.m_IsTargetExist = false;
        block.SetVisible(false);
        block.RemoveCheckBlock();
        if (m_BlockMoving)
            BlockMoveStop();
        // A special that is about to be made here shows its score together with the blocks'.
        if (m_NextBlockType == BlockType.None)
            ShowScore(block.m_Color);
    }
}
