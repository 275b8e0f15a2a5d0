/*
 * Adds three buttons to the title screen that write straight to the save: one passes the levels,
 * one gives gold and boosters, and one switches adverts. Loading_End calls AddCheatButtons once
 * loading is over.
 */
namespace Brisvane.Game.Lobby;

// For the makers only, behind GameDefine.CheatUse; hence the untranslated captions.
public sealed partial class UITitle
{
    private KitButton m_Btn_AdsOnOff = null!;

    /// <summary>
    /// Names the present state and not what a press will do: with adverts removed it reads "Ads
    /// Off".
    /// </summary>
    private static string AdsCaption => Save.Data.GetRemoveAds() ? "Ads Off" : "Ads On";

    private void AddCheatButtons()
    {
        AddCheat(0, "All levels", Btn_AllLevelPass);
        AddCheat(1, "Money", Btn_Money);
        m_Btn_AdsOnOff = AddCheat(2, AdsCaption, Btn_AdsRemoveOnOff);
    }

    private KitButton AddCheat(int index, string caption, Action cheat)
    {
        var button = Node.AddButton(Hue.Blue, KX_Text.NoText, cheat, Kit.Spread(index, 3, 220), 220, 200, 72);
        button.Caption.SetGameText(caption);
        return button;
    }

    private static void Btn_AllLevelPass()
    {
        int levels = Game_Mgr.m_SummaryData.LevelCount;
        // Goes one past the last level: with 50 levels it sets 51, while the loop below writes
        // results for 1 to 50.
        Save.Data.SetCurrentLevel(levels + 1);
        for (int level = 1; level <= levels; level++)
        {
            var result = new LSD();
            result.ForCheatSetting();
            Save.Data.SetLSD(level, result);
        }
    }

    private static void Btn_Money()
    {
        Save.Data.SetGold_Plus(1000);
        foreach (var booster in Enum.GetValues<BoosterType>())
            Save.Data.SetBooster_Plus((int)booster, 100);
    }

    private void Btn_AdsRemoveOnOff()
    {
        Save.Data.SetRemoveAds(!Save.Data.GetRemoveAds());
        // The caption is worked out from the save, so it is written after the switch.
        m_Btn_AdsOnOff.Caption.SetGameText(AdsCaption);
    }
}
