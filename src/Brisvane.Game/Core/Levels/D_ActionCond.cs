namespace Brisvane.Game.Core;

/// <summary>The pace at which one kind of panel acts on a board.</summary>
public sealed class D_ActionCond
{
    public PanelType p;

    /// <summary>Action count, interval, maximum and total.</summary>
    public int a, i, m, t;
}
