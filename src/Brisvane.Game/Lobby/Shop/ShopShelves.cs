/*
 * Builds shelves of shop items and lays them out. Each Add method goes through AddShelf, which
 * makes a heading, a table or grid below it and one item for each product. The items are created
 * once; Arrange afterwards only shows or hides them and closes the gaps.
 */
using static Brisvane.Game.Core.ProductItem;

namespace Brisvane.Game.Lobby;

/// <summary>The rows of a shop, on shelves under headings. It hangs from its origin and is <see cref="ShopItem.RowWidth"/> wide.</summary>
public sealed class ShopShelves : Component
{
    /// <summary>
    /// Pairs each heading with its rows, so that Arrange can hide the two together.
    /// </summary>
    private readonly List<(Node Heading, Layout Rows)> shelves = [];

    public Table m_Table { get; private set; } = null!;

    /// <summary>
    /// Holds the items of all shelves in the order they were added, hidden ones included.
    /// </summary>
    public List<ShopItem> List_ShopItem { get; } = [];

    /// <summary>
    /// Returns the shelves themselves, as the other Add methods do, so that calls chain; their
    /// order is the order down the page.
    /// </summary>
    public ShopShelves AddOffers() => AddRows(TextId.ShelfOffers, PackageSpecial, PackageBeginner, PremiumPass);

    public ShopShelves AddGold() => AddTiles(TextId.ProductGold, Gold1, Gold2, Gold3, Gold4, Gold5, Gold6);

    public ShopShelves AddPackages() => AddRows(TextId.ShelfPackages, PackageAdFree, PackageMagic, PackageSuper, PackageHyper);

    public ShopShelves AddKits() =>
        AddRows(TextId.ShelfKits, MagicKit1_Apprentice, MagicKit2_Adept, MagicKit3_Mage, MagicKit4_Archmage, MagicKit5_GrandArchmage);

    /// <summary>
    /// Makes two shelves, so the advert tiles and the booster row each lose their heading on their
    /// own.
    /// </summary>
    public ShopShelves AddUpgrades() =>
        AddTiles(TextId.ProductNoAdverts, RemoveAds7, RemoveAds30, RemoveAds).AddRows(TextId.ShelfUpgrades, LuckyBooster);

    /// <summary>Shows the rows that are wanted and closes the gaps. Refresh the scroll view afterwards.</summary>
    public void Arrange(Predicate<ShopItem> wanted)
    {
        foreach (var item in List_ShopItem)
        {
            item.Node.Active = wanted(item);
            item.Remove_Ads();
            // Turned off before the first Reposition and on again after the last, so the two calls
            // must stay on either side of the layout work.
            item.SetTableSortExceptionUI(false);
        }
        foreach (var (heading, rows) in shelves)
        {
            // A shelf without an active row goes as a whole, or its heading would stand over
            // nothing.
            heading.Active = rows.Node.Active = rows.Node.Children.Any(row => row.Active);
            // The inner rows are placed before the outer table, which stacks the shelves by the
            // room they take.
            rows.Reposition();
        }
        m_Table.Reposition();
        List_ShopItem.ForEach(item => item.SetTableSortExceptionUI(true));
    }

    protected override void Awake() => m_Table = Node.Add(new Table(gap: 8));

    private ShopShelves AddRows(int title, params ProductItem[] products) => AddShelf(title, new Table(gap: 8), products);

    /// <summary>
    /// Sets three tiles to a line: six gold tiles make two lines, and five would leave two centred
    /// in the second.
    /// </summary>
    private ShopShelves AddTiles(int title, params ProductItem[] products) =>
        AddShelf(title, new Grid(ShopItem.TileSize.X, ShopItem.TileSize.Y, columns: 3) { Centred = true }, products);

    private ShopShelves AddShelf(int title, Layout rows, ProductItem[] products)
    {
        // Goes in before its rows, since the outer table places its children in order.
        var heading = Node.AddPlate("shop_shelf", 0, 0, ShopItem.RowWidth, 96).Node;
        heading.AddText(title, TextStyles.Count.Sized(36), 0, -2, 280);
        Node.AddChild(rows);
        foreach (var product in products)
            List_ShopItem.Add(rows.Node.AddChild(ShopItem.For(product)));
        shelves.Add((heading, rows));
        return this;
    }
}
