namespace Brisvane.Engine.Scenes;

// x grows to the right and y upwards. z only orders what is drawn: it adds up through the tree and is never scaled.
public sealed partial class Node
{
    public Vector3 LocalPosition { get; set; }

    /// <summary>Degrees counter-clockwise, relative to the parent.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    public float X
    {
        get => LocalPosition.X;
        set => LocalPosition = LocalPosition with { X = value };
    }

    public float Y
    {
        get => LocalPosition.Y;
        set => LocalPosition = LocalPosition with { Y = value };
    }

    public float Z
    {
        get => LocalPosition.Z;
        set => LocalPosition = LocalPosition with { Z = value };
    }

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var axis = Rotation == 0 ? Vector2.UnitX : Vectors.FromAngle(Rotation);
            return new(axis.X * Scale.X, axis.Y * Scale.X, -axis.Y * Scale.Y, axis.X * Scale.Y, LocalPosition.X, LocalPosition.Y);
        }
    }

    public Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    private float WorldZ => LocalPosition.Z + (Parent?.WorldZ ?? 0);

    public void SetScale(float scale) => Scale = new(scale);

    public Vector3 ToWorld(Vector3 local) => new(Vector2.Transform(local.XY(), WorldMatrix), local.Z + WorldZ);

    /// <summary>A world point in this object's own space. An object scaled to nothing has only its origin.</summary>
    public Vector3 ToLocal(Vector3 world) =>
        new(Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world.XY(), inverse) : Vector2.Zero, world.Z - WorldZ);
}
