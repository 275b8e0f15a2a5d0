/*
 * Declares the SDL functions that the game calls directly, beside MonoGame's own use of the same
 * library. The static constructor installs a resolver that turns the import name into the
 * platform's file name before the first call binds. HasDisplay reads only the environment and can
 * be asked before SDL starts, while FoundNoDisplay needs SDL to have chosen its video driver.
 */
using System.Runtime.InteropServices;

namespace Brisvane.Desktop.Windowing;

/// <summary>The calls into MonoGame's own copy of SDL 2 that MonoGame does not offer.</summary>
public static unsafe partial class Sdl
{
    internal const uint ErrorMessage = 0x10;
    /// <summary>
    /// HearKey masks the inverted window flags with this to toggle: a plain window has neither bit
    /// and gets 0x1001, a full-screen one has both and gets 0.
    /// </summary>
    internal const uint FullScreenDesktop = 0x1001;
    internal const uint RgbaBytes = 0x16762004;

    private const string Library = "SDL2";

    /// <summary>
    /// Returning 0 for other names leaves them to the default search. An assembly can have only one
    /// resolver; setting a second would throw.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly,
        (name, assembly, paths) => name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    /// <summary>
    /// On Linux either variable is enough, since an unset one joins as empty text. Other systems
    /// count as having a display.
    /// </summary>
    public static bool HasDisplay => !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY") + Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>No display answered, and SDL fell back by itself on a driver that shows nothing.</summary>
    internal static bool FoundNoDisplay => Environment.GetEnvironmentVariable("SDL_VIDEODRIVER") == null
        && Marshal.PtrToStringUTF8(GetVideoDriver()) is null or "offscreen" or "dummy";

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>Sets a variable where native libraries see it; .NET keeps its own copy of the environment.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_setenv", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetEnvironment(string name, string value, int overwrite);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    internal static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    internal static partial int ShowMessage(uint flags, string title, string message, nint window);

    /// <summary>
    /// SDL hands the state back as the first argument and may call the watch from another thread.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    internal static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint state);

    /// <summary>
    /// SDL finds the watch by both values, so they must be the same pair that was added.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    internal static partial void RemoveEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_StartTextInput")]
    internal static partial void StartTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_StopTextInput")]
    internal static partial void StopTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    internal static partial int GetUsableBounds(int display, out Area area);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    internal static partial uint GetWindowFlags(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowFullscreen")]
    internal static partial int SetFullScreen(nint window, uint flags);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static partial void SetSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    internal static partial void SetMinimumSize(nint window, int width, int height);

    /// <summary>
    /// The surface borrows the pixels without copying them, so they must outlive it. The pitch is
    /// the length of a row in bytes.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    internal static partial nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    internal static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    internal static partial void SetIcon(nint window, nint surface);

    /// <summary>
    /// SDL owns this text, so it comes back as a bare pointer; a marshalled string would be freed
    /// after the call. It is null until video has started.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetVideoDriver();

    /// <summary>
    /// The order and size of these four integers must match SDL's own rectangle, which
    /// GetUsableBounds fills in.
    /// </summary>
    internal record struct Area(int X, int Y, int Width, int Height);
}
