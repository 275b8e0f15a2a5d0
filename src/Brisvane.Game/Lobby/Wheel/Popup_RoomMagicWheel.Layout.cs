/*
 * Builds the wheel popup in layers: booth, wheel and fox first, then the controls, and last the
 * prize display that covers them. The spin buttons share one place, and SetSpinButton picks
 * between them. ShowPrize fills and animates the display, which is built empty.
 */
namespace Brisvane.Game.Lobby;

public sealed partial class Popup_RoomMagicWheel
{
    private const int PrizeSize = 280;
    /// <summary>
    /// InfoY is where the line stands while the countdown to the next free spin shows 40 below it.
    /// </summary>
    private const float ButtonY = -414, InfoY = -500;

    /// <summary>
    /// Kept as nodes, because the class only switches these parts on and off.
    /// </summary>
    private Node m_Btn_Exit = null!, m_Btn_Spin_Free = null!, m_Btn_Spin_Ads = null!, m_Btn_Spin_Finish = null!, m_Btn_Item_Get = null!;
    private Node m_Dark = null!, m_RewardObj = null!, m_NextFreeTime_Obj = null!;
    private KX_Text m_DelayTime_Label = null!, m_Info = null!, m_PrizeName = null!;
    private Sprite m_ItemSprite = null!;
    private SkeletonCharacter m_Fox = null!;
    private Fanfare m_E_Particle = null!;

    public PrizeWheel m_Wheel { get; private set; } = null!;

    protected override void Build(Node root)
    {
        root.AddPicture("wheel_booth");
        root.AddRays(0, 40, 720, Theme.Gold.Faded(.35f));
        m_Wheel = root.AddChild(new PrizeWheel(), 0, 40);
        root.AddRibbon(TextId.WheelTitle, 440, 440, "ribbon_teal");
        m_Btn_Exit = root.AddCloseButton(Popup_Close, 306, 474).Node;
        m_Fox = Fox.Create(root);
        m_Fox.Node.SetScale(.48f);
        m_Fox.Node.LocalPosition = new(-246, -304, 0);
        BuildControls(root);
        // Comes last so that its dark sheet lies over the wheel and the controls.
        BuildPrize(root);
    }

    private void BuildControls(Node root)
    {
        // The field holds the pulsing parent, so switching it off hides the button inside as well.
        m_Btn_Spin_Free = root.AddChild("Free", 0, ButtonY).Pulse();
        m_Btn_Spin_Free.AddButton(Hue.Green, TextId.WheelFreeSpin, Btn_Spin_Free, width: 380);
        m_Btn_Spin_Ads = root.AddAdvertButton(TextId.WheelSpin, Btn_Spin_Ads, y: ButtonY, width: 380).Node;
        // Does nothing when pressed; it only keeps the place filled while no spin can be had.
        var resting = root.AddButton(Hue.Grey, TextId.WheelSpin, () => { }, y: ButtonY, width: 380);
        resting.Greyed = true;
        m_Btn_Spin_Finish = resting.Node;
        // SetSpinButton hides the pill through this label's parent, so the label must remain a
        // direct child of it.
        m_DelayTime_Label = root.AddPill(0, ButtonY + 62, 290, 44, berry: true);

        m_Info = root.AddText("", TextStyles.Light.Sized(28), 0, InfoY, 560);
        var time = root.AddText("", TextStyles.Light.Sized(26) with { FillBottom = Theme.Gold }, 0, InfoY - 40, 560);
        m_NextFreeTime_Obj = time.Node;
        // Hangs on the label's own node, so SetFreeChanceTime hides text and countdown as one. It
        // is handed NextDay_UI_Update, which refreshes both the info line and the buttons.
        m_NextFreeTime_Obj.Add(new DayCountdown(time, NextDay_UI_Update, TextId.NextFreeIn));
    }

    private void BuildPrize(Node root)
    {
        m_Dark = root.AddChild(new Box { Size = Kit.Everywhere.Size, Colour = Theme.Dim with { A = .86f } }).Node;
        m_RewardObj = root.AddChild("Prize", 0, 10);
        m_RewardObj.AddRays(size: 820, colour: Theme.Gold.Faded(.8f));
        m_RewardObj.AddPicture("fx_glow", size: 620).Colour = Theme.Cream.Faded(.8f);
        // Has no picture until ShowPrize knows the prize.
        m_ItemSprite = m_RewardObj.AddPicture(null, size: PrizeSize);
        m_ItemSprite.Node.Bob();
        m_RewardObj.AddRibbon(TextId.WheelYouWon, 430, 480);
        m_PrizeName = m_RewardObj.AddText("", TextStyles.Golden, 0, -220, 600);
        // Hangs from the root and not from the prize, so the confetti does not grow with it.
        m_E_Particle = root.AddChild(new Fanfare());
        // Added after the dark sheet, so the button stays bright and within reach above it.
        m_Btn_Item_Get = root.AddChild("Get", 0, ButtonY).Pulse();
        m_Btn_Item_Get.AddButton(Hue.Green, TextId.PassGet, Btn_Reset, width: 380);
    }

    /// <summary>
    /// Shows the prize only; granting it is not done here.
    /// </summary>
    private void ShowPrize(TableItemType prize)
    {
        // Gold gets a pile of its own, and the other kinds use their usual reward picture.
        m_ItemSprite.Show(prize == TableItemType.Gold ? "gold_pile_2" : RewardArt.Of(prize));
        m_PrizeName.SetTableText(PieceNames.Of(prize).Name);
        (m_Dark.Active, m_Dark.Alpha, m_RewardObj.Active) = (true, .2f, true);
        // Darkens from .2 to full in the same .5 s in which the prize grows from a fifth to full
        // size, so both finish together. The starting values must be set first, or a second prize
        // would begin where the last one ended.
        m_Dark.FadeTo(1, .5f);
        m_RewardObj.SetScale(.2f);
        m_RewardObj.ScaleTo(1, .5f);
        m_E_Particle.Confetti(m_RewardObj.Position);
    }
}
