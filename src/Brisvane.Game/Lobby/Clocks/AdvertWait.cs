namespace Brisvane.Game.Lobby;

/// <summary>The five minutes between two rewarded adverts of one feature. They are stored on the device, and so outlast a restart.</summary>
public sealed class AdvertWait(Action<bool> storeDelay, Action<long> storeTick)
{
    private const long DelayTicks = 5 * TimeSpan.TicksPerMinute;

    private long _nexttick;
    private long shownSecond;

    public bool IsRunning { get; private set; }

    /// <summary>Takes up what was stored.</summary>
    public void Resume(bool isdelay, long nexttick) => (IsRunning, _nexttick, shownSecond) = (isdelay, nexttick, -1);

    public void Begin()
    {
        Resume(true, Clock.Now.Ticks + DelayTicks);
        storeDelay(true);
        storeTick(_nexttick);
    }

    /// <summary>Writes the time left on a label, and answers whether the wait has just run out.</summary>
    public bool CountDown(KX_Text label)
    {
        if (!IsRunning)
            return false;

        long left = _nexttick - Clock.Now.Ticks;
        if (left <= 0)
        {
            storeDelay(IsRunning = false);
        }
        else if (shownSecond != left / TimeSpan.TicksPerSecond)
        {
            shownSecond = left / TimeSpan.TicksPerSecond;
            label.SetGameText($"{KX_Text.Get(TextId.AdvertWait)} {Formats.MinutesSeconds(left)}");
        }
        return !IsRunning;
    }
}
