namespace Brisvane.Game.Turn;

// A special made by a match is now and then a booster instead, and more often on a level that the player keeps failing.
public sealed partial class MissionManager
{
    private const int HighestLuckyBonus = 10;

    /// <summary>The chance in percent.</summary>
    public int LuckyBooster_Per { get; private set; }

    public void LuckyBooster_LevelFail(int level)
    {
        if (level == Save.Data.GetCurrentLevel() && Save.Data.GetLuckyBooster_Bonus() < HighestLuckyBonus)
            Save.Data.SetLuckyBooster_Bonus_Plus(1);
    }

    public void LuckyBooster_LevelSuccess(int level)
    {
        if (level == Save.Data.GetCurrentLevel())
            Save.Data.SetLuckyBooster_Bonus(0);
    }

    public void ShowTextBooster(Vector3 position) => UI_Play.ShowTextBooster(position);

    public void ShowLuckyBoosterPopup(BlockType boostertype)
    {
        UI_Popup.PopupShow<Popup_LevelBoosterLucky>(PopupType.LevelBoosterLuchy, PopupInType.None, PopupOutType.None).SetInfo(boostertype);
        D_AppSave.SetLuckyBoosterPopup(true);
    }

    private void LuckyBooster_Init(int level) => LuckyBooster_Per = Save.Data.GetLuckyBooster_Up() + GameDefine.LuckyBooster_Default
        + (level == Save.Data.GetCurrentLevel() ? Save.Data.GetLuckyBooster_Bonus() + 1 : 0);
}
