/*
 * Reports whether a network is up and reads short texts from a file or the web on a pool thread,
 * giving null for what is too large or cannot be read.
 */
using System.Net.NetworkInformation;
using Brisvane.Game.Services;

namespace Brisvane.Desktop.Services;

public sealed class SystemConnection(ILog log) : IConnection
{
    private const int LargestText = 64 * 1024;

    public bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    public Task<string?> ReadText(Uri address) => Task.Run<string?>(async () =>
    {
        try
        {
            // A longer file gives null without a log line; a longer web answer makes the client
            // throw, which is logged below.
            if (address.IsFile)
                return new FileInfo(address.LocalPath).Length <= LargestText ? await File.ReadAllTextAsync(address.LocalPath) : null;
            using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(10), MaxResponseContentBufferSize = LargestText };
            return await client.GetStringAsync(address);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or HttpRequestException or TaskCanceledException
            or NotSupportedException)
        {
            // Leaves the query out of the log.
            log.Info($"{address.GetComponents(UriComponents.Host | UriComponents.Path, UriFormat.Unescaped)}: not read: {error.Message}");
            return null;
        }
    });
}
