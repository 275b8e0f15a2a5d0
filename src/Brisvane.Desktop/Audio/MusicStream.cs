/*
 * Plays the track that a channel wants through one OpenAL source, by queueing short decoded pieces
 * on it. Each call of Pump first switches when the channel wants another track than the one in
 * hand, then takes back the buffers that have been played and fills them again. The game's side
 * writes the wish and the volume to the channel, and the stream answers by setting HasEnded on the
 * track.
 */
namespace Brisvane.Desktop.Audio;

/// <summary>Keeps about a second of a channel's track decoded ahead. It lives on the sound thread.</summary>
internal sealed class MusicStream : IDisposable
{
    private const int BufferFrames = 8192;

    /// <summary>
    /// A ring, used in turn. At 44,100 frames a second one buffer holds 8192 / 44,100 = 0.19
    /// seconds, and six hold 1.1.
    /// </summary>
    private readonly uint[] buffers = new uint[6];
    private readonly IFileSystem content;
    private readonly ILog log;
    private readonly uint source;
    private MusicChannel.Track? track;
    private OggClip? clip;
    private int nextBuffer;

    public MusicStream(MusicChannel channel, IFileSystem content, ILog log)
    {
        (Channel, this.content, this.log) = (channel, content, log);
        OpenAl.CreateSources(1, out source);
        foreach (ref uint buffer in buffers.AsSpan())
            OpenAl.CreateBuffers(1, out buffer);
    }

    public MusicChannel Channel { get; }

    public void Pump()
    {
        try
        {
            // Tracks are compared by reference, so asking for the same clip again starts it from
            // the beginning.
            if (Channel.Wanted is var wanted && wanted != track)
                Switch(wanted);
            if (track is { HasEnded: false })
                Feed(track);
        }
        catch (Exception error)
        {
            // The track counts as playing, in silence: were it to end, the game would start it again every frame.
            log.Error($"{content.Describe(track!.Clip)}: cannot be played: {error.Message}");
            clip = null;
        }
    }

    public void Dispose()
    {
        Switch(null);
        OpenAl.DeleteSources(1, source);
        OpenAl.DeleteBuffers(buffers.Length, buffers);
    }

    private void Switch(MusicChannel.Track? wanted)
    {
        // A source must be stopped before its buffer can be set, and setting none releases the
        // whole queue, so all six buffers are free again. The track is stored before its clip is
        // opened: if opening fails, Pump names the right track and does not try it again at the
        // next call.
        OpenAl.Stop(source);
        OpenAl.Set(source, OpenAl.Buffer, 0u);
        clip?.Dispose();
        track = wanted;
        clip = wanted == null ? null : new(content, wanted.Clip);
    }

    private void Feed(MusicChannel.Track playing)
    {
        if (clip == null)
            return;
        OpenAl.Set(source, OpenAl.Gain, Math.Clamp(Channel.Volume, 0, 1));
        // Not started yet, or run dry. Asked first, because an idle source counts every buffer as played.
        bool wasIdle = !OpenAl.IsPlaying(source);
        // Buffers come back in the order they were queued, so the one at nextBuffer is free
        // whenever fewer than six are queued.
        for (int played = OpenAl.Get(source, OpenAl.BuffersProcessed); played > 0; played--)
            OpenAl.Unqueue(source, 1, out _);
        int queued = OpenAl.Get(source, OpenAl.BuffersQueued);
        for (; queued < buffers.Length && Decode(clip, playing.Loops); queued++)
        {
            OpenAl.Queue(source, 1, buffers[nextBuffer]);
            nextBuffer = (nextBuffer + 1) % buffers.Length;
        }

        // Nothing left to decode is not yet the end: the track ends only when its last queued
        // buffer has been heard too.
        if (queued == 0)
            playing.HasEnded = true;
        else if (wasIdle)
            OpenAl.Play(source);
    }

    private bool Decode(OggClip from, bool loops)
    {
        if (from.Read(buffers[nextBuffer], BufferFrames))
            return true;
        if (loops)
            from.Rewind();
        // Read only once more after the rewind, so a looping clip without any samples ends instead
        // of looping here forever.
        return loops && from.Read(buffers[nextBuffer], BufferFrames);
    }
}
