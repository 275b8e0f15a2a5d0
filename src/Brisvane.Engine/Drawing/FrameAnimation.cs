namespace Brisvane.Engine.Drawing;

/// <summary>Plays pictures one after another on the sprite of its object. It is switched on only while it plays.</summary>
public sealed class FrameAnimation : Component
{
    private IReadOnlyList<string> frames = [];
    private float framesPerSecond;
    private bool loop;
    private float elapsed;
    private int shown;

    public FrameAnimation() => Enabled = false;

    public bool IsPlaying => Enabled;

    /// <summary>Starts at the first frame. An animation that does not loop stays on its last.</summary>
    public void Play(IReadOnlyList<string> pictures, float perSecond, bool looping = false)
    {
        (frames, framesPerSecond, loop, elapsed, Enabled) = (pictures, perSecond, looping, 0, true);
        ShowFrame(0);
    }

    public void Pause() => Enabled = false;

    protected override void Update()
    {
        elapsed += Time.Delta;
        int frame = (int)(elapsed * framesPerSecond);
        Enabled = loop || frame < frames.Count;
        frame = loop ? frame % frames.Count : Math.Min(frame, frames.Count - 1);
        if (frame != shown)
            ShowFrame(frame);
    }

    private void ShowFrame(int frame) => Node.Get<Sprite>()!.Show(frames[shown = frame]);
}
