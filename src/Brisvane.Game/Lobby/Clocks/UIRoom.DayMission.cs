namespace Brisvane.Game.Lobby;

// One mission a game day, by the weekday. A finished one stays until its reward has been collected.
public sealed partial class UIRoom
{
    /// <summary>The weekday, from Sunday as 0, on which the running mission began.</summary>
    public static int DayMission_Weekday => (int)new DateTime(Save.Data.GetDayMissionDay()).DayOfWeek;

    public static int DayMission_Target => TableDataManager.Instance.List_TD_DayMission.ElementAtOrDefault(DayMission_Weekday).count;

    private static bool IsDayMissionUnfinished => Save.Data.GetDayMissionCount() < DayMission_Target;

    public string? DayMission_GetIconName(int weekday) => weekday is >= 0 and <= 6 ? "i_dm_icon" + (weekday + 1).ToText() : null;

    public void DayMission_Update()
    {
        if (!DayMission_Check_NextMission())
            return;

        Save.Data.SetIsDayMission(true);
        Save.Data.SetDayMissionDay(Clock.Today.Ticks);
        Save.Data.SetDayMissionCount(0);
    }

    public bool DayMission_Check_NextMission() =>
        Save.Data.GetDayMissionDay() != Clock.Today.Ticks && (!Save.Data.GetIsDayMission() || IsDayMissionUnfinished);

    /// <summary>A won level adds to the mission.</summary>
    public bool DayMission_Check_LevelApply() => DayMission_Check_Icon() && IsDayMissionUnfinished;

    public bool DayMission_Check_Icon() => Save.Data.GetIsDayMission() && CurrentLevel >= GameDefine.OpenLevel_DayMission;
}
