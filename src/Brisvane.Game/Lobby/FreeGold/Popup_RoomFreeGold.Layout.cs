/*
 * Lays out the free gold popup and keeps the nodes that SetInfo and the effect routines change.
 * BuildPicture makes the scene from which the gold flies, and BuildSteps the gauge with a reward
 * and a tick for each advert, next to the gift box. The ticks enter List_StepDone in rising order,
 * which FillGauge needs to match index and count.
 */
namespace Brisvane.Game.Lobby;

public sealed partial class Popup_RoomFreeGold
{
    /// <summary>
    /// Picks the closed box, its opened base and the box that the reward popup plays, so that the
    /// three match.
    /// </summary>
    private const Wrapping BoxWrapping = Wrapping.Purple;

    private readonly List<Node> List_StepDone = [];
    private Node m_Btn_Close = null!, m_RandomBox = null!, m_Gold_StartPos = null!;
    private Gauge m_GaugeBar = null!;
    private KitButton m_Btn_Watch = null!;
    private KX_Text m_DelayTime_Label = null!, m_Ads_Info = null!;
    private Fanfare m_Fanfare = null!;

    protected override void Build(Node root)
    {
        // Kept because Celebrate hides the close button until the gold has landed.
        m_Btn_Close = AddFrame(TextId.LobbyFreeGold, height: 980, y: -30).CloseButton.Node;
        BuildPicture(root.AddPicture("freegold_scene", 0, 186).Node);
        root.AddText(TextId.FreeGoldPitch, TextStyles.Body.Sized(28), 0, -20, 520, 80);
        BuildSteps(root.AddWell(0, -152, 540, 164));
        m_Ads_Info = root.AddText("", TextStyles.Body, 0, -268, 520);
        m_Btn_Watch = root.AddButton(Hue.Green, TextId.FreeGoldWatch, Btn_FreeGold_Watch, y: -366, width: 380).WithIcon("icon_video");
        m_DelayTime_Label = root.AddPill(0, -432, 270, 48);
        m_Fanfare = root.AddChild(new Fanfare());
    }

    private void BuildPicture(Node scene)
    {
        scene.AddRays(0, 0, 300, Theme.Gold.Faded(.8f));
        m_Gold_StartPos = scene.AddPicture("gold_pile_4", 0, -28, 230).Node;
        (float X, float Y, float Size)[] coins = [(-118, 48, 46), (-58, 102, 36), (52, 108, 42), (120, 56, 38)];
        // The index goes into the last arguments, so the coins get 0, .3, .6 and .9 for the bob
        // and do not move as one.
        foreach (var (index, (x, y, size)) in coins.Index())
            scene.AddChild("Coin", x, y).Bob(7, 2, index * .3f).AddPicture("icon_gold", size: size).Node.Sway(14, 3, index * .4f);
    }

    private void BuildSteps(Node well)
    {
        m_GaugeBar = well.AddGauge(-48, -48, 410, Hue.Orange, notches: AdvertsPerDay);
        for (int step = 0; step < AdvertsPerDay; step++)
        {
            // Half a step is added to centre the reward over its share of the gauge, and the
            // gauge's own X to turn the result into a place in the well.
            float x = m_GaugeBar.Node.X + m_GaugeBar.XOf((step + .5f) / AdvertsPerDay);
            well.AddReward(x, 28, 64).Show(TableItemType.Gold, GoldPerAdvert);
            List_StepDone.Add(well.AddPicture("badge_check", x + 20, 50, 38).Node);
        }

        // The opened box stands behind the closed one, and is seen when that has flown.
        var stand = well.AddChild("Stand", 204, 2);
        stand.AddRays(size: 170, colour: Colour.White);
        stand.AddPicture(GiftBox.Picture(BoxWrapping) + "_base", size: 120);
        // Only the closed box is kept, as hiding it is enough to uncover the base. The question
        // mark is its child and goes with it.
        m_RandomBox = stand.AddPicture(GiftBox.Picture(BoxWrapping), size: 120).Node;
        m_RandomBox.AddPicture("glyph_help", 0, -24, 48).Node.Sway(10, 1.6f);
    }
}
