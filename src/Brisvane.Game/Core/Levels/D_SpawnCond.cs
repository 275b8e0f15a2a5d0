namespace Brisvane.Game.Core;

/// <summary>A rule by which some cells refill with a particular block.</summary>
public sealed class D_SpawnCond
{
    public BlockType b;
    public ColorType c;

    /// <summary>The block's stack.</summary>
    public int n;

    /// <summary>Spawn count, interval, maximum and total.</summary>
    public int s, i, m, t;

    /// <summary>The cells that the rule applies to.</summary>
    public List<int> ci = [];
}
