/*
 * Opens a sheet of variants over the palette page, and closes it when one is picked or when the
 * ground or the back button is clicked. Awake builds the sheet hidden, lays the items out on it
 * and becomes their group, so a picked item's OnClick returns here through SelectComp.
 */
namespace Brisvane.Game.Editor;

/// <summary>A square of the palette that opens on the variants of one piece, and shows the one that was picked last.</summary>
public sealed class CompGroup(PieceName name, IReadOnlyList<Comp> items) : Component
{
    private Node m_GroupObj = null!;

    public int m_UI_X { get; init; }

    public int m_UI_Y { get; init; }

    public PaletteTile Tile { get; private set; } = null!;

    public void OnClick() => GroupObjOpen();

    public void GroupObjOpen() => (m_GroupObj.Active, CompManager.Instance.OpenCompGroup) = (true, this);

    public void GroupObjClose()
    {
        m_GroupObj.Active = false;
        // Only its own entry is cleared, so closing this group leaves another one that is recorded
        // as open.
        if (CompManager.Instance.OpenCompGroup == this)
            CompManager.Instance.OpenCompGroup = null;
    }

    public void SelectComp(PieceLook picked)
    {
        GroupObjClose();
        Tile.m_Sprite.Show(picked);
    }

    /// <summary>The variants lie on the same grid as the group itself.</summary>
    public void GroupPostion()
    {
        Node.LocalPosition = PaletteTile.PlaceOf(m_UI_X, m_UI_Y);
        // The sheet is a child of the group, so the opposite offset cancels the group's own: a
        // group at (120, −60) gets its sheet at (−120, 60).
        m_GroupObj.LocalPosition = -Node.LocalPosition;
    }

    protected override void Awake()
    {
        Tile = Node.AddChild(new PaletteTile(OnClick)).WithTip(name.Name);
        Tile.m_Sprite.Show(new(name.Picture));
        Tile.Node.AddPicture("glyph_down", 22, 22, 20).Colour = Theme.Gold;

        m_GroupObj = Node.AddChild(new UIPanel { Depth = EditorLayout.GroupDepth }).Node;
        m_GroupObj.Active = false;
        BuildSheet();
        // Row 0 is kept for the heading. If there were 8 columns, 10 items would go 5 to a row
        // from column 1, and item 7 would land in column 3 of row 2.
        for (int i = 0; i < items.Count; i++)
        {
            // Two even rows read better than a full one and a remainder.
            int perRow = items.Count > PaletteTile.Columns ? (items.Count + 1) / 2 : items.Count;
            (items[i].m_UI_X, items[i].m_UI_Y) = ((PaletteTile.Columns - perRow) / 2 + i % perRow, 1 + i / perRow);
            // Added only once its coordinates are set, since its OnEnable places it by them.
            m_GroupObj.AddChild(items[i]).SetCompGroup(this);
        }
    }

    protected override void OnEnable() => GroupPostion();

    private void BuildSheet()
    {
        var (area, top, foot) = (CompManager.PageArea, PaletteTile.PlaceOf(0, 0).Y, PaletteTile.PlaceOf(0, PaletteTile.Rows - 1).Y);
        m_GroupObj.AddPlate("well_dark", area.Centre.X, area.Centre.Y, area.Size.X, area.Size.Y);
        m_GroupObj.Add(new Collider(area)).Clicked += GroupObjClose;
        m_GroupObj.AddText(name.Name, TextStyles.Golden.Sized(32), 0, top, 480);
        m_GroupObj.AddRoundButton(Hue.Berry, "glyph_back", GroupObjClose, PaletteTile.PlaceOf(0, 0).X, top, size: 54);
        // The first item's hint stands for the whole group, so the list must not be empty.
        m_GroupObj.AddText(items[0].Hint, EditorKit.NoteOnDark, 0, foot, 600, 58);
    }
}
