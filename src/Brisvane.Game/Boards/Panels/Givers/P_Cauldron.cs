/*
 * Switches a cauldron between calm and boiling with each hit while the mission still wants brews.
 * The stack holds the state, going 2, 1, 2, and never reaches 0 here. MissionApply reads the state
 * that Burst left behind, so it belongs after the hit.
 */
namespace Brisvane.Game.Boards;

/// <summary>One hit brings it to the boil and the next yields a brew, for as long as brews are wanted.</summary>
public sealed class P_Cauldron : Panel
{
    private const int Calm = 2, Boiling = 1;

    private ParticleEmitter m_Effect_Burst = null!;

    protected override bool IsCheckPanel => true;

    public override void Init(Cell cell, int kind, int stack, bool copy)
    {
        base.Init(cell, kind, stack, copy);
        Cauldron_Effect_Init();
    }

    public override void Burst(Cell actor, Action<PanelHit> complete)
    {
        // Once no brews are wanted, a hit still scores but leaves the state, sound and bubbles
        // alone.
        if (Mission_Mgr.Wants(MissionType.Cauldron))
        {
            SetKindStack(0, m_Stack > Boiling ? Boiling : Calm, level: false);
            Sound.EFS_Play(m_Stack == Calm ? EFS_Panel.EFS_Cauldron1 : EFS_Panel.EFS_Cauldron2);
            Cauldron_Effect(m_Stack);
        }
        complete(PanelHit.Scored);
    }

    public override void MissionApply()
    {
        // After a hit, calm means that the cauldron was boiling and has just yielded its brew; the
        // hit that starts the boil reports nothing.
        if (m_Stack == Calm)
            Report(MissionType.Cauldron, take: true);
    }

    public void SwitchOff()
    {
        SetKindStack(0, Calm, level: false);
        Cauldron_Effect_Init();
    }

    protected override void Awake()
    {
        base.Awake();
        m_Effect_Burst = Node.AddChild(new ParticleEmitter(Sparkles.CauldronBubbles), y: .15f, z: GameDefine.Effect_Order_1);
    }

    private void Cauldron_Effect_Init() => m_Effect_Burst.Stop();

    private void Cauldron_Effect(int stack)
    {
        // A tween cut short could leave the root stretched or tilted, so both are reset before the
        // next one starts.
        m_Root.KillTweens();
        (m_Root.Scale, m_Root.Rotation) = (Vector2.One, 0);
        if (stack == Boiling)
        {
            m_Effect_Burst.Stop();
            m_Root.ShakeRotation(10, .4f);
            return;
        }
        m_Effect_Burst.Play();
        Tween.Sequence(m_Root).Append(m_Root.ScaleTo(new Vector2(.7f, 1.2f), .1f)).Append(m_Root.ScaleTo(new Vector2(1.2f, .7f), .1f))
            .Append(m_Root.ScaleTo(1, .05f));
    }
}
