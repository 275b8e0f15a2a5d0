/*
 * Shows one item as a picture, an amount and a description. Both Show methods end in the one that
 * takes plain values, which writes to the parts that Awake builds, so Awake must have run first.
 */
namespace Brisvane.Game.PlayScreen;

/// <summary>A booster or an item in a halo, with an amount, and below it what it does.</summary>
public sealed class ItemShowcase : Component
{
    private Sprite picture = null!;
    private KX_Text amount = null!;
    private KX_Text description = null!;

    /// <summary>
    /// Returns the names it looked up, so that the caller can use them without a second look-up.
    /// </summary>
    public PieceName Show(TableItemType type, int count)
    {
        var kind = PieceNames.Of(type);
        Show(kind.Picture, Formats.Times(count), kind.Description);
        return kind;
    }

    public void Show(string pictureName, string amountText, int descriptionId)
    {
        picture.Show(pictureName);
        amount.SetGameText(amountText);
        description.SetTableText(descriptionId);
    }

    protected override void Awake()
    {
        Node.AddRays(size: 350);
        picture = Node.AddPicture(null, size: 200);
        picture.Node.Bob(6);
        amount = Node.AddText("", TextStyles.Prize.Sized(64), 112, -68);
        description = Node.AddWell(0, -190, 520, 124).AddText("", TextStyles.Body.Sized(28), 0, 2, 470, 104);
    }
}
