/*
 * Measures the program as a whole and then single frames, and prints the figures as one line of
 * JSON. The frames run in a hidden window: cascades, idle scenes and the scrolling level list each
 * pass through the same FrameTimer. Most figures are the worst over their scenes, while the median
 * frame and its floor come together from the heaviest cascade. FrameTimer reports its progress on
 * the error stream, so the standard output holds nothing but the JSON.
 */
using System.CommandLine;
using System.Text.Json;
using Brisvane.Desktop.Rendering;
using Brisvane.Engine;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Workshop.Benchmarks;

public static class BenchCommand
{
    public static Command Create()
    {
        var command = new Command("bench", "Measures frames, garbage, the start and memory at 720x1280, and prints one JSON line.");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        // Taken first, while this process has no window or renderer of its own to compete with the
        // program.
        var program = ProgramFigures.Measure();

        using var window = new HiddenWindow();
        // Pictures are loaded at the design size before the timer exists, which keeps that work
        // out of the measured frames.
        window.Renderer.Preload(View.DesignSize, urgent: true);
        window.Renderer.Complete(new(), View.DesignSize);
        using var timer = new FrameTimer(window);
        // ToList measures now and once. A lazy sequence would run all the cascades again for each
        // figure taken from it below.
        var cascades = Scenario.Cascades.Select(timer.Measure).ToList();
        var idles = Scenario.Idles.Select(timer.Measure).ToList();
        var scrolling = timer.Measure(Scenario.LevelList);
        // Ranked by cost relative to the floor timed in the same run, so that a slow spell of the
        // machine does not pick the scene: 6 ms over a floor of 2 is heavier than 8 ms over a
        // floor of 4.
        var heaviest = cascades.MaxBy(cascade => cascade.FrameMs(.5) / cascade.FloorMs)!;

        // The shift by 20 turns bytes into whole mebibytes, rounded down. The countdown figure is
        // bytes for each frame times the ticks in a second.
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            frame_ms_median = Round(heaviest.FrameMs(.5)),
            frame_ms_p99 = Round(cascades.Max(cascade => cascade.FrameMs(.99))),
            floor_ms_median = Round(heaviest.FloorMs),
            tick_ms_p99 = Round(cascades.Max(cascade => cascade.TickMs(.99))),
            idle_bytes_per_frame = Round(idles.Max(idle => idle.BytesPerIdleFrame)),
            cascade_bytes_per_frame = Round(cascades.Max(cascade => cascade.BytesPerFrame)),
            start_ms = Math.Round(program.StartMs),
            peak_mb = program.PeakBytes >> 20,
            first_frame_ms = Math.Round(program.FirstFrameMs),
            minimised_cpu_percent = Round(program.MinimisedCpu * 100),
            countdown_bytes_per_second = Round(idles.Max(idle => idle.BytesPerFrame) * Time.TicksPerSecond),
            level_list_tick_ms_p99 = Round(scrolling.TickMs(.99)),
            still_title_cpu_percent = Round(program.StillTitleCpu * 100),
            still_lobby_cpu_percent = Round(program.StillLobbyCpu * 100),
        }));
    }

    // Upwards, so that a little is never reported as nothing.
    private static double Round(double figure) => Math.Ceiling(figure * 100) / 100;
}
