namespace Brisvane.Game.Lobby;

public sealed partial class UIRoom
{
    internal const int FreeGoldPerDay = 5, SpinsPerDay = 5, QuestsPerDay = 3;

    private bool isDayMissionTime;

    /// <summary>Brings the pass widget and both icon columns up to date. It may begin a season or an offer.</summary>
    public void Icon_Update()
    {
        // A purchase during a level asks too. Its stars and offers must wait for the next entry, which comes here anyway.
        if (!Node.IsLive)
            return;

        var save = Save.Data;
        UpdateDeltaTime = 1;
        Pass_UpdateIcon();
        m_Daily_Icon.ShowLeft(GameDefine.OpenLevel_Daily, save.GetIsDaily() ? 1 : 0);
        m_FreeGold_Icon.ShowLeft(GameDefine.OpenLevel_FreeGold, FreeGoldPerDay - save.GetFreeGoldDay());
        m_MagicWheel_Icon.ShowLeft(GameDefine.OpenLevel_MagicWheel, SpinsPerDay - save.GetWheelDay());
        DayMission_UpdateIcon();
        m_Quest_Icon.ShowLeft(GameDefine.OpenLevel_Quest, QuestsPerDay - save.GetQuestDay());
        m_Beginner_Icon.Node.Active = !save.GetBuyPackBgn();
        SpecialPackage_UpdateIcon();
        m_LeftTable.Reposition();
        m_RightTable.Reposition();
    }

    private void DayMission_UpdateIcon()
    {
        bool shown = m_DayMission_Icon.Node.Active = DayMission_Check_Icon();
        isDayMissionTime = DayMission_Check_LevelApply();
        if (!shown)
            return;

        m_DayMission_Icon.Picture.Show(DayMission_GetIconName(DayMission_Weekday));
        m_DayMission_Gauge.Show(Save.Data.GetDayMissionCount(), DayMission_Target);
        m_DayMission_Gauge.Node.Active = m_DayMission_Time.Node.Parent!.Active = isDayMissionTime;
        m_DayMission_Get_Obj.Active = !isDayMissionTime;
    }
}
