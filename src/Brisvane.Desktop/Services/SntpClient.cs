using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Brisvane.Game.Lobby;

namespace Brisvane.Desktop.Services;

/// <summary>Asks the time by the simple network time protocol. A server is written "host" or "host:port".</summary>
public sealed class SntpClient : INetworkTime
{
    private const int Port = 123;
    private const int PacketLength = 48;
    private const int TransmitTimeOffset = 40;

    /// <summary>No leap warning, version 3, a client.</summary>
    private const byte RequestHeader = 0x1B;

    private const int ModeMask = 0b111, ServerMode = 4;

    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>For the name lookup and the answer together.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(3);

    public Task<DateTime> Ask(string server) => Task.Run(async () =>
    {
        using var deadline = new CancellationTokenSource(Timeout);
        try
        {
            return Read(await Exchange(server, deadline.Token));
        }
        catch (OperationCanceledException)
        {
            throw new TimeoutException("no answer in time");
        }
    });

    private static async Task<byte[]> Exchange(string server, CancellationToken deadline)
    {
        var name = new Uri("sntp://" + server);
        var addresses = await Dns.GetHostAddressesAsync(name.Host, AddressFamily.InterNetwork, deadline).WaitAsync(deadline);
        if (addresses.Length == 0)
            throw new SocketException((int)SocketError.HostNotFound);

        // A connected socket hears nobody but the server asked.
        using var socket = new UdpClient(AddressFamily.InterNetwork);
        socket.Connect(addresses[0], name.IsDefaultPort ? Port : name.Port);
        var request = new byte[PacketLength];
        request[0] = RequestHeader;
        await socket.SendAsync(request, deadline);
        return (await socket.ReceiveAsync(deadline)).Buffer;
    }

    private static DateTime Read(ReadOnlySpan<byte> answer)
    {
        if (answer.Length != PacketLength || (answer[0] & ModeMask) != ServerMode)
            throw new InvalidDataException("the answer is not a time server's");

        long seconds = BinaryPrimitives.ReadUInt32BigEndian(answer[TransmitTimeOffset..]);
        long fraction = BinaryPrimitives.ReadUInt32BigEndian(answer[(TransmitTimeOffset + 4)..]);
        if (seconds == 0 && fraction == 0)
            throw new InvalidDataException("the answer carries no time");

        // The count starts again in February 2036, so what would read as before 1968 lies after that.
        if (seconds <= int.MaxValue)
            seconds += 1L << 32;
        return Epoch + TimeSpan.FromMilliseconds(seconds * 1000 + (fraction * 1000 >> 32));
    }
}
