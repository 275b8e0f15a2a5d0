/*
 * Drives the level editor in a real window and, step by step, in a windowless twin, then compares
 * the level files that the two have written. Click, Paint and Enter find their target in the twin,
 * act at its place in the window and then repeat the act in the twin, so both must go through the
 * same steps in the same order. The window itself is watched through its level file, its log and
 * its pixels.
 */
using Brisvane.Engine.Input;
using Brisvane.Engine.Storage;
using Brisvane.Engine.Widgets;
using Brisvane.Game.Boards;
using Brisvane.Game.Core;
using Brisvane.Game.Editor;
using Brisvane.Game.Turn;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Sketches;
using SkiaSharp;

namespace Brisvane.Tests.Desktop;

/// <summary>Every step is taken twice: by a windowless twin, which knows where things are, and in the real window.</summary>
[Collection(OnTheirOwn.Name)]
public sealed class EditorWindowTests : IDisposable
{
    private readonly RealWindow window = new();
    private readonly TestGame twin = new TestGame(new() { Editor = true }).Tick(2);

    private string LevelFile => Path.Combine(window.DataFolder, TestGame.FirstEditorFile);

    [Fact]
    public void A_level_is_painted_saved_and_played_in_the_window()
    {
        window.Start(540, 960, "--editor").WaitUntil(() => File.Exists(LevelFile));
        Click(Button("BoardAdd"));
        Paint(PanelType.ConveyerBelt, "a3", "e3");
        Paint(PanelType.Warp_In, "b9", "b9", kind: (int)WarpDir.B);
        Paint(PanelType.Warp_Out, "h1", "h1", kind: (int)WarpDir.T);
        Paint(PanelType.Carpet, "c7", "f7");
        Paint(PanelType.BombBox, "g4", "g4");
        Click(Button("BoardAdd"));
        Paint(PanelType.Fixed, "a5", "c5");
        // The window erases by a control-click at the cell's place, while the twin is told to
        // erase the cell directly.
        var (x, y) = PlaceOf(Cell("b5"));
        window.ControlClick(x, y);
        twin.Erase("b5");
        Click(twin.Editor.List_Btn_Board[0]);

        Click(twin.Editor.Checkbox_LevelInfo);
        Enter(twin.Editor.LevelInfo.Input_MoveCount.Input, "25");
        Click(twin.Editor.Checkbox_MissionInfo);
        Click(twin.Editor.MissionInfo.List_MissionUnit.Single(row => row.m_MissionType == MissionType.BombBox).Checkbox_Mission);
        Click(twin.Editor.Checkbox_SpawnBlock);
        Click(twin.Editor.SpawnBlockPopup.List_SBL[1].List_SB[1]);
        Click(twin.Editor.Checkbox_SpawnCond);
        Enter(twin.Editor.SpawnCond.List_SC[0].Inputs[0].Input, "2");

        Click(Button("LevelPlay"));
        // The log line shows that the window has left the editor for the game, so its level file
        // can be read.
        window.WaitForLog("GameService Login");
        string saved = File.ReadAllText(LevelFile);
        Assert.Equal(twin.Data.ReadText(TestGame.FirstEditorFile), saved);

        // The way back can be clicked only once the level has started, and not while its tutorial is shown, which the editor's
        // player may always skip. The editor, missing its file, makes a new one.
        var start = PlaceOf(twin.Until(() => twin.FindButton("Btn_Play") != null).Seconds(1).FindButton("Btn_Play")!);
        // The twin runs ahead through the start button and the tutorial only to learn where the
        // buttons will be; the window catches up below.
        var skip = PlaceOf(twin.Tap("Btn_Play").Seconds(4).FindButton(KX_Text.Get(TextId.Skip))!);
        var back = PlaceOf(twin.SkipTutorial().FindButton(KX_Text.Get(TextId.TestEditor))!);
        // Looks 130 units left of the button's centre for its green.
        bool ShowsStart() => PixelAt(start.X - 130, start.Y) is { Green: > 170, Red: < 150, Blue: < 110 };
        window.WaitUntil(ShowsStart);
        // With the file gone, its return can only mean that the window is back in the editor.
        File.Delete(LevelFile);
        // Clicks again on each try until the green has gone, as a single click might come too
        // early to be heard.
        window.WaitUntil(() =>
        {
            if (!ShowsStart())
                return true;
            window.Click(start.X, start.Y);
            return false;
        });
        // Both places are clicked in turn until the editor has written its new file.
        window.WaitUntil(() =>
        {
            window.Click(skip.X, skip.Y).Click(back.X, back.Y);
            return File.Exists(LevelFile);
        });

        Assert.Equal(0, window.Terminate());
        Assert.DoesNotContain("Exception", window.Log);
    }

    public void Dispose()
    {
        twin.Dispose();
        window.Dispose();
    }

    /// <summary>
    /// Turns a place counted from the upper left corner, y downwards, into one counted from the
    /// centre, y upwards. The centre itself becomes (0, 0), and a point 100 units above it (0,
    /// 100).
    /// </summary>
    private static (float X, float Y) PlaceOf(Collider collider) =>
        (collider.ScreenCentre.X - GameDefine.GameSize_Width / 2, GameDefine.GameSize_Height / 2 - collider.ScreenCentre.Y);

    private Collider Button(string name) => twin.FindButton(name)!;

    private Collider Cell(string name) => twin.Canvas.List_LevelCell[Sketch.CellAt(name)].Collider;

    private SKColor PixelAt(float x, float y)
    {
        using var picture = window.Screenshot();
        return picture.GetPixel(window.PixelOf(x, y).X, window.PixelOf(x, y).Y);
    }

    private void Click(Collider collider)
    {
        // The place is taken before the twin is clicked, since that click may move or remove the
        // collider.
        var (x, y) = PlaceOf(collider);
        window.Click(x, y);
        twin.Click(collider);
    }

    private void Paint(PanelType type, string from, string to, int? kind = null)
    {
        // Without a kind, each item is compared with its own, which always matches, so the first
        // item of the type is taken.
        var item = twin.Root.FindAll<CompPanel>().First(item => item.m_PanelType == type && item.m_Kind == (kind ?? item.m_Kind));
        // The tab comes first, so that the item's tile is on show when it is clicked.
        Click(twin.TabOf(item));
        Click(item.Tile);
        var (start, end) = (PlaceOf(Cell(from)), PlaceOf(Cell(to)));
        window.Drag(start.X, start.Y, end.X, end.Y);
        twin.Paint($"{from} {to}");
    }

    // The window takes text only once the box has the focus, which shows as a shade over its digits.
    private void Enter(TextInput input, string text)
    {
        Click(input);
        var (x, y) = PlaceOf(input);
        window.WaitUntil(() => PixelAt(x, y + 11) is { Red: > 205 and < 235, Green: > 190 and < 215, Blue: > 180 and < 205 });
        window.Type(text).Key("Return");
        twin.Type(text).Press(Key.Enter);
    }
}
