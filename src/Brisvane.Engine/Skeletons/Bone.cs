/*
 * Applies a clip's pose differences to a node, always on top of the setup captured at
 * construction, so nothing accumulates between calls to Take.
 */
namespace Brisvane.Engine.Skeletons;

/// <summary>An object that clips move, and the setup pose in which it was found.</summary>
internal sealed class Bone(Node node)
{
    private readonly Pose setup = new(node.LocalPosition.XY(), node.Rotation, node.Scale, node.Alpha, node.Get<Sprite>()?.Picture?.Name);
    private readonly Sprite? sprite = node.Get<Sprite>();

    public Node Node => node;

    public void Take(in Pose difference)
    {
        // The node's current Z is kept, as the pose offset has only x and y.
        var pose = setup.Plus(difference);
        (node.LocalPosition, node.Rotation, node.Scale, node.Alpha) = (pose.Offset.WithZ(node.Z), pose.Rotation, pose.Scale, pose.Alpha);
        string? picture = pose.Picture == Clip.Nothing ? null : pose.Picture;
        if (sprite != null && sprite.Picture?.Name != picture)
            sprite.Show(picture);
    }
}
