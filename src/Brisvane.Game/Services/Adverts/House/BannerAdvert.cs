/*
 * Draws one tip as a strip, with the app icon, title and text on the left and a small picture
 * recipe on the right. PlacedAdvert decides when to call Build, and replaces the page after 30
 * seconds or on a click.
 */
namespace Brisvane.Game.Services;

/// <summary>A tip in one strip across the top. Nothing in it moves, since it hangs over a board that is being played.</summary>
public sealed class BannerAdvert(FacilityRequests requests, AdvertCallbacks callbacks, Func<PlayTip> nextTip)
    : PlacedAdvert(requests, callbacks, nextTip)
{
    public const float Height = 75;

    private const float RecipeX = 280;

    protected override float SecondsPerTip => 30;

    protected override int Depth => UIDepth.LoosePopup - 1;

    protected override Collider Build(Node page, PlayTip tip)
    {
        // Half the height down (-37.5) brings the strip's upper edge to the anchor.
        var strip = page.AddAnchor(AnchorSide.Top).AddChild("Strip", 0, -Height / 2);
        float width = Kit.Everywhere.Size.X;
        strip.AddChild(new Box { Size = new(width, Height), Colour = Colour.Hex(0x241A5C) });
        // Centred at -36 and 3 high, this line covers -37.5 to -34.5, along the strip's lower
        // edge.
        strip.AddChild(new Box { Size = new(width, 3), Colour = Theme.Gold }, 0, 1.5f - Height / 2);
        strip.AddPicture("app_icon", -318, 1, 62);
        strip.AddText(tip.Title, TextStyles.Golden.Sized(24), -274, 20, 480).AlignLeft();
        strip.AddText(tip.Text, TextStyles.BodyOnDark.Sized(21), -274, -12, 480, 41).AlignLeft();

        strip.AddPicture(tip.Mover, RecipeX - 44, 1, 52);
        // An arrow when the mover leads to something made, a plus when it is shown beside its
        // partner instead.
        strip.AddPicture(tip.Made != null ? "glyph_next" : "glyph_plus", RecipeX - 3, 1, 28);
        strip.AddPicture(tip.Made ?? tip.Partner, RecipeX + 40, 1, 58);
        return strip.Add(new Collider(width, Height));
    }
}
