using Brisvane.Engine.Input;
using Brisvane.Engine.Widgets;
using Brisvane.Game.Boards;
using Brisvane.Game.Core;
using Brisvane.Game.Editor;
using Brisvane.Workshop.Sketches;

namespace Brisvane.Workshop.Hosting;

public sealed partial class TestGame
{
    /// <summary>The level and folder that the editor opens on when it has never been used.</summary>
    public const string FirstEditorFile = "Drafts/1.txt";

    public LevelManager Editor => LevelManager.Instance;

    /// <summary>The editor's board on show.</summary>
    public LevelBoard Canvas => ConstructManager.Instance.List_LevelBoard.Single(board => board.Node.Active);

    /// <param name="level">What the editor's first file holds; by default there is no file.</param>
    public TestGame ToEditor(D_Level? level = null)
    {
        if (level != null)
            JJsonMgr.SaveToFile(FirstEditorFile, level);
        App.LoadScene(App.LevelScene);
        return Tick(2);
    }

    public Toggle TabOf(Comp item)
    {
        var page = (item.m_CompGroup?.Node ?? item.Node).Parent!;
        return CompManager.Instance.List_Tab[page.Parent!.Children.ToList().IndexOf(page)];
    }

    /// <summary>Clicks the tab, the group if there is one, and the first item that fits.</summary>
    public TestGame Pick<T>(Func<T, bool> fits) where T : Comp
    {
        var item = Root.FindAll<T>().First(fits);
        Click(TabOf(item));
        CompManager.Instance.OpenCompGroup?.GroupObjClose();
        if (item.m_CompGroup is { } group)
            Click(group.Tile);
        return Click(item.Tile);
    }

    public TestGame Pick(BlockType type, ColorType? color = null) =>
        Pick<CompBlock>(item => item.m_BlockType == type && item.m_BlockColor == (color ?? item.m_BlockColor));

    public TestGame Pick(PanelType type, int? kind = null) =>
        Pick<CompPanel>(item => item.m_PanelType == type && item.m_Kind == (kind ?? item.m_Kind));

    /// <summary>One stroke of the brush, straight from each cell to the next, such as "a1 a4 c4".</summary>
    public TestGame Paint(string cells)
    {
        var points = Array.ConvertAll(cells.Split(' '), cell => Canvas.List_LevelCell[Sketch.CellAt(cell)].Collider.ScreenCentre);
        Press(points[0]);
        foreach (var point in points.Skip(1))
            MoveTo(point);
        return Release();
    }

    /// <summary>The same stroke with Control held.</summary>
    public TestGame Erase(string cells)
    {
        Stage.Keyboard.SetControl(true);
        Paint(cells).Stage.Keyboard.SetControl(false);
        return Tick();
    }

    public TestGame Enter(TextInput input, string text) => Click((Collider)input).Type(text).Press(Key.Enter);

    /// <summary>Opens a list and clicks an entry, which must be in sight.</summary>
    public TestGame Choose(DropDown list, string entry) => Click((Collider)list).Tick().Click(list.Rows[list.Items.IndexOf(entry)].Node);
}
