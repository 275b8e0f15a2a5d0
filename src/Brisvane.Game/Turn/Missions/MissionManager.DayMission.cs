namespace Brisvane.Game.Turn;

// What this level has done towards each of the seven day missions. Only a win brings it home.
public sealed partial class MissionManager
{
    private readonly int[] Array_DayMissionLevel = new int[Enum.GetValues<DayMissionType>().Length];

    public int GetDayMissionLevel(DayMissionType type) => Array_DayMissionLevel[(int)type];

    public void SetDayMissionLevel(DayMissionType type, int value) => Array_DayMissionLevel[(int)type] = value;

    public void SetDayMissionLevel_Plus(DayMissionType type, int plus) => Array_DayMissionLevel[(int)type] += plus;

    /// <param name="action">Hears the count before, what was gained and the target, if today's mission gained anything.</param>
    public void DayMissionLevel_Apply(Action<int, int, int> action)
    {
        SetDayMissionLevel_Plus(DayMissionType.Day1_Move, m_RemainMove);
        SetDayMissionLevel_Plus(DayMissionType.Day7_Star, UI_Play.m_StarIndex);
        UIRoom.Instance.DayMission_Update();
        int today = (int)Clock.Today.DayOfWeek, tally = Array_DayMissionLevel[today];
        if (!UIRoom.Instance.DayMission_Check_LevelApply() || tally <= 0)
            return;
        int before = Save.Data.GetDayMissionCount(), target = UIRoom.DayMission_Target;
        Save.Data.SetDayMissionCount(Math.Min(before + tally, target));
        action(before, tally, target);
        SecurityPlayerPrefs.Save();
    }
}
