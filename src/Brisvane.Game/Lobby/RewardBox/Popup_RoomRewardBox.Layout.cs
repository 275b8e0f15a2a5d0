/*
 * Builds the gift box popup. Build makes the parts that last as long as the popup, while Wrap and
 * AddEntry add the box and the rewards of a single opening. Those go under m_Box_Move and
 * m_Panel2_Item, whose children ClearStage destroys before the next opening.
 */
namespace Brisvane.Game.Lobby;

public sealed partial class Popup_RoomRewardBox
{
    /// <summary>How large the box is in the middle of the view. A start scale is a share of this.</summary>
    public const float BoxSize = 330;

    private const float EntrySize = 136;

    private Node m_BlackBG = null!, m_Box_Move = null!, m_Box_Shine_Particle = null!, m_Panel2_Item = null!, m_Title = null!;
    private Node m_Btn_Get_Root = null!, m_Btn_Get_Ads = null!;
    private SkeletonController m_Box_Skeleton = null!;
    private Fanfare m_Fanfare = null!;

    protected override void Build(Node root)
    {
        m_BlackBG = root.AddChild(new Box { Size = Kit.Everywhere.Size, Colour = Theme.Night }).Node;
        m_Box_Shine_Particle = root.AddChild("Shine", 0, 30);
        m_Box_Shine_Particle.AddPicture("fx_glow", size: 1000).Colour = Theme.Berry.Faded(.5f);
        m_Box_Shine_Particle.AddRays(size: 900);
        m_Box_Move = root.AddChild("Box");
        m_Fanfare = root.AddChild(new Fanfare());
        m_Panel2_Item = root.AddChild("Rewards");
        m_Title = root.AddChild("Title", 0, 470);
        m_Title.AddRibbon(TextId.RewardBoxTitle, 0);

        m_Btn_Get_Root = root.AddChild("Buttons", 0, -280);
        m_Btn_Get_Root.AddButton(Hue.Green, TextId.RewardBoxGet, Btn_Get);
        m_Btn_Get_Ads = m_Btn_Get_Root.AddChild("Double", 0, -132).Pulse();
        m_Btn_Get_Ads.AddAdvertButton(TextId.RewardBoxDouble, Btn_Get_Ads, width: 310);
    }

    /// <summary>
    /// Has to run before the opening routine, which plays m_Box_Skeleton. The size is set on the
    /// skeleton's own node, leaving m_Box_Move's scale as a plain share: a start scale of .5 shows
    /// a box of 165.
    /// </summary>
    private void Wrap(Wrapping wrapping)
    {
        m_Box_Skeleton = GiftBox.Create(m_Box_Move, wrapping);
        m_Box_Skeleton.Node.SetScale(BoxSize / GiftBox.Size);
    }

    private RewardItem AddEntry(TableItemType kind, int count)
    {
        var entry = m_Panel2_Item.AddChild("Reward");
        entry.AddPicture("fx_glow", size: EntrySize * 1.9f).Colour = Theme.Cream.Faded(.55f);
        // A kind the enum does not define gets the gift icon instead of being looked up in
        // RewardArt.
        var picture = entry.AddPicture(Enum.IsDefined(kind) ? RewardArt.Of(kind) : "icon_gift", 0, 8, EntrySize);
        // The lucky booster's count is a percentage, so 10 reads "10% UP".
        string amount = Formats.Number(count) + (kind == TableItemType.BoosterLuckyUp ? "% UP" : "");
        // The amount gets 152 of the 160 between neighbours, so that long numbers in a row stay
        // apart.
        return entry.Add(new RewardItem(picture, entry.AddText(amount, TextStyles.Count.Sized(48), 0, -72, RowStep - 8)));
    }
}
