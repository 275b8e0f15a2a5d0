namespace Brisvane.Game.UI;

/// <summary>
/// Cuts a rectangular hole in a dark layer. The layer is known by its z: in front of the mask's object, by less than
/// <see cref="depth"/>. Whatever has the mask's own z, as the rest of the interface does, is left whole.
/// </summary>
public sealed class UIMask : Component
{
    private Mask m_Hole = null!;

    /// <summary>From the hole's lower left corner to the object.</summary>
    public Vector2 anchorOffset { get; set; }

    public Vector2 size { get; set; } = Vector2.One;

    public float depth { get; set; } = 1;

    /// <summary>The hole catches the pointer.</summary>
    public bool createBoxCollider { get; set; } = true;

    public Collider ThisBoxCollider { get; private set; } = null!;

    public void Build()
    {
        ThisBoxCollider.Area = m_Hole.Area = new(-anchorOffset, size - anchorOffset);
        (m_Hole.Reach, ThisBoxCollider.Enabled) = (depth, createBoxCollider);
    }

    /// <summary>Moves the lower left and the upper right corner.</summary>
    public void ReshapeBounds(Vector3 dMin, Vector3 dMax)
    {
        Node.Position = Node.ToWorld(dMin.WithZ(0));
        size += (dMax - dMin).XY();
        Build();
    }

    protected override void Awake()
    {
        (m_Hole, ThisBoxCollider) = (Node.Add(new Mask()), Node.Add(new Collider(0, 0)));
        Build();
    }
}
