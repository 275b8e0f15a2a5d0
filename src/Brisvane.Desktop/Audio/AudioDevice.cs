/*
 * Runs a background thread that opens the OpenAL device and then loops in Serve until isOpen turns
 * false. Callers put clips and music channels into concurrent queues and set wake; Serve empties
 * the queues, pumps the music streams and then waits, preloads or sits out a pause. Dispose and
 * SetPaused write their volatile flag before they set wake, so that the woken thread sees the new
 * value.
 */
using System.Collections.Concurrent;
using Brisvane.Engine.Audio;

namespace Brisvane.Desktop.Audio;

/// <summary>
/// The sound device. The game only leaves orders; opening, decoding and playing happen on the sound thread. Without a device
/// the game plays on in silence.
/// </summary>
internal sealed class AudioDevice : IAudioDevice, IDisposable
{
    /// <summary>
    /// The longest the thread waits between pumps of the music; an order wakes it sooner.
    /// </summary>
    private const int PumpMilliseconds = 20;

    // The files are quiet, so that the mix has room. This lifts it by 12 dB, and the limiter holds down a rare pile of bursts.
    private const float MasterGain = 4;

    private readonly ConcurrentQueue<(string Clip, float Volume)> plays = new();
    private readonly ConcurrentQueue<string> preloads = new();
    private readonly ConcurrentQueue<MusicChannel> newChannels = new();
    private readonly AutoResetEvent wake = new(false);
    private readonly IFileSystem content;
    private readonly ILog log;
    private readonly Thread thread;
    /// <summary>
    /// True from the start, so that orders given while the device is still opening are kept.
    /// </summary>
    private volatile bool isOpen = true;
    private volatile bool isPaused;

    public AudioDevice(IFileSystem content, ILog log)
    {
        (this.content, this.log) = (content, log);
        thread = new(Run) { IsBackground = true, Name = "Sound" };
        thread.Start();
    }

    public void Preload(string clip) => Order(preloads, clip);

    public void PlayOnce(string clip, float volume) => Order(plays, (clip, volume));

    public IMusicChannel CreateMusicChannel()
    {
        var channel = new MusicChannel();
        Order(newChannels, channel);
        return channel;
    }

    public void SetPaused(bool paused)
    {
        isPaused = paused;
        wake.Set();
    }

    public void Dispose()
    {
        isOpen = false;
        wake.Set();
        // A sound server that does not answer must not keep the program from ending.
        thread.Join(TimeSpan.FromSeconds(2));
    }

    private void Order<T>(ConcurrentQueue<T> orders, T order)
    {
        if (!isOpen)
            return;
        orders.Enqueue(order);
        wake.Set();
    }

    private void Run()
    {
        nint device = OpenDevice(), context = device == 0 ? 0 : OpenAl.CreateContext(device, [OpenAl.OutputLimiter, 1, 0]);
        log.Info(context == 0 ? "No sound device: playing in silence" : "Sound device opened");
        if (context != 0)
        {
            OpenAl.UseContext(context);
            OpenAl.SetListener(OpenAl.Gain, MasterGain);
            Serve(device);
            // The context is released first, as OpenAL refuses to destroy the current one.
            OpenAl.UseContext(0);
            OpenAl.DestroyContext(context);
        }
        // Without a device this comes at once, and Order then drops what it is given instead of
        // filling queues that nobody empties.
        isOpen = false;
        if (device != 0)
            OpenAl.CloseDevice(device);
    }

    private nint OpenDevice()
    {
        try
        {
            return OpenAl.OpenDevice(0);
        }
        catch (DllNotFoundException error)
        {
            log.Error("OpenAL cannot be loaded", error);
            return 0;
        }
    }

    private void Serve(nint device)
    {
        var effects = new EffectPlayer(content, log);
        var streams = new List<MusicStream>();
        while (isOpen)
        {
            while (plays.TryDequeue(out var play))
                effects.Play(play.Clip, play.Volume);
            while (newChannels.TryDequeue(out var channel))
                streams.Add(new(channel, content, log));
            Pump(streams);

            // One preload a round, with no wait after it, so that a long list of clips holds up
            // effects and music by one clip at a time.
            if (isPaused)
                SitOutPause(device);
            else if (preloads.TryDequeue(out string? clip))
                effects.Preload(clip);
            else
                wake.WaitOne(PumpMilliseconds);
        }
    }

    private static void Pump(List<MusicStream> streams)
    {
        // Backwards, so that removing a stream does not skip the next.
        for (int i = streams.Count - 1; i >= 0; i--)
        {
            streams[i].Pump();
            if (!streams[i].Channel.IsDisposed)
                continue;
            streams[i].Dispose();
            streams.RemoveAt(i);
        }
    }

    private void SitOutPause(nint device)
    {
        OpenAl.PauseDevice(device);
        // Each order also sets wake, so the flags are checked again after each wait. Orders given
        // meanwhile stay queued until the device resumes.
        while (isPaused && isOpen)
            wake.WaitOne();
        OpenAl.ResumeDevice(device);
    }
}
