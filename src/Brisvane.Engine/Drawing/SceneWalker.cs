/*
 * Walks the tree under a camera depth-first and records live components with what they inherit.
 * Transform, z, tint, clip and panel depth are handed down by value, so siblings do not affect one
 * another. Found stays in tree order until the caller sorts it with BackToFront, and the next Walk
 * empties both lists.
 */
namespace Brisvane.Engine.Drawing;

/// <summary>A component with all that it inherits from the objects above it.</summary>
internal readonly record struct Placed(Component Component, Matrix3x2 ToScreen, float Z, Colour Tint, Rect Clip, float Layer, int Order);

/// <summary>Finds the live components of a class under a camera, back to front. Drawing and picking share it, so they always agree.</summary>
internal sealed class SceneWalker<T> where T : Component
{
    private Sorting sorting;

    public List<Placed> Found { get; } = [];

    public List<Placed> Masks { get; } = [];

    /// <summary>The order of drawing.</summary>
    public static int BackToFront(Placed a, Placed b) => a.Layer != b.Layer ? a.Layer.CompareTo(b.Layer) : a.Order - b.Order;

    public void Walk(Camera camera)
    {
        Found.Clear();
        Masks.Clear();
        sorting = camera.Sorting;
        Visit(camera.Node, camera.ToScreen, 0, Colour.White, new Rect(Vector2.Zero, Screen.Size), 0);
    }

    private void Visit(Node node, Matrix3x2 toScreen, float z, Colour tint, Rect clip, int depth)
    {
        toScreen = node.LocalMatrix * toScreen;
        z += node.Z;
        tint = tint.Faded(node.Alpha);
        // Only a walk for graphics skips faded-out branches and applies looks; a walk for another
        // class still finds what is invisible.
        if (typeof(T) == typeof(Graphic) && tint.A <= 0)
            return;
        if (typeof(T) == typeof(Graphic) && node.Look?.CurrentLook() is var (transform, shade))
            (toScreen, tint) = (transform * toScreen, tint * shade);
        if (node.Get<UIPanel>() is { IsLive: true } panel)
        {
            // A panel without a depth keeps the inherited one, and a nested clip can only narrow
            // the one above.
            depth = panel.Depth ?? depth;
            clip = panel.Clip is { } local ? clip.Intersect(local.Transform(toScreen)) : clip;
        }
        foreach (var component in node.Components)
        {
            // By z the sign is turned, so z = -2 gets layer 2 and is drawn after z = 1 with layer
            // -1. Found.Count grows with each hit, which settles ties in tree order.
            var list = component is T ? Found : component is Mask ? Masks : null;
            if (component.IsLive)
                list?.Add(new(component, toScreen, z, tint, clip, sorting == Sorting.ByZ ? -z : depth, Found.Count));
        }
        foreach (var child in node.ChildList)
        {
            if (child.Active)
                Visit(child, toScreen, z, tint, clip, depth);
        }
    }
}
