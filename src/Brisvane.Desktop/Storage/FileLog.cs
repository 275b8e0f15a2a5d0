using System.Globalization;
using Serilog;
using Serilog.Core;

namespace Brisvane.Desktop.Storage;

/// <summary>The log in the data folder: a few files of limited size. A log that cannot be written is silently lost.</summary>
internal sealed class FileLog : ILog, IDisposable
{
    private const int FileBytes = 1 << 20;
    private const int Files = 3;

    private readonly Logger logger;

    public FileLog(string dataFolder)
    {
        Folder = Path.Combine(dataFolder, "logs");
        logger = new LoggerConfiguration().WriteTo.File(Path.Combine(Folder, "brisvane.log"), formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: FileBytes, rollOnFileSizeLimit: true, retainedFileCountLimit: Files).CreateLogger();
    }

    public string Folder { get; }

    public void Info(string message) => logger.Information("{Message:l}", message);

    public void Error(string message, Exception? exception = null) => logger.Error(exception, "{Message:l}", message);

    // Closing writes out the last lines, which fails on a full disk. That must not turn the game's own ending into a crash.
    public void Dispose()
    {
        try
        {
            logger.Dispose();
        }
        catch (IOException)
        {
        }
    }
}
