namespace Brisvane.Game.Core;

/// <summary>The music and the effects, each behind the player's switch. Both are off until <see cref="Loading"/>.</summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    public const float Effect_Volume = 0.6f;

    // A wave of equal bursts must not pile up into one loud bang.
    private const double RepeatSeconds = 0.045;

    private readonly Dictionary<string, double> Dic_SilentUntil = [];
    private bool isBGM, isEFS, isInit;

    public IAudioDevice GetAudioSource_EFS() => Stage.Current.Host.Audio;

    /// <summary>Stops the music and takes both switches from the save.</summary>
    public void Loading()
    {
        Init();
        BGM_Stop(useFade: false);
        GetBGM(load: true);
        GetEFS(load: true);
    }

    public void Init()
    {
        if (!isInit)
            PreLoadAudioData();
        isInit = true;
    }

    /// <summary>Has the effects decoded in the background. Music is streamed.</summary>
    public void PreLoadAudioData()
    {
        foreach (string clip in SoundClips.Effects)
            GetAudioSource_EFS().Preload(clip);
    }

    public bool GetBGM(bool load = false) => load ? isBGM = Save.Data.GetBGM() : isBGM;

    public bool GetEFS(bool load = false) => load ? isEFS = Save.Data.GetEFS() : isEFS;

    /// <summary>Only the switch: the caller starts or stops the music.</summary>
    public void SetBGM(bool on) => Save.Data.SetBGM(isBGM = on);

    public void SetEFS(bool on) => Save.Data.SetEFS(isEFS = on);

    public void EFS_Play(EFS_UI id, float volume = Effect_Volume) => PlayEffect(SoundClips.Of(id), volume);

    public void EFS_Play(EFS_Play id, float volume = Effect_Volume) => PlayEffect(SoundClips.Of(id), volume);

    public void EFS_Play(EFS_Block id, float volume = Effect_Volume) => PlayEffect(SoundClips.Of(id), volume);

    public void EFS_Play(EFS_Panel id, float volume = Effect_Volume) => PlayEffect(SoundClips.Of(id), volume);

    public void EFS_Play(EFS_Contents id, float volume = Effect_Volume) => PlayEffect(SoundClips.Of(id), volume);

    private void PlayEffect(string? clip, float volume)
    {
        if (!isEFS || clip == null || Dic_SilentUntil.GetValueOrDefault(clip) > Time.Now)
            return;
        Dic_SilentUntil[clip] = Time.Now + RepeatSeconds;
        GetAudioSource_EFS().PlayOnce(clip, volume);
    }
}
