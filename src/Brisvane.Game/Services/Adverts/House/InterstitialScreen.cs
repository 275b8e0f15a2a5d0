namespace Brisvane.Game.Services;

/// <summary>The tip between two levels. The player may leave it at once.</summary>
public sealed class InterstitialScreen(PlayTip tip, AdvertCallbacks callbacks) : TipScreen(tip)
{
    protected override void Awake()
    {
        base.Awake();
        Node.AddButton(Hue.Green, TextId.AdvertContinue, Back, 0, FootY);
    }

    protected override void Back() => Leave(callbacks.Closed);
}
