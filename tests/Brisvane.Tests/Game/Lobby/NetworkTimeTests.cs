/*
 * Runs the real time client in the game against UDP sockets that the test answers itself, to see
 * which replies allow the daily reset. Asking writes the sockets' addresses into the settings and
 * picks a timeout for each; the game then asks the first server and turns to the second only when
 * that exchange fails. The test must receive a query before it can reply, since the query brings
 * the client's address. The outcome is read from the save and from the failures logged.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Brisvane.Desktop.Services;
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;
using Brisvane.Game.Lobby;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Game.Lobby;

/// <summary>The real client inside the game, against servers that the test plays on loopback.</summary>
public sealed class NetworkTimeTests
{
    /// <summary>
    /// Serves as the receive limit of the sockets, the timeout of the patient client and the
    /// longest wait for the lobby.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    // The second server always answers with a time that blocks the reset, so a first answer that is used can be told from one that is not.
    [Theory]
    [InlineData("right", 2026, true, false)]
    [InlineData("right", 2040, true, false)]
    [InlineData("two hours off", 2026, false, false)]
    [InlineData("silent", 2026, false, true)]
    [InlineData("short", 2026, false, true)]
    [InlineData("long", 2026, false, true)]
    [InlineData("a client's packet", 2026, false, true)]
    [InlineData("no time", 2026, false, true)]
    [InlineData("from a stranger", 2026, false, true)]
    public void Only_a_sound_answer_of_the_server_asked_counts(string answer, int year, bool resets, bool passedOver)
    {
        using UdpClient first = Listen(), second = Listen(), stranger = Listen();
        // Only the cases in which the first server itself sends nothing need the short timeout. A
        // malformed packet does arrive and is refused at once.
        using var game = RolloverTests.OnTheDayAfter(Asking(year, silent: answer is "silent" or "from a stranger" ? 1 : 0, first, second));
        var now = game.Clock.Now.UtcDateTime;
        game.ReenterLobby();

        var client = Receive(first);
        byte[] right = Reply(now);
        // The malformed packets differ from the right one in a single respect: 47 or 49 bytes
        // instead of 48, the first byte of a query, or eight zero bytes where the time belongs.
        byte[]? packet = answer switch
        {
            "two hours off" => Reply(now.AddHours(2)),
            "silent" => null,
            "short" => right[..47],
            "long" => [.. right, 0],
            "a client's packet" => [0x1B, .. right[1..]],
            "no time" => [.. right[..40], .. new byte[8]],
            _ => right,
        };
        if (packet != null)
            (answer == "from a stranger" ? stranger : first).Send(packet, client);
        if (passedOver)
            second.Send(Reply(now.AddDays(-1)), Receive(second));

        // A refusal shows in the next query.
        game.Awaiting(() => !game.Room.IsResetPending || first.Available > 0, Patience);
        // A day of 0 means that the reset has taken place.
        Assert.Equal(resets, Save.Data.GetFreeGoldDay() == 0);
        // The answer that is two hours off is a valid packet, so the exchange succeeds and the
        // second server is not asked; it is the time in it that is refused.
        Assert.Equal(passedOver, game.Log.Infos.Any(IsFailedExchange));
    }

    [Fact]
    public void When_no_server_answers_the_lobby_plays_on_and_then_believes_the_clock()
    {
        using UdpClient first = Listen(), second = Listen();
        using var game = RolloverTests.OnTheDayAfter(Asking(2026, silent: 2, first, second));
        Assert.True(game.ReenterLobby().Room.IsResetPending);

        // Both servers use the one-second timeout here, so the wait ends long before Patience
        // does.
        game.Awaiting(() => !game.Room.IsResetPending, Patience);
        Assert.True(game.Tick().Room.m_FreeGold_Icon.IsLive);
        Assert.Equal(2, game.Log.Infos.Count(IsFailedExchange));
    }

    private static bool IsFailedExchange(string line) => line.StartsWith("Internet OFF? Exception :", StringComparison.Ordinal);

    /// <summary>
    /// Port 0 lets the system choose a free port, so tests running side by side do not collide. The
    /// receive timeout turns a missing query into a failure instead of a hang.
    /// </summary>
    private static UdpClient Listen() => new(new IPEndPoint(IPAddress.Loopback, 0)) { Client = { ReceiveTimeout = (int)Patience.TotalMilliseconds } };

    private static TestGameOptions Asking(int year, int silent, params UdpClient[] servers)
    {
        var data = new MemoryFileSystem();
        string names = string.Join(", ", servers.Select(server => $"\"{server.Client.LocalEndPoint}\""));
        data.ReplaceText(Settings.FileName, $$"""{ "TimeServers": [{{names}}] }""");
        // The servers that are meant to stay silent are given up on soon. Every other exchange may take long enough that a
        // server which does answer is heard even while the rest of the suite keeps the machine busy.
        var client = new GivingUpSoonOn([.. servers.Take(silent).Select(server => server.Client.LocalEndPoint!.ToString()!)]);
        var noon = new DateTimeOffset(year, 5, 13, 12, 0, 0, TimeSpan.Zero);
        return new() { Data = data, Now = noon, Platform = platform => platform with { NetworkTime = client } };
    }

    private sealed class GivingUpSoonOn(string[] silent) : INetworkTime
    {
        private readonly SntpClient impatient = new() { Timeout = TimeSpan.FromSeconds(1) };
        private readonly SntpClient patient = new() { Timeout = Patience };

        /// <summary>
        /// The server is matched by the same endpoint text that Asking wrote into the settings; a
        /// different spelling would get the patient client.
        /// </summary>
        public Task<DateTime> Ask(string server) => (silent.Contains(server) ? impatient : patient).Ask(server);
    }

    private static IPEndPoint Receive(UdpClient server)
    {
        IPEndPoint? client = null;
        // A query is 48 bytes, zero after the first. The low three bits of that byte are the mode,
        // 3 for a client; Reply uses 4 for a server.
        Assert.Equal([0x1B, .. new byte[47]], server.Receive(ref client));
        return client;
    }

    private static byte[] Reply(DateTime time)
    {
        var packet = new byte[48];
        packet[0] = 0x1C;
        // SNTP counts seconds from 1900 in 32 bits, which overflow in 2036. The casts keep the low
        // 32 bits: in the 2040 case about 4,430 million seconds become about 135 million, and the
        // client has to place them in the right era.
        BinaryPrimitives.WriteUInt32BigEndian(packet.AsSpan(40), (uint)(long)(time - new DateTime(1900, 1, 1)).TotalSeconds);
        return packet;
    }
}
