/*
 * Holds a colour as four floats and mixes, multiplies or fades it by channel; nothing here clamps
 * the results, so a t or factor beyond 0 to 1 can leave that range.
 */
namespace Brisvane.Engine.Drawing;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb, float alpha = 1) => Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);

    public static Colour Bytes(byte red, byte green, byte blue, float alpha = 1) => new(red / 255f, green / 255f, blue / 255f, alpha);

    public static Colour Lerp(Colour from, Colour to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Scales alpha alone because alpha is straight; Painter premultiplies the other channels
    /// later.
    /// </summary>
    public Colour Faded(float alpha) => this with { A = A * alpha };
}
