/*
 * Builds the fixed parts of the play screen once and switches them between the plain and the hard
 * look. Awake calls Build, which hangs one bar of controls on a top anchor and one on a bottom
 * anchor, then adds the overlays. The nodes kept in fields here are what the rest of the class
 * updates level after level. Init_Level calls SetHardMode at the start of each level, so the look
 * must be set in both directions. BuildTop and BuildFoot also enter their controls in
 * List_Tutorial_UI.
 */
namespace Brisvane.Game.PlayScreen;

public sealed partial class UIPlay
{
    private const float TopBarHeight = 208, FootBarHeight = 92;
    private const float ButtonRow = 84, MostButtonGrowth = 1.05f;
    private const int EffectDepth = 10;

    /// <summary>
    /// Holds D_Level.MaxMissions slots, made once in BuildTop, so a level fills existing slots and
    /// creates none.
    /// </summary>
    private readonly List<MissionItem> m_List_MissionItem = [];
    /// <summary>
    /// AddBar enters both bars here, which lets SetHardMode recolour them together.
    /// </summary>
    private readonly List<Sprite> List_Bar = [];
    private Sprite m_Awning = null!, m_Ribbon = null!, m_Lantern = null!;
    private KX_Text m_Level = null!, m_MoveCount = null!, m_MoveCaption = null!;
    private LevelLimitHint m_LevelLimit = null!;
    /// <summary>
    /// Both foxes exist from the start. SetHardMode shows one and points m_SkeletonCharacter at it.
    /// </summary>
    private SkeletonCharacter m_SkeletonCharacter_Normal = null!, m_SkeletonCharacter_Hard = null!;
    private StarGauge m_ScoreGauge = null!;
    private Node m_MoveCount_Root = null!, m_MoveBtn = null!, m_BonusSkip = null!;
    private Node m_Booster_Start = null!, m_WinStreak_Start = null!, m_EffectBlackBG = null!;

    /// <summary>The parent of everything that flies or floats over the screen.</summary>
    private UIPanel m_EffectPanel = null!;

    public AutoAdsMargin m_AutoAdsMagin { get; private set; } = null!;

    /// <summary>The top and the bottom of the room that the bars leave for the board.</summary>
    public Node m_GameArea_Start { get; private set; } = null!;

    public Node m_GameArea_End { get; private set; } = null!;

    /// <summary>
    /// Worked out at every read from the two markers, so it follows them when an anchor moves. With
    /// the markers at heights 500 and -400 it lies at 50.
    /// </summary>
    public Vector3 m_GameArea_MidPoint => (m_GameArea_Start.Position + m_GameArea_End.Position) / 2;

    /// <summary>The pause button. Overlays put their own way out in its place.</summary>
    public Node m_Setting { get; private set; } = null!;

    private void Build()
    {
        var top = Node.AddChild(new Anchor(AnchorSide.Top));
        var bottom = Node.AddChild(new Anchor(AnchorSide.Bottom));
        // Takes both anchors, so they have to exist first.
        m_AutoAdsMagin = Node.Add(new AutoAdsMargin(top, bottom));
        BuildTop(top.Node);
        BuildFoot(bottom.Node);

        m_BonusSkip = Node.AddButton(Hue.Blue, TextId.Skip, Btn_BonusTimeSkip, width: 230, height: 72).WithIcon("glyph_skip").Node;
        m_LevelLimit = Node.AddChild(new LevelLimitHint());
        // Its Depth sets it apart from the bars. DropLevel returns whatever pooled objects are
        // still under this panel, so an effect parented elsewhere would outlive its level.
        m_EffectPanel = Node.AddChild(new UIPanel { Depth = EffectDepth });
        // Only the tint comes from Theme.Dim; its alpha is replaced by 1, so the box itself is
        // opaque.
        m_EffectBlackBG = m_EffectPanel.Node.AddChild(new Box { Size = Kit.Everywhere.Size, Colour = Theme.Dim with { A = 1 } }).Node;
        (m_BonusSkip.Active, m_EffectBlackBG.Active) = (false, false);
        // Has to come after BuildTop and BuildFoot, because it writes to sprites and texts that
        // they create. It also gives m_SkeletonCharacter its first value.
        SetHardMode(false);
    }

    private void BuildTop(Node top)
    {
        // Heights count upwards from the anchor, so the bar's lower edge lies at -208 and its 400
        // units reach up to 192 above the anchor.
        AddBar(top, -TopBarHeight);
        m_Awning = top.AddChild(new Sprite("awning", 0, 40) { Fit = SpriteFit.Tile }, 0, -TopBarHeight - 18).FullWidth();
        // Created after the bar but meant to hang from behind its edge, hence the move to the
        // back.
        m_Awning.Node.MoveToBack();
        // The board's room begins 34 below the bar's edge, at -242.
        m_GameArea_Start = top.AddChild(nameof(m_GameArea_Start), 0, -TopBarHeight - 34);

        var missions = top.AddPlate("mission_board", 0, -102, 382, 124).Node;
        var slots = missions.AddChild("Slots", 0, 2);
        slots.SetScale(1.31f);
        for (int i = 0; i < D_Level.MaxMissions; i++)
            m_List_MissionItem.Add(slots.AddChild(new MissionItem()));
        m_Ribbon = missions.AddPicture("ribbon", 0, 61);
        // The level text is a child of the ribbon, so this scale applies to its size of 64 and its
        // width of 350 too.
        m_Ribbon.Node.SetScale(256 / m_Ribbon.Width);
        m_Level = m_Ribbon.Node.AddText("", TextStyles.Title.Sized(64), 0, 23, 350);
        m_ScoreGauge = top.AddChild(new StarGauge(), -6, -180);

        var portrait = top.AddChild(new FoxPortrait(), 280, -126);
        (m_SkeletonCharacter_Normal, m_SkeletonCharacter_Hard) = (portrait.AddFox(hard: false), portrait.AddFox(hard: true));

        // The sway is on the parent, so the cord, the lantern and the move count swing as one
        // piece.
        var lantern = top.AddChild("Lantern", -272).Sway(degrees: 1.2f, seconds: 3.6f);
        lantern.AddChild(new Box { Size = new(4, 200), Colour = Theme.Gold }, 0, 100);
        m_MoveCount_Root = lantern.AddChild(nameof(m_MoveCount_Root), 0, -116);
        m_Lantern = m_MoveCount_Root.AddPicture("moves_lantern", 0, -6);
        m_MoveCaption = m_MoveCount_Root.AddText(TextId.HudMoves, TextStyles.Body.Sized(24), 0, 35, 104);
        m_MoveCount = m_MoveCount_Root.AddText("", TextStyles.Count.Sized(74), 0, -14, 124);

        List_Tutorial_UI.Add(new(TutorialControl.Moves, m_MoveCount_Root));
        List_Tutorial_UI.Add(new(TutorialControl.Missions, missions));
        List_Tutorial_UI.Add(new(TutorialControl.Stars, m_ScoreGauge.Node));
    }

    private void BuildFoot(Node bottom)
    {
        // The flip turns the bar's edge upwards: it lies 92 above the bottom anchor, and the 400
        // units run down to -308.
        AddBar(bottom, FootBarHeight).Scale = new(1, -1);
        // The board's room ends 54 above the bar's edge, since 146 - 92 = 54.
        m_GameArea_End = bottom.AddChild(nameof(m_GameArea_End), 0, 146);
        m_Booster_Start = bottom.AddChild(nameof(m_Booster_Start), 0, ButtonRow);
        m_WinStreak_Start = bottom.AddChild(nameof(m_WinStreak_Start), 0, 200);

        // On a wider screen the row of buttons grows with it, by a twentieth at most, and in both directions, so that round
        // buttons stay round.
        var buttons = bottom.AddChild("m_Play_Bottom_Root");
        // An extra width of 120 gives 1.025, and from 240 on the cap of 1.05 holds. The scale is
        // on the root, so the gaps between the buttons grow along with them.
        buttons.OnFit(() => buttons.SetScale(Math.Min(1 + AutoResolution.ExtraWidth / 4800f, MostButtonGrowth)));
        // Walks the enum by number, so the values from Cash1_Hammer to Cash4_Rainbow must stay
        // consecutive. Each step moves the button 126 to the right.
        for (var item = CashItemType.Cash1_Hammer; item <= CashItemType.Cash4_Rainbow; item++)
        {
            var button = buttons.AddChild(new CashItemButton(item, Btn_CashItem), -290 + 126 * (int)item, ButtonRow);
            List_CashItem.Add(button);
            // The item's number is added to TutorialControl.Hammer, so the two enums must list the
            // items in the same order.
            List_Tutorial_UI.Add(new(TutorialControl.Hammer + (int)item, button.Node));
        }

        m_MoveBtn = buttons.AddRoundButton(Hue.Teal, "glyph_flow", Btn_MoveArrow, 206, ButtonRow - 8, 84).Node;
        m_Setting = buttons.AddRoundButton(Hue.Blue, "glyph_pause", Btn_Pause, 302, ButtonRow - 8, 98).Node;
        List_Tutorial_UI.Add(new(TutorialControl.Flow, m_MoveBtn));

        // Only the test buttons may follow this return; a control added below it would be missing
        // outside the editor.
        if (!App.Platform.Editor)
            return;
        m_GameArea_End.AddButton(Hue.Purple, TextId.TestRestart, Btn_T_Start, -270, 26, 160, 52);
        m_GameArea_End.AddButton(Hue.Purple, TextId.TestEditor, Btn_T_Level, 270, 26, 160, 52);
    }

    // A bar is measured from its golden edge, and reaches well beyond its anchor to lie behind the banner and the display's insets.
    private Node AddBar(Node anchor, float edge)
    {
        var bar = anchor.AddChild(new Sprite("bar_teal", 0, 400) { Pivot = Pivots.Bottom }, 0, edge).FullWidth();
        bar.Node.AddChild(new Sprite("bar_sparkles", 0, 192) { Pivot = Pivots.Bottom, Fit = SpriteFit.Tile }, 0, 16).FullWidth();
        List_Bar.Add(bar);
        return bar.Node;
    }

    /// <summary>
    /// Sets each part for both values of the flag, because the same nodes serve a plain level right
    /// after a hard one.
    /// </summary>
    private void SetHardMode(bool hard)
    {
        List_Bar.ForEach(bar => bar.Show(hard ? "bar_berry" : "bar_teal"));
        m_Awning.Show(hard ? "awning_hard" : "awning");
        m_Ribbon.Show(hard ? "ribbon_hard" : "ribbon");
        m_Lantern.Show(hard ? "moves_lantern_hard" : "moves_lantern");
        // One colour serves twice, as the outline of the number and as the fill of its caption.
        var ink = (hard ? Hue.Red : Hue.Orange).Outline();
        m_MoveCount.Style = m_MoveCount.Style with { Outline = ink };
        m_MoveCaption.Style = m_MoveCaption.Style with { Fill = ink };

        (m_SkeletonCharacter_Normal.Node.Active, m_SkeletonCharacter_Hard.Node.Active) = (!hard, hard);
        // Character_Success plays on this reference, so it must name the fox that is visible.
        m_SkeletonCharacter = hard ? m_SkeletonCharacter_Hard : m_SkeletonCharacter_Normal;
    }
}
