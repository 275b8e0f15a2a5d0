using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Brisvane.Desktop.Rendering;
using Brisvane.Game.Core;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Workshop.Benchmarks;

/// <summary>What only the real program can show, with sound, in a process of its own.</summary>
/// <param name="MinimisedCpu">The share of one core, as are the others.</param>
/// <param name="StillTitleCpu">A new player's first screen, the terms over the title, left alone in a window of 540x960.</param>
/// <param name="StillLobbyCpu">The lobby that the same player comes to next, left alone.</param>
internal sealed record ProgramFigures(double FirstFrameMs, double StartMs, long PeakBytes, double MinimisedCpu, double StillTitleCpu, double StillLobbyCpu)
{
    private const int WarmStarts = 3;
    private const string Ready = "Ready to play";

    private static readonly TimeSpan Watch = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan StillWatch = TimeSpan.FromSeconds(10);

    public static ProgramFigures Measure()
    {
        using var window = new RealWindow { HasSound = true, HasOwnCache = true };
        var (width, height) = ((int)View.DesignSize.X, (int)View.DesignSize.Y);

        // The first run needs the most memory, since it paints all the art. It goes as far as the first level's board.
        window.Start(width, height);
        new ScreenPlayer(window, level: 1).Begin();
        WaitForPainters(window);
        double minimised = CpuShare(window.Minimise().Process, Watch);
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
        var (title, lobby) = StillScreens(window);
        return new(Median(firstFrames), Median(starts), peak, minimised, title, lobby);
    }

    // Far from a fresh install, the art is painted already, as for a player who has just accepted the terms and gone on.
    private static (double Title, double Lobby) StillScreens(RealWindow window)
    {
        using var twin = new TestGame();
        var accept = twin.Until(() => GameManager.InstanceOrNull is { IsLoading: false }).WaitForPopup().FindText(TextId.TermsAccept);
        var play = twin.Tap(TextId.TermsAccept).FindText(TextId.TitleStart);
        var level = ScreenText.Of(twin.Tap(TextId.TitleStart).Room.m_Btn_Start.Caption);

        foreach (var entry in new DirectoryInfo(window.DataFolder).GetFileSystemInfos().Where(entry => entry.Name != "settings.json"))
        {
            if (entry is DirectoryInfo folder)
                folder.Delete(recursive: true);
            else
                entry.Delete();
        }
        window.Start(540, 960).WaitToShow(accept);
        // The pictures for this size of window are painted first, which a player pays for only once.
        WaitForPainters(window);
        double title = CpuShare(window.Process, StillWatch);
        Console.Error.WriteLine(FormattableString.Invariant($"still title: {title:0.00} of a core"));
        window.Click(accept).WaitToShow(play).Click(play).WaitToShow(level);
        double lobby = CpuShare(window.Process, StillWatch);
        Console.Error.WriteLine(FormattableString.Invariant($"still lobby: {lobby:0.00} of a core"));
        window.Terminate();
        return (title, lobby);
    }

    private static void WaitForPainters(RealWindow window)
    {
        int Painted() => Directory.GetFiles(window.CacheFolder, "*", SearchOption.AllDirectories).Length;
        for (int before = -1, now = Painted(); now != before; (before, now) = (now, Painted()))
            Thread.Sleep(Watch);
    }

    private static double Median(List<double> figures) => figures.Order().ElementAt(figures.Count / 2);

    private static double CpuShare(Process process, TimeSpan watch)
    {
        // Minimising or a change of screen writes the save, which is not part of lying still.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        process.Refresh();
        var (before, watched) = (process.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(watch);
        process.Refresh();
        return (process.TotalProcessorTime - before) / watched.Elapsed;
    }
}
