/*
 * Pays for a full board in two steps. Btn_GetStageReward only fills and plays the reward box;
 * GetReward then grants the same rows, moves the save to the next stage and redraws the popup.
 */
namespace Brisvane.Game.Lobby;

// The reward for a finished picture.
public sealed partial class Popup_RoomJigsawPuzzle
{
    private static bool IsBoardFull => PlacedCount == JigsawCut.Count;

    private static List<TD_Jigsaw> StageRewards => TableDataManager.Instance.List_TD_Jigsaw.FindAll(row => row.stage == CurrentStage);

    public void Btn_GetStageReward()
    {
        if (!IsBoardFull)
            return;
        var box = Popup_RoomRewardBox.Show(AdsRewardType.JigsawPuzzle);
        StageRewards.ForEach(row => box.SetGetItem(row.type, row.count));
        box.Play(m_JigsawBoard.Node, Popup_RoomRewardBox.RewardBoxType.Box_2, .4f, null);
    }

    /// <summary>The reward box's Get: pays for the full board and opens the next stage.</summary>
    public void GetReward()
    {
        if (!IsBoardFull)
            return;
        // BoosterLuckyUp is granted as 1 whatever count its row holds. The loop must finish before
        // SetJigsawStage_Next, since StageRewards looks up the rows of the current stage.
        foreach (var row in StageRewards)
            Rewards.Grant(row.type, row.type == TableItemType.BoosterLuckyUp ? 1 : row.count);
        Save.Data.SetJigsawStage_Next();
        Save.Data.SetJigsawBoard_Init();
        LoadJigsawPuzzle();
        SecurityPlayerPrefs.Save();
    }
}
