using System.Runtime.InteropServices;

namespace Brisvane.Desktop;

internal static partial class NativeHeap
{
    private const int MappingThreshold = -3;
    private const int LargeBlock = 256 << 10;

    /// <summary>Left to itself, glibc keeps the large buffers that painting the art has freed: some 50 MB for good.</summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out _))
            SetOption(MappingThreshold, LargeBlock);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
