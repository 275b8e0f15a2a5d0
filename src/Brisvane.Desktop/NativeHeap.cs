using System.Runtime.InteropServices;

namespace Brisvane.Desktop;

internal static partial class NativeHeap
{
    private const int MappingThreshold = -3, MostArenas = -8;
    private const int LargeBlock = 256 << 10;

    /// <summary>Left to itself, glibc keeps what painting the art has freed, in a heap for each thread: some 50 MB for good.</summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out _))
            return;
        SetOption(MappingThreshold, LargeBlock);
        SetOption(MostArenas, 2);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
