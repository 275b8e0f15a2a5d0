/*
 * Gives access to the saved values behind the daily reward, the quests, free gold, the wheel and
 * the daily mission. Getters hand their load flag on to the field, setters overwrite the value,
 * and the Plus methods read it and write it back raised. No method here touches a second value,
 * compares dates or checks a limit, so a caller must make every change that belongs together.
 */
namespace Brisvane.Game.Core;

// The daily features. "Day" counts today's uses and "Count" all of them; "Open" means that a popup is still to open by itself.
public sealed partial class D_GameSave
{
    /// <summary>The date of the last daily reset.</summary>
    public long GetTodayTime(bool load = false) => todayTime.Get(load);
    /// <summary>
    /// Storing the date resets nothing by itself; the day counters keep their values until their
    /// own setters are called.
    /// </summary>
    public void SetTodayTime(long value) => todayTime.Value = value;

    public int GetQuestDay(bool load = false) => questDay.Get(load);
    public void SetQuestDay(int value) => questDay.Value = value;
    /// <summary>
    /// Raises today's number only. A use that belongs in both counters also needs
    /// SetQuestCount_Plus.
    /// </summary>
    public void SetQuestDay_Plus() => questDay.Value++;

    public long GetQuestCount(bool load = false) => questCount.Get(load);
    public void SetQuestCount(long value) => questCount.Value = value;
    public void SetQuestCount_Plus() => questCount.Value++;

    public bool GetDailyOpen(bool load = false) => dailyOpen.Get(load);
    public void SetDailyOpen(bool value) => dailyOpen.Value = value;

    /// <summary>Today's reward has not been taken.</summary>
    public bool GetIsDaily(bool load = false) => isDaily.Get(load);
    /// <summary>
    /// True means that the reward is still to be had, so taking it calls for false. DailyCount and
    /// DailyOpen do not follow.
    /// </summary>
    public void SetIsDaily(bool value) => isDaily.Value = value;

    public long GetDailyCount(bool load = false) => dailyCount.Get(load);
    public void SetDailyCount(long value) => dailyCount.Value = value;
    public void SetDailyCount_Plus() => dailyCount.Value++;

    public int GetFreeGoldDay(bool load = false) => freeGoldDay.Get(load);
    public void SetFreeGoldDay(int value) => freeGoldDay.Value = value;
    public void SetFreeGoldDay_Plus() => freeGoldDay.Value++;

    public long GetFreeGoldCount(bool load = false) => freeGoldCount.Get(load);
    public void SetFreeGoldCount(long value) => freeGoldCount.Value = value;
    public void SetFreeGoldCount_Plus() => freeGoldCount.Value++;

    public bool GetWheelOpen(bool load = false) => wheelOpen.Get(load);
    public void SetWheelOpen(bool value) => wheelOpen.Value = value;

    public bool GetWheelFree(bool load = false) => wheelFree.Get(load);
    /// <summary>
    /// Independent of the counters: changing it leaves WheelDay and WheelCount as they are.
    /// </summary>
    public void SetWheelFree(bool value) => wheelFree.Value = value;

    public int GetWheelDay(bool load = false) => wheelDay.Get(load);
    public void SetWheelDay(int value) => wheelDay.Value = value;
    public void SetWheelDay_Plus() => wheelDay.Value++;

    public long GetWheelCount(bool load = false) => wheelCount.Get(load);
    public void SetWheelCount(long value) => wheelCount.Value = value;
    public void SetWheelCount_Plus() => wheelCount.Value++;

    public bool GetDayMissionOpen(bool load = false) => dayMissionOpen.Get(load);
    public void SetDayMissionOpen(bool value) => dayMissionOpen.Value = value;

    /// <summary>Today's mission is still running.</summary>
    public bool GetIsDayMission(bool load = false) => isDayMission.Get(load);
    public void SetIsDayMission(bool value) => isDayMission.Value = value;

    /// <summary>The date of the current mission.</summary>
    public long GetDayMissionDay(bool load = false) => dayMissionDay.Get(load);
    /// <summary>
    /// A new date leaves the progress and the running flag of the previous mission in place, so
    /// those have to be set as well.
    /// </summary>
    public void SetDayMissionDay(long value) => dayMissionDay.Value = value;

    /// <summary>The mission's progress.</summary>
    public int GetDayMissionCount(bool load = false) => dayMissionCount.Get(load);
    public void SetDayMissionCount(int value) => dayMissionCount.Value = value;
    /// <summary>
    /// Progress of 4 and an amount of 3 give 7. No goal is known here, so the caller has to notice
    /// when it is reached.
    /// </summary>
    public void SetDayMissionCount_Plus(int amount) => dayMissionCount.Value += amount;
}
