/*
 * Draws the puzzle from the save and writes the player's moves back to it. LoadJigsawPuzzle
 * rebuilds tabs and foot, then the board, then the tray, while the two piece lists track the nodes
 * now on screen. When a piece is laid, JigsawUpdate moves it from the held pieces to the board in
 * the save, then refreshes the tray and the tabs; the foot changes only when the board is full.
 */
namespace Brisvane.Game.Lobby;

/// <summary>The album: ten pictures, laid one after another from the pieces in the tray.</summary>
public sealed partial class Popup_RoomJigsawPuzzle : Popup
{
    public const int StageMAX = 10;

    public List<JigsawPiece> List_Board_Piece { get; } = [];

    /// <summary>
    /// Holds only the pieces that have a tray slot; the save may hold more.
    /// </summary>
    public List<JigsawPiece> List_Get_Piece { get; } = [];

    /// <summary>One more than <see cref="StageMAX"/> once the album is complete.</summary>
    private static int CurrentStage => Save.Data.GetJigsawStage();

    private static int PlacedCount => Save.Data.GetJigsawBoard().Count(slot => slot != 0);

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        base.Init(intype, outtype);
        LoadJigsawPuzzle();
    }

    public override void Popup_Close()
    {
        // C_DragPiece is static and would outlast this popup, so a piece still being dragged goes
        // back to the tray first.
        JigsawPiece.C_DragPiece?.ReturnToTray();
        Leave(click: false);
    }

    public void LoadJigsawPuzzle()
    {
        LoadUI();
        LoadOpenBoardPiece();
        LoadGetPiece();
    }

    public void LoadUI()
    {
        // After the last stage CurrentStage is 11. Capped at 10, it still finds a tab at index 9,
        // and ViewStage(10) shows the finished tenth picture because 10 is no longer the current
        // stage.
        int stage = Math.Min(CurrentStage, StageMAX);
        ShowProgress();
        ViewStage(stage);
        m_ScrollView_Stage.CentreOn(List_StageUI[stage - 1].Node, atOnce: true);

        bool complete = CurrentStage > StageMAX;
        // The first match wins: a full board offers its reward before any new piece, and a free
        // piece comes before an advert. With the album complete the offer is null, which equals
        // none of the buttons, so the loop hides them all.
        var offer = complete ? null
            : IsBoardFull ? m_Btn_StageReward
            : IsFreePieceDue ? m_Btn_Piece_Free
            : IsAdvertPieceDue ? m_Btn_Piece_Ads_On
            : m_Btn_Piece_Ads_Off;
        foreach (var button in new[] { m_Btn_StageReward, m_Btn_Piece_Free, m_Btn_Piece_Ads_On, m_Btn_Piece_Ads_Off })
            button.Node.Active = button == offer;
        m_AdvertsLeft.Show(AdvertPiecesPerDay - Save.Data.GetJigsawPieceAds());
        (m_JigsawPuzzle_Complete.Active, m_Laying.Active) = (complete, !complete);
        ShowPrizes(StageRewards);
    }

    public void LoadOpenBoardPiece()
    {
        // The old nodes are destroyed first, or each reload would lay a second set of pieces over
        // them.
        Discard(List_Board_Piece);
        m_JigsawBoard.Init(CurrentStage);
        foreach (int index in Enumerable.Range(0, JigsawCut.Count).Where(index => Save.Data.GetJigsawBoard()[index] > 0))
        {
            var piece = m_JigsawBoard.Node.AddChild(new JigsawPiece());
            piece.Init(m_JigsawBoard, CurrentStage, index, inTray: false);
            m_JigsawBoard.Board_PiecePosition(piece);
            List_Board_Piece.Add(piece);
        }
    }

    public void LoadGetPiece()
    {
        Discard(List_Get_Piece);
        var held = Save.Data.GetList_JigsawPiece();
        // Zip stops at the shorter list: with 7 pieces held and 5 slots, 5 are drawn and the badge
        // below gets 7 - 5 = 2.
        foreach (var (data, slot) in held.Zip(List_Get_Slot))
        {
            var piece = slot.AddChild(new JigsawPiece());
            piece.Init(m_JigsawBoard, data.s, data.i, inTray: true);
            // Pieces won ahead of time belong to a later picture, so they are greyed and given a
            // lock.
            if (data.s != CurrentStage)
                MarkForLater(piece);
            List_Get_Piece.Add(piece);
        }
        m_MorePieces.Show(held.Count - List_Get_Piece.Count);
        m_TrayHint.Active = held.Count == 0;
        m_TrayHint.Get<KX_Text>()!.SetTableText(IsBoardFull ? TextId.JigsawPictureDone : TextId.JigsawTrayEmpty);
        // The hint is only for a player on stage 1 with an empty board. If the tray is empty too,
        // FirstOrDefault gives null and the finger is hidden.
        ShowFirstMove(CurrentStage == 1 && PlacedCount == 0 ? List_Get_Piece.FirstOrDefault() : null);
    }

    /// <summary>A piece has been put in its place.</summary>
    public void JigsawUpdate(JigsawPiece piece)
    {
        // The piece must leave this list before LoadGetPiece runs below, since that destroys every
        // node still in it.
        List_Get_Piece.Remove(piece);
        List_Board_Piece.Add(piece);
        Save.Data.SetList_JigsawPiece_Remove(new() { s = piece.Stage, i = piece.Index });
        // Saved before IsBoardFull is read, because that counts the save's slots. Otherwise the
        // last piece would not set off the confetti and the reward button.
        Save.Data.SetJigsawBoard_Index(piece.Index, 1);
        m_Fanfare.Sparkle(piece.Node.Position);
        Sound.EFS_Play(IsBoardFull ? EFS_UI.Popup_Clear : EFS_UI.SeasonPass_Star);
        if (IsBoardFull)
        {
            m_Fanfare.Confetti(m_JigsawBoard.Node.Position);
            LoadUI();
        }
        ShowProgress();
        // Redraws the whole tray, so a sixth held piece moves into the freed slot and the badge
        // drops by one.
        LoadGetPiece();
    }

    public void Btn_Stage_Click(JigsawTab tab)
    {
        Click();
        ViewStage(tab.Stage);
    }

    /// <summary>Shows a finished picture, or the board of the stage that is being laid.</summary>
    public void ViewStage(int stage)
    {
        List_StageUI.ForEach(tab => tab.SetViewed(tab.Stage == stage));
        if (stage == CurrentStage)
            m_JigsawBoard.HideCompleteTuexture();
        else
            m_JigsawBoard.ShowCompleteTexture(stage);
    }

    private static void Discard(List<JigsawPiece> pieces)
    {
        pieces.ForEach(piece => piece.Node.Destroy());
        pieces.Clear();
    }

    private void ShowProgress() => List_StageUI.ForEach(tab => tab.Show(CurrentStage, PlacedCount));
}
