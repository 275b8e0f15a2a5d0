namespace Brisvane.Game.UI;

/// <summary>The themed parts that every screen and popup is made of. Each adds a child at x, y; later children lie in front.</summary>
public static partial class Kit
{
    /// <summary>Larger than any view, in game units.</summary>
    public static Rect Everywhere => Rect.Centred(8000, 8000);

    /// <summary>A picture at its own size, or fitted into a square of <paramref name="size"/>.</summary>
    public static Sprite AddPicture(this Node parent, string? picture, float x = 0, float y = 0, float size = 0) =>
        parent.AddChild(size > 0 ? new Sprite(picture, size, size) : new Sprite(picture), x, y);

    /// <summary>A nine-slice picture stretched to a size.</summary>
    public static Sprite AddPlate(this Node parent, string picture, float x, float y, float width, float height) =>
        parent.AddChild(new Sprite(picture, width, height), x, y);

    /// <summary>A sunken area of the parchment. Returns its object, to put things into.</summary>
    public static Node AddWell(this Node parent, float x, float y, float width, float height, bool dark = false) =>
        parent.AddPlate(dark ? "well_dark" : "well", x, y, width, height).Node;

    /// <summary>A raised tile. Its other looks are "card_gold" and "card_grey".</summary>
    public static Sprite AddCard(this Node parent, float x, float y, float width, float height) =>
        parent.AddPlate("card", x, y, width, height);

    /// <summary>Scenery that covers the view whatever its size.</summary>
    public static Sprite AddBackground(this Node parent, string picture, AnchorSide side = AnchorSide.Centre)
    {
        var sprite = parent.AddPicture(picture);
        sprite.Node.Add(new AutoResolution_BackGround { AnchorType = side });
        return sprite;
    }

    /// <summary>An object that stays at a side or corner of the view.</summary>
    public static Node AddAnchor(this Node parent, AnchorSide side) => parent.AddChild(new Anchor(side)).Node;

    /// <summary>Keeps the pointer from everything behind.</summary>
    public static Collider AddBlocker(this Node parent) => parent.AddChild("Blocker").Add(new Collider(Everywhere));

    /// <summary>Slowly turning light, to go behind a prize.</summary>
    public static Sprite AddRays(this Node parent, float x = 0, float y = 0, float size = 420, Colour? colour = null)
    {
        var rays = parent.AddPicture("fx_rays", x, y, size);
        rays.Colour = colour ?? Theme.Gold.Faded(.6f);
        rays.Node.Spin(degreesPerSecond: -14);
        return rays;
    }

    /// <summary>A rule across the parchment, with a caption in its middle if one is given.</summary>
    public static Node AddDivider(this Node parent, float y, int caption = KX_Text.NoText, float width = 500, float captionWidth = 220)
    {
        var divider = parent.AddChild("Divider", 0, y);
        if (caption == KX_Text.NoText)
        {
            divider.AddPlate("divider", 0, 0, width, 20);
            return divider;
        }
        float rule = (width - captionWidth) / 2;
        divider.AddPlate("divider", -(width - rule) / 2, 0, rule, 20);
        divider.AddPlate("divider", (width - rule) / 2, 0, rule, 20);
        divider.AddText(caption, TextStyles.Body, 0, 0, captionWidth - 16);
        return divider;
    }

    /// <summary>The x of one of <paramref name="count"/> things in a centred row.</summary>
    public static float Spread(int index, int count, float step) => (index - (count - 1) / 2f) * step;
}
