/*
 * Builds the tab bar and moves its highlight. A pressed tab only asks the scroll view to centre
 * its page, as the mouse wheel does. When a page is centred, SetTabFromDrag stores its index in
 * selected, turns its tab on and calls ShowSelected, so pressing, dragging and the wheel all end
 * the same way.
 */
namespace Brisvane.Game.Lobby;

public sealed partial class Room_Bottom
{
    public const float Height = 116;
    private const float SlideSeconds = .22f;

    /// <summary>
    /// Handed out in order by AddTab: first one for each page of List_Room, then the last for the
    /// games service. A new page needs its face at the same index.
    /// </summary>
    private static readonly (string Picture, int Caption)[] Faces =
    [
        ("icon_shop", TextId.TabShop), ("icon_event", TextId.TabEvents), ("icon_home", TextId.TabHome), ("icon_map", TextId.TabLevels),
        ("r_gameservice", TextId.TabAwards),
    ];

    private readonly List<Node> icons = [];
    private Sprite m_BG_Select = null!;

    public Button m_Btn_GameService { get; private set; } = null!;

    private static float TabWidth => (float)AutoResolution.GameWidth / Faces.Length;

    protected override void Awake()
    {
        var bar = Node.AddPlate("tab_bar", 0, Height + 10, 0, 260).FullWidth();
        bar.Pivot = Pivots.Top;
        Node.Add(new Collider(new Rect(Kit.Everywhere.Min, new(Kit.Everywhere.Max.X, Height)))).Scrolled += TurnPage;
        for (int i = 1; i < Faces.Length; i++)
            AddSeam(i);
        m_BG_Select = Node.AddPlate("tab_selected", 0, Height + 22, 0, 260);
        m_BG_Select.Pivot = Pivots.Top;

        var group = new RadioGroup();
        foreach (var page in List_Room)
        {
            var tab = AddTab(new Toggle(0, 0) { Group = group });
            // RoomTabSelect ignores a tab that is off or whose page is already centred, so turning
            // a tab on after a drag starts no second scroll.
            tab.Changed += _ => RoomTabSelect(tab, page);
            List_Tab.Add(tab);
        }

        // Stands outside the radio group and has no page, so it opens something without becoming
        // the selected tab.
        m_Btn_GameService = AddTab(new Button(0, 0, openGameService));
        Node.OnFit(() => m_BG_Select.Width = TabWidth + 20);
        // When the view changes size, the highlight jumps to its new place instead of sliding.
        Node.OnRefit(() => ShowSelected(0));
        m_COC.Centred += SetTabFromDrag;
        m_COC.Scrolled += TurnPage;
    }

    /// <summary>
    /// Counts from the middle of the bar: with five faces, index 2 is at 0 and index 0 two tab
    /// widths to the left. Half an index gives a seam, so .5 lies between the first two.
    /// </summary>
    private static float TabX(float index) => (index - (Faces.Length - 1) / 2f) * TabWidth;

    private void AddSeam(int beforeTab)
    {
        var seam = Node.AddChild(new Box { Size = new(3, 70), Colour = Theme.Night.Faded(.45f) }, 0, 50).Node;
        seam.OnFit(() => seam.X = TabX(beforeTab - .5f));
    }

    private T AddTab<T>(T tab) where T : Button
    {
        // Read before the icon is added, so that the count is this tab's own index.
        int index = icons.Count;
        var (picture, caption) = Faces[index];
        var node = Node.AddChild(picture, 0, Height / 2);
        node.Add(tab);
        icons.Add(node.AddPicture(picture, 0, 8, 72).Node);
        var label = node.AddText(caption, TextStyles.Light.Sized(24), 0, -39);
        node.OnFit(() => (node.X, tab.Area, label.Width) = (TabX(index), Rect.Centred(TabWidth, Height), TabWidth - 16));
        return tab;
    }

    /// <summary>
    /// Stops the running tweens first, or a quick change of tabs would leave old and new ones
    /// pulling at the same nodes.
    /// </summary>
    private void ShowSelected(float seconds)
    {
        m_BG_Select.Node.KillTweens();
        m_BG_Select.Node.MoveXTo(TabX(selected), seconds);
        for (int i = 0; i < icons.Count; i++)
        {
            icons[i].KillTweens();
            icons[i].ScaleTo(i == selected ? 1.5f : 1, seconds).SetEase(Ease.OutBack);
            icons[i].MoveYTo(i == selected ? 34 : 8, seconds);
        }
    }
}
