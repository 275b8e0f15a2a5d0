/*
 * Drives the program as a separate process, through its window, log, exit code and data folder.
 * The tests of the card scene send input and wait for the log line that answers it before going
 * on, since the program runs at its own pace. The others check how the program ends: on request,
 * beside a running copy, or on settings that it cannot read. Reminders is also used by the test of
 * the first start.
 */
using System.Text.Json;
using Brisvane.Workshop.Hosting;
using SkiaSharp;

namespace Brisvane.Tests.Desktop;

public sealed class RealWindowTests
{
    /// <summary>
    /// The height at which the tests click, scroll and drag, in the scene's coordinates, which
    /// PixelOf turns into pixels of the screenshot.
    /// </summary>
    private const float ProbeY = -500;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_window_draws_hears_every_tap_is_resized_and_saves_as_it_ends(bool hasSound)
    {
        using var window = new RealWindow { Scene = "card", HasSound = hasSound }.Start();
        window.WaitForLog(hasSound ? "Sound device opened" : "No sound device").WaitUntil(() => ShowsCard(window));

        // The card counts its clicks, so a single lost tap would keep "Click 20" from being
        // logged.
        window.Click(0, ProbeY, times: 20).WaitForLog("Click 20");
        window.Wheel(0, ProbeY, -1).WaitForLog("Wheel -1").Key("Escape").WaitForLog("Key Back").Type("Q").WaitForLog("Typed Q");

        // The card must be drawn again in the new view before the next click, whose place depends
        // on the window's size.
        window.Resize(1200, 640).WaitForLog("view 480x640").WaitUntil(() => ShowsCard(window));
        // The count goes on from 20, and the drag ends at -500 + 40 = -460.
        window.Click(270, ProbeY).WaitForLog("Click 21").Drag(0, ProbeY, 100, ProbeY + 40).WaitForLog("Dragged to 100,-460");
        if (hasSound)
            window.WaitUntil(() => window.Recording().AsSpan().ContainsAnyInRange<short>(2000, 30000));

        Assert.Equal(0, window.Terminate());
        // Twenty clicks before the resize and one after it; the drag adds none.
        Assert.Contains("\"TestCardClicks\": \"21\"", File.ReadAllText(Path.Combine(window.DataFolder, "prefs.json")));
        Assert.DoesNotContain("[ERR]", window.Log);
    }

    [Fact]
    public void Losing_the_focus_writes_the_save()
    {
        using var window = new RealWindow { Scene = "card" }.Start();
        string save = Path.Combine(window.DataFolder, "prefs.json");
        window.Click(0, ProbeY).WaitForLog("Click 1");
        // No save exists after the click alone, so the one found below comes from losing the
        // focus.
        Assert.False(File.Exists(save));

        window.LoseFocus().WaitUntil(() => File.Exists(save));
        Assert.Contains("TestCardClicks", File.ReadAllText(save));
    }

    [Fact]
    public void Ending_from_outside_is_leaving_and_sets_the_reminders()
    {
        using var window = new RealWindow().Start().WaitForLog("Ready to play");

        Assert.Equal(0, window.Terminate());
        Assert.Equal(6, Reminders(window));
    }

    /// <summary>How many reminders the game has stored.</summary>
    public static int Reminders(RealWindow window) =>
        JsonDocument.Parse(File.ReadAllText(Path.Combine(window.DataFolder, "reminders.json"))).RootElement.GetArrayLength();

    [Fact]
    public void A_second_copy_on_the_same_folder_says_so_and_leaves_the_first_running()
    {
        using var window = new RealWindow().Start();
        // The first copy is still running on the same data folder while this one starts and ends.
        Assert.Equal(1, window.RunToEnd());
        Assert.Contains("already running", window.Errors);
        Assert.Equal(0, window.Terminate());
    }

    [Fact]
    public void Damaged_settings_end_the_start_with_one_line_that_names_the_file()
    {
        using var window = new RealWindow();
        string settings = Path.Combine(window.DataFolder, "settings.json");
        File.WriteAllText(settings, "{ oops");
        Assert.Equal(1, window.RunToEnd());
        Assert.Equal($"Brisvane: {settings}: line 1: not valid JSON", window.Errors.Trim());
    }

    // The large heart is red, and the heading has both a white fill and its berry outline.
    private static bool ShowsCard(RealWindow window)
    {
        using var picture = window.Screenshot();
        SKColor At(float x, float y) => picture.GetPixel(window.PixelOf(x, y).X, window.PixelOf(x, y).Y);
        var heading = Enumerable.Range(-280, 560).Select(x => At(x, 300)).ToList();
        // The three conditions must hold together: the heart's pixel, over 100 of the 560 heading
        // samples nearly white, and over 50 exactly the outline's colour. A frame in which the
        // heading is not yet drawn fails, and WaitUntil asks again.
        return At(70, 500) is { Red: > 190, Green: < 130 } && heading.Count(colour => colour is { Red: > 245, Blue: > 210 }) > 100
            && heading.Count(colour => colour == new SKColor(0xFF5A0C36)) > 50;
    }
}
