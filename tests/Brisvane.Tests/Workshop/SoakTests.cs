/*
 * Tests the soak runs themselves: the monkey must notice planted faults, damaged files must never
 * bring the game down, and a killed program must keep what it flushed. Each run takes its chances
 * from a fixed seed.
 */
using Brisvane.Engine;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Soaks.Damage;
using Brisvane.Workshop.Soaks.Kills;
using Brisvane.Workshop.Soaks.Monkeys;

namespace Brisvane.Tests.Workshop;

public sealed class SoakTests
{
    /// <summary>
    /// The spinner is a loading screen that stays up, and the monkey gives up waiting with a
    /// timeout. Gold of -1 and a logged error are reported as invalid operations.
    /// </summary>
    [Theory]
    [InlineData("spinner", typeof(TimeoutException))]
    [InlineData("debt", typeof(InvalidOperationException))]
    [InlineData("complaint", typeof(InvalidOperationException))]
    public void A_monkey_notices_a_planted_fault(string fault, Type report)
    {
        using var game = new TestGame().ToQuietLobby(level: 3, save => save.SetGold(fault == "debt" ? -1 : 0));
        UILoading.Instance.Show_D_Loading(fault == "spinner");
        if (fault == "complaint")
            Log.Error(fault);

        Assert.Throws(report, () => new Monkey(game, new Chance(1)) { Restarts = false }.Play(1));
    }

    [Fact]
    public void A_damaged_file_of_any_kind_is_refused_or_played_with()
    {
        var results = Seeds.Run(1, 240, seed => Accident.Stage(seed));

        Assert.All(results, result => Assert.Null(result.Fault));
        // Every kind of victim must turn up both refused and accepted among the 240 seeds, hence
        // twice the number of kinds. A new kind that is never drawn, or always ends the same way,
        // fails here.
        Assert.Equal(2 * Enum.GetValues<Victim>().Length, results.DistinctBy(result => (result.Victim, result.Refused)).Count());
    }

    [Fact]
    public void The_real_program_keeps_its_last_flush_when_it_is_killed()
    {
        var result = Hitman.Work(new Chance(1), kills: 2);

        Assert.Null(result.Fault);
        // At least one deal must have been made, or the run would pass without having had anything
        // to lose.
        Assert.True(result.Deals > 0);
    }
}
