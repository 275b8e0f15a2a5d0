namespace Brisvane.Desktop.Audio;

/// <summary>Decoded effects and the voices that play them. It lives on the sound thread.</summary>
internal sealed class EffectPlayer(IFileSystem content, ILog log)
{
    private const int MostVoices = 24;

    // Copies of one effect that start together only add up to a louder one.
    private const int ShortestRepeatMilliseconds = 30;

    private readonly Dictionary<string, Effect?> effects = [];

    // In the order in which they last started.
    private readonly List<uint> voices = [];

    public void Preload(string clip) => Load(clip);

    public void Play(string clip, float volume)
    {
        long now = Environment.TickCount64;
        if (Load(clip) is not { } effect || now - effect.LastStart < ShortestRepeatMilliseconds)
            return;
        effect.LastStart = now;
        uint voice = TakeVoice();
        OpenAl.Stop(voice);
        OpenAl.Set(voice, OpenAl.Buffer, effect.Buffer);
        OpenAl.Set(voice, OpenAl.Gain, Math.Clamp(volume, 0, 1));
        OpenAl.Play(voice);
        voices.Add(voice);
    }

    // A silent voice, else a new one, else the one that has sounded longest.
    private uint TakeVoice()
    {
        int silent = voices.FindIndex(voice => !OpenAl.IsPlaying(voice));
        if (silent < 0 && voices.Count < MostVoices)
        {
            OpenAl.CreateSources(1, out uint created);
            return created;
        }
        uint taken = voices[Math.Max(silent, 0)];
        voices.Remove(taken);
        return taken;
    }

    private Effect? Load(string clip)
    {
        if (effects.TryGetValue(clip, out var known))
            return known;
        try
        {
            using var ogg = new OggClip(content, clip);
            OpenAl.CreateBuffers(1, out uint buffer);
            ogg.ReadAll(buffer);
            return effects[clip] = new(buffer);
        }
        catch (Exception error)
        {
            log.Error($"{content.Describe(clip)}: cannot be played: {error.Message}");
            return effects[clip] = null;
        }
    }

    private sealed record Effect(uint Buffer)
    {
        public long LastStart { get; set; }
    }
}
