namespace Brisvane.Game.Lobby;

// The parts that the kinds of row are made of. A row is either as wide as the shelf, or a tile of which three stand abreast.
public abstract partial class ShopItem
{
    public const float RowWidth = 678;

    public static Vector2 TileSize => new(RowWidth / 3, 296);

    /// <summary>The button that buys the product.</summary>
    public KitButton m_Btn_Buy { get; private set; } = null!;

    protected Node AddDecoration(float x, float y)
    {
        var decoration = Node.AddChild("Decoration", x, y);
        List_TableSortExceptionUI.Add(decoration);
        return decoration;
    }

    /// <summary>The product's picture in a ring of light.</summary>
    protected Sprite AddShowpiece(float x, float y, float size, Colour light)
    {
        var stage = AddDecoration(x, y);
        stage.AddRays(size: size * 1.15f, colour: light);
        return stage.AddPicture(ProductListing.Picture(m_Product), size: size);
    }

    protected void AddBuyButton(float x, float y, float width)
    {
        m_Btn_Buy = Node.AddButton(Hue.Green, KX_Text.NoText, BuyShopProduct, x, y, width, 80);
        m_Price = new(m_Product, m_Btn_Buy.Caption);
    }

    /// <summary>A tile with its picture, its price and, between them, the returned caption.</summary>
    protected KX_Text BuildTile(string card, float pictureSize, out Sprite picture)
    {
        Node.AddPlate(card, 0, 0, TileSize.X - 10, TileSize.Y - 8);
        picture = AddShowpiece(0, 58, pictureSize, Theme.Gold.Faded(.7f));
        AddBuyButton(0, -88, TileSize.X - 40);
        return Node.AddText("", TextStyles.Count.Sized(38), 0, -24, TileSize.X - 40);
    }

    /// <summary>A wide row for a product that is explained in words.</summary>
    protected void BuildPromise(Hue hue)
    {
        const float left = -166, width = 262;
        Node.AddPlate(hue.Picture("plaque"), 0, 0, RowWidth, 200);
        AddShowpiece(-248, 4, 140, Colour.White.Faded(.55f)).Node.Sway(4, 3);
        Node.AddText(ProductListing.Name(m_Product), TextStyles.On(hue, 40), left, 48, 470).AlignLeft();
        Node.AddText(ProductListing.Promise(m_Product) ?? KX_Text.NoText, TextStyles.On(hue, 24), left, -28, width, 84).AlignLeft();
        AddBuyButton(212, -30, 200);
    }
}
