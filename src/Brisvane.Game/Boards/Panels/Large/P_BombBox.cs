namespace Brisvane.Game.Boards;

/// <summary>A powder crate that blows up the whole board when it breaks, and mends itself when it is left alone.</summary>
public sealed partial class P_BombBox : PanelLarge
{
    public const float RecoveryTime = 1;

    private const int BlastRange = 8;
    private const int QuietMovesBeforeRecovery = 2;
    private const int PicturedStack = 8;

    private int m_MaxSpr;
    private bool m_Recovery;
    private int m_Recovery_Interval;

    protected override bool IsCheckPanel => true;

    public override void Init(Cell cell, int kind, int stack, bool copy)
    {
        base.Init(cell, kind, stack, copy);
        (m_MaxSpr, m_Recovery, m_Recovery_Interval) = (stack, true, 0);
    }

    public override void SetSprite_Stack(int kind, int stack) => base.SetSprite_Stack(kind, (stack + 1) / 2);

    public override void Burst(Cell actor, Action<PanelHit> complete)
    {
        m_Recovery = false;
        LoseLayer();
        if (m_Stack > 0)
        {
            // The damage sound belongs to the four pictures' eight hit points; a box stacked higher takes its first hits quietly.
            if (m_Stack <= PicturedStack)
                Sound.EFS_Play(EFS_Panel.EFS_BBDemage);
            FlashRed();
            complete(PanelHit.Scored);
            return;
        }
        Effect_Mgr.EffectBombBox1(Position);
        Sound.EFS_Play(EFS_Panel.EFS_BBBurst);
        Ctrl_Mgr.Action_BombBox(Burst_Mgr.GetBurstIndex(), m_Cell, BlastRange, () => complete(PanelHit.Scored));
    }

    public override void MissionApply()
    {
        if (m_Stack == 0)
            Report(MissionType.BombBox);
    }

    /// <summary>Asked once a move. True when the box has begun to mend.</summary>
    public bool HP_Recovery()
    {
        (m_Recovery_Interval, m_Recovery) = (m_Recovery ? m_Recovery_Interval + 1 : 0, true);
        bool mends = m_Recovery_Interval >= QuietMovesBeforeRecovery && m_Stack < m_MaxSpr;
        if (mends)
            StartRoutine(Co_Recover());
        return mends;
    }

    private IEnumerable<Wait> Co_Recover()
    {
        Effect_Mgr.EffectBombBox_Recovery(Position);
        Sound.EFS_Play(EFS_Panel.EFS_BBRecovery);
        yield return Wait.Seconds(RecoveryTime);
        SetSprite_Stack(m_Kind, ++m_Stack);
    }
}
