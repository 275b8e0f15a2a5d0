namespace Brisvane.Game.Boards;

/// <summary>Draws a jittering bolt from its object's origin: a white core in a coloured glow, with a thin arc playing round it.</summary>
public sealed class LightningBolt : Graphic
{
    private const float KinkSpacing = .3f;
    private const int FramesPerShape = 3;

    private readonly Picture band = Art.Get("fx_trail");
    private Colour glow;
    private int seed;

    public Vector2 End { get; set; }

    public void Strike(Colour colour) => (glow, seed) = (colour, Chance.Looks.Range(0, 1 << 16));

    protected override void Draw(Painter painter)
    {
        int shape = (int)((Time.Frame + seed) / FramesPerShape) + seed;
        DrawArc(painter, shape, sway: .13f, width: .55f, glow);
        DrawArc(painter, -shape, sway: .24f, width: .12f, Colour.Lerp(glow, Colour.White, .55f));
        DrawArc(painter, shape, sway: .13f, width: .2f, Colour.White);
    }

    private void DrawArc(Painter painter, int shape, float sway, float width, Colour colour)
    {
        var ribbon = new Ribbon(painter, band, acrossPicture: Vector2.UnitY);
        var side = End.Direction().Left();
        int kinks = Math.Max((int)(End.Length() / KinkSpacing), 2);
        for (int i = 0; i <= kinks; i++)
        {
            float t = (float)i / kinks, slack = MathF.Sqrt(Math.Max(MathF.Sin(t * MathF.PI), 0));
            float bow = Noise(seed, 0) * End.Length() * .07f * MathF.Sin(t * MathF.PI);
            ribbon.To(End * t + side * (bow + Noise(shape, i) * sway * slack), side * width, colour);
        }
    }

    /// <summary>From −1 to 1, and always the same for the same two numbers, so that a shape holds while it is drawn again.</summary>
    private static float Noise(int shape, int kink)
    {
        uint mixed = (uint)shape * 0x9E3779B1 + (uint)kink * 0x85EBCA77;
        mixed = (mixed ^ (mixed >> 15)) * 0x2C1B3C6D;
        return ((mixed ^ (mixed >> 13)) & 0xFFFF) / 32768f - 1;
    }
}
