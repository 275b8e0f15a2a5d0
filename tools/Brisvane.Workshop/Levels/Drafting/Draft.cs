using Brisvane.Game.Core;

namespace Brisvane.Workshop.Levels;

/// <summary>A level, with what the drafter compares levels by.</summary>
/// <param name="Pattern">None for a hand-made one.</param>
internal sealed record Draft(D_Level Level, string? Pattern)
{
    public HashSet<int> Obstacles { get; } = Kinds.ObstaclesIn(Level);

    public string Layout => field ??= Levels.Layout.Of(Level);

    public string Silhouette => field ??= Levels.Layout.Silhouette(Level);

    public string Outline => field ??= Levels.Layout.Outline(Level);
}
