/*
 * Builds the booster popup's sheet once and keeps the nodes that the rest of the class fills or
 * switches. Stars, quest mark and first-clear rewards share the top of the sheet, with missions,
 * booster slots, win streak and Play button below. The slots are also registered as tutorial
 * controls. ShowStreakRow later fits the sheet to levels with or without a streak.
 */
namespace Brisvane.Game.PlayScreen;

public sealed partial class Popup_LevelBooster
{
    private const float FrameY = -80;
    private const float PlayY = -342;
    /// <summary>
    /// The height that the sheet gives up when the streak row is hidden.
    /// </summary>
    private const float StreakRow = 138;

    private StarRow m_Stars = null!;
    private Node m_Quest_Root = null!;
    private Node m_Hard_Reward_Root = null!;
    private Node m_Hard_Reward_Pass = null!;
    private MissionRow m_Missions = null!;
    private WinStreakGauge m_WinStreak = null!;
    private Node m_Btn_Play = null!;
    private LevelLimitHint m_LevelLimit = null!;
    private Fanfare m_Fanfare = null!;

    /// <summary>By <see cref="BoosterType"/>.</summary>
    public List<ItemSlot> List_Booster { get; } = [];

    protected override void Build(Node root)
    {
        m_Frame = AddFrame(KX_Text.NoText, height: 920).WithFox();
        var sheet = m_Frame.Node;
        m_Stars = sheet.AddChild(new StarRow(126), 0, 308);
        AddQuestMark(sheet);
        AddHardRewards(sheet);

        sheet.AddDivider(214, TextId.LevelMissions);
        m_Missions = sheet.AddWell(0, 132, 520, 120).AddChild(new MissionRow(92));

        sheet.AddDivider(38, TextId.LevelBoosters, width: 400, captionWidth: 200);
        sheet.AddRoundButton(Hue.Blue, "glyph_help", Btn_BoosterHelp, 234, 38, 54);
        foreach (var booster in Enum.GetValues<BoosterType>())
        {
            var slot = sheet.AddItemSlot(RewardArt.Of(booster), () => Btn_Booster(booster), Kit.Spread((int)booster, 4, 132), -54);
            slot.Node.Name = "Booster" + ((int)booster + 1).ToText();
            // The other methods look slots up by booster number, so the list must be filled in the
            // order of the enum, whose values have to run from 0 without gaps.
            List_Booster.Add(slot);
            UI_Popup.List_Tutorial_UI.Add(new(TutorialControl.Booster1 + (int)booster, slot.Node));
        }

        m_WinStreak = sheet.AddChild(new WinStreakGauge(), 0, -202);
        // The button sits in a node of its own, so the pulse and the shift in ShowStreakRow move
        // it as a whole.
        m_Btn_Play = sheet.AddChild("Play").Pulse(.02f);
        m_Btn_Play.AddButton(Hue.Green, TextId.LevelPlay, Btn_Play, width: 370, height: 124);
        m_LevelLimit = sheet.AddChild(new LevelLimitHint());
        m_Fanfare = sheet.AddChild(new Fanfare());
    }

    private void AddQuestMark(Node sheet)
    {
        m_Quest_Root = sheet.AddChild("Quest", 0, 304);
        m_Quest_Root.AddRays(size: 250);
        m_Quest_Root.AddPicture("icon_scroll", size: 124).Node.Sway();
    }

    private void AddHardRewards(Node sheet)
    {
        m_Hard_Reward_Root = sheet.AddChild("FirstClear", 0, 292);
        AddMark(-216, "icon_gem", "+" + GameDefine.HardSuccess_Reward_Cnt.ToText());
        m_Hard_Reward_Pass = AddMark(216, "icon_ticket", Formats.Times(2));

        // The right mark starts half a phase later, so the two don't bob in step.
        Node AddMark(float x, string picture, string amount) =>
            m_Hard_Reward_Root.AddReward(x, 0, 80).Show(picture, amount).Node.Bob(4, phase: x > 0 ? .5f : 0);
    }

    /// <summary>
    /// With the row hidden, spare is 138: the Play button rises from -342 to -204 and the frame
    /// moves from -80 to -149. With the row shown, spare is 0 and both keep their constants. The
    /// values are set afresh, so repeated calls don't add up.
    /// </summary>
    private void ShowStreakRow(bool shown)
    {
        float spare = shown ? 0 : StreakRow;
        m_Frame.Shorten(spare);
        (m_WinStreak.Node.Active, m_Btn_Play.Y, m_Frame.Node.Y) = (shown, PlayY + spare, FrameY - spare / 2);
    }
}
