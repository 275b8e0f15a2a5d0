/*
 * Binds the native OpenAL functions that the sound code uses, under shorter names and with only
 * the numbers it needs. A device is opened first, then a context is created on it and made
 * current, because every call on buffers, sources and the listener acts on the current context.
 * Sound data is filled into buffers, and a source plays either one buffer set on it or a queue of
 * them.
 */
using System.Runtime.InteropServices;

namespace Brisvane.Desktop.Audio;

/// <summary>
/// The OpenAL that comes with MonoGame. MonoGame's own sound classes must be fed from the main loop and allocate with every
/// buffer; called directly, all sound lives on one thread of its own and plays on through a slow frame.
/// </summary>
internal static partial class OpenAl
{
    /// <summary>
    /// These values belong to OpenAL's binary interface and have to match the native library.
    /// </summary>
    public const int Buffer = 0x1009;
    public const int Gain = 0x100A;
    public const int State = 0x1010;
    public const int Playing = 0x1012;
    public const int BuffersQueued = 0x1015;
    public const int BuffersProcessed = 0x1016;
    public const int Mono16 = 0x1101;
    public const int Stereo16 = 0x1103;
    public const int OutputLimiter = 0x199A;

    private const string Library = "openal";

    /// <summary>
    /// A source that was never started, was stopped, is paused or has run out of data counts as not
    /// playing.
    /// </summary>
    public static bool IsPlaying(uint source) => Get(source, State) == Playing;

    public static int Get(uint source, int property)
    {
        Get(source, property, out int value);
        return value;
    }

    [LibraryImport(Library, EntryPoint = "alcOpenDevice")]
    public static partial nint OpenDevice(nint name);

    [LibraryImport(Library, EntryPoint = "alcCloseDevice")]
    public static partial byte CloseDevice(nint device);

    /// <summary>
    /// This and the resuming call belong to an OpenAL Soft extension. Entry points are looked up at
    /// the first call, so a library without them fails there and not at start-up.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alcDevicePauseSOFT")]
    public static partial void PauseDevice(nint device);

    [LibraryImport(Library, EntryPoint = "alcDeviceResumeSOFT")]
    public static partial void ResumeDevice(nint device);

    [LibraryImport(Library, EntryPoint = "alcCreateContext")]
    public static partial nint CreateContext(nint device, ReadOnlySpan<int> attributes);

    [LibraryImport(Library, EntryPoint = "alcMakeContextCurrent")]
    public static partial byte UseContext(nint context);

    [LibraryImport(Library, EntryPoint = "alcDestroyContext")]
    public static partial void DestroyContext(nint context);

    [LibraryImport(Library, EntryPoint = "alListenerf")]
    public static partial void SetListener(int property, float value);

    /// <summary>
    /// The native function writes as many ids as count says, and there is room for one here, so
    /// count has to be 1. The same holds for CreateSources and Unqueue.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alGenBuffers")]
    public static partial void CreateBuffers(int count, out uint buffer);

    [LibraryImport(Library, EntryPoint = "alDeleteBuffers")]
    public static partial void DeleteBuffers(int count, ReadOnlySpan<uint> buffers);

    /// <summary>
    /// The size is in bytes, not samples: 8192 stereo frames are 16,384 samples and 32,768 bytes.
    /// OpenAL copies the data before it returns, so the caller can reuse its array.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alBufferData")]
    public static partial void Fill(uint buffer, int format, ReadOnlySpan<short> samples, int bytes, int rate);

    [LibraryImport(Library, EntryPoint = "alGenSources")]
    public static partial void CreateSources(int count, out uint source);

    [LibraryImport(Library, EntryPoint = "alDeleteSources")]
    public static partial void DeleteSources(int count, in uint source);

    /// <summary>
    /// The type of the value chooses between the two overloads. Ids must be passed as uint, since
    /// an int variable would convert to float and go to alSourcef.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alSourcei")]
    public static partial void Set(uint source, int property, uint value);

    [LibraryImport(Library, EntryPoint = "alSourcef")]
    public static partial void Set(uint source, int property, float value);

    [LibraryImport(Library, EntryPoint = "alSourcePlay")]
    public static partial void Play(uint source);

    [LibraryImport(Library, EntryPoint = "alSourceStop")]
    public static partial void Stop(uint source);

    [LibraryImport(Library, EntryPoint = "alSourceQueueBuffers")]
    public static partial void Queue(uint source, int count, in uint buffer);

    /// <summary>
    /// Only buffers that have been played can be taken off, the oldest first.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alSourceUnqueueBuffers")]
    public static partial void Unqueue(uint source, int count, out uint buffer);

    [LibraryImport(Library, EntryPoint = "alGetSourcei")]
    private static partial void Get(uint source, int property, out int value);
}
