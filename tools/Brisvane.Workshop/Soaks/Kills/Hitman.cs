using Brisvane.Engine;
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;
using Brisvane.Game.Services;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Workshop.Soaks.Kills;

/// <param name="MidWrite">The kills that left a temporary file behind.</param>
public sealed record KillResult(int Kills, int MidWrite, int Deals, int Purchases, Fault? Fault);

/// <summary>Starts and kills a <see cref="Trader"/> again and again on one data folder.</summary>
public sealed class Hitman(RealWindow window, Chance whim)
{
    private const int LongestLifeMs = 1500;

    private readonly DiskFileSystem folder = new(window.DataFolder);
    private KillResult result = new(0, 0, 0, 0, null);

    public static KillResult Work(Chance whim, int kills)
    {
        using var window = new RealWindow { Scene = Trader.CommandName };
        var hitman = new Hitman(window, whim);
        try
        {
            // Accepts the terms.
            using (var first = new TestGame(new() { Data = hitman.folder }))
                first.ToTitle();
            while (hitman.result.Kills < kills)
                hitman.Inspect(lastFlushed: hitman.Kill());
            return hitman.result;
        }
        catch (Exception error)
        {
            return hitman.result with { Fault = Fault.Of(error, $"after kill {hitman.result.Kills}") };
        }
    }

    /// <summary>Returns the last deal that is known to have been flushed.</summary>
    private int Kill()
    {
        int before = LastReported();
        window.Begin(270, 480);
        // Start-up writes too, so one kill in ten does not wait for the first deal.
        if (whim.Range(0, 10) != 0)
            window.WaitUntil(() => LastReported() > before);
        Thread.Sleep(whim.Range(0, LongestLifeMs));
        // Pure chance seldom hits the moment that matters most.
        if (whim.Coin())
            SpinWait.SpinUntil(IsWriting, LongestLifeMs);
        if (window.Process.HasExited)
            throw new InvalidOperationException($"The program ended by itself.\n{window.Log}");
        window.Process.Kill();
        window.WaitForExit();
        result = result with { Kills = result.Kills + 1, MidWrite = result.MidWrite + (IsWriting() ? 1 : 0) };
        return Math.Max(LastReported(), result.Deals);
    }

    private int LastReported() =>
        window.Errors.Split('\n').LastOrDefault(line => line.StartsWith(Trader.Report, StringComparison.Ordinal)) is { } last
            ? int.Parse(last[Trader.Report.Length..], null)
            : 0;

    private bool IsWriting() => folder.FileExists(PreferenceStore.FileName + ".tmp") || folder.FileExists(ReceiptLedger.FileName + ".tmp");

    // On a copy, so that the next start of the real program finds the folder just as the kill left it.
    private void Inspect(int lastFlushed)
    {
        var copy = new MemoryFileSystem();
        foreach (string name in folder.ListFiles(""))
            copy.Write(name, folder.Read(name));
        using var game = new TestGame(new() { Data = copy }).ToTitle().Seconds(2);
        int deals = Trader.Deals, purchases = new RecordFile<Receipt[]>(copy, ReceiptLedger.FileName).Read()?.Length ?? 0;
        var (gems, gold, pack) = (Save.Data.GetDia(), Save.Data.GetGold(), ProductListing.Row(Trader.Goods).gold);

        // The kill may have come between a flush and its report.
        string? fault = deals != lastFlushed && deals != lastFlushed + 1 ? $"The save holds deal {deals}, but {lastFlushed} was flushed."
            : gems != deals * Trader.Profit ? $"{deals} deals have left {gems} gems."
            : gold != purchases * pack || purchases < result.Purchases ? $"{purchases} purchases have left {gold} gold."
            : game.Log.Errors.FirstOrDefault();
        result = fault == null ? result with { Deals = deals, Purchases = purchases } : throw new InvalidOperationException(fault);
    }
}
