namespace Brisvane.Game.UI;

/// <summary>Darkens the whole view. It fades in and out, so that it does not flicker when one popup hands over to the next.</summary>
public sealed class Dimmer : Graphic
{
    private const float FadeSeconds = .15f;

    private float levelAtChange;
    private double changed;

    public bool Shown
    {
        get;
        set
        {
            (levelAtChange, changed) = (Level, Time.UnscaledNow);
            field = value;
        }
    }

    private float Level => Math.Clamp(levelAtChange + (float)(Time.UnscaledNow - changed) / FadeSeconds * (Shown ? 1 : -1), 0, 1);

    protected override void Draw(Painter painter)
    {
        if (Level > 0)
            painter.Quad(null, Kit.Everywhere, Rect.Unit, Theme.Dim.Faded(Level));
    }
}
