namespace Brisvane.Game.Boards;

/// <summary>Sleeps until the beaten boss flees into it. Broken, it stays on the board.</summary>
public sealed partial class P_Tower : PanelLarge
{
    private const int Asleep = 0, Awoken = 1, Broken = 2;
    private const float RedTime = .1f;

    public bool m_Active { get; private set; }

    protected override bool IsCheckPanel => true;

    public override void Init(Cell cell, int kind, int stack, bool copy)
    {
        m_Active = false;
        base.Init(cell, kind, stack, copy);
    }

    public override bool IsKindRandom() => false;

    public override void SetSprite_Stack(int kind, int stack) =>
        base.SetSprite_Stack(stack == 0 ? Broken : m_Active ? Awoken : Asleep, Math.Max((stack + 1) / 2, 1));

    public void TowerActive()
    {
        m_Active = true;
        SetSprite_Stack(m_Kind, m_Stack);
        m_Root.Punch(.15f, .5f);
    }

    // A match beside the tower only wears it down; the sounds, the rubble and the red belong to a dart's landing. A broken
    // tower takes nothing more, and scores nothing more.
    public override void Burst(Cell actor, Action<PanelHit> complete)
    {
        bool standing = m_Stack > 0;
        if (standing && m_Active)
            SetSprite_Stack(m_Kind, --m_Stack);
        complete(standing ? PanelHit.Scored : PanelHit.Refused);
    }

    public override void MissionApply()
    {
        if (m_Active)
            Report(MissionType.Tower);
    }

    public void TowerDamage(Cell cell, ColorType color)
    {
        if (m_Stack <= 0)
            return;
        int left = --m_Stack;
        Dart.Throw(cell, color, this, () =>
        {
            ShowDart(left);
            m_Cell.m_BurstScore += GetScore_Destroy();
            m_Cell.ShowScore(ColorType.N, m_Cell);
            MissionApply();
        });
    }

    // Each dart shows the stack that it left, so that a tower does not look broken before the last of several has landed.
    private void ShowDart(int left)
    {
        SetSprite_Stack(m_Kind, left);
        var effects = Effect_Mgr;
        ReadOnlySpan<Action<Vector3>> debris =
            [effects.EffectTower1, effects.EffectTower2, effects.EffectTower3, effects.EffectTower4, effects.EffectTower5];
        if (left % 2 == 0 && left / 2 < debris.Length)
            debris[left / 2](Position);
        Sound.EFS_Play(EFS_Contents.EFS_TowerAttack);
        Sound.EFS_Play(EFS_Contents.EFS_TowerCage);
        FlashRed(hold: RedTime);
    }
}
