/*
 * Builds a fixed page of help: a pile of gems, three ways to earn them side by side in a well, and
 * a text on spending them. Nothing changes after Build, and the OK button closes it through
 * Popup_Close.
 */
namespace Brisvane.Game.Lobby;

/// <summary>Says where gems come from and what they are for.</summary>
public sealed class Popup_RoomRubyGuide : Popup
{
    public override void Popup_Close() => Leave(click: false);

    protected override void Build(Node root)
    {
        AddFrame(TextId.GemGuideTitle, height: 940);
        root.AddRays(0, 262, 330);
        root.AddPicture("gem_pile_2", 0, 268, 190);
        root.AddDivider(140, TextId.GemGuideEarn);
        var well = root.AddWell(0, 6, 530, 214);
        (string Icon, int Text)[] sources =
            [("icon_star", TextId.GemGuideStars), ("icon_flame", TextId.GemGuideHard), ("icon_scroll", TextId.GemGuideQuests)];
        for (int i = 0; i < sources.Length; i++)
        {
            // Icon and caption share this x and so form a column. Three captions 156 wide at steps
            // of 168 take 492 of the well's 530; a fourth would need a smaller step.
            float x = Kit.Spread(i, sources.Length, 168);
            well.AddPicture(sources[i].Icon, x, 40, 100);
            well.AddText(sources[i].Text, TextStyles.Body.Sized(24), x, -54, 156, 72);
        }
        root.AddText(TextId.GemGuideSpend, TextStyles.Body, 0, -182, 520, 120);
        root.AddButton(Hue.Green, TextId.Ok, Popup_Close, y: -335);
    }
}
