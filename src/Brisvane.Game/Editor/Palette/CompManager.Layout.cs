/*
 * Builds the palette's widgets in Awake: the brush bar with its erase and arrow switches, and a
 * clipped box with one content node for each PalettePage. The pages lie side by side, each one
 * EditorLayout.Width to the right of the last. Every page has a tab in a shared radio group, and a
 * change of tab calls SetCompContent, which slides BP_Content until that page is in view. Fill
 * turns a page's squares into nodes. Start depends on the tabs and items made here.
 */
namespace Brisvane.Game.Editor;

public sealed partial class CompManager
{
    private Node BP_Content = null!;
    private BrushBar brush = null!;

    /// <summary>The room of one page, around the grid's origin.</summary>
    public static Rect PageArea => Rect.Around(new(0, -GameDefine.Comp_Size / 2), new(668, 300));

    public List<Toggle> List_Tab { get; } = [];

    public Toggle Ckbox_CompDelete { get; private set; } = null!;

    public Toggle Checkbox_MoveDir { get; private set; } = null!;

    /// <summary>
    /// Searched for anew at each read, so it has a result only after Awake has filled the pages.
    /// </summary>
    private Comp StartComp => BP_Content.Find<Comp>()!;

    protected override void Awake()
    {
        brush = Node.AddChild(new BrushBar(), y: EditorLayout.BrushY);
        Ckbox_CompDelete = brush.Node.AddChip(KX_Text.Get(TextId.EditorErase), 284, 20, 124, 40, hue: Hue.Berry)
            .WithTip(TextId.EditorEraseTip);
        Checkbox_MoveDir = brush.Node.AddChip(KX_Text.Get(TextId.EditorArrows), 284, -20, 124, 40).WithTip(TextId.EditorArrowsTip);
        Ckbox_CompDelete.Changed += SetCompDelete;
        Checkbox_MoveDir.Changed += SetMoveDir;

        var box = Node.AddChild("Palette", y: EditorLayout.LowerY);
        box.Add(new Sprite("frame_dark", EditorLayout.Width, EditorLayout.LowerHeight) { UnitScale = .45f });
        BP_Content = box.AddChild(new UIPanel { Clip = PageArea }, y: 12).Node.AddChild("Content");

        var (pages, tabs) = (PalettePage.All(), new RadioGroup());
        for (int i = 0; i < pages.Count; i++)
        {
            var content = BP_Content.AddChild("Page", x: i * EditorLayout.Width);
            var tab = box.AddChip(KX_Text.Get(pages[i].Title), Kit.Spread(i, pages.Count, 134), 150, 130, 46, tabs);
            // SetCompContent compares this name with PalettePage.MoveDirTab, so it has to be the
            // page's TabName and not the shown title.
            tab.Node.Name = pages[i].TabName;
            // Both variables are declared inside the loop, so each handler keeps its own tab and
            // page.
            tab.Changed += _ => SetCompContent(tab, content);
            List_Tab.Add(tab);
            Fill(content, pages[i]);
        }
    }

    private static void Fill(Node content, PalettePage page)
    {
        foreach (var (y, row) in page.Rows.Index())
        {
            foreach (var (x, square) in row.Index())
            {
                // Only a named square opens on several items; without a name the square holds a
                // single item, which is placed by itself.
                if (square.Group is { } name)
                {
                    content.AddChild(new CompGroup(name, square.Items) { m_UI_X = x, m_UI_Y = y });
                    continue;
                }
                (square.Items[0].m_UI_X, square.Items[0].m_UI_Y) = (x, y);
                content.AddChild(square.Items[0]);
            }
        }
        // The note stands at row Rows - 1 = 3, so a page with a note must leave its fourth row
        // free. The other pages pass KX_Text.NoText.
        content.AddText(page.Note, EditorKit.NoteOnDark, 0, PaletteTile.PlaceOf(0, PaletteTile.Rows - 1).Y, 630, 62);
    }
}
