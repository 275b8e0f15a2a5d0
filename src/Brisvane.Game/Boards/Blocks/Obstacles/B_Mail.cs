/*
 * Shares one sprite between idle frames and a looping flight animation, which Init ends when the
 * block is set up again.
 */
namespace Brisvane.Game.Boards;

/// <summary>A letter out of a mail box.</summary>
public sealed class B_Mail : Block
{
    private static readonly string[] FlyFrames = ["mail_fly_1", "mail_fly_2"];

    private FrameAnimation m_SprAnim = null!;

    public override void Init(Cell? cell, ColorType color, int stack, bool copy)
    {
        base.Init(cell, color, stack, copy);
        // The flight loops without end, so it is paused before the still picture and idle frames
        // are set, or it could go on over them.
        m_SprAnim.Pause();
        SetSprite(0);
        m_SpriteRender.SetIdleFrames("mail_");
    }

    public void Animation_Fly()
    {
        Animation_Stop();
        m_SprAnim.Play(FlyFrames, 12, looping: true);
    }

    public override void Burst(Action Complete)
    {
        Sound.EFS_Play(EFS_Block.EFS_Mail);
        // The effect plays only when no mission wants mail, while the sound plays either way.
        if (!Mission_Mgr.Wants(MissionType.Mail))
            Effect_Mgr.EffectMail(m_Cell.Position);
        Complete();
    }

    public override void MissionApply() => Report(MissionType.Mail, take: true);

    protected override void Awake()
    {
        base.Awake();
        m_SprAnim = m_SpriteRender.Node.Add(new FrameAnimation());
    }
}
