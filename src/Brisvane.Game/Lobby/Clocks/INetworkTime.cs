namespace Brisvane.Game.Lobby;

/// <summary>The way to a time server.</summary>
public interface INetworkTime
{
    /// <summary>One exchange, which never holds its caller. The task gives the server's UTC time, or fails with the reason.</summary>
    Task<DateTime> Ask(string server);
}
