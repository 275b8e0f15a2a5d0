using System.Diagnostics;
using Brisvane.Game.Services;

namespace Brisvane.Tests.Desktop;

public sealed class FirstLevelTests
{
    private static readonly TimeSpan Glance = TimeSpan.FromSeconds(.3);
    private static readonly TimeSpan LongestLevel = TimeSpan.FromMinutes(6);

    [Fact]
    public void Level_1_is_won_by_dragging_in_the_real_window_and_level_2_is_open_after_a_restart()
    {
        using var window = new RealWindow();
        var player = new ScreenPlayer(window, level: 1);

        window.Start();
        RepeatUntil(window, "play", level: 1, player.PressGreenButton);
        RepeatUntil(window, "clear", level: 1, player.Look);
        Assert.Equal(0, window.Terminate());

        // The lobby's button starts the furthest level that is open.
        window.Start();
        RepeatUntil(window, "play", level: 2, player.PressGreenButton);
        Assert.DoesNotContain("[ERR]", window.Log);
    }

    /// <summary>Does something again and again until the game has written an analytics event.</summary>
    private static void RepeatUntil(RealWindow window, string name, int level, Action act)
    {
        string file = Path.Combine(window.DataFolder, "analytics.jsonl");
        string[] Events() => File.Exists(file) ? File.ReadAllLines(file) : [];
        bool Happened(string line) => line.Contains($"\"event\":\"{name}\"") && line.Contains($"\"{AnalyticsManager.GetEventLevel(level)}\"");

        for (var waited = Stopwatch.StartNew(); !Events().Any(Happened); Thread.Sleep(Glance))
        {
            if (window.Process.HasExited || waited.Elapsed > LongestLevel)
                Assert.Fail($"No \"{name}\" of level {level}.\n{string.Join('\n', Events())}\n{window.Errors}\n{window.Log}");
            act();
        }
    }
}
