/*
 * Tracks which boosters are locked, open or free, and which are chosen for the coming play. The
 * states, the slots and the play manager's choices share one index, the number of the BoosterType.
 * SetBooster resets states and choices, SetFree can then free one, and Btn_Booster turns a press
 * into a new choice. Each change ends in RefreshBooster, which redraws every slot from the arrays
 * and the saved stock.
 */
namespace Brisvane.Game.PlayScreen;

// The choice of boosters. Nothing is spent here: the play manager takes them from the stock as they land.
public sealed partial class Popup_LevelBooster
{
    private readonly BoosterState[] Booster_State = new BoosterState[GameDefine.OpenLevel_Boosters.Length];

    public enum BoosterState { Lock = 0, Open = 1, Free = 2 }

    public void RefreshBooster()
    {
        foreach (var (index, slot) in List_Booster.Index())
        {
            // The order decides what a slot shows: a lock hides everything else, and a chosen free
            // booster appears as selected, not as endless.
            if (Booster_State[index] == BoosterState.Lock)
                slot.ShowLocked(GameDefine.OpenLevel_Boosters[index]);
            else if (Play_Mgr.m_BoosterUse[index] != BoosterUse.NotUse)
                slot.ShowSelected();
            else if (Booster_State[index] == BoosterState.Free)
                slot.ShowEndless();
            else
                slot.ShowCount(Save.Data.GetBooster(index));
        }
    }

    public void Btn_Booster(BoosterType booster)
    {
        if (isPackHardLevel)
            return;
        Click();
        if (UITutorial.Instance.m_IsTutorial)
            UITutorial.Instance.Tutorial_Next();

        // A free booster stays chosen when pressed again, while one from the stock toggles between
        // Use_Pay and NotUse. An empty stock leads to the purchase popup instead.
        int index = (int)booster;
        if (Booster_State[index] == BoosterState.Lock)
            ShowLevelLimit(List_Booster[index].Node.Position, GameDefine.OpenLevel_Boosters[index]);
        else if (Booster_State[index] == BoosterState.Free)
            Choose(index, BoosterUse.Use_Free);
        else if (Save.Data.GetBooster(index) <= 0)
            UI_Popup.PopupShow<Popup_BoosterBuy>(PopupType.LevelBoosterBuy).SetInfo(booster);
        else
            Choose(index, Play_Mgr.m_BoosterUse[index] == BoosterUse.NotUse ? BoosterUse.Use_Pay : BoosterUse.NotUse);
    }

    public void ShowLevelLimit(Vector3 position, int level) => m_LevelLimit.Show(position, level);

    public void HideLevelLimit() => m_LevelLimit.Hide();

    private void SetBooster()
    {
        Array.Fill(Play_Mgr.m_BoosterUse, BoosterUse.NotUse);
        // The limit is inclusive: with a limit of 10, level 9 is locked and level 10 is open.
        for (int i = 0; i < Booster_State.Length; i++)
            Booster_State[i] = Save.Data.GetCurrentLevel() < GameDefine.OpenLevel_Boosters[i] ? BoosterState.Lock : BoosterState.Open;
        RefreshBooster();
    }

    private void SetFree(BoosterType booster)
    {
        // Must follow SetBooster, which would overwrite the free state with Lock or Open.
        Booster_State[(int)booster] = BoosterState.Free;
        RefreshBooster();
    }

    private void Choose(int index, BoosterUse use)
    {
        Play_Mgr.m_BoosterUse[index] = use;
        RefreshBooster();
        if (use != BoosterUse.NotUse)
            m_Fanfare.Sparkle(List_Booster[index].Node.Position);
    }
}
