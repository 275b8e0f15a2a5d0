/*
 * Exercises SocialManager against the local games service: signing in, achievements, leaderboards
 * and the request for a review. The tests answer the sheets as a player would and then read the
 * screen texts, the save and the log. Results of sign-in and reporting arrive over later frames,
 * which is why ticks or seconds stand between a call and its check. Achievement progress is kept
 * as an index into a ladder of goals, and AchValue gives the next goal on it.
 */
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;
using Brisvane.Game.Services;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Game.Services;

public class GamesServiceTests
{
    private static SocialManager Social => SocialManager.Instance;

    /// <summary>
    /// When the service is ready a sheet opens and Back declines it; when it fails the attempt ends
    /// by itself. Level 60 would bring the index to 2 for a signed-in player, so 0 shows that the
    /// check was dropped.
    /// </summary>
    [Theory]
    [InlineData(FacilityState.Ready)]
    [InlineData(FacilityState.Failing)]
    public void A_sign_in_that_is_declined_or_fails_drops_its_action_and_nothing_is_unlocked(FacilityState state)
    {
        using var game = new TestGame { Line = { [Facility.GamesService] = state } }.ToTitle();

        Social.LoginSocial(() => Assert.Fail("Nobody signed in."));
        game.Seconds(1);
        if (state == FacilityState.Ready)
            game.Back().Seconds(1);
        Social.AchievementCheck(AchievementType.Level, 60);
        Social.CloudSave();

        Assert.Equal((false, false, 0), (Social.IsLoginSocial(), UILoading.Instance.m_IsDLoading, Save.Data.GetAchIndexLevel()));
    }

    /// <summary>
    /// Level 60 passes the first two goals, which leaves index 2 and 100 as the next goal. Of the
    /// twelve scores sent the board keeps the best, from 12,000 down to 3,000, so the two lowest
    /// have dropped out.
    /// </summary>
    [Fact]
    public void A_profile_keeps_its_name_achievements_and_records_and_signs_in_by_itself()
    {
        using var game = new TestGame().ToTitle();
        int welcomed = 0;
        Social.LoginSocial(() => welcomed++);
        game.Click(game.AwaitSheet<SignInSheet>().Name).Type("Mira").ConfirmSignIn();
        Social.AchievementCheck(AchievementType.Level, 60);
        foreach (int score in Enumerable.Range(1, 12))
            Social.LeaderBoardUpdate(LeaderboardType.Score, score * 1000);
        // A board number that cannot be reported must end as an information line in the log,
        // without disturbing the scores sent before it.
        Social.LeaderBoardUpdate((LeaderboardType)4, 1);
        game.Tick();
        Assert.Equal((1, 2, 100), (welcomed, Save.Data.GetAchIndexLevel(), Social.AchValue_Level));
        Assert.Contains("ReportScore Fail : ", game.Log.Infos);

        // No SignIn follows the restart: the stored profile has to be signed in on the way to the
        // title.
        game.Restart().ToTitle();
        Social.ShowAchievementsUI();
        Assert.Contains("2 of 29 unlocked", game.Texts);
        game.Back().Seconds(1);
        GameServiceManager.Instance.ShowLeaderBoardUI_One(GameServiceIds.leaderboard_best_score);

        Assert.Equal(Profile.BoardLength, game.Texts.Count(text => text == "Mira"));
        Assert.Equal(("12,000", "3,000"),
            (game.Texts.First(text => text.Contains(",000")), game.Texts.Last(text => text.Contains(",000"))));
    }

    /// <summary>
    /// One call with the largest value climbs all the goals of a ladder at once, and -1 is what
    /// AchValue gives when no goal is left.
    /// </summary>
    [Fact]
    public void Every_ladder_can_be_climbed_to_its_end()
    {
        using var game = new TestGame().ToTitle().SignIn();

        foreach (var ladder in Enum.GetValues<AchievementType>())
            Social.AchievementCheck(ladder, int.MaxValue);
        game.Tick();
        Social.ShowAchievementsUI();

        Assert.Equal((-1, -1, -1), (Social.AchValue_Level, Social.AchValue_Combo, Social.AchValue_Score));
        Assert.Contains("29 of 29 unlocked", game.Texts);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_review_is_asked_for_until_it_is_given()
    {
        using var game = new TestGame().ToTitle();
        SocialManager.ShowInAppReview();
        game.AwaitSheet<ReviewSheet>();
        game.Tap(TextId.ReviewNotNow);

        SocialManager.ShowInAppReview();
        // Stars counts from zero, so index 3 is the fourth star and the file must say 4.
        game.Click(game.AwaitSheet<ReviewSheet>().Stars[3]).Answer<ReviewSheet>(sheet => sheet.Rate);
        SocialManager.ShowInAppReview();

        Assert.Null(game.Seconds(1).OpenSheet<ReviewSheet>());
        Assert.Contains("\"Stars\": 4", game.Data.ReadText(LocalReview.FileName));
    }
}
