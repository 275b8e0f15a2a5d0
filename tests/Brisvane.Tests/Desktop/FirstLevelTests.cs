using System.Text.RegularExpressions;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Desktop;

public sealed class FirstLevelTests
{
    [Fact]
    public void Level_1_is_won_by_dragging_in_the_real_window_and_level_2_is_open_after_a_restart()
    {
        using var window = new RealWindow();
        window.Start();
        new ScreenPlayer(window, level: 1).Begin().Win();
        Assert.Equal(0, window.Terminate());

        // The lobby's button starts the furthest level that is open.
        window.Start();
        new ScreenPlayer(window, level: 2).Begin();
        File.Delete(Path.Combine(window.DataFolder, "reminders.json"));
        window.LoseFocus().WaitUntil(() => File.Exists(Path.Combine(window.DataFolder, "reminders.json")));
        Assert.DoesNotContain("[ERR]", window.Log);
        // Whatever the system's notifications are, or are not, each run says at most a line of them.
        Assert.All(window.Log.Split(" starts"), run => Assert.True(Regex.Count(run, "Reminders ") <= 1, run));
    }
}
