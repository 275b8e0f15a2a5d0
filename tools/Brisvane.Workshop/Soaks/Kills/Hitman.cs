using System.Diagnostics;
using Brisvane.Engine;
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;
using Brisvane.Game.Services;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Workshop.Soaks.Kills;

/// <param name="MidWrite">The kills that left a temporary file behind.</param>
public sealed record KillResult(int Kills, int MidWrite, int Deals, int Purchases, Fault? Fault);

/// <summary>Starts and kills a <see cref="Trader"/> again and again on one data folder.</summary>
public sealed class Hitman(VirtualScreen screen, Chance whim, DiskFileSystem folder)
{
    private const int LongestLifeMs = 1500;

    private KillResult result = new(0, 0, 0, 0, null);

    /// <summary>The folder is kept when there is a fault.</summary>
    public static KillResult Work(VirtualScreen screen, Chance whim, int kills)
    {
        var folder = new DiskFileSystem(Directory.CreateTempSubdirectory("brisvane-kill-").FullName);
        var hitman = new Hitman(screen, whim, folder);
        try
        {
            folder.ReplaceText(Settings.FileName, """{ "TimeServers": [] }""");
            using (var first = new TestGame(new() { Data = folder }))
                first.ToTitle();
            while (hitman.result.Kills < kills)
                hitman.Inspect(lastFlushed: hitman.Kill());
            Directory.Delete(folder.Root, recursive: true);
            return hitman.result;
        }
        catch (Exception error)
        {
            return hitman.result with { Fault = Fault.Of(error) with { Text = $"{folder.Root}, after kill {hitman.result.Kills}\n{error}" } };
        }
    }

    /// <summary>Returns the last deal that the program reported as flushed.</summary>
    private int Kill()
    {
        string[] arguments = [typeof(Hitman).Assembly.Location, "kill", "trader", "--data-dir", folder.Root, "--size", "270x480"];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        (start.Environment["DISPLAY"], start.Environment["ALSOFT_DRIVERS"]) = (screen.Display, "null");
        foreach (string inherited in new[] { "WAYLAND_DISPLAY", "XDG_CURRENT_DESKTOP", "DBUS_SESSION_BUS_ADDRESS" })
            start.Environment.Remove(inherited);
        using var program = Process.Start(start)!;

        // Start-up writes too, so one kill in ten does not wait for the first deal.
        string output = whim.Range(0, 10) == 0 ? "" : program.StandardOutput.ReadLine() + "\n";
        Thread.Sleep(whim.Range(0, LongestLifeMs));
        if (whim.Coin())
            SpinWait.SpinUntil(IsWriting, LongestLifeMs);
        if (program.HasExited)
            throw new InvalidOperationException($"The program ended by itself, with code {program.ExitCode}.");
        program.Kill();
        output += program.StandardOutput.ReadToEnd();
        program.WaitForExit();
        result = result with { Kills = result.Kills + 1, MidWrite = result.MidWrite + (IsWriting() ? 1 : 0) };
        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries) is [.., var last] ? int.Parse(last, null) : result.Deals;
    }

    private bool IsWriting() => folder.FileExists(PreferenceStore.FileName + ".tmp") || folder.FileExists(ReceiptLedger.FileName + ".tmp");

    // On a copy, so that the next start of the real program finds the folder just as the kill left it.
    private void Inspect(int lastFlushed)
    {
        var copy = new MemoryFileSystem();
        foreach (string name in folder.ListFiles(""))
            copy.Write(name, folder.Read(name));
        using var game = new TestGame(new() { Data = copy }).ToTitle().Seconds(2);
        int deals = Trader.Deals, purchases = new RecordFile<Receipt[]>(copy, ReceiptLedger.FileName).Read()?.Length ?? 0;
        var (gems, gold) = (Save.Data.GetDia(), Save.Data.GetGold());

        // The kill may have come between a flush and its report.
        string? fault = deals != lastFlushed && deals != lastFlushed + 1 ? $"The save holds deal {deals}, but {lastFlushed} was flushed."
            : gems != deals * Trader.Profit ? $"{deals} deals have left {gems} gems."
            : gold != purchases * ProductListing.Row(Trader.Goods).gold || purchases < result.Purchases ? $"{purchases} purchases have left {gold} gold."
            : game.Log.Errors.FirstOrDefault();
        result = fault == null ? result with { Deals = deals, Purchases = purchases } : throw new InvalidOperationException(fault);
    }
}
