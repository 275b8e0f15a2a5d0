using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Brisvane.Desktop.Rendering;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Workshop.Benchmarks;

/// <summary>What only the real program can show, with sound, in a process of its own.</summary>
/// <param name="MinimisedCpu">The share of one core.</param>
internal sealed record ProgramFigures(double FirstFrameMs, double StartMs, long PeakBytes, double MinimisedCpu)
{
    private const int WarmStarts = 3;
    private const string Ready = "Ready to play";

    private static readonly TimeSpan Watch = TimeSpan.FromSeconds(2);

    public static ProgramFigures Measure()
    {
        using var window = new RealWindow { HasSound = true, HasOwnCache = true };
        var (width, height) = ((int)View.DesignSize.X, (int)View.DesignSize.Y);

        // The first run needs the most memory, since it paints all the art. It goes as far as the first level's board.
        window.Start(width, height);
        new ScreenPlayer(window, level: 1).Begin();
        WaitForPainters(window);
        double minimised = CpuShare(window.Minimise().Process);
        long peak = window.Process.PeakWorkingSet64;
        Console.Error.WriteLine($"first run: peak {peak >> 20} MB");
        window.Terminate();

        List<double> firstFrames = [], starts = [];
        for (int run = 1; run <= WarmStarts; run++)
        {
            var launched = Stopwatch.StartNew();
            window.Start(width, height).WaitForLog(Ready, times: run + 1);
            starts.Add(launched.Elapsed.TotalMilliseconds);
            firstFrames.Add(double.Parse(Regex.Matches(window.Log, @"First frame after (\d+)")[^1].Groups[1].Value, CultureInfo.InvariantCulture));
            Console.Error.WriteLine(FormattableString.Invariant($"warm start: first frame {firstFrames[^1]:0} ms, title's button {starts[^1]:0} ms"));
            window.Terminate();
        }
        return new(Median(firstFrames), Median(starts), peak, minimised);
    }

    private static void WaitForPainters(RealWindow window)
    {
        int Painted() => Directory.GetFiles(window.CacheFolder, "*", SearchOption.AllDirectories).Length;
        for (int before = -1, now = Painted(); now != before; (before, now) = (now, Painted()))
            Thread.Sleep(Watch);
    }

    private static double Median(List<double> figures) => figures.Order().ElementAt(figures.Count / 2);

    private static double CpuShare(Process process)
    {
        // Minimising writes the save, which is not part of lying minimised.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        var (before, watched) = (process.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(Watch);
        process.Refresh();
        return (process.TotalProcessorTime - before) / watched.Elapsed;
    }
}
