/*
 * Plays the first 35 levels in one long game, with a bot making the moves, and compares the save
 * with a tally kept alongside. For each level the test repeats Attempt until it wins, then
 * AwaitSuccess brings up the success popup. On the way the helpers note the tutorial pages in
 * pagesFollowed and the popups in introductions, and both are checked after the last level. A
 * restart at the end shows what was really stored.
 */
using Brisvane.Engine;
using Brisvane.Game.Core;
using Brisvane.Game.PlayScreen;
using Brisvane.Game.Services;
using Brisvane.Game.Turn;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Playtests;

namespace Brisvane.Tests.Game;

/// <summary>A new player's way to the first hard level, on the packaged content and by the pointer alone.</summary>
public sealed class FirstHourTests : IDisposable
{
    /// <summary>
    /// The two Most limits turn an endless loop into a failure: a level must be won by its 25th
    /// try.
    /// </summary>
    private const int LastLevel = 35, MostTries = 25, MostPopups = 20;

    /// <summary>
    /// The game and the bot's choices have fixed seeds of their own, so a run can be repeated.
    /// </summary>
    private readonly TestGame game = new(new() { Seed = 5 });
    private readonly Chance whim = new(2);
    /// <summary>
    /// A set, because a lost level may show its pages again and they should count once.
    /// </summary>
    private readonly HashSet<(int Level, int Text)> pagesFollowed = [];
    private readonly List<(int Level, PopupType Popup)> introductions = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_is_taught_every_page_and_keeps_what_was_earned()
    {
        game.ToLobby();
        long gemsAtFirst = Save.Data.GetDia();
        List<int> stars = [];
        int streak = 0;
        foreach (int level in Enumerable.Range(1, LastLevel))
        {
            for (int tries = 1; !Attempt(level); tries++)
            {
                Assert.True(tries < MostTries, $"Level {level} is never won.");
                // A lost try ends the streak, and the replay button leads into the next Attempt.
                game.GiveUp().Tap(nameof(Popup_LevelFail.Btn_LevelReplay));
                streak = 0;
            }
            AwaitSuccess(level);
            // One star for each score reached or passed: with scores of 100, 200 and 300, a total
            // of 200 gives two.
            stars.Add(DataManager.LoadLevel(level).score.Count(score => game.Missions.m_TotalScore >= score));
            // Wins below the level that opens the streak do not count.
            streak += level >= GameDefine.OpenLevel_WinStreak ? 1 : 0;
            Assert.Equal((level + 1, streak), (Save.Data.GetCurrentLevel(), D_AppSave.GetWinStreakCnt()));
            // The last win is not followed by Next, so nothing that belongs to level 36 gets into
            // the notes.
            if (level < LastLevel)
                game.Tap(nameof(Popup_LevelSuccess.Btn_LevelNext));
        }

        // Counting starts at 0, so pages filed under level 0 are included too.
        int pages = Enumerable.Range(0, LastLevel + 1).Sum(level => Tutorial.Load(PackagedContent.Files, level).Count);
        Assert.Equal(pages, pagesFollowed.Count);
        // Repeats are kept in these lists, so they also prove that each introduction came only
        // once.
        Assert.Equal([10, 18, 29, 30], LevelsThatShowed(PopupType.LevelItemOpen));
        Assert.Equal([6], LevelsThatShowed(PopupType.RoomDaily));
        Assert.Equal([11], LevelsThatShowed(PopupType.RoomPass));
        Assert.Equal([16], LevelsThatShowed(PopupType.RoomMagicWheel));
        Assert.Equal([21], LevelsThatShowed(PopupType.RoomDayMission));
        Assert.Equal([LastLevel], LevelsThatShowed(PopupType.RoomJigsawRewardPiece));

        // After a crash only what was already stored remains, so the assertions below read the
        // save afresh.
        game.Restart(crash: true).ToTitle();
        var save = Save.Data;
        Assert.Equal((LastLevel + 1, streak, stars.Sum()), (save.GetCurrentLevel(), D_AppSave.GetWinStreakCnt(), save.GetTotalStar()));
        Assert.Equal(stars, Enumerable.Range(1, LastLevel).Select(level => save.GetLSD(level).BestStar));
        // The run has to include wins of one, two and three stars, or the sums would test less
        // than they seem to.
        Assert.Equal([1, 2, 3], stars.Distinct().Order());
        // Each win with three stars pays its gems, and the one hard level, the last, adds its own
        // reward once.
        Assert.Equal(
            gemsAtFirst + stars.Count(won => won == 3) * GameDefine.Star3Success_Reward_Cnt + GameDefine.HardSuccess_Reward_Cnt,
            save.GetDia());
        // Each booster came with one in stock, and what the lessons lent was not taken from the player.
        Assert.All(Enumerable.Range(0, GameDefine.OpenLevel_Boosters.Length), kind =>
            Assert.Equal((1, 1, 0), (save.GetBoosterOpen(kind), save.GetBooster(kind), save.GetCashItem(kind))));
    }

    private IEnumerable<int> LevelsThatShowed(PopupType popup) =>
        introductions.Where(shown => shown.Popup == popup).Select(shown => shown.Level);

    /// <summary>Plays a level once, and returns whether it was won.</summary>
    private bool Attempt(int level)
    {
        ReachBoosterPopup(level);
        Assert.Equal(level, PlayManager.Instance.m_Level);
        // Pages can come over the booster popup and again once the board is there, so they are
        // followed at both points.
        FollowPages();
        game.Tap(TextId.LevelPlay).Await<Popup_LevelStart>().Settle();
        FollowPages();
        while (!AwaitTurn().LevelIsOver)
            Bot.Greedy.Choose(game.Board, whim).MakeIn(game);
        return game.PlayState is PlayState.Reward or PlayState.Success;
    }

    // Adverts are sat through, and whatever else comes up on the way is closed with its gifts untaken.
    private void ReachBoosterPopup(int level)
    {
        // Each round waits a second and deals with one thing at most. A round that finds nothing
        // to do counts towards the limit too.
        for (int met = 0; game.Seconds(1).TopPopup is not Popup_LevelBooster; met++)
        {
            Assert.True(met < MostPopups, $"{game.TopPopup?.m_Type} stands in the way of level {level}.");
            if (game.OpenSheet<TipScreen>() != null)
            {
                game.WatchAdvert();
            }
            else if (game.TopPopup is { } popup)
            {
                // Noted before it is closed, since the popup is gone afterwards.
                introductions.Add((level, popup.m_Type));
                game.Back();
            }
            else if (game.FindButton(nameof(game.Room.Btn_LevelStart)) is { } start)
            {
                game.Click(start);
            }
        }
    }

    // A hard level gives a jigsaw piece first.
    private void AwaitSuccess(int level)
    {
        game.Until(() => game.TopPopup is Popup_LevelSuccess or { m_Type: PopupType.RoomJigsawRewardPiece }, what: $"level {level} has ended");
        if (game.TopPopup is not Popup_LevelSuccess)
        {
            // This popup comes before the success popup, where ReachBoosterPopup would not meet
            // it, so it is noted here.
            introductions.Add((level, PopupType.RoomJigsawRewardPiece));
            game.Seconds(3).Back();
        }
        game.Await<Popup_LevelSuccess>();
    }

    private void FollowPages()
    {
        while (game.TutorialPage is { } page)
        {
            // The page is noted first, because following it moves the tutorial on.
            pagesFollowed.Add((PlayManager.Instance.m_Level, page.m_TableTextIndex));
            game.FollowPage();
        }
    }

    // The first lucky booster stops the turn with a notice.
    private TestGame AwaitTurn()
    {
        game.Until(() => game.LevelIsOver || game.TopPopup != null || BlockControlManager.Instance.IsIdle, TestGame.LongestTurn);
        // A popup at the end of a level belongs to the ending and is left for the caller; only one
        // that interrupts a turn is closed here.
        return game.LevelIsOver || game.TopPopup == null ? game : game.WaitForPopup().Back().Settle();
    }
}
