namespace Brisvane.Game.UI;

/// <summary>Paper lanterns that rise for ever through the upper sky. Where each is follows from the time alone.</summary>
public sealed class SkyLanterns(int count, float bottom = -200) : Graphic
{
    private readonly Picture lantern = Art.Get("sky_lantern");

    protected override void Draw(Painter painter)
    {
        float top = AutoResolution.GameHeight / 2f + 80;
        for (int i = 0; i < count; i++)
        {
            // Irrational steps spread the lanterns evenly without a pattern.
            float across = i * .618f % 1, nearness = i * .414f % 1;
            float risen = (float)((Time.AmbientNow / float.Lerp(46, 26, nearness) + i * .755f) % 1);
            float sway = Motions.Wave(5 + nearness * 2, across);
            var place = new Vector2((across - .5f) * AutoResolution.GameWidth + sway * 14 + risen * 50, float.Lerp(bottom, top, risen));
            painter.Picture(lantern, place, new(float.Lerp(50, 120, nearness)), -sway * 5, Colour.White.Faded(Math.Min(risen * 10, 1)));
        }
    }
}
