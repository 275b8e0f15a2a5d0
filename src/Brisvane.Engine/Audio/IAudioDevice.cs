namespace Brisvane.Engine.Audio;

/// <summary>Plays clips, which are named by their path in the content, such as "Sound/EFS_UI/Btn_Click.ogg".</summary>
public interface IAudioDevice
{
    /// <summary>Starts decoding an effect in the background.</summary>
    void Preload(string clip);

    /// <summary>Plays an effect once, over whatever else is playing.</summary>
    void PlayOnce(string clip, float volume);

    IMusicChannel CreateMusicChannel();
}

/// <summary>Streams one track at a time.</summary>
public interface IMusicChannel : IDisposable
{
    bool IsPlaying { get; }

    float Volume { get; set; }

    void Play(string clip, bool loop);

    void Stop();
}
