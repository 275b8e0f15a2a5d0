using System.Runtime.InteropServices;

namespace Brisvane.Desktop.Storage;

/// <summary>
/// Tells a plain file from the other things that a folder can hold, without opening it: opening a named pipe waits for a
/// writer that may never come, and .NET shows a pipe, a socket or a device as a plain file.
/// </summary>
internal static partial class RegularFile
{
    // The kernel's own numbers, which are the same on every Linux processor, as is the layout of what statx fills in.
    private const int WorkingFolder = -100; // AT_FDCWD
    private const int NoFollowing = 0x100; // AT_SYMLINK_NOFOLLOW
    private const uint Kind = 0x1; // STATX_TYPE
    private const int KindBits = 0xF000; // S_IFMT
    private const int Plain = 0x8000; // S_IFREG

    private static bool kindUnknown = !OperatingSystem.IsLinux();

    /// <summary>
    /// The length of a plain file that holds something, or none: for nothing there, an empty file, a link wherever it points,
    /// a folder, a pipe, a socket or a device.
    /// </summary>
    /// <exception cref="IOException">It went while being looked at.</exception>
    public static long? Length(string path)
    {
        var file = new FileInfo(path);
        // Linux gives a pipe, a socket and a device a length of 0, so that where its kind cannot be told they are kept out.
        if (!file.Exists || file.Attributes.HasFlag(FileAttributes.ReparsePoint) || file.Length == 0 || !IsPlain(path))
            return null;
        return file.Length;
    }

    private static bool IsPlain(string path)
    {
        if (kindUnknown)
            return true;
        try
        {
            return statx(WorkingFolder, path, NoFollowing, Kind, out var status) == 0 && (status.Mode & KindBits) == Plain;
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library from before 2018.
            kindUnknown = true;
            return true;
        }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, uint wanted, out Status status);

    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Status
    {
        [FieldOffset(28)]
        public ushort Mode;
    }
}
