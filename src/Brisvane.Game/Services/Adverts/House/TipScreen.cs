/*
 * Builds a full-screen sheet around one tip. Awake lays out the scenery, a framed board that acts
 * the tip out, a waving fox with a speech bubble, and a close button; Enter then fades the whole
 * sheet in. The same PlayTip supplies the frame's title, the board's moves and the bubble's words,
 * so the three belong together.
 */
namespace Brisvane.Game.Services;

/// <summary>A full-screen advert: the fox presents a tip, which a little board acts out.</summary>
public abstract class TipScreen(PlayTip tip) : Sheet
{
    /// <summary>Where the countdown and the buttons stand.</summary>
    protected const float FootY = -545;

    private static readonly string[] Scenery = ["bg_play_1", "bg_play_2", "bg_play_3", "bg_play_4"];

    /// <summary>
    /// Null until Awake has run, although its type says otherwise.
    /// </summary>
    public Button CloseButton { get; private set; } = null!;

    protected override void Awake()
    {
        Node.AddBackground(Chance.Looks.Pick(Scenery));
        Node.AddRays(0, 170, 1300, Theme.Gold.Faded(.25f));
        Node.AddText(TextId.AdvertHeading, TextStyles.Golden, 0, 570, 460);

        var frame = Node.AddFrame(680, 600, 180).WithTitle(tip.Title);
        frame.Look = FrameLook.Dark;
        frame.Node.AddChild(new TipBoard(tip), 0, -36);

        var fox = Fox.Create(Node.AddChild("Presenter", -215, -455));
        fox.Node.SetScale(.68f);
        fox.Play(0, Fox.Wave);
        var bubble = Node.AddPlate("speech_bubble", 125, -265, 420, 210).Node;
        bubble.AddPicture("speech_tail", -218, -6).Node.Rotation = -90;
        bubble.AddText(tip.Text, TextStyles.Body.Sized(36), 0, 3, 356, 166);

        CloseButton = Node.AddAnchor(AnchorSide.TopRight).AddCloseButton(Back, -62, -62);
    }

    protected override void Enter()
    {
        // The alpha drops to 0 before the fade begins, or the sheet would be seen at full strength
        // with nothing left to fade.
        Node.Alpha = 0;
        Node.FadeTo(1, .25f);
    }
}
