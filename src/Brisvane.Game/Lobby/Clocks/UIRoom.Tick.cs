namespace Brisvane.Game.Lobby;

// The countdowns, brought up to date once a second.
public sealed partial class UIRoom
{
    /// <summary>Seconds since the last tick. Setting it to 1 brings the next one forward.</summary>
    private float UpdateDeltaTime;

    /// <summary>Ticks until the game day ends.</summary>
    public long m_LeftTick => Math.Max(m_TomorrowTick - Now, 0);

    /// <summary>The same as a time of day, to be shown as "HH:mm:ss".</summary>
    public DateTime m_LeftTime => new(m_LeftTick);

    protected override void Update()
    {
        UpdateDeltaTime += Time.Delta;
        if (UpdateDeltaTime < 1 || IsLeaving)
            return;

        UpdateDeltaTime = 0;
        Pass_Tick();
        Day_Tick();
        SpecialPackage_Tick();
        NextLevel_Update();
    }

    /// <summary>"23:04:59". More than a day is left only when the clock was set back, and the days are then not shown.</summary>
    private static string Countdown(long ticks) => Formats.HoursMinutesSeconds(ticks % Day);

    private void Day_Tick()
    {
        if (Now > m_TomorrowTick && !IsResetPending)
        {
            CheckAllDayContent();
            StartRoutine(Co_AfterReset());
        }

        if (isDayMissionTime)
            m_DayMission_Time.SetGameText(Countdown(m_LeftTick));
        if (m_Room_Event.m_Daily_Time)
            m_Room_Event.m_Daily_Time_Label.SetGameText(Countdown(m_LeftTick));
    }
}
