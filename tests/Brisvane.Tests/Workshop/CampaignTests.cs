/*
 * Plays, cooks and calibrates real levels to hold the campaign to its rules. One test wins a
 * spread of the packaged levels with the greedy bot, and another cooks each pattern of every level
 * role from numbered recipes. The campaign checks get small contents built in memory, so that one
 * unsuitable level or one repeated pattern is the only thing they can name. Calibration is judged
 * by games played afresh with the level it returns. All games and recipes run from fixed numbers,
 * so a failure can be repeated.
 */
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;
using Brisvane.Workshop.Checks;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Levels;
using Brisvane.Workshop.Playtests;
using Brisvane.Workshop.Sketches;

namespace Brisvane.Tests.Workshop;

public sealed class CampaignTests
{
    /// <summary>
    /// Stands as level 1 in the test of unsuitable levels. Its only # is at the upper left, which
    /// gives the later level something to repeat.
    /// </summary>
    private const string Corner = "mission Red 9 / #.... / ..... / ..... / .....";

    /// <summary>
    /// A fault fails the test even in a game that is lost, but a level needs only one win among the
    /// seeds 1 to 30, which are tried in order until one wins.
    /// </summary>
    [Fact]
    public void A_spread_of_the_packaged_levels_with_every_kind_in_it_is_won_without_a_fault()
    {
        var levels = Enumerable.Range(1, 1000).ToDictionary(number => number, number => PackagedLevels.Load(PackagedContent.Files, number));
        var kinds = levels.ToDictionary(level => level.Key, level => Kinds.In(level.Value));
        var placed = kinds.Values.SelectMany(names => names).ToHashSet();
        // Specials, letters and the boss's cages come about in play, and need not be placed.
        Assert.Subset(new HashSet<string> { "Mail", "BossCage" }, Kinds.FirstLevels.Keys.Except(placed).ToHashSet());

        // For every kind the last level that holds it, then the levels 1, 100, 199 and so on to
        // 892. Distinct below drops a level chosen twice.
        var spread = placed.Select(kind => kinds.Last(level => level.Value.Contains(kind)).Key).Concat(Enumerable.Range(0, 10).Select(i => 1 + i * 99));
        Assert.All(spread.Distinct(), number => Assert.Contains(Enumerable.Range(1, 30), seed =>
        {
            var result = Playtest.Play(number, levels[number], Bot.Greedy, (ulong)seed);
            Assert.True(result.Fault == null, $"level {number}, seed {seed}: {result.Fault}");
            return result.Outcome == Outcome.Won;
        }));
    }

    [Fact]
    public void Every_pattern_gives_playable_levels_and_the_same_one_for_the_same_recipe() =>
        Assert.All(Enum.GetValues<LevelRole>().SelectMany(PatternFiles.For).Distinct(), pattern =>
        {
            // The remainder takes the recipe's last value through 0 to Recipe.Toughest as the seed
            // rises, so the 30 levels cover the whole range. Levels the validator refuses are left
            // out instead of failing the test.
            D_Level Cook(int seed) => new Recipe(pattern, seed, seed % (Recipe.Toughest + 1)).Cook(new(999));
            var playable = Enumerable.Range(0, 30).Select(Cook).Where(level => LevelValidator.Check(level).Count == 0).ToList();

            Assert.True(playable.DistinctBy(Layout.Of).Count() >= 3, $"{pattern} has too few layouts");
            // The two levels are separate objects, so their JSON is compared.
            Assert.Equal(JJsonMgr.ToJson(Cook(7)), JJsonMgr.ToJson(Cook(7)));
        });

    /// <summary>
    /// In the first case the left column is # throughout. Without it 5 by 4 cells remain with one #
    /// at the lower right, which is Corner turned by 180 degrees, so neither a blank edge nor a
    /// turn makes a layout new.
    /// </summary>
    [Theory]
    [InlineData("mission Red 9 / #..... / #..... / #..... / #....#", "the layout is that of level 1")]
    [InlineData("mission Red 9 / ..... / ..... / ..... / put Wafer a1", "Wafer is not introduced until level 9")]
    [InlineData("hard / mission Red 9 / ..... / ..... / .....", "should be of the role Ordinary")]
    [InlineData("moves 46 / mission Red 9 / ..... / ..... / .....", "movecount: is not from 12 to 45")]
    [InlineData("colours YGBP / mission Red 9 / ..... / ..... / .....", "there are not 9 of Red")]
    [InlineData("mission Donut 5 / ..... / ..... / ..... / spawn Donut total 4", "there are not 5 of Donut")]
    public void A_level_that_does_not_suit_its_place_is_named(string second, string fault)
    {
        var content = new MemoryFileSystem();
        content.ReplaceText(PackagedLevels.FileOf(1), JJsonMgr.ToJson(Sketch.Parse(Corner)));
        // Level 1 must pass alone, or a fault found below could be its own and not that of level
        // 2.
        Assert.Empty(CampaignChecks.Levels(content));

        content.ReplaceText(PackagedLevels.FileOf(2), JJsonMgr.ToJson(Sketch.Parse(second)));
        Assert.Contains(CampaignChecks.Levels(content), line => line.Contains("2.json") && line.Contains(fault));
    }

    /// <summary>
    /// The same pattern at 100 and 110 is a fault, as 10 levels apart is too near, while 111 is far
    /// enough. The other two values differ, so the name alone decides.
    /// </summary>
    [Theory]
    [InlineData(110, 1)]
    [InlineData(111, 0)]
    public void A_pattern_may_come_again_only_after_ten_levels(int again, int faults) =>
        Assert.Equal(faults, CampaignChecks.Patterns(new() { [100] = new("moat", 1, 1), [again] = new("moat", 2, 2) }).Count());

    [Fact]
    public void Calibration_finds_moves_with_which_real_games_are_won_as_often_as_planned()
    {
        var plan = new LevelPlan(50);
        var sketch = Sketch.Parse("colours RYGBP / mission Red 70 / ....... / ....... / ....... / ....... / ....... / .......");

        var (level, _, _, warning) = Calibration.Of(plan, sketch, recipe: null, pinned: null, games: 30);

        // As many games are played as the division by 30.0 expects. The band is widened by a tenth
        // at both ends, since a share of 30 games is only a rough measure.
        var wins = PlaytestCommand.PlayMany(plan.Number, level, Bot.Greedy, 1, 30).Where(game => game.Outcome == Outcome.Won).ToList();
        Assert.Null(warning);
        Assert.InRange(wins.Count / 30.0, plan.Band.Low - .1, plan.Band.High + .1);
        Assert.All(wins, game => Assert.True(game.Score >= level.score[0]));
        // With the value pinned at 12 calibration cannot choose its own, and has to warn that the
        // plan is missed.
        Assert.NotNull(Calibration.Of(plan, sketch, recipe: null, pinned: 12, games: 10).Warning);
    }
}
