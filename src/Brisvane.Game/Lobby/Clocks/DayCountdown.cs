namespace Brisvane.Game.Lobby;

/// <summary>Keeps a label at the time left of the game day, and tells when the next day's allowances have been given.</summary>
/// <param name="prefix">The text that goes before the time, if any.</param>
public sealed class DayCountdown(KX_Text label, Action newDay, int prefix = KX_Text.NoText) : Component
{
    private long day;
    private long shownSecond;

    protected override void OnEnable()
    {
        (day, shownSecond) = (Save.Data.GetTodayTime(), -1);
        Update();
    }

    // Zero on the clock is too early to act on: the new day begins only when the network has had its say.
    protected override void Update()
    {
        long left = UIRoom.Instance.m_LeftTick % TimeSpan.TicksPerDay;
        if (shownSecond != left / TimeSpan.TicksPerSecond)
        {
            shownSecond = left / TimeSpan.TicksPerSecond;
            string time = Formats.HoursMinutesSeconds(left);
            label.SetGameText(prefix == KX_Text.NoText ? time : $"{KX_Text.Get(prefix)} {time}");
        }

        if (day == Save.Data.GetTodayTime())
            return;
        day = Save.Data.GetTodayTime();
        newDay();
    }
}
