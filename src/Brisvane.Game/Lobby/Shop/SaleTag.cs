namespace Brisvane.Game.Lobby;

/// <summary>The red rosette that says how good a deal is. Without a text there is no rosette.</summary>
public sealed class SaleTag(float size) : Component
{
    private Node rosette = null!;
    private KX_Text label = null!;

    public void Show(string? sale)
    {
        rosette.Active = !string.IsNullOrEmpty(sale);
        label.SetGameText(sale ?? "");
    }

    protected override void Awake()
    {
        rosette = Node.AddPicture("tag_sale", size: size).Node.Sway(7, 3);
        label = rosette.AddText("", TextStyles.On(Hue.Red, size * .29f), 0, size * .02f, size * .72f);
        Show(null);
    }
}
