/*
 * Draws a picture and a caption, both scaled from one size. Awake builds them empty; the typed
 * Show picks the strings and passes them to the other.
 */
namespace Brisvane.Game.UI;

/// <summary>A reward's picture with its amount across the foot.</summary>
public sealed class RewardIcon(float size) : Component
{
    public Sprite Icon { get; private set; } = null!;

    public KX_Text Count { get; private set; } = null!;

    /// <summary>Money reads "500", and things read "x3".</summary>
    public RewardIcon Show(TableItemType type, long count) =>
        Show(RewardArt.Of(type), type is TableItemType.Gold or TableItemType.Dia ? Formats.Number(count) : Formats.Times(count));

    public RewardIcon Show(string picture, string count)
    {
        Icon.Show(picture);
        Count.SetGameText(count);
        return this;
    }

    protected override void Awake()
    {
        Icon = Node.AddPicture(null, 0, size * .06f, size);
        // The lettering is 33 for a size of 110, but stays at 22 below about 73 and at 52 above
        // about 173.
        Count = Node.AddText("", TextStyles.Count.Sized(Math.Clamp(size * .3f, 22, 52)), 0, -size * .4f, size * 1.15f);
    }
}
