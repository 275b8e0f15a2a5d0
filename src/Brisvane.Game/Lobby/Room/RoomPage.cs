namespace Brisvane.Game.Lobby;

/// <summary>
/// One of the lobby's pages, as large as the view. An <see cref="Anchor"/> would stand still while the page slides, so hang
/// things from <see cref="Top"/> or place them by <see cref="Head"/> and <see cref="Foot"/>.
/// </summary>
public sealed class RoomPage(ScrollView pages, string background) : Component
{
    /// <summary>From the top of the page to the lower edge of the header.</summary>
    private const float HeaderHeight = 206;

    /// <summary>The y of the page's upper edge, below any notch.</summary>
    public static float Head => AutoResolution.GameHeight / 2f - SafeArea.SafeArea_Top_Game;

    /// <summary>The y of the tab bar's upper edge.</summary>
    public static float Foot => SafeArea.SafeArea_Bottom_Game + Room_Bottom.Height - AutoResolution.GameHeight / 2f;

    public Sprite Background { get; private set; } = null!;

    /// <summary>The middle of the upper edge. It is drawn over the page's list.</summary>
    public Node Top { get; private set; } = null!;

    /// <summary>The bar with the page's name, behind the counters.</summary>
    public KX_Text AddHeader(int title, Hue hue)
    {
        var bar = Top.AddPlate(hue.Picture("bar"), 0, -HeaderHeight, 0, 2 * HeaderHeight).FullWidth();
        bar.Pivot = Pivots.Bottom;
        bar.Node.Add(new Collider(new Rect(new(Kit.Everywhere.Min.X, 0), Kit.Everywhere.Max)));
        Top.AddPlate("divider", -250, -142, 130, 20);
        Top.AddPlate("divider", 250, -142, 130, 20);
        return Top.AddText(title, TextStyles.On(hue, 56), 0, -142, 350);
    }

    /// <summary>A list that fills the page between the header and the tab bar.</summary>
    public ScrollView AddList(float padding = 24)
    {
        var list = Node.AddChild(new ScrollView(Axis.Vertical, 0, 0) { Padding = padding });
        Top.SetParent(Node);
        list.Node.OnFit(() =>
        {
            // Both ends reach under the bars' shadows.
            float top = Head - HeaderHeight + 12, bottom = Foot - 12;
            list.Node.Y = (top + bottom) / 2;
            list.View = Rect.Centred(AutoResolution.GameWidth, top - bottom);
        });
        return list;
    }

    protected override void Awake()
    {
        var panel = Node.Add(new UIPanel());
        Background = Node.AddBackground(background);
        Top = Node.AddChild("Top");
        Node.OnFit(() => (panel.Clip, Top.Y) = (Rect.Centred(AutoResolution.GameWidth + 1, AutoResolution.GameHeight), Head));

        // A page out of sight stays switched on, for its clocks, but is not drawn.
        pages.Moved += () => Node.Alpha = Math.Abs(Node.X + pages.Content.X) < AutoResolution.GameWidth ? 1 : 0;
    }
}
