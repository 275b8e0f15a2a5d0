/*
 * Holds the chosen item and passes the painting mode on: the erase flag goes to LevelCell and the
 * arrows' visibility to ConstructManager. SetSelectComp moves the highlight and updates the brush,
 * while SetCompContent brings a page into view. Start needs the finished layout, and begins with
 * erasing off, the first tab on and an item clicked.
 */
namespace Brisvane.Game.Editor;

/// <summary>The palette: what is painted with, and how.</summary>
public sealed partial class CompManager : Singleton<CompManager>
{
    public Comp SelectComp { get; private set; } = null!;

    public CompGroup? OpenCompGroup { get; set; }

    public void SetSelectComp(Comp item)
    {
        // The old item is darkened before the new one is lit, because two items of one group share
        // the group's tile, which must end up lit.
        Light(SelectComp, false);
        Light(SelectComp = item, true);
        brush.Show(item);

        static void Light(Comp? lit, bool on)
        {
            lit?.Tile.Light(on);
            lit?.m_CompGroup?.Tile.Light(on);
        }
    }

    public void SetCompContent(Toggle tab, Node content)
    {
        if (!tab.IsOn)
            return;
        BP_Content.LocalPosition = -content.LocalPosition;
        // The arrows show on the page for directions even with the box unticked; on the other
        // pages the box decides.
        ConstructManager.Instance.SetShowMoveDir(tab.Node.Name == PalettePage.MoveDirTab || Checkbox_MoveDir.IsOn);
        OpenCompGroup?.GroupObjClose();
    }

    public void SetCompDelete(bool on) => LevelCell.Ck_Delete = on;

    public void SetMoveDir(bool on) => ConstructManager.Instance.SetShowMoveDir(on);

    protected override void Start()
    {
        LevelCell.Ck_Delete = LevelCell.BtnDown = false;
        List_Tab[0].IsOn = true;
        StartComp.OnClick();
    }
}
