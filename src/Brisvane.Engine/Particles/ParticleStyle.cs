namespace Brisvane.Engine.Particles;

/// <summary>A value drawn anew for every particle.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Chance.Looks.Range(Min, Max);
}

/// <summary>What an emitter throws and how it flies, in the units of the emitter's own space.</summary>
public sealed record ParticleStyle(params string[] Pictures)
{
    /// <summary>Particles thrown at once, after <see cref="Delay"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second for <see cref="Duration"/>, which may be infinite.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; }

    public float Delay { get; init; }

    public Between Life { get; init; } = .5f;

    public Between Speed { get; init; }

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public Between Direction { get; init; } = (0, 360);

    /// <summary>How far along its direction a particle starts.</summary>
    public Between Radius { get; init; }

    /// <summary>The size of the rectangle in which particles start.</summary>
    public Vector2 Area { get; init; }

    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The picture's width.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>Factors of the size, evenly spread over a particle's life.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    public float[] AlphaOverLife { get; init; } = [1, 1, 0];

    public Between Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>The picture's right-hand side points where the particle flies.</summary>
    public bool FacesTravel { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Colour[] Colours { get; init; } = [Colour.White];

    public bool Additive { get; init; }

    /// <summary>Particles stay behind when the emitter moves.</summary>
    public bool LeftBehind { get; init; }

    /// <summary>How long after playing the last particle is gone.</summary>
    public float Lifetime => Delay + Duration + Life.Max;
}
