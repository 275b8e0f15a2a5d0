namespace Brisvane.Game.Core;

public sealed partial class SoundManager
{
    private const float FadeSeconds = 0.5f;
    private const float GapSeconds = 0.01f;

    // One track ends before the next begins, so one channel serves.
    private IMusicChannel? m_BGM_Audio;
    private Sequence? seq;

    // A track is on its way out, or a faded change is waiting to start the next.
    private bool isLeaving, isFading;

    public bool m_BGM_Playing { get; private set; }

    /// <summary>The track that was started last.</summary>
    public BGM_Type m_BGM_Type { get; private set; }

    /// <summary>One of the two tracks of the title and the lobby.</summary>
    public void BGM_PlayIntro() => BGM_Play(BGM_Type.BGM_Intro1 + Chance.Looks.Range(0, 2));

    /// <summary>One of the three tracks of a level.</summary>
    public void BGM_PlayLevel() => BGM_Play(BGM_Type.BGM_Play1 + Chance.Looks.Range(0, 3));

    public void BGM_Play(BGM_Type bgm, bool loop = true, bool useFade = true, float volume = 1)
    {
        if (!isBGM || (m_BGM_Playing && m_BGM_Type == bgm && !isLeaving))
            return;
        seq?.Kill();
        isFading = useFade;
        if (!useFade)
        {
            StopTrack();
            StartTrack(bgm, loop, volume);
            return;
        }
        seq = FadeOut().AppendInterval(GapSeconds).AppendCall(() => StartTrack(bgm, loop, volume));
    }

    /// <summary>A stop without fade does not call off a faded change: its new track still starts, unless music is off by then.</summary>
    public void BGM_Stop(bool useFade = true)
    {
        if (!m_BGM_Playing)
            return;
        if (useFade || !isFading)
        {
            seq?.Kill();
            isFading = false;
        }
        if (useFade)
            seq = FadeOut();
        else
            StopTrack();
    }

    /// <summary>The music's channel, or none while it is playing.</summary>
    public IMusicChannel? GetAudioSource_BGM()
    {
        m_BGM_Audio ??= Stage.Current.Host.Audio.CreateMusicChannel();
        return m_BGM_Playing ? null : m_BGM_Audio;
    }

    protected override void OnDestroy() => m_BGM_Audio?.Dispose();

    private Sequence FadeOut()
    {
        var fade = Tween.Sequence(Node);
        if (!m_BGM_Playing || m_BGM_Audio is not { } channel)
            return fade;
        isLeaving = true;
        return fade.Append(Tween.Value(Node, channel.Volume, 0, FadeSeconds, volume => channel.Volume = volume)).AppendCall(StopTrack);
    }

    private void StartTrack(BGM_Type bgm, bool loop, float volume)
    {
        isFading = false;
        if (!isBGM || SoundClips.Of(bgm) is not { } clip || GetAudioSource_BGM() is not { } channel)
            return;
        (m_BGM_Playing, m_BGM_Type) = (true, bgm);
        channel.Volume = volume;
        channel.Play(clip, loop);
    }

    private void StopTrack()
    {
        m_BGM_Playing = isLeaving = false;
        m_BGM_Audio?.Stop();
    }
}
