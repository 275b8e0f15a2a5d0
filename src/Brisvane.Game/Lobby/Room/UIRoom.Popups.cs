namespace Brisvane.Game.Lobby;

// What opens by itself on an entry.
public sealed partial class UIRoom
{
    /// <summary>The loading picture of a level is coming up, so whatever opened now would stand over the board.</summary>
    private static bool IsLeaving => Game_Mgr.m_GameScene != GameScene.Room;

    private static bool IsBusy => UI_Popup.m_TopPopup != null || IsLeaving;

    /// <summary>
    /// Each opens over the one before, so the player meets the last first. On a new day they wait, with the rest of the entry
    /// that hangs on them, for the day's reset (see <see cref="Co_HeldEntry"/>).
    /// </summary>
    public void Popup_Update()
    {
        ItemOpenPopup(nextlevel: false);
        Daily_UpdatePopup();
        DayMission_UpdatePopup();
        MagicWheel_UpdatePopup();
        VIP_Pay();
    }

    /// <summary>Unlocks and presents the booster that opens at the current level, if there is one.</summary>
    /// <param name="nextlevel">The popup leads on to the next level's booster popup.</param>
    public bool ItemOpenPopup(bool nextlevel)
    {
        int booster = GameDefine.OpenLevel_Boosters.IndexOf(CurrentLevel);
        if (booster < 0 || Save.Data.GetBoosterOpen(booster) != 0)
            return false;

        Save.Data.SetBooster_Plus(booster, 1);
        Save.Data.SetBoosterOpen(booster, 1);
        SecurityPlayerPrefs.Save();
        Open(PopupType.LevelItemOpen, PopupOutType.None);
        UI_Popup.GetPopup<Popup_LevelItemOpen>(PopupType.LevelItemOpen).SetInfo(((BoosterType)booster).ToReward(), nextlevel);
        return true;
    }

    public void VIP_Pay()
    {
        if (Save.Data.GetIsVIP() && Save.Data.GetIsVIPDay())
            Open(PopupType.RoomVIP_Pay);
    }

    private void Daily_UpdatePopup()
    {
        if (CurrentLevel < GameDefine.OpenLevel_Daily || !Save.Data.GetIsDaily() || !Save.Data.GetDailyOpen())
            return;

        Btn_Daily();
        Save.Data.SetDailyOpen(false);
    }

    private void DayMission_UpdatePopup()
    {
        if (CurrentLevel < GameDefine.OpenLevel_DayMission || !Save.Data.GetDayMissionOpen())
            return;

        Btn_DayMission();
        Save.Data.SetDayMissionOpen(false);
    }

    private void MagicWheel_UpdatePopup()
    {
        if (CurrentLevel < GameDefine.OpenLevel_MagicWheel || !Save.Data.GetWheelOpen())
            return;

        Btn_MagicWheel();
        Save.Data.SetWheelOpen(false);
    }

    private void Pass_UpdatePopup()
    {
        if (CurrentLevel < GameDefine.OpenLevel_Pass || !Save.Data.GetPassOpen() || IsLeaving)
            return;

        Btn_Pass();
        Save.Data.SetPassOpen(false);
    }
}
