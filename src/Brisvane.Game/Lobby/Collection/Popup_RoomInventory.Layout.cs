/*
 * Builds the inventory popup from top to bottom: records, holdings, luck, the scrolling cells and
 * the description card. Labels whose text depends on the save are created empty and kept in
 * fields, which Init and its helpers fill, so Build has to run before Init. Positions are fixed
 * numbers, and most rows share InnerWidth.
 */
namespace Brisvane.Game.Lobby;

public sealed partial class Popup_RoomInventory
{
    private const int Columns = 5;
    private const float InnerWidth = 604;

    private readonly List<(TableItemType Kind, KX_Text Count)> m_Holdings = [];
    private KX_Text m_Star = null!, m_BestCombo = null!, m_Quest = null!;
    private KX_Text m_LuckyBooster_per = null!, m_LuckyBooster_detail = null!;
    private KX_Text m_Found = null!, m_KindName = null!, m_KindDescription = null!;
    private Sprite m_KindPicture = null!;
    private ScrollView m_CollectionScroll = null!;

    protected override void Build(Node root)
    {
        AddFrame(TextId.LobbyCollection, height: 1204, width: 704, y: -20).CloseButton.Node.X -= 12;
        m_Star = AddRecord(root, -204, "icon_star", TextId.InventoryStars);
        m_BestCombo = AddRecord(root, 0, "icon_flame", TextId.InventoryBestCombo);
        m_Quest = AddRecord(root, 204, "icon_scroll", TextId.InventoryQuests);
        BuildHoldings(root.AddWell(0, 306, InnerWidth, 108));
        BuildLuck(root.AddWell(0, 204, InnerWidth, 80));
        // The caption is kept because SetOpen later writes the number of cells found into this
        // same text.
        m_Found = root.AddDivider(132, TextId.CollectionFound, InnerWidth, captionWidth: 250).Find<KX_Text>()!;
        BuildCells(root);
        BuildDescription(root.AddCard(0, -492, InnerWidth, 146).Node);
        // Comes last because it pairs the finished cells with their table rows; before BuildCells
        // there would be none to fill.
        SetCollection();
    }

    private static KX_Text AddRecord(Node root, float x, string icon, int caption)
    {
        // Wells 196 wide at -204, 0 and 204 leave gaps of 8 and reach 302 to either side, which is
        // exactly InnerWidth.
        var well = root.AddWell(x, 414, 196, 92);
        well.AddPicture(icon, -60, 0, 62);
        well.AddText(caption, TextStyles.Body.Sized(20), 30, 22, 126);
        return well.AddText("", TextStyles.Count.Sized(36), 30, -13, 112);
    }

    private void BuildHoldings(Node well)
    {
        // Only boosters and cash items pass, and Init relies on it: whatever is not a booster is
        // read as a cash item. The icons follow the numeric order of the enum.
        var kinds = Enum.GetValues<TableItemType>().Where(kind => kind.IsBooster() || kind.IsCashItem()).ToList();
        foreach (var (index, kind) in kinds.Index())
        {
            float x = Kit.Spread(index, kinds.Count, 73);
            well.AddPicture(RewardArt.Of(kind), x, 13, 68);
            m_Holdings.Add((kind, well.AddText("", TextStyles.Count.Sized(28), x, -30, 66)));
        }
    }

    private void BuildLuck(Node well)
    {
        well.AddPicture(RewardArt.Of(TableItemType.BoosterLuckyUp), -256, 0, 68).Node.Sway(6);
        well.AddText(TextId.InventoryLuck, TextStyles.Body.Sized(26), -210, 15, 310).AlignLeft();
        m_LuckyBooster_detail = well.AddText("", TextStyles.Note.Sized(20), -210, -16, 310).AlignLeft();
        m_LuckyBooster_per = well.AddText("", TextStyles.Golden.Sized(44), 166, 0, 110);
        well.AddRoundButton(Hue.Blue, "glyph_help", Btn_LuckyBoosterHelp, 260, 0, 64);
    }

    private void BuildCells(Node root)
    {
        root.AddWell(0, -153, InnerWidth, 514);
        m_CollectionScroll = root.AddScrollList(-6, -153, InnerWidth - 24, 502);
        for (int i = 0; i < Kinds.Count; i++)
        {
            // Cells fill row by row, and their order must stay that of Kinds, since SetCollection
            // pairs the two by position. Index 7 gives column 7 % 5 = 2 and row 7 / 5 = 1, which
            // lies 1 * (128 + 4) = 132 down.
            List_CollectionItem.Add(m_CollectionScroll.Content.AddChild(new CollectionItem(Btn_Cell),
                Kit.Spread(i % Columns, Columns, CollectionItem.Width + 2), -(i / Columns) * (CollectionItem.Height + 4)));
        }
    }

    private void BuildDescription(Node card)
    {
        CollectionItem.AddTile(card, -228, 4, 118, 114);
        m_KindPicture = card.AddPicture(null, -228, 4, 102);
        m_KindName = card.AddText("", TextStyles.Heading.Sized(32) with { Fill = Theme.Berry }, -156, 42, 430).AlignLeft();
        m_KindDescription = card.AddText("", TextStyles.Body.Sized(24), -156, -14, 436, 72).AlignLeft();
    }
}
