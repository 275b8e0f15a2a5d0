namespace Brisvane.Engine.Drawing;

/// <summary>Hides, inside a rectangle, only what slides through it: the graphics whose z lies just in front of its own.</summary>
public sealed class Mask : Component
{
    public Rect Area { get; set; }

    /// <summary>How far in front of the mask a graphic may be and still be hidden.</summary>
    public float Reach { get; set; } = .09f;

    internal bool Hides(float distanceInFront) => distanceInFront > 1e-3f && distanceInFront < Reach;
}
