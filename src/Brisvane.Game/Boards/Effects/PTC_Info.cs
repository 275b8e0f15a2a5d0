namespace Brisvane.Game.Boards;

/// <summary>A group of an effect's emitters that are tinted, or given their pictures, together.</summary>
public sealed record PTC_Info(params ParticleStyle[] Styles)
{
    /// <summary>One emitter a style, once the group belongs to an effect.</summary>
    public ParticleEmitter[] List_Particle { get; private init; } = [];

    public bool m_ColorChangePermit { get; init; }

    /// <summary>Pictures in bundles of <see cref="m_BundleCnt"/>, one bundle for each colour or kind.</summary>
    public string[]? m_Sheet { get; init; }

    public int m_BundleCnt { get; init; }

    /// <summary>Every particle takes any picture of the bundle. Otherwise the group's emitters take one each, in order.</summary>
    public bool m_Random { get; init; }

    public bool m_TSA => m_Sheet != null;

    public int m_TotalCnt => m_Sheet?.Length ?? 0;

    public static implicit operator PTC_Info(ParticleStyle style) => new(style);

    internal PTC_Info BuildOn(Node node) => this with { List_Particle = [.. Styles.Select(style => node.Add(new ParticleEmitter(style)))] };
}
