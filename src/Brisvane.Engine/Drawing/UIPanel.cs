namespace Brisvane.Engine.Drawing;

/// <summary>Groups what lies under its object. To fade the group, set the object's <see cref="Node.Alpha"/>.</summary>
public sealed class UIPanel : Component
{
    /// <summary>The group is drawn and picked in front of all of a smaller depth. Without one it keeps the depth around it.</summary>
    public int? Depth { get; set; }

    public int DrawnDepth => Depth ?? Node.Parent?.FindAbove<UIPanel>()?.DrawnDepth ?? 0;

    /// <summary>Nothing of the group is drawn or picked outside this local rectangle.</summary>
    public Rect? Clip { get; set; }
}
