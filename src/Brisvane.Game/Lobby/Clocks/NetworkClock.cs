namespace Brisvane.Game.Lobby;

/// <summary>Finds out the true time. After the first call it goes on off the game's thread, so it is handed all that it needs.</summary>
public sealed class NetworkClock(INetworkTime network, IReadOnlyList<string> List_NTP, Stage stage)
{
    public const string ServersSetting = "TimeServers";

    private Task<DateTime>? query;

    /// <summary>The UTC time of the first server that answers, or zero ticks. A query that is under way is shared.</summary>
    public Task<DateTime> GetNTPTime() => query is { IsCompleted: false } ? query : query = AskInTurn();

    /// <summary>One server's UTC time, or zero ticks.</summary>
    public async Task<DateTime> GetNetworkTime(string host)
    {
        try
        {
            return await network.Ask(host).ConfigureAwait(false);
        }
        catch (Exception failure)
        {
            stage.Post(() => Log.Info($"Internet OFF? Exception :{host}: {failure.Message}"));
            return default;
        }
    }

    private async Task<DateTime> AskInTurn()
    {
        foreach (string host in List_NTP)
        {
            if (await GetNetworkTime(host).ConfigureAwait(false) is { Ticks: > 0 } time)
                return time;
        }

        return default;
    }
}
