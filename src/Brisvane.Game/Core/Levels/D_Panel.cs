namespace Brisvane.Game.Core;

/// <summary>One panel of a cell.</summary>
public sealed class D_Panel()
{
    public PanelType p;

    /// <summary>The kind: a colour, a side or a shape, as the panel's type reads it.</summary>
    public int k;

    /// <summary>The stack: hits left, or the number that pairs a warp's ends.</summary>
    public int s;

    /// <summary>Always empty, but part of the format.</summary>
    public string v = "";

    public D_Panel(PanelType type, int kind = 0, int stack = 0) : this() => (p, k, s) = (type, kind, stack);
}
