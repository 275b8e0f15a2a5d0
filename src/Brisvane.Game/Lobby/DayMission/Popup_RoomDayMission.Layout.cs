/*
 * Builds the day mission popup's nodes and keeps those that change later. At the top are a scene
 * with a sign and a fox, then a row of weekday tiles and the task text. Below, the progress,
 * reward and complete panels share one spot, and SetInfo makes one of them active. Texts and
 * pictures that depend on the day start empty or with a placeholder and are filled in by SetInfo.
 */
namespace Brisvane.Game.Lobby;

public sealed partial class Popup_RoomDayMission
{
    private const int Weekdays = 7;

    private readonly List<Sprite> List_Weekday = [];
    private KX_Text m_DayMission_Title = null!, m_DayMission_Text = null!;
    private Sprite m_DayMission_Spr = null!, m_Progress_Mission = null!;
    private Node m_Progress_Root = null!, m_Reward_Root = null!, m_Complete_Root = null!;
    private Node m_Dia_StartPos = null!, m_Done_Mark = null!;
    private Gauge m_Progress_Bar = null!;
    private SkeletonCharacter m_Fox = null!;
    private Fanfare m_Fanfare = null!;

    protected override void Build(Node root)
    {
        // The base id is the title of weekday 0 and stands there until SetInfo adds the current
        // weekday.
        m_DayMission_Title = AddFrame(TextId.DayMissionTitles, height: 1040, y: -20).Title;
        BuildScene(root.AddPicture("mission_scene", 0, 232).Node);
        for (int weekday = 0; weekday < Weekdays; weekday++)
        {
            var tile = root.AddCard(Kit.Spread(weekday, Weekdays, 77), 28, 70, 70);
            // MarkWeekday dims this icon as the tile's first child, so nothing may be added to the
            // tile before it.
            tile.Node.AddPicture(UIRoom.Instance.DayMission_GetIconName(weekday), 0, 2, 50);
            List_Weekday.Add(tile);
        }

        m_DayMission_Text = root.AddText("", TextStyles.Heading.Sized(34), 0, -72, 450, 96);
        BuildProgress(m_Progress_Root = root.AddChild("Progress", 0, -300));
        BuildReward(m_Reward_Root = root.AddChild("Reward", 0, -300));
        BuildComplete(m_Complete_Root = root.AddChild("Complete", 0, -300));
        m_Fanfare = root.AddChild(new Fanfare());
    }

    private void BuildScene(Node scene)
    {
        // The sign's pictures hang about 100 below this node, so the sway swings them from a point
        // above, like a board on a hook.
        var sign = scene.AddChild("Sign", 78, 112).Sway(2.5f, 3.2f);
        sign.AddPicture("mission_sign", 0, -100);
        m_DayMission_Spr = sign.AddPicture(null, 0, -116, 116);
        m_DayMission_Spr.Node.Pulse(.05f);
        m_Done_Mark = sign.AddPicture("badge_check", 66, -176, 64).Node;
        m_Fox = Fox.Create(scene);
        m_Fox.Node.SetScale(.5f);
        m_Fox.Node.LocalPosition = new(-150, -136, 0);
    }

    private void BuildProgress(Node root)
    {
        m_Progress_Bar = root.AddGauge(24, 128, width: 470, height: 52);
        m_Progress_Mission = root.AddPicture(null, -222, 130, 84);
        var well = root.AddWell(0, -6, 530, 170);
        well.AddText(TextId.DayMissionReward, TextStyles.Heading, -150, 0, 190);
        // This pile is decoration. The one whose place the popup needs is kept in BuildReward.
        AddPrize(well, 20);
        well.AddText(Formats.Number(Reward_Gold), TextStyles.Golden, 174, 0, 150);
        AddCountdown(root, TextId.DayMissionEndsIn);
    }

    private void BuildReward(Node root)
    {
        root.AddDivider(154, TextId.DayMissionComplete, 530, 300);
        // Kept because the confetti and the flying gems start from this pile.
        m_Dia_StartPos = AddPrize(root.AddWell(0, 50, 530, 156), 0);
        var plain = root.AddButton(Hue.Green, TextId.JigsawClaim, Btn_MissionComplete, -137, -118, 260, 112);
        var doubled = root.AddAdvertButton(TextId.JigsawClaim, Btn_MissionComplete_Ads, 137, -118, 260, 112);
        AddAmount(plain.Node, Reward_Gold);
        // Shows 400. It is a label, not the payment, so it has to agree with the factor that
        // MissionComplete receives after the advert.
        AddAmount(doubled.Node, 2 * Reward_Gold);
    }

    private void BuildComplete(Node root)
    {
        var well = root.AddWell(0, 34, 530, 250);
        well.AddPicture("badge_check", 0, 50, 110);
        well.AddText(TextId.DayMissionCollected, TextStyles.Body, 0, -60, 480, 90);
        AddCountdown(root, TextId.DayMissionNextIn);
    }

    private static Node AddPrize(Node well, float x)
    {
        well.AddRays(x, 0, 200);
        return well.AddPicture("gem_pile_3", x, 4, 150).Node.Bob(3);
    }

    private static void AddAmount(Node button, int gems)
    {
        var amount = button.AddPill(0, 64, 130, 42, berry: true);
        amount.SetGameText(gems);
        // Moves the number right to leave room for the gem picture, which goes into the same pill
        // at -46.
        amount.Node.X = 12;
        amount.Node.Parent!.AddPicture(RewardArt.Of(TableCashType.Dia), -46, 2, 52);
    }

    /// <summary>
    /// Used by the progress and complete panels, each with its own prefix. The countdown is given
    /// SetInfo so that it can refresh the whole popup.
    /// </summary>
    private void AddCountdown(Node root, int prefix) => root.Add(new DayCountdown(root.AddClockPill(0, -140, 420, 48), SetInfo, prefix));

    /// <summary>
    /// Weekdays count from 0 in the order Build added the tiles.
    /// </summary>
    private void MarkWeekday(int weekday)
    {
        foreach (var (day, tile) in List_Weekday.Index())
        {
            tile.Show(day == weekday ? "card_gold" : "card");
            // Tiles are 70 wide and 77 apart. The marked one grows to about 81 and the others
            // shrink to about 64, so neighbours still do not touch: half of each comes to about
            // 73.
            tile.Node.SetScale(day == weekday ? 1.16f : .92f);
            tile.Node.Children[0].Alpha = day == weekday ? 1 : .5f;
        }
    }
}
