namespace Brisvane.Engine.Tweens;

/// <summary>The everyday tweens. Each starts from the value that it finds when it begins.</summary>
public static class NodeTweens
{
    public static Tweener MoveTo(this Node node, Vector3 world, float seconds) =>
        Tween.From(node, () => node.Position, seconds, (from, t) => node.Position = Vector3.Lerp(from, world, t));

    public static Tweener MoveLocalTo(this Node node, Vector3 local, float seconds) =>
        Tween.From(node, () => node.LocalPosition, seconds, (from, t) => node.LocalPosition = Vector3.Lerp(from, local, t));

    /// <summary>A local move that takes as long as its distance needs at an average speed.</summary>
    public static Tweener MoveLocalAtSpeed(this Node node, Vector3 local, float unitsPerSecond) =>
        node.MoveLocalTo(local, Vector3.Distance(node.LocalPosition, local) / unitsPerSecond);

    public static Tweener MoveXTo(this Node node, float localX, float seconds) =>
        Tween.From(node, () => node.X, seconds, (from, t) => node.X = float.Lerp(from, localX, t));

    public static Tweener MoveYTo(this Node node, float localY, float seconds) =>
        Tween.From(node, () => node.Y, seconds, (from, t) => node.Y = float.Lerp(from, localY, t));

    /// <summary>A smooth curve at an even speed from where the object is through the given local points.</summary>
    public static Tweener MoveLocalAlong(this Node node, Vector3[] points, float seconds) =>
        Tween.From(node, () => new SmoothPath([node.LocalPosition, .. points]), seconds, (path, t) => node.LocalPosition = path.At(t));

    public static Tweener ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    public static Tweener ScaleTo(this Node node, Vector2 scale, float seconds) =>
        Tween.From(node, () => node.Scale, seconds, (from, t) => node.Scale = Vector2.Lerp(from, scale, t));

    public static Tweener ScaleXTo(this Node node, float scale, float seconds) =>
        Tween.From(node, () => node.Scale.X, seconds, (from, t) => node.Scale = node.Scale with { X = float.Lerp(from, scale, t) });

    public static Tweener ScaleYTo(this Node node, float scale, float seconds) =>
        Tween.From(node, () => node.Scale.Y, seconds, (from, t) => node.Scale = node.Scale with { Y = float.Lerp(from, scale, t) });

    /// <summary>Turns through the whole difference, so 720 from 0 is two turns.</summary>
    public static Tweener RotateTo(this Node node, float degrees, float seconds) =>
        Tween.From(node, () => node.Rotation, seconds, (from, t) => node.Rotation = float.Lerp(from, degrees, t));

    public static Tweener FadeTo(this Node node, float alpha, float seconds) =>
        Tween.From(node, () => node.Alpha, seconds, (from, t) => node.Alpha = float.Lerp(from, alpha, t));

    public static Tweener TintTo(this Graphic graphic, Colour colour, float seconds) =>
        Tween.From(graphic.Node, () => graphic.Colour, seconds, (from, t) => graphic.Colour = Colour.Lerp(from, colour, t));

    /// <summary>Swells by <paramref name="amount"/> and springs back to the scale it had.</summary>
    public static Tweener Punch(this Node node, float amount, float seconds, int swings = 3) =>
        Tween.From(node, () => node.Scale, seconds, (from, t) => node.Scale = from + new Vector2(amount * Swing(t, swings) * (1 - t)))
            .SetEase(Ease.Linear);

    /// <summary>Rocks to both sides and ends at the rotation it had.</summary>
    public static Tweener ShakeRotation(this Node node, float degrees, float seconds, int swings = 6) =>
        Tween.From(node, () => node.Rotation, seconds, (from, t) => node.Rotation = from + degrees * Swing(t, swings)).SetEase(Ease.Linear);

    /// <summary>Trembles less and less, and ends where it was.</summary>
    public static Tweener ShakePosition(this Node node, float distance, float seconds) =>
        Tween.From(node, () => node.LocalPosition, seconds, (from, t) =>
            node.LocalPosition = from + new Vector3(Vectors.FromAngle(Chance.Looks.Range(0f, 360f)) * distance * (1 - t), 0));

    private static float Swing(float t, int swings) => t >= 1 ? 0 : MathF.Sin(t * swings * MathF.PI);
}
