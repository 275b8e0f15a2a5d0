/*
 * Decides when a new piece is due, picks it and records it in the save. The two button handlers do
 * not pick anything: they check that a piece is due and open Popup_RoomJigsawPiece, directly or
 * after an advert. GetJigsawPiece makes the pick, searching stage by stage through
 * GetStageRandomPiece.
 */
namespace Brisvane.Game.Lobby;

// Winning pieces.
public sealed partial class Popup_RoomJigsawPuzzle
{
    public const int AdvertPiecesPerDay = 3;

    private static JPD NoPiece => new() { s = -1 };

    private static bool IsFreePieceDue => Save.Data.GetJigsawPieceGet() && Save.Data.GetJigsawPieceFree();

    private static bool IsAdvertPieceDue => Save.Data.GetJigsawPieceGet() && Save.Data.GetJigsawPieceAds() < AdvertPiecesPerDay;

    /// <summary>Adds a piece of the earliest stage that lacks one to those held. Its stage is −1 when there is none left.</summary>
    public static JPD GetJigsawPiece()
    {
        // Once board and tray together cover the current picture, the search moves on, so the
        // player can hold pieces of later stages. With the album complete the loop does not run at
        // all.
        for (int stage = Save.Data.GetJigsawStage(); stage <= StageMAX; stage++)
        {
            var piece = GetStageRandomPiece(stage);
            if (piece == NoPiece)
                continue;
            Save.Data.SetList_JigsawPiece_Add(piece);
            SecurityPlayerPrefs.Save();
            return piece;
        }
        Log.Error("테스트로 함수 호출!!"); // Called as a test: in play, no source offers a piece when none is left.
        return NoPiece;
    }

    public static JPD GetStageRandomPiece(int stage)
    {
        var save = Save.Data;
        // Starts from all the indices and drops those already held. Only the current stage has a
        // board, so only there are placed pieces dropped as well.
        var missing = Enumerable.Range(0, JigsawCut.Count)
            .Where(index => stage != save.GetJigsawStage() || save.GetJigsawBoard()[index] == 0)
            .Select(index => new JPD { s = stage, i = index })
            .Except(save.GetList_JigsawPiece())
            .ToList();
        // The very last piece is about to go out, so this turns off both the free and the advert
        // offer. It must come before the pick, while that piece still counts as missing.
        if (stage == StageMAX && missing.Count == 1)
            save.SetJigsawPieceGet(false);
        return missing.Count > 0 ? Chance.Rules.Pick(missing) : NoPiece;
    }

    public void Btn_GetPiece_Free()
    {
        // Read before the flag is cleared, because IsFreePieceDue depends on that flag and would
        // be false afterwards.
        bool due = IsFreePieceDue;
        Save.Data.SetJigsawPieceFree(false);
        if (due)
            Popup_RoomJigsawPiece.Show();
    }

    public void Btn_GetPiece_Ads()
    {
        if (IsAdvertPieceDue)
            AdsManager.Instance.ShowRewardAd(AdsRewardType.QuestReplay, WatchCompltet_JigsawPuzzle);
    }

    public void WatchCompltet_JigsawPuzzle()
    {
        // This runs as the advert's callback, some time after the button's check, so the daily
        // limit is tested again before the count goes up.
        if (!IsAdvertPieceDue)
            return;
        Save.Data.SetJigsawPieceAds_Plus();
        Popup_RoomJigsawPiece.Show();
    }
}
