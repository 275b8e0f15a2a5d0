using Brisvane.Engine.Audio;

namespace Brisvane.Desktop.Audio;

/// <summary>What the game wants to hear on one channel. A <see cref="MusicStream"/> on the sound thread follows it.</summary>
internal sealed class MusicChannel : IMusicChannel
{
    private volatile Track? wanted;
    private volatile bool isDisposed;

    public Track? Wanted => wanted;

    public bool IsDisposed => isDisposed;

    public bool IsPlaying => wanted is { HasEnded: false };

    public float Volume { get; set; } = 1;

    public void Play(string clip, bool loop) => wanted = new(clip, loop);

    public void Stop() => wanted = null;

    public void Dispose() => (wanted, isDisposed) = (null, true);

    public sealed class Track(string clip, bool loops)
    {
        public string Clip => clip;

        public bool Loops => loops;

        public bool HasEnded { get; set; }
    }
}
