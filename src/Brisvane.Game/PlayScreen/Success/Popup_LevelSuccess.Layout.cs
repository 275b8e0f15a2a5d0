/*
 * Builds the success popup's node tree and keeps the nodes that the result and show code fill in
 * later. Build stacks the parts downwards from the frame's upper edge, leaving the badge and the
 * result well to two helpers. HasAdvert decides the frame's height and whether there is a missions
 * row. Init reads these fields, so Build has to run first.
 */
namespace Brisvane.Game.PlayScreen;

public partial class Popup_LevelSuccess
{
    private const float MissionsRow = 130;

    private StarRow m_Stars = null!;
    private Node m_Star3_Reward_Root = null!;
    private Node m_RewardSpr = null!;
    private KX_Text m_RewardCnt = null!;
    private Node m_Score_Root = null!;
    private KX_Text m_ScoreNumber = null!;
    private Node m_BestSpr = null!;
    private Node m_Level_Normal = null!;
    private Node m_Level_Quest = null!;
    private Node m_RewardPanel = null!;
    private Fanfare m_Fanfare = null!;
    private Action_DayMission m_Action_DayMission = null!;

    /// <summary>None where the advert needs the room.</summary>
    private MissionRow? m_Missions;

    protected override void Build(Node root)
    {
        // Places are measured from the frame's middle, so top is half the height: 360 with an
        // advert, 425 without. The stars at top - 200 then stand at 160 or 225.
        float height = HasAdvert ? 720 : 720 + MissionsRow, top = height / 2;
        root.AddConfettiRain();
        var sheet = AddEndFrame(KX_Text.NoText, height, Fox.Dance);
        m_Stars = sheet.AddChild(new StarRow(190), 0, top - 200);
        AddStar3Badge(sheet, top - 314);
        AddResult(sheet.AddWell(0, top - 426, 530, 140));
        if (!HasAdvert)
        {
            sheet.AddDivider(top - 526, TextId.LevelMissions);
            m_Missions = sheet.AddChild(new MissionRow(92), 0, top - 594);
        }

        // Shares its place with the quest group, 128 above the frame's lower edge. Init makes just
        // one of the two active.
        m_Level_Normal = sheet.AddChild("Level", 0, 128 - top);
        m_Level_Normal.AddRoundButton(Hue.Blue, "glyph_replay", Btn_LevelReplay, -196, 0, 116);
        m_Level_Normal.AddChild("Next", 72).Pulse(.02f).AddButton(Hue.Green, TextId.NextLevel, Btn_LevelNext, width: 370, height: 124);
        m_Level_Quest = sheet.AddChild("Quest", 0, 128 - top);
        m_Level_Quest.AddButton(Hue.Green, TextId.Ok, Popup_Close, height: 124);

        // Flying gems start at the badge's LocalPosition, used here unconverted, so this panel
        // must keep the same coordinate space as the badge.
        m_RewardPanel = sheet.AddChild("Gems");
        m_Fanfare = sheet.AddChild(new Fanfare());
        // An advert under the frame lifts it so far that the panel must be smaller to keep clear of the ribbon.
        m_Action_DayMission = Node.AddAnchor(AnchorSide.Top).AddChild(new Action_DayMission(), 0, HasAdvert ? -62 : -80);
        if (HasAdvert)
            m_Action_DayMission.Node.Scale = new(.8f);
    }

    private void AddStar3Badge(Node sheet, float y)
    {
        var amount = sheet.AddPill(184, y, 104, 42, berry: true);
        amount.SetGameText("+" + GameDefine.Star3Success_Reward_Cnt.ToText());
        amount.Node.X = 12;
        // The root is the text's parent, so that hiding it takes the amount and the gem away
        // together.
        m_Star3_Reward_Root = amount.Node.Parent!.Pulse(.04f);
        m_Star3_Reward_Root.AddPicture("icon_gem", -38, 0, 54);
    }

    private void AddResult(Node well)
    {
        well.AddText(TextId.ResultReward, TextStyles.Body.Sized(26), -156, 42, 180);
        m_RewardSpr = well.AddPicture("icon_gem", -202, -16, 74).Node;
        m_RewardCnt = well.AddText("", TextStyles.Count.Sized(46), -160, -16, 100).AlignLeft();

        // The score has a node of its own so that ShowScore can slide caption and number together,
        // to 80 beside the best tag or to 130 without it.
        m_Score_Root = well.AddChild("Score");
        m_Score_Root.AddText(TextId.ResultScore, TextStyles.Body.Sized(26), 0, 42, 200);
        m_ScoreNumber = m_Score_Root.AddText("", TextStyles.Prize, 0, -16, 210);

        m_BestSpr = well.AddPicture("tag_sale", 232, 14, 108).Node.Pulse(.05f);
        m_BestSpr.Rotation = -12;
        m_BestSpr.AddText(TextId.ResultBest, TextStyles.On(Hue.Red, 26), 0, 2, 80, 64);
    }
}
