/*
 * Builds the popup's node tree once, in Build, and keeps the nodes that the loading methods later
 * fill, show or hide. Nothing in Build reads the save, so tabs, slots and foot buttons have no
 * state until LoadJigsawPuzzle runs. ShowPrizes and ShowFirstMove run again on later loads, so
 * each first removes what its last run left behind.
 */
namespace Brisvane.Game.Lobby;

public sealed partial class Popup_RoomJigsawPuzzle
{
    /// <summary>
    /// The tray draws at most this many pieces. LoadGetPiece shows the number of the others in
    /// m_MorePieces.
    /// </summary>
    private const int TraySlots = 5;
    private const float TrayY = -362, FootY = -502;

    /// <summary>
    /// Build adds the tabs from stage 1 upwards, so a stage's tab is at index stage - 1. LoadUI
    /// relies on this order.
    /// </summary>
    private readonly List<JigsawTab> List_StageUI = [];
    private readonly List<Node> List_Get_Slot = [];
    private ScrollView m_ScrollView_Stage = null!;
    /// <summary>
    /// All four buttons are built in the same place in the foot, so no more than one may be active
    /// at a time. LoadUI sees to that.
    /// </summary>
    private KitButton m_Btn_Piece_Free = null!, m_Btn_Piece_Ads_On = null!, m_Btn_Piece_Ads_Off = null!, m_Btn_StageReward = null!;
    private Badge m_AdvertsLeft = null!, m_MorePieces = null!;
    private Node m_Laying = null!, m_JigsawPuzzle_Complete = null!;
    private Node m_TrayHint = null!, m_Prizes = null!, m_Finger = null!;
    private Fanfare m_Fanfare = null!;

    public JigsawBoard m_JigsawBoard { get; private set; } = null!;

    protected override void Build(Node root)
    {
        AddFrame(TextId.JigsawTitle, height: 1204, width: 704, y: -20).CloseButton.Node.X -= 12;
        m_ScrollView_Stage = root.AddChild(new ScrollView(Axis.Horizontal, 628, 120) { Padding = 4 }, 0, 404);
        for (int stage = 1; stage <= StageMAX; stage++)
            List_StageUI.Add(m_ScrollView_Stage.Content.AddChild(new JigsawTab(stage, Btn_Stage_Click), stage * (JigsawTab.Size + 6)));

        // Tray and foot share this parent, so LoadUI can swap both for the complete sign by
        // switching one node.
        m_Laying = root.AddChild("Laying");
        BuildTray(m_Laying.AddWell(0, TrayY, 612, 136));
        BuildFoot(m_Laying.AddChild("Foot", 0, FootY));
        BuildCompleteSign(m_JigsawPuzzle_Complete = root.AddChild("Complete", 0, -430));

        // Last, so that a dragged piece passes over everything else.
        m_JigsawBoard = root.AddChild(new JigsawBoard(this), 0, 26);
        // Finger and board are both children of root, which lets ShowFirstMove use the board's
        // local position for the finger.
        m_Finger = root.AddChild("Finger");
        m_Finger.AddPicture("finger", 26, -38, 96);
        m_Fanfare = root.AddChild(new Fanfare());
    }

    private static void BuildCompleteSign(Node sign)
    {
        sign.AddWell(0, 0, 612, 250);
        sign.AddRays(-190, 0, 280);
        sign.AddPicture("icon_cup", -190, 0, 180).Node.Sway();
        sign.AddText(TextId.JigsawAlbumDone, TextStyles.Golden.Sized(44), 100, 48, 380);
        sign.AddText(TextId.JigsawAlbumAgain, TextStyles.Body.Sized(26), 100, -36, 360, 100);
    }

    private static void MarkForLater(JigsawPiece piece)
    {
        piece.Node.Find<JigsawGraphic>()!.Colour = Colour.Hex(0xB0A8C8);
        piece.Node.AddPicture("icon_lock", 56, -56, 84);
    }

    private void BuildTray(Node tray)
    {
        for (int i = 0; i < TraySlots; i++)
        {
            // The slot is scaled and not the piece: whatever is parented to it appears at half its
            // board size.
            List_Get_Slot.Add(tray.AddChild("Slot", Kit.Spread(i, TraySlots, 118), 2));
            List_Get_Slot[i].SetScale(.5f);
        }
        m_TrayHint = tray.AddText("", TextStyles.Note.Sized(26), 0, 0, 540, 100).Node;
        m_MorePieces = tray.AddBadge(290, 52);
    }

    private void BuildFoot(Node foot)
    {
        const float x = 146, width = 316, height = 110;
        foot.AddText(TextId.JigsawPrize, TextStyles.Note, -166, 46, 260);
        m_Prizes = foot.AddChild("Prizes", -166, -6);
        m_Btn_Piece_Free = foot.AddButton(Hue.Green, TextId.JigsawFreePiece, Btn_GetPiece_Free, x, 0, width, height)
            .WithIcon("icon_jigsaw");
        m_Btn_StageReward = foot.AddButton(Hue.Green, TextId.JigsawClaim, Btn_GetStageReward, x, 0, width, height)
            .WithIcon("icon_gift");
        m_Btn_Piece_Ads_On = foot.AddAdvertButton(TextId.JigsawAdvertPiece, Btn_GetPiece_Ads, x, 0, width, height);
        m_AdvertsLeft = m_Btn_Piece_Ads_On.Node.AddBadge(width / 2 - 22, 38);
        m_Btn_Piece_Ads_Off = foot.AddAdvertButton(TextId.JigsawAdvertPiece, Btn_GetPiece_Ads, x, 0, width, height);
        // It has the same handler as the live button, and Btn_GetPiece_Ads checks for itself
        // whether an advert piece is due.
        m_Btn_Piece_Ads_Off.Greyed = true;
    }

    private void ShowPrizes(List<TD_Jigsaw> rows)
    {
        m_Prizes.DestroyChildren();
        // Four or more prizes stand closer together: four span 3 * 68 = 204 between the outer
        // centres, where a spacing of 84 would need 252.
        for (int i = 0; i < rows.Count; i++)
            m_Prizes.AddReward(Kit.Spread(i, rows.Count, rows.Count > 3 ? 68 : 84), 0, 62).Show(rows[i].type, rows[i].count);
    }

    /// <summary>A finger shows a newcomer the way from the tray to the piece's place.</summary>
    private void ShowFirstMove(JigsawPiece? piece)
    {
        // The tween below loops forever, so the old one must end before a new path starts or the
        // finger is hidden. Passing null does only the latter.
        m_Finger.KillTweens();
        m_Finger.Active = piece != null;
        if (piece == null)
            return;
        // The piece's parent is its tray slot. The tray lies at x = 0 in root, so the slot's X
        // holds for the finger too.
        Vector3 from = new(piece.Node.Parent!.X, TrayY, 0);
        var to = m_JigsawBoard.Node.LocalPosition + JigsawCut.Shapes[piece.Index].Home.WithZ(0);
        Tween.Progress(m_Finger, 2.2f, t =>
        {
            // The finger waits over the tray until t = .25, is halfway at t = .5, arrives at t =
            // .75 and rests there until the loop ends.
            m_Finger.LocalPosition = Vector3.Lerp(from, to, Ease.InOutSine.At(Math.Clamp(t * 2 - .5f, 0, 1)));
            // It fades in until t = 1/8 and out from t = 7/8, which hides the jump back to the
            // tray. While the player drags a piece it stays invisible.
            m_Finger.Alpha = JigsawPiece.C_DragPiece == null ? Math.Min(1, 8 * Math.Min(t, 1 - t)) : 0;
        }).SetEase(Ease.Linear).SetLoops(Tween.Forever);
    }
}
