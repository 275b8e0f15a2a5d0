/*
 * Works out from the saved start time whether the pass season is running, in its break or due to
 * begin again, and shows the result. Pass_UpdateIcon chooses the state, and a new season first
 * resets the saved progress. ShowSeason switches the widget and moves the icon tables, then calls
 * Pass_Tick, which the lobby's Update repeats about once a second to count down the current phase.
 */
namespace Brisvane.Game.Lobby;

// A season runs from the midnight of the day on which the lobby begins it, and a break follows. Seasons keep no calendar.
public sealed partial class UIRoom
{
    private const long Pass_Season_Tick_On = GameDefine.Pass_Season_Day_On * Day;
    /// <summary>
    /// Measured from the season's start, not from its end, so it includes the running days: 10 days
    /// on and 4 off would give 14 days.
    /// </summary>
    private const long Pass_Season_Tick_Off = Pass_Season_Tick_On + GameDefine.Pass_Season_Day_Off * Day;

    public bool IsPassOpen { get; private set; }

    private static long SeasonAge => Now - Save.Data.GetPassStartTime();

    public void Pass_UpdateIcon()
    {
        m_StarShower.Clear();
        if (CurrentLevel < GameDefine.OpenLevel_Pass)
            Pass_Season_End();
        else if (SeasonAge < Pass_Season_Tick_On)
            Pass_Season_Ing();
        else if (SeasonAge < Pass_Season_Tick_Off)
            Pass_Season_End();
        else
            Pass_Season_Start();
    }

    public void Pass_Season_Start()
    {
        var save = Save.Data;
        // Counting from midnight makes a season begun at 18:00 already 18 hours old. The start is
        // saved before the season is shown, because SeasonAge is worked out from it.
        save.SetPassStartTime(Clock.Today.Ticks);
        Pass_Star_Before = 0;

        // The level that opens the pass already counts for it.
        save.SetPassStar(CurrentLevel == GameDefine.OpenLevel_Pass ? save.GetLSD(CurrentLevel - 1).BestStar : 0);
        save.SetPassCurrentStep(0);
        for (int step = 0; step < GameDefine.Pass_Step_Count; step++)
        {
            save.SetPassStepTakeFree(step, 0);
            save.SetPassStepTakePremium(step, 0);
        }

        save.SetPassPremiumTicket(false);
        save.SetPassTakeLastReward(false);
        SecurityPlayerPrefs.Save();
        Pass_Season_Ing();
    }

    public void Pass_Season_End()
    {
        Co_Gauge?.Stop();
        ShowSeason(false);
    }

    /// <summary>"12D 5H", and from one day down "23:04:59".</summary>
    private static string LongCountdown(long ticks) => ticks > Day
        ? $"{(ticks / Day).ToText()}D {(ticks % Day / TimeSpan.TicksPerHour).ToText()}H"
        : Formats.HoursMinutesSeconds(ticks);

    private void ShowSeason(bool running)
    {
        IsPassOpen = m_Pass_Widget.Node.Active = running;
        m_LeftTable.Node.Y = m_RightTable.Node.Y = running ? m_IconTable_Pos_PassOn : m_IconTable_Pos_PassOff;
        Pass_Tick();
    }

    private void Pass_Tick()
    {
        if (IsPassOpen)
        {
            m_Pass_Time_Label.SetGameText(LongCountdown(Pass_Season_Tick_On - SeasonAge));
            // When the time is up the flag falls here, and from the next tick the other branch
            // counts down the break.
            IsPassOpen = SeasonAge < Pass_Season_Tick_On;
        }
        else if (m_Room_Event.m_Pass_Time)
        {
            m_Room_Event.m_Pass_Time_Label.SetGameText(LongCountdown(Pass_Season_Tick_Off - SeasonAge));
        }
    }
}
