/*
 * Fetches a piece through GetJigsawPiece whenever Init runs, and reveals it with a spin, a sound
 * and confetti. If there is none to give, it closes itself instead. As a level reward it ignores
 * attempts to close for the first second. On closing, it reloads the album if that is open, and
 * moves play from Reward on to Success.
 */
namespace Brisvane.Game.Lobby;

/// <summary>Hands out one jigsaw piece as it opens: over the album, or over a hard level that has just been won.</summary>
public sealed class Popup_RoomJigsawPiece : Popup
{
    private const float PieceScale = 1.7f;

    private JigsawGraphic m_Reward_Piece = null!;
    private Node m_Prize = null!, m_Title = null!, m_Prompt = null!;
    private KX_Text m_Stage = null!;
    private Fanfare m_Fanfare = null!;

    /// <summary>The player may still be tapping at the level, and should get to see the piece.</summary>
    public bool IsDelay { get; private set; }

    private static bool IsLevelReward => PlayManager.Instance.m_PlayState == PlayState.Reward;

    public static void Show() => UI_Popup.PopupShow(PopupType.RoomJigsawRewardPiece, PopupInType.None, PopupOutType.None);

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        // Comes first, so that it cannot stop the animations and the timer that this opening
        // starts further down.
        Node.StopEverything();
        base.Init(intype, outtype);
        // The delay must be off before a piece is fetched: Popup_Close does nothing while IsDelay
        // is set, so a popup with no piece to give would stay open.
        SetDelayOff();
        GetReward_Piece();
        // GetReward_Piece may have closed the popup by now, and then no delay is wanted.
        if (!IsLevelReward || !IsShow)
            return;
        SetDelayOn();
        CallAfter(1, SetDelayOff);
    }

    public void GetReward_Piece()
    {
        var piece = Popup_RoomJigsawPuzzle.GetJigsawPiece();
        // A negative stage means that there was no piece to hand out.
        if (piece.s < 0)
            Popup_Close();
        else
            Reveal(piece);
    }

    public void SetDelayOn() => (IsDelay, m_Prompt.Active) = (true, false);

    public void SetDelayOff() => (IsDelay, m_Prompt.Active) = (false, true);

    public void Touch_Close() => Popup_Close();

    public override void Popup_Close()
    {
        if (!IsDelay)
            Leave(Close, click: false);
    }

    protected override void Close()
    {
        if (UI_Popup.PopupCheckShow(PopupType.RoomJigsawPuzzle))
        {
            var album = UI_Popup.GetPopup<Popup_RoomJigsawPuzzle>(PopupType.RoomJigsawPuzzle);
            album.LoadUI();
            album.LoadGetPiece();
        }
        // Over the album the play state is not Reward, so it is left alone.
        if (IsLevelReward) PlayManager.Instance.SetPlayState(PlayState.Success);
    }

    protected override void Build(Node root)
    {
        Blocker.Clicked += Touch_Close;
        Blocker.Node.Add(new Box { Size = Kit.Everywhere.Size, Colour = Theme.Dim.Faded(.8f) });
        root.AddPicture("fx_glow", 0, 20, 900).Colour = Theme.Gold.Faded(.45f);
        root.AddRays(0, 20, 860);
        m_Fanfare = root.AddChild(new Fanfare());
        m_Prize = root.AddChild("Prize", 0, 20).Sway(3, 3);
        m_Reward_Piece = m_Prize.AddChild(new JigsawGraphic { Lift = 8 });
        m_Title = root.AddChild("Title", 0, 340);
        m_Title.AddRibbon(TextId.JigsawNewPiece, 0, 560);
        m_Stage = root.AddPill(0, -226, 300, 52);
        m_Prompt = root.AddText(TextId.JigsawTapToGoOn, TextStyles.Light, 0, -300, 600).Node.Pulse();
    }

    private void Reveal(JPD piece)
    {
        m_Reward_Piece.Show(piece.s, piece.i);
        // The outline is laid around the middle of the cell, but knobs make it uneven. With bounds
        // centred on (10, 0) the piece moves by (-10, 0), so that it spins around its visible
        // middle.
        m_Reward_Piece.Node.LocalPosition = -m_Reward_Piece.Shape.Bounds.Centre.WithZ(0);
        m_Stage.SetTableText(TextId.JigsawPicture, piece.s);
        Sound.EFS_Play(EFS_UI.Daily_Get);
        (m_Prize.Scale, m_Prize.Rotation) = (new(.2f), 200);
        // OutBack runs a little past PieceScale before it settles there, which gives the pop at
        // the end.
        m_Prize.ScaleTo(PieceScale, .55f).SetEase(Ease.OutBack);
        m_Prize.RotateTo(0, .55f).SetEase(Ease.OutBack);
        m_Title.PopIn();
        m_Fanfare.Confetti(m_Prize.Position);
    }
}
