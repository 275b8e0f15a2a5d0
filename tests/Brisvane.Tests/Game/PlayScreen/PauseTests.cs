/*
 * Checks the pause menu and the ways out of a running level: replay, return to the lobby, and the
 * warning before a streak is given up. The tests enter a level through Lobby, open the menu with
 * Pause, and read the scene, the sent events and the save. The board must be idle before Pause is
 * called, because the menu does not open during a move.
 */
using Brisvane.Game.Core;
using Brisvane.Game.PlayScreen;
using Brisvane.Game.Turn;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Game.PlayScreen;

public sealed class PauseTests : LevelPopupTest
{
    /// <summary>
    /// Of 30 moves, 10 left is exactly a third and still no failure, while 9 left is one. A failure
    /// is sent instead of the replay event, not along with it.
    /// </summary>
    [Theory]
    [InlineData(10, "Btn_LevelReplay", 1, 0)]
    [InlineData(10, "Btn_LevelRoom", 0, 0)]
    [InlineData(9, "Btn_LevelReplay", 0, 1)]
    [InlineData(9, "Btn_LevelRoom", 0, 1)]
    public void Leaving_with_under_a_third_of_the_moves_is_one_failure(int movesLeft, string button, int replays, int failures)
    {
        using var game = Lobby("moves 30 / " + Endless, Normal, adverts: true).Offer(Normal).PressPlay();
        while (game.Missions.m_MoveCount > movesLeft)
            game.Missions.MoveCount_Minus(swap: false);
        // The next exit is the second, which shows an advert.
        GameManager.Instance.CheckAdsShow();

        var menu = (Popup_LevelPause)Pause(game).TopPopup!;
        game.Click(game.FindButton(button)!);
        // A second press straight on the handler must change nothing, even when the first button
        // was the one to the lobby.
        menu.Btn_LevelReplay();
        game.CloseAdvert().WaitForPopup();

        Assert.Equal((replays, failures, failures), (Sent(game, "replay"), Sent(game, "fail"), Save.Data.GetLuckyBooster_Bonus()));
        Assert.Equal(button == "Btn_LevelRoom" ? GameScene.Room : GameScene.Play, GameManager.Instance.m_GameScene);
        Assert.Equal(button == "Btn_LevelReplay", game.TopPopup is Popup_LevelBooster);
    }

    [Fact]
    public void A_running_streak_is_only_given_up_after_a_warning()
    {
        using var game = Lobby(Endless, Normal, prepare: _ => D_AppSave.SetWinStreakCnt(2)).Offer(Normal).PressPlay();
        Assert.IsType<Popup_LevelExit>(Pause(game).Tap("Btn_LevelRoom").TopPopup);
        // Backing out of the warning closes the menu as well and leaves the level running.
        Assert.Equal((null, GameScene.Play), (game.Back().TopPopup, GameManager.Instance.m_GameScene));

        Pause(game).Tap("Btn_LevelReplay").Tap(TextId.ExitReplay).PressPlay();
        // The level had spent no moves, so leaving it counts as a replay and not as a failure.
        Assert.Equal((0, 1), (PlayManager.Instance.Playing_WinStreak, Sent(game, "replay")));
    }

    [Fact]
    public void The_menu_waits_for_the_board_and_its_switches_are_kept()
    {
        using var game = Lobby(Endless, Normal).Offer(Normal).PressPlay();
        Assert.Null(Move(game).Back().TopPopup);

        // Music is switched twice and ends on, while sound effects are switched once and end off.
        Pause(game.Settle()).Tap("Btn_BGM").Tap("Btn_SFX").Tap("Btn_BGM");
        Assert.True(SoundManager.Instance.m_BGM_Playing);
        Assert.Null(game.Tap("Btn_Exit").TopPopup);
        game.Restart().ToTitle();
        Assert.Equal((true, false), (Save.Data.GetBGM(), Save.Data.GetEFS()));
    }

    [Fact]
    public void The_five_moves_notice_leaves_the_board_free_and_goes_by_itself()
    {
        using var game = Lobby("moves 6 / " + Endless, Normal).Offer(Normal).PressPlay();
        var notice = Move(game).Await<Popup_Level5Move>().TopPopup!;
        // The notice's blocker must not be what the pointer finds over a cell, or it would swallow
        // the player's next move.
        Assert.NotEqual(notice.Blocker, game.Stage.Pointer.Pick(game.ScreenPoint(game["e5"])));
        Assert.False(game.Seconds(2.3).TopPopup == notice);
    }

    private static TestGame Pause(TestGame game) => game.Back().Seconds(.6);
}
