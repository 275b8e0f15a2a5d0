/*
 * Carries out the hammer, cross, bomb and rainbow items as routines that the caller runs on a
 * chosen cell. Each takes a fresh burst index for its hits, so they count as one wave, and calls
 * complete when the caller may go on. The bomb reuses the ring code of the ordinary blast, while
 * the rainbow holds the turn itself through S_Match.m_Keep.
 */
namespace Brisvane.Game.Turn;

// What the four cash items do once the play screen has shown them coming down. None spends a move.
public sealed partial class BlockControlManager
{
    /// <summary>The hammer.</summary>
    public IEnumerable<Wait> Co_Action_CashItem_Magic(Cell cell, Panel? panel, Action complete)
    {
        Effect_Mgr.EffectHammerBurst(panel is PanelLarge { m_StructureType: PanelStructureType.Single } large
            ? large.GetLarge_TargetPos(cell, BlockType.None)
            : cell.Position);
        Sound.EFS_Play(EFS_Play.EFS_CashItem1);
        cell.Burst(Burst_Mgr.GetBurstIndex(), comboscore: true);
        Play_Mgr.BoardShake(.1f, 8);
        complete();
        yield return Wait.Frame;
    }

    public IEnumerable<Wait> Co_Action_CashItem_Cross(Cell cell, Action complete)
    {
        Sound.EFS_Play(EFS_Play.EFS_CashItem2);
        // The cell and both lines share this index, so the crossing counts as one wave and not
        // three.
        int index = Burst_Mgr.GetBurstIndex();
        cell.Burst(index, comboscore: true);
        Action_LineX(index, cell, ColorType.N, cashtem: true);
        Action_LineY(index, cell, ColorType.N, cashtem: true);
        // Called as soon as the lines are started, without waiting for them to finish.
        complete();
        yield return Wait.Frame;
    }

    public IEnumerable<Wait> Co_Action_CashItem_Bomb(Cell cell, int range, Action complete)
    {
        Effect_Mgr.EffectBomb2(cell.Position);
        Sound.EFS_Play(EFS_Play.EFS_CashItem3);
        yield return Wait.Seconds(BlastPace);
        var rings = RingsAround(cell, range).ToList();
        // The centre joins the first ring, because RingsAround leaves it out. The range must be at
        // least 1, or there is no first ring.
        rings[0].Add(cell);
        yield return StartRoutine(Co_Rings(Burst_Mgr.GetBurstIndex(), cell, rings, BlastPace, ShakeHarder));
        complete();
    }

    public IEnumerable<Wait> Co_Action_CashItem_Rainbow(Cell cell, Action complete)
    {
        S_Match.m_Keep++;
        Sound.EFS_Play(EFS_Play.EFS_CashItem4);
        var rainbow = (B_Rainbow)cell.CreateBlock_Obj(BlockType.Rainbow, ColorType.N);
        rainbow.SetRainbowCash();
        var show = new RainbowShow(rainbow, 2.25f);
        yield return Wait.Seconds(RainbowShow.RiseTime);
        show.Spin(4000, 2);
        // The cell must hold a block, since its colour picks the targets.
        var held = HoldColour(cell.m_Block!.m_Color);
        held.ForEach(target => Effect_Mgr.EffectRainbowBurstFly(cell.Position.PlusZ(-2), target.Position, 1, .45f));
        // Matches the .45 seconds given to the flying effects, so the bursts show as they arrive.
        yield return Wait.Seconds(.45f);
        held.ForEach(target => Effect_Mgr.EffectRainbowBurst(target.Position));
        yield return Wait.Seconds(.5f);
        int index = Burst_Mgr.GetBurstIndex();
        held.ForEach(target => Strike(target, index, cell));
        yield return StartRoutine(show.Co_Finish());
        rainbow.Restore();
        S_Match.m_Keep--;
        complete();
    }
}
