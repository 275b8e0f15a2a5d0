using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brisvane.Workshop.Hosting;

/// <summary>
/// The real program in a process of its own, on its own virtual screen and data folder. Nothing here sleeps for a set time:
/// every step waits for its effect, so a loaded machine only makes it slower.
/// </summary>
public sealed partial class RealWindow : IDisposable
{
    /// <summary>Names a published program to run in place of the one just built.</summary>
    public const string ProgramVariable = "BRISVANE_PROGRAM";

    private const int WaveHeaderBytes = 68;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly VirtualScreen screen = new();
    private readonly string folder = Directory.CreateTempSubdirectory("brisvane-").FullName;
    private readonly List<Process> started = [];
    private readonly ConcurrentQueue<string> errorLines = new();

    public RealWindow()
    {
        DataFolder = ThroughWine ? WindowsDataFolder() : Path.Combine(folder, "data");
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(Path.Combine(DataFolder, "settings.json"), """{ "TimeServers": [] }""");
    }

    /// <summary>A workshop command that opens the window on a scene of its own, such as "card".</summary>
    public string? Scene { get; init; }

    /// <summary>With a sound device, which records into <see cref="SoundFile"/>.</summary>
    public bool HasSound { get; init; }

    /// <summary>The first start finds no painted art, as after installing.</summary>
    public bool HasOwnCache { get; init; }

    public string DataFolder { get; }

    public string CacheFolder => Path.Combine(folder, "cache");

    public string SoundFile => Path.Combine(folder, "sound.wav");

    /// <summary>What has been written to standard error.</summary>
    public string Errors => string.Join('\n', errorLines);

    /// <summary>The log of every run so far.</summary>
    public string Log
    {
        get
        {
            string file = Path.Combine(DataFolder, "logs", "brisvane.log");
            if (!File.Exists(file))
                return "";
            using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }

    public Process Process { get; private set; } = null!;

    /// <summary>Starts the program, or starts it again on the same data folder, and waits for its first frame.</summary>
    public RealWindow Start(int width = 540, int height = 960, params string[] arguments)
    {
        const string Drawn = "First frame";
        int before = CountInLog(Drawn);
        Begin(width, height, arguments).WaitForLog(Drawn, before + 1);
        Attach(width, height);
        return this;
    }

    /// <summary>Starts the program and waits for its window, without looking at the log, which it may be unable to write.</summary>
    public RealWindow Open(int width = 540, int height = 960)
    {
        Begin(width, height);
        Attach(width, height);
        return this;
    }

    /// <summary>Starts the program and waits for nothing.</summary>
    public RealWindow Begin(int width, int height, params string[] arguments)
    {
        Process = Launch(["--size", FormattableString.Invariant($"{width}x{height}"), .. arguments]);
        return this;
    }

    /// <summary>Runs another copy of the program that is expected to end by itself, and returns its exit code.</summary>
    public int RunToEnd(params string[] arguments) => ExitCodeOf(Launch(arguments));

    public RealWindow WaitForLog(string text, int times = 1) => WaitUntil(() => CountInLog(text) >= times, $"\"{text}\" in the log");

    public RealWindow WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(25))
        {
            bool hadEnded = Process.HasExited;
            if (condition())
                return this;
            if (hadEnded || waited.Elapsed > Patience)
                throw new TimeoutException($"Waited in vain for {what}; the program {(hadEnded ? "ended" : "runs")}.\n{Errors}\n{Log}");
        }
    }

    /// <summary>What has been played so far, left and right in turns.</summary>
    public short[] Recording() => [.. MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(SoundFile).AsSpan(WaveHeaderBytes))];

    /// <summary>Sends SIGTERM and returns the exit code.</summary>
    /// <remarks>Wine would end a Windows program at once, unheard, so there it is closed with Alt+F4, as a player would.</remarks>
    public int Terminate()
    {
        if (ThroughWine)
            Key("alt+F4");
        else
            Run("sh", "-c", $"kill -TERM {Process.Id}");
        return WaitForExit();
    }

    public int WaitForExit() => ExitCodeOf(Process);

    public void Dispose()
    {
        foreach (var process in started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        screen.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private int CountInLog(string text) => Log.AsSpan().Count(text);

    private int ExitCodeOf(Process process)
    {
        if (!process.WaitForExit(Patience))
            throw new TimeoutException($"The program does not end.\n{Errors}\n{Log}");
        // Without a limit, this also waits for the last of its output.
        process.WaitForExit();
        return process.ExitCode;
    }

    private Process Launch(string[] arguments)
    {
        string soundSettings = Path.Combine(folder, "alsoft.conf");
        File.WriteAllText(soundSettings, HasSound ? $"drivers=wave\nsample-type=int16\n[wave]\nfile={SoundFile}\n" : "drivers=wave\n");
        string[] dataFolder = ThroughWine ? [] : ["--data-dir", DataFolder];
        var start = Command([.. dataFolder, .. arguments]);
        start.RedirectStandardError = true;
        if (HasOwnCache)
            start.Environment["XDG_CACHE_HOME"] = CacheFolder;
        start.Environment["ALSOFT_CONF"] = soundSettings;
        start.Environment["LC_ALL"] = "en_US.UTF-8";
        // Nor does it reach the user's service manager, which would show its reminders days after the test.
        start.Environment["XDG_RUNTIME_DIR"] = folder;
        foreach (string inherited in new[] { "ALSOFT_DRIVERS", "WAYLAND_DISPLAY", "XDG_CURRENT_DESKTOP", "DBUS_SESSION_BUS_ADDRESS" })
            start.Environment.Remove(inherited);

        var process = Process.Start(start)!;
        started.Add(process);
        process.ErrorDataReceived += (_, line) => errorLines.Enqueue(line.Data ?? "");
        process.BeginErrorReadLine();
        return process;
    }

    private ProcessStartInfo Command(string[] arguments)
    {
        string Built(string file) => Path.Combine(AppContext.BaseDirectory, file);
        if (Scene != null)
            return OnScreen("dotnet", [Built("Brisvane.Workshop.dll"), Scene, .. arguments]);
        if (Environment.GetEnvironmentVariable(ProgramVariable) is not { Length: > 0 } published)
            return OnScreen("dotnet", [Built("Brisvane.dll"), .. arguments]);

        // A published program must bring all that it needs, so it is given no way to find the SDK.
        var start = ThroughWine ? OnScreen("wine", [published, .. arguments]) : OnScreen(published, arguments);
        start.WorkingDirectory = start.Environment["PATH"] = start.Environment["DOTNET_ROOT"] = start.Environment["DOTNET_ROOT_X64"] = folder;
        return start;
    }

    private ProcessStartInfo OnScreen(string program, string[] arguments) =>
        new(program, arguments) { Environment = { ["DISPLAY"] = screen.Display } };

    private string Run(string program, params string[] arguments)
    {
        var start = OnScreen(program, arguments);
        start.RedirectStandardOutput = true;
        using var process = Process.Start(start)!;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.Trim()
            : throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed.");
    }
}
