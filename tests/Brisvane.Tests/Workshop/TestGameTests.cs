/*
 * Checks two promises of the test game that other tests lean on. A click goes only where a player
 * could click, so a covered button throws instead of being pressed. A restart keeps unflushed
 * preferences, and only a crash loses them.
 */
using Brisvane.Engine.Drawing;
using Brisvane.Engine.Input;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Workshop;

public sealed class TestGameTests
{
    [Fact]
    public void A_click_that_a_player_could_not_make_fails_and_names_what_is_in_the_way()
    {
        using var game = new TestGame().Load(_ => { });
        var scene = game.Root.AddChild(new Camera { HalfHeight = 640 }).Node;
        var button = scene.AddChild("Button", x: 100).Add(new Collider(64, 64));
        int clicks = 0;
        button.Clicked += () => clicks++;
        // This click must work, as it shows that the button can be reached before the veil is
        // there.
        game.Click(button);
        // The camera shows 1280 units of height, so a collider of 720 by 1280 lies over the button
        // at x 100.
        scene.AddChild("Veil").Add(new Collider(720, 1280));

        Assert.Contains("Veil", Assert.Throws<InvalidOperationException>(() => game.Click(button)).Message);
        // The count is still 1, so the refused click did not reach the button.
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(false, "kept")]
    [InlineData(true, "")]
    public void A_restart_keeps_what_was_not_flushed_unless_it_is_a_crash(bool crash, string expected)
    {
        using var game = new TestGame();
        // Nothing flushes after this, so the value is still pending when the game restarts.
        game.Platform.Preferences.SetString("Key", "kept");
        Assert.Equal(expected, game.Restart(crash).Platform.Preferences.GetString("Key"));
    }
}
