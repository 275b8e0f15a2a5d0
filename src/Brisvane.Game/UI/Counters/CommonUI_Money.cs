/*
 * Runs two routines side by side for each reward: one sends out the icons, the other raises the
 * number. They are matched only by their timings, not by landings. The save is read and never
 * written here, so the number is purely for show and ends on the saved amount.
 */
namespace Brisvane.Game.UI;

/// <summary>What the gold and the gem counter share: a stream of icons, and a number that counts up to the saved amount.</summary>
public abstract class CommonUI_Money(CommonUIType type, Template<Sprite> icon, EFS_UI sound) : CommonUI(type)
{
    protected const int MostIcons = 10;
    protected const float IconSize = 72;

    private const float FlightSeconds = .5f;
    private const float Interval = .1f;
    private const float CountDelay = .4f;

    private Routine? m_Counting;

    public Counter m_Root { get; private set; } = null!;

    protected abstract long Saved { get; }

    protected abstract TableCashType Currency { get; }

    /// <summary>The lobby's own counter, which this one covers.</summary>
    protected abstract Node LobbyCounter { get; }

    public override void Init()
    {
        m_Root.Value = Saved;
        Place();
    }

    protected override void Awake()
    {
        m_Root = Node.AddCounter(RewardArt.Of(Currency));
        Node.OnRefit(late: Place);
    }

    protected void Effect_Start(int added, int icons, Vector3 start_pos, Action? landed)
    {
        // Two counts would both write the number. The new one starts from the saved amount less
        // its own reward, so an earlier reward shows in full at once, while its icons fly on.
        m_Counting?.Stop();
        m_Counting = StartRoutine(Co_Count(added, icons));
        // Counts the icons still waiting to leave as well, so m_IsEffecting holds from the start.
        m_EffectCnt += icons;
        StartRoutine(Co_Stream(icons, start_pos, landed));
    }

    private void Place()
    {
        m_Root.Node.Position = LobbyCounter.Position;
        m_Root.Width = LobbyCounter.Find<Counter>()?.Width ?? m_Root.Width;
    }

    private IEnumerable<Wait> Co_Stream(int icons, Vector3 start_pos, Action? landed)
    {
        for (int i = 1; i <= icons; i++)
        {
            StartRoutine(Co_Icon(start_pos, i == icons ? landed : null));
            yield return Wait.Seconds(Interval);
        }
    }

    private IEnumerable<Wait> Co_Icon(Vector3 start_pos, Action? landed)
    {
        Sound.EFS_Play(sound);
        var flying = ObjectPool.Instance.GetObject(icon, Node).Node;
        flying.Position = start_pos;
        yield return StartRoutine(Co_Fly(flying, m_Root.Icon.Node, new(-.1f, -.1f), FlightSeconds));
        ObjectPool.Instance.Restore(flying);
        Bounce(m_Root.Icon.Node, 1.2f);
        // Lowered before the callback, which therefore no longer sees this icon as in flight.
        m_EffectCnt--;
        landed?.Invoke();
    }

    /// <summary>
    /// The division drops the remainder, which the last line makes good: with 1025 saved, 25 added
    /// and 10 steps, it shows 1000, climbs by 2 to 1020, then shows 1025.
    /// </summary>
    private IEnumerable<Wait> Co_Count(int added, int steps)
    {
        m_Root.Value = Saved - added;
        yield return Wait.Seconds(CountDelay);
        for (int i = 0; i < steps; i++)
        {
            m_Root.Value += added / steps;
            yield return Wait.Seconds(Interval);
        }
        m_Root.Value = Saved;
    }
}
