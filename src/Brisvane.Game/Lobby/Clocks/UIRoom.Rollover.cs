namespace Brisvane.Game.Lobby;

// A game day runs from local midnight to local midnight.
public sealed partial class UIRoom
{
    private const long Day = TimeSpan.TicksPerDay;

    private static readonly TimeSpan LargestClockError = TimeSpan.FromHours(1);

    private readonly NetworkClock m_NetworkClock =
        new(App.Platform.NetworkTime, App.Platform.Settings.GetStrings(NetworkClock.ServersSetting), Stage.Current);

    private Routine? m_Reset, m_HeldEntry;

    /// <summary>The pending reset has had its first answer, whether it believed the clock or not.</summary>
    private bool m_ResetAnswered;

    /// <summary>A new day is due, but no time server has agreed or failed yet.</summary>
    public bool IsResetPending => m_Reset?.IsRunning == true;

    /// <summary>The entry's popups and its review wait for the new day, and the next level waits for them.</summary>
    public bool IsEntryHeld => m_HeldEntry?.IsRunning == true;

    private static long Now => Clock.Now.Ticks;

    private static long m_TomorrowTick => Save.Data.GetTodayTime() + Day;

    /// <summary>Begins a new game day if one is due. Nothing is written until the network has had its say.</summary>
    public void CheckAllDayContent()
    {
        UpdateDeltaTime = 1;
        if (!IsResetPending)
            m_Reset = StartRoutine(Co_Reset());
    }

    /// <summary>Gives the day's allowances back, without asking whether the day is over.</summary>
    public void BeginDay()
    {
        var save = Save.Data;
        save.SetIsDaily(true);
        save.SetDailyOpen(true);
        save.SetFreeGoldDay(0);
        save.SetWheelFree(true);
        save.SetWheelDay(0);
        DayMission_Update();
        save.SetQuestDay(0);
        RenewJigsaw(save);
        save.SetIsVIPDay(true);
        save.SetContinueDayCnt(0);
        EndTimedAdvertRemoval(save);
        save.SetTodayTime(Clock.Today.Ticks);
        CountOfflineDay();
    }

    private IEnumerable<Wait> Co_Reset()
    {
        m_ResetAnswered = false;
        while (Now > m_TomorrowTick)
        {
            var query = m_NetworkClock.GetNTPTime();
            yield return Wait.While(() => !query.IsCompleted || IsLeaving);
            m_ResetAnswered = true;

            // A clock that was put forward earns nothing; without an answer the clock is believed.
            bool believed = query.Result.Ticks == 0 || (Clock.UtcNow - query.Result).Duration() <= LargestClockError;
            if (!believed)
                yield return Wait.Seconds(1);
            else if (Now > m_TomorrowTick)
                BeginDay();
        }
    }

    private IEnumerable<Wait> Co_AfterReset()
    {
        yield return Wait.While(() => IsResetPending || IsGaugeFilling || IsLeaving);
        Icon_Update();
        m_Room_Event.Init();
        Shop_Update();
    }

    /// <summary>
    /// The end of an entry that went on without the new day: its popups, all in their order, and the review, which is asked for
    /// only if none of them opened. Opened on yesterday's flags, the gifts would come again with today's, and the next level
    /// waits for them (<see cref="IsEntryHeld"/>). The first answer is enough: a clock that is not believed leaves them, like
    /// all else, to yesterday's flags. They open once nothing stands open, so that none covers what the player has opened.
    /// </summary>
    private IEnumerable<Wait> Co_HeldEntry()
    {
        yield return Wait.While(() => (IsResetPending && !m_ResetAnswered) || IsBusy);
        Popup_Update();
        Review_Update();
    }

    private static void RenewJigsaw(D_GameSave save)
    {
        if (save.GetJigsawStage() > Popup_RoomJigsawPuzzle.StageMAX)
        {
            save.SetJigsawStage(1);
            save.SetJigsawPieceGet(true);
        }

        save.SetJigsawPieceFree(true);
        save.SetJigsawPieceAds(0);
        save.SetJigsawPieceHardLevel(0);
    }

    private static void EndTimedAdvertRemoval(D_GameSave save)
    {
        if (save.GetRemoveAdsEnd() == 0 || save.GetRemoveAdsEnd() >= Now)
            return;

        save.SetRemoveAds(false);
        save.SetRemoveAdsEnd(0);
        Popup_GameNotice.Show(TextId.AdvertsAreBack);
    }

    private static void CountOfflineDay()
    {
        if (!NativeBrigeManager.isOnline())
        {
            D_AppSave.SetOffLine(true);
            D_AppSave.SetOffLineDayCnt(D_AppSave.GetOffLineDayCnt() + 1);
        }
        else if (D_AppSave.GetOffLine())
        {
            AnalyticsManager.Instance.Event_Internet(D_AppSave.GetOffLineDayCnt());
            D_AppSave.SetOffLine(false);
            D_AppSave.SetOffLineDayCnt(0);
        }
    }
}
