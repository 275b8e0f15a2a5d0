/*
 * Builds the level page's list, the decorations at its two ends and its scroll bar. ListenToDrags
 * comes last because it subscribes to both the list and the bar. LoadingList later places the
 * decorations and sets the real scroll length.
 */
namespace Brisvane.Game.Lobby;

public sealed partial class Room_LevelList
{
    /// <summary>
    /// Added to the first level's place and taken from the last one's, so the cat sits above the
    /// list and the card below it.
    /// </summary>
    private static readonly Vector3 DecorationOffset = new(0, 95, 0);

    private Node m_Rows = null!;
    private Node m_Start_Pos = null!;
    private Node m_End_Pos = null!;

    public ScrollView m_Scrollview_List { get; private set; } = null!;

    public ScrollBar m_ScrollBar { get; private set; } = null!;

    protected override void Awake()
    {
        page.AddHeader(TextId.TabLevels, Hue.Teal);
        var list = m_Scrollview_List = page.AddList(padding: 90);
        // The reused rows cover only the levels near the view, so the bounds are set by hand:
        // empty here, full height in LoadingList.
        list.ContentBounds = default(Rect);
        m_Rows = list.Content.AddChild("Rows");
        m_Start_Pos = list.Content.AddChild("Start");
        m_Start_Pos.AddPicture("part_cat_silver", 0, 34, 76);
        m_End_Pos = list.Content.AddChild("End");
        m_End_Pos.AddCard(0, -24, 184, 76).Node.AddText(TextId.LevelsToCome, TextStyles.Body.Sized(22), 0, 2, 156, 56);

        m_ScrollBar = Node.AddChild(new ScrollBar(list, "scroll_track", "scroll_thumb", 0));
        list.Node.OnFit(() =>
        {
            m_ScrollBar.Node.LocalPosition = new(AutoResolution.GameWidth / 2f - 14, list.Node.Y, 0);
            m_ScrollBar.Length = list.ViewLength - 60;
        });
        ListenToDrags();
    }
}
