/*
 * Runs the boss: its jumps, its hit points and its gauge. Hit points are taken when a dart is
 * thrown, while the stack, the mission report and the gauge wait until it lands, so m_Stack can be
 * ahead of m_Hp while darts fly. Damage comes in through BossDamage, and an ordinary Burst is
 * logged as an error and refused.
 */
namespace Brisvane.Game.Boards;

/// <summary>Hops about the board caging blocks. Only darts hurt it.</summary>
public sealed partial class P_Boss : Panel
{
    public const float JumpDepth = -2.1f;

    private const int Normal = 0, Hurt = 1;
    private const float HurtTime = .5f;

    private Sprite m_Hp_Spr = null!;

    public int m_Hp { get; private set; }

    public int m_MaxHp { get; private set; }

    public override int m_Score_Destory => 2000;

    protected override bool IsCheckPanel => true;

    public override void Init(Cell cell, int kind, int stack, bool copy)
    {
        base.Init(cell, kind, stack, copy);
        (m_Hp, m_MaxHp) = (stack, stack);
        (m_Hp_Spr.Fill, m_Hp_Spr.Node.Parent!.Active) = (1, true);
    }

    public override bool IsKindRandom() => false;

    /// <summary>
    /// The stack is ignored on purpose, as the gauge shows the damage and the look depends on the
    /// kind alone.
    /// </summary>
    public override void SetSprite_Stack(int kind, int stack) => SetSprite(kind, 0);

    public override Panel Copy(Cell copycell)
    {
        var copy = (P_Boss)base.Copy(copycell);
        copy.Copy_Boss(this);
        return copy;
    }

    /// <summary>
    /// Hit points are copied apart from the stack, because the two differ while a dart is in the
    /// air and the maximum no longer follows from either.
    /// </summary>
    public void Copy_Boss(P_Boss boss)
    {
        SetKindStack(boss.m_Kind, boss.m_Stack, level: false);
        SetHPGauge(m_Hp = boss.m_Hp, m_MaxHp = boss.m_MaxHp);
    }

    public override void Burst(Cell actor, Action<PanelHit> complete)
    {
        Log.Error("보스가 직접타격을 맞았다고??"); // No hit should ever reach the boss.
        complete(PanelHit.Refused);
    }

    public override void MissionApply() => Report(MissionType.Boss);

    /// <summary>
    /// Taking the point at the throw keeps surplus darts from being thrown. With 2 points left, two
    /// calls throw darts and a third does nothing; the second dart carries beaten = true to its
    /// landing.
    /// </summary>
    public void BossDamage(Cell cell, ColorType color)
    {
        if (m_Hp <= 0)
            return;
        bool beaten = --m_Hp == 0;
        Dart.Throw(cell, color, this, () => TakeDart(beaten));
    }

    public void Action_BossMove(Cell nextcell, Action Complete)
    {
        Sound.EFS_Play(EFS_Contents.EFS_BossJump);
        // Marks the cell that the boss is leaving, so it has to come before the takeover.
        m_Cell.m_MatchCheck = true;
        nextcell.TakeOver(this);
        Node.Z = JumpDepth;
        // The squash, stretch and settling take .1 + .3 + .1 seconds, which matches the .5 of the
        // move. Only at the end does the boss get its resting position and the new cell its panel
        // order, and then the caller goes on.
        Tween.Sequence(Node)
            .Append(Node.ScaleYTo(.8f, .1f).SetEase(Ease.InQuart))
            .Append(Node.ScaleYTo(1.1f, .3f).SetEase(Ease.OutQuart))
            .Append(Node.ScaleYTo(1, .1f).SetEase(Ease.InQuart))
            .Insert(.1f, Node.ScaleXTo(.9f, .1f).SetEase(Ease.OutQuart))
            .Insert(.4f, Node.ScaleXTo(1, .1f).SetEase(Ease.OutQuart))
            .Insert(0, Node.MoveLocalTo(nextcell.Node.LocalPosition.WithZ(JumpDepth), .5f).SetEase(Ease.InOutBack))
            .OnComplete(() =>
            {
                SetPosition();
                nextcell.SortPanels();
                Complete();
            });
    }

    protected override void Awake()
    {
        base.Awake();
        (m_SpriteRender.Node.Y, m_SpriteRender.Motion) = (16 * PieceSprite.ArtScale, IdleMotion.Sway);
        var gauge = m_Root.AddChild(new Sprite("boss_gauge_back") { UnitScale = PieceSprite.ArtScale }, y: -.34f);
        m_Hp_Spr = gauge.Node.AddChild(new Sprite("boss_gauge_fill") { UnitScale = PieceSprite.ArtScale });
    }

    // Full when the boss arrives; from the first dart on, the hit points left fill between 5 and 78 % of the bar.
    private void SetHPGauge(int hp, int maxhp) =>
        (m_Hp_Spr.Fill, m_Hp_Spr.Node.Parent!.Active) = ((float)hp / Math.Max(maxhp, 1) * .73f + .05f, hp > 0);

    /// <summary>
    /// The gauge shows m_Hp, which already leaves out darts still flying: with two thrown at a boss
    /// of 5, the first landing shows 3 of 5.
    /// </summary>
    private void TakeDart(bool beaten)
    {
        m_Stack--;
        if (beaten)
        {
            m_Cell.m_BurstScore += GetScore_Destroy();
            m_Cell.ShowScore(ColorType.N);
        }
        MissionApply();
        SetHPGauge(m_Hp, m_MaxHp);
        Sound.EFS_Play(EFS_Contents.EFS_BossAttack);
        SetSprite(Hurt, 0);
        // Drops the timer of an earlier dart, which would otherwise end the hurt look too soon.
        CancelCalls();
        CallAfter(HurtTime, () => SetSprite(Normal, 0));
    }
}
