/*
 * Switches the marks over one reward. Show sets button and check mark together from the pass's
 * state, while HideButton and ShowCheck make the same change in separate steps, the check popping
 * in. The premium lock is independent of both and changes only through SetPremiumLock and
 * Co_PremiumLockOpen.
 */
namespace Brisvane.Game.Lobby;

/// <summary>What lies over a reward of the pass: its Get button, the check mark once it is taken, and the premium lock.</summary>
/// <param name="corner">Where the check mark and the lock go.</param>
public sealed class PassClaim(KitButton m_Btn_Get, Vector2 corner) : Component
{
    private static readonly ParticleStyle Glints = Glimmers.Glints with { Rate = .7f, Area = new(50, 50) };

    private Node m_Check = null!;
    private Padlock m_Premium_Lock = null!;

    public KitButton Button => m_Btn_Get;

    public bool IsChecked => m_Check.Active;

    public bool IsLocked => m_Premium_Lock.Node.Active;

    /// <summary>
    /// An unearned reward shows neither mark, even if taken is true. Scale and alpha are put back
    /// in case an animation of the check mark left them partway.
    /// </summary>
    public void Show(bool earned, bool taken)
    {
        (m_Btn_Get.Node.Active, m_Check.Active) = (earned && !taken, earned && taken);
        (m_Check.Scale, m_Check.Alpha) = (Vector2.One, 1);
    }

    public void HideButton() => m_Btn_Get.Node.Active = false;

    public void ShowCheck()
    {
        m_Check.Active = true;
        m_Check.PopIn();
    }

    public void SetPremiumLock(bool on)
    {
        // Ends any swing or fade and restores a shut, opaque lock, so one that has faded out can
        // be shown again.
        m_Premium_Lock.Rest();
        m_Premium_Lock.Node.Active = on;
    }

    public IEnumerable<Wait> Co_PremiumLockOpen()
    {
        // The opening takes 1 + .2 + .5 = 1.7 seconds. Each wait matches the motion started before
        // it, so the lock is hidden only once it has faded.
        yield return Wait.Seconds(1);
        m_Premium_Lock.Swing(open: true);
        yield return Wait.Seconds(Padlock.SwingSeconds);
        m_Premium_Lock.Node.FadeTo(0, .5f);
        yield return Wait.Seconds(.5f);
        SetPremiumLock(false);
    }

    protected override void Awake()
    {
        m_Check = Node.AddPicture("badge_check", corner.X, corner.Y, 60).Node;
        m_Premium_Lock = Node.AddChild(new Padlock(68), corner.X, corner.Y);
        m_Premium_Lock.Node.AddChild(new ParticleEmitter(Glints) { PlaysByItself = true });
        m_Premium_Lock.Node.Active = false;
    }
}
