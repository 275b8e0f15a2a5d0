using Brisvane.Engine.Audio;

namespace Brisvane.Workshop.Hosting;

/// <summary>A sound device that only notes what it was asked to play.</summary>
public sealed class RecordingAudio : IAudioDevice
{
    private const int MostRemembered = 10_000;

    private readonly List<Channel> channels = [];

    /// <summary>The clips of the latest effects, oldest first.</summary>
    public List<string> Effects { get; } = [];

    /// <summary>The tracks that can be heard now.</summary>
    public IEnumerable<string> Music =>
        channels.Where(channel => channel is { IsPlaying: true, Volume: > 0 }).Select(channel => channel.Clip!);

    /// <summary>How often an effect was played, by its file name without the extension.</summary>
    public int CountOf(string name) => Effects.Count(clip => Path.GetFileNameWithoutExtension(clip) == name);

    /// <summary>Lets every track that does not loop come to its end.</summary>
    public void FinishMusic() => channels.FindAll(channel => !channel.Loops).ForEach(channel => channel.Stop());

    public void Preload(string clip)
    {
        // Nothing is decoded, so there is nothing to do ahead.
    }

    public void PlayOnce(string clip, float volume)
    {
        if (Effects.Count == MostRemembered)
            Effects.RemoveRange(0, MostRemembered / 2);
        if (volume > 0)
            Effects.Add(clip);
    }

    public IMusicChannel CreateMusicChannel()
    {
        channels.Add(new Channel(this));
        return channels[^1];
    }

    private sealed class Channel(RecordingAudio device) : IMusicChannel
    {
        public string? Clip { get; private set; }

        public bool Loops { get; private set; }

        public bool IsPlaying => Clip != null;

        public float Volume { get; set; } = 1;

        public void Play(string clip, bool loop) => (Clip, Loops) = (clip, loop);

        public void Stop() => Clip = null;

        public void Dispose() => device.channels.Remove(this);
    }
}
