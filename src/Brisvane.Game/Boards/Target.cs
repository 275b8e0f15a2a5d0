namespace Brisvane.Game.Boards;

public enum TargetType { Block = 0, Panel = 1, Cell = 2 }

/// <summary>Anything that a flying special can aim at: a block, a panel or a cell.</summary>
public abstract class Target : Component
{
    public abstract TargetType m_TargetType { get; }

    /// <summary>Cleared as soon as the object starts to disappear.</summary>
    public bool m_IsTargetExist { get; set; } = true;

    /// <summary>How many flights have chosen this object.</summary>
    public int m_TargetCount { get; protected set; }

    /// <summary>The cell the object stands on. A block in flight has none.</summary>
    public virtual Cell m_Cell { get; set; } = null!;

    /// <summary>The position in the world.</summary>
    public Vector3 Position => Node.Position;

    /// <summary>How many flights may aim at the object at once.</summary>
    protected virtual int TargetCapacity => 1;

    public bool IsTargetPossible() => m_TargetCount < TargetCapacity;

    public void TargetCount_Plus() => m_TargetCount++;

    public void TargetCount_Minus() => m_TargetCount = Math.Max(m_TargetCount - 1, 0);

    protected void ResetTarget() => (m_IsTargetExist, m_TargetCount) = (true, 0);
}
