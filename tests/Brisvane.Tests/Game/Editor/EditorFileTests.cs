/*
 * Checks how the level editor loads, saves and chooses its level files. Each test builds a
 * TestGame, brings it into the editor and drives it by taps or direct calls. It then compares the
 * text kept in game.Data, or the level held by ConstructManager.Instance, with what is expected.
 * JJsonMgr and ConstructManager are reached statically and work on the running game, so the game
 * has to be created before either is used.
 */
using Brisvane.Engine.Storage;
using Brisvane.Game.Boards;
using Brisvane.Game.Core;
using Brisvane.Game.Editor;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Levels;
using Brisvane.Workshop.Sketches;

namespace Brisvane.Tests.Game.Editor;

public sealed class EditorFileTests
{
    private const string File = TestGame.FirstEditorFile;

    [Fact]
    public void Every_packaged_and_showcase_level_comes_out_as_it_went_in()
    {
        using var game = new TestGame().ToEditor();
        var content = PackagedContent.Files;
        var levels = SketchFiles.Showcases.Select(name => (name, SketchFiles.Showcase(name)))
            .Concat(PackagedLevels.Files(content).Select(file => (file, JJsonMgr.Load<D_Level>(content, file)))).ToList();
        // Names are gathered instead of asserted one at a time, so a failure lists every level
        // that changed.
        var changed = new List<string>();

        foreach (var (name, level) in levels)
        {
            JJsonMgr.SaveToFile(File, level);
            game.Editor.LevelLoad();
            // The spawn panel drops the rules that it has no icon for.
            game.Editor.Checkbox_SpawnBlock.IsOn = level.boards.Exists(board => board.spawncond.Count > 0);
            // Looking through the further boards must not alter them, so each is put on show
            // before the save.
            for (int board = 1; board < level.boards.Count; board++)
                game.Editor.SelectBoard(board);
            // With the loaded file gone, the text compared below can only have been written by
            // LevelSave.
            game.Data.Delete(File);
            game.Tick().Editor.LevelSave();
            if (game.Data.ReadText(File) != JJsonMgr.ToJson(level))
                changed.Add(name);
        }

        // Without a level to try, the next assertion would pass and prove nothing.
        Assert.NotEmpty(levels);
        Assert.Empty(changed);
    }

    [Fact]
    public void The_number_and_the_folder_choose_the_file_and_are_remembered()
    {
        using var game = new TestGame(new() { Editor = true }).Tick(2);
        Assert.Equal(JJsonMgr.ToJson(new D_Level(isNew: true)), game.Data.ReadText(File));

        // Previous at level 1 stays at 1 and shows the stored level again, so the board that was
        // added but not saved is gone.
        game.Tap(TextId.EditorAddBoard).Tap("Btn_Previous");
        Assert.Empty(ConstructManager.Instance.List_LevelBoard);
        foreach (string refused in new[] { "0", "-3", "two" })
            Assert.Equal("1", game.Enter(game.Editor.LevelInput.Input, refused).Editor.LevelInput.Input.Text);

        // A new number and folder change only the target: the canvas keeps its board, and nothing
        // is written until Save is tapped.
        game.Tap(TextId.EditorAddBoard).Enter(game.Editor.LevelInput.Input, "12").Choose(game.Editor.SaveFolderList, "Test");
        Assert.False(game.Data.FileExists("Test/12.txt"));
        game.Tap(TextId.EditorSave).Restart().Tick(2);

        Assert.Contains("Editing Test/12.txt", game.Texts);
        Assert.Equal(JJsonMgr.ToJson(new D_Level(isNew: true) { boards = [D_Board.Plain()] }), game.Data.ReadText("Test/12.txt"));
        Assert.Single(ConstructManager.Instance.List_LevelBoard);
        // Level 13 has no board, so the canvas empties; going back and loading brings in the one
        // board saved as level 12.
        game.Tap("Btn_Next");
        Assert.Contains("Editing Test/13.txt", game.Texts);
        Assert.Empty(ConstructManager.Instance.List_LevelBoard);
        game.Tap("Btn_Previous").Tap("Btn_Load");
        Assert.Single(ConstructManager.Instance.List_LevelBoard);
    }

    [Fact]
    public void Boards_come_and_go_at_the_end_while_a_panel_follows_the_one_on_show()
    {
        using var game = new TestGame().ToEditor().Tap(TextId.EditorSpawns);
        // The loop runs to MaxBoards inclusive, so it taps once more than there is room for. The
        // limit is 8, and the index on show stops at 7.
        for (int i = 0; i <= ConstructManager.MaxBoards; i++)
            game.Tap("BoardAdd");
        Assert.Equal(ConstructManager.MaxBoards - 1, game.Canvas.index);

        // The first board is on show, yet Minus removes the last one and shows the new last: of 8
        // boards 7 remain, at index 6.
        game.Click(game.Editor.List_Btn_Board[0]).Tap("BoardMinus");
        Assert.Equal(ConstructManager.MaxBoards - 2, game.Canvas.index);
        // Eight more taps meet only seven boards, which shows that the last board cannot be
        // removed.
        for (int i = 0; i < ConstructManager.MaxBoards; i++)
            game.Tap("BoardMinus");

        Assert.Single(ConstructManager.Instance.m_DataLv.boards);
        Assert.Equal(9, game.Editor.SpawnBlockPopup.List_SBL.Count);
    }

    /// <summary>
    /// The first case breaks off in the middle of the JSON. The second parses well but holds one
    /// board more than MaxBoards, 8 + 1 = 9.
    /// </summary>
    [Theory]
    [InlineData(false, "not valid JSON")]
    [InlineData(true, "it has 9 boards")]
    public void A_file_that_cannot_be_shown_is_reported_and_never_overwritten(bool tooLong, string reason)
    {
        using var game = new TestGame().ToEditor();
        var level = new D_Level(isNew: true)
        {
            boards = [.. Enumerable.Range(0, ConstructManager.MaxBoards + 1).Select(_ => D_Board.Plain())],
        };
        string text = tooLong ? JJsonMgr.ToJson(level) : "{\"version\":";
        game.Data.ReplaceText(File, text);

        // Saved over without having been loaded; loaded; saved over; played.
        foreach (int button in new[] { TextId.EditorSave, TextId.EditorLoad, TextId.EditorSave, TextId.EditorPlay })
        {
            // Whichever button is tapped, the notice has to name the file and the reason, and the
            // text must be unchanged once the notice is closed.
            game.Tap(button);
            Assert.StartsWith(File, EditorNotice.Instance.Trouble);
            Assert.Contains(reason, EditorNotice.Instance.Trouble);
            Assert.Equal(text, game.Tap(TextId.Ok).Data.ReadText(File));
        }

        // Once mended by hand, it is still not the blank level that the canvas holds.
        game.Data.ReplaceText(File, text = JJsonMgr.ToJson(Sketch.Parse(TestGame.FullBoard)));
        Assert.Equal(text, game.Tap(TextId.EditorSave).Data.ReadText(File));
        // Only a load that succeeds lets Save write the file again. Cell a1 is index 0 of the
        // blocks.
        game.Back().Tap(TextId.EditorLoad).Pick(BlockType.Donut).Paint("a1").Tap(TextId.EditorSave);
        Assert.Equal(BlockType.Donut, JJsonMgr.LoadFromFile<D_Level>(File)!.boards[0].blocks[0]);
    }

    [Fact]
    public void A_failed_save_says_so_and_keeps_the_work()
    {
        var disk = new MemoryFileSystem();
        using var game = new TestGame(new() { Data = disk }).ToEditor().Tap(TextId.EditorAddBoard);
        // The hook throws before a change reaches the disk, so the test play fails while it stores
        // its drafts.
        disk.BeforeChange = _ => throw new IOException("The disk is full");

        game.Tap(TextId.EditorPlay);
        Assert.Equal("Drafts: The disk is full", EditorNotice.Instance.Trouble);

        // The same canvas is saved once the disk works again, so the board in the file proves that
        // the failure lost nothing.
        disk.BeforeChange = null;
        game.Tap(TextId.Ok).Tap(TextId.EditorSave);
        Assert.Single(JJsonMgr.LoadFromFile<D_Level>(File)!.boards);
    }
}
