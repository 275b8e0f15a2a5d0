namespace Brisvane.Engine.Skeletons;

/// <summary>
/// Builds a cut-out puppet from pictures drawn in place on one canvas. Points are the canvas's, y downwards as in the drawing.
/// A part is drawn in front of its parent and of all its parent's earlier parts.
/// </summary>
public sealed class Rig
{
    /// <summary>The bone that carries all the others.</summary>
    public const string Root = "root";

    private readonly Dictionary<string, (Node Node, Vector2 Pivot)> bones = [];

    /// <param name="originX">With <paramref name="originY"/>, the point of the canvas that stands at the parent's origin.</param>
    public Rig(Node parent, float originX, float originY) => bones.Add(Root, (parent.AddChild(Root), new(originX, originY)));

    /// <summary>A bone that turns about a point. Without a picture it only carries others.</summary>
    public Rig Part(string name, string parent, float x, float y, string? picture = null)
    {
        var node = AddBone(name, parent, x, y);
        if (picture != null)
        {
            var sprite = node.Add(new Sprite(picture));
            sprite.Pivot = new(x / sprite.Width, 1 - y / sprite.Height);
        }
        return this;
    }

    /// <summary>A bone with a sprite that is not drawn on the canvas, centred on a point.</summary>
    public Rig Prop(string name, string parent, float x, float y, Sprite sprite)
    {
        AddBone(name, parent, x, y).Add(sprite);
        return this;
    }

    /// <summary>Leaves parts without a picture in the setup pose, for clips to show.</summary>
    public Rig Hide(params string[] parts)
    {
        foreach (string part in parts)
            bones[part].Node.Get<Sprite>()!.Show(null);
        return this;
    }

    public Skeleton Build(params IReadOnlyList<Clip> clips) =>
        bones[Root].Node.Add(new Skeleton(bones.Values.Select(bone => bone.Node), clips));

    private Node AddBone(string name, string parent, float x, float y)
    {
        var (above, pivot) = bones[parent];
        var node = above.AddChild(name, x - pivot.X, pivot.Y - y);
        bones.Add(name, (node, new(x, y)));
        return node;
    }
}
