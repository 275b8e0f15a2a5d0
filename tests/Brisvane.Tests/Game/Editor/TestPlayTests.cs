/*
 * Follows a level from the editor into a test play and back, and checks that the player's own save
 * is left alone. StartLevel gets past the booster popup and the tutorial to a board that can be
 * played. Everything turns the stored files into text, so that two moments can be compared. The
 * other tests cover a level that may not be played and a normal game without test buttons.
 */
using Brisvane.Engine.Storage;
using Brisvane.Game.Boards;
using Brisvane.Game.Core;
using Brisvane.Game.Editor;
using Brisvane.Game.PlayScreen;
using Brisvane.Game.Services;
using Brisvane.Game.Turn;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Sketches;

namespace Brisvane.Tests.Game.Editor;

public sealed class TestPlayTests
{
    /// <summary>
    /// Swapping e4 with e5 lines up red on d5, e5 and f5, which meets the mission in one move.
    /// </summary>
    private const string OneMoveToWin = $"moves 2 / mission Red 3 / {TestGame.FullBoard} / put Basic:R d5 e4 f5 / put Basic:B c5 e5 g5";

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(9000)]
    public void Winning_replaying_and_leaving_a_test_play_changes_nothing_of_the_player_s(int level)
    {
        // The player's own progress is at most 5, so the 9000 case tests a level far beyond it.
        using var game = new TestGame(new() { Editor = true }).ToTitle(save => save.SetCurrentLevel(Math.Min(level, 5))).SignIn();
        game.ToEditor(Sketch.Parse(OneMoveToWin)).Enter(game.Editor.LevelInput.Input, level.ToText()).Tap(TextId.EditorSave);
        // Taken after the editor's save, so that the edited level is in both lists.
        var before = Everything(game);

        StartLevel(game.Tap(TextId.EditorPlay)).Swap("e4", "e5").Settle();
        game.Until(() => game.TopPopup is Popup_LevelSuccess).Seconds(6);
        // While testing, the progress is that of the tested level and the player counts as signed
        // out.
        Assert.Equal(level + 1, Save.Data.GetCurrentLevel());
        Assert.False(GameServiceManager.Instance.IsLoginGameService());

        StartLevel(game.Tap(TextId.NextLevel));
        // Next leads back to the same level, and the red block is on e4 again.
        Assert.Equal((level, ColorType.R), (PlayManager.Instance.m_Level, game["e4"].m_Block!.m_Color));
        StartLevel(game.Tap(TextId.TestRestart)).Tap(TextId.TestEditor);
        Assert.Equal(before, Everything(game));

        Assert.True(game.Canvas.List_LevelCell[Sketch.CellAt("e4")].Holds(BlockType.Basic));
        game.Tap("ExitEditor").Until(() => !GameManager.Instance.IsLoading);
        // Leaving the editor brings back the player's own level and sign-in, and the test win adds
        // nothing to the streak.
        Assert.Equal((GameScene.Title, Math.Min(level, 5), 0),
            (GameManager.Instance.m_GameScene, Save.Data.GetCurrentLevel(), D_AppSave.GetWinStreakCnt()));
        Assert.True(GameServiceManager.Instance.IsLoginGameService());
    }

    [Fact]
    public void A_level_that_the_game_would_refuse_stays_in_the_editor_with_the_reason()
    {
        // The warp has no partner; c8 is the row 8, column 3 of the message.
        using var game = new TestGame().ToEditor(Sketch.Parse(OneMoveToWin)).Pick(PanelType.Warp_In).Paint("c8").Tap(TextId.EditorPlay);

        Assert.StartsWith("Board 1, row 8, column 3: Warp_In 1 needs", EditorNotice.Instance.Trouble);
        Assert.False(GameDefine.LevelEditorPlay);
    }

    [Fact]
    public void A_player_never_sees_the_test_buttons()
    {
        using var game = TestGame.OnBoard(OneMoveToWin);
        Assert.Null(game.FindButton(KX_Text.Get(TextId.TestRestart)));
        Assert.Null(game.FindButton(KX_Text.Get(TextId.TestEditor)));
        Assert.NotNull(game.FindButton("Btn_Pause"));
    }

    private static TestGame StartLevel(TestGame game) =>
        game.Until(() => game.FindButton("Btn_Play") != null).Tap("Btn_Play").Seconds(4).SkipTutorial();

    private static List<string> Everything(TestGame game)
    {
        // Preferences may still be waiting in memory, and the files would then miss the latest
        // changes.
        game.Platform.Preferences.Flush();
        return [.. game.Data.ListFiles("").Where(file => file != PreferenceStore.BackupName)
            .Select(file => $"{file}: {game.Data.ReadText(file)}")];
    }
}
