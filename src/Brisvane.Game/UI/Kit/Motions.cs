namespace Brisvane.Game.UI;

/// <summary>
/// Small movements that make the interface live. The endless ones only change how an object is drawn, so they cost nothing
/// without a window and leave its transform free. They keep the ambient clock, which stands still under a dialog that waits for
/// the player. An object takes one of them; a button needs a parent for it.
/// </summary>
public static class Motions
{
    /// <summary>Grows into view with a little bounce.</summary>
    public static Tween PopIn(this Node node, float seconds = .3f)
    {
        (node.Scale, node.Alpha) = (new(.6f), 0);
        return Tween.Sequence(node).Append(node.ScaleTo(1, seconds).SetEase(Ease.OutBack)).Join(node.FadeTo(1, seconds * .4f));
    }

    public static Node Pulse(this Node node, float amount = .03f, float seconds = 1.4f) =>
        Endless(node, () => Matrix3x2.CreateScale(1 + amount * Wave(seconds, 0)));

    /// <param name="phase">From 0 to 1, so that neighbours do not move in step.</param>
    public static Node Bob(this Node node, float distance = 8, float seconds = 2.4f, float phase = 0) =>
        Endless(node, () => Matrix3x2.CreateTranslation(0, distance * Wave(seconds, phase)));

    public static Node Sway(this Node node, float degrees = 4, float seconds = 2.4f, float phase = 0) =>
        Endless(node, () => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees * Wave(seconds, phase))));

    public static Node Spin(this Node node, float degreesPerSecond) =>
        Endless(node, () => Matrix3x2.CreateRotation((float)double.DegreesToRadians(Time.AmbientNow * degreesPerSecond % 360)));

    /// <summary>Swings between −1 and 1.</summary>
    public static float Wave(float seconds, float phase) => (float)Math.Sin((Time.AmbientNow / seconds + phase) * Math.Tau);

    private static Node Endless(Node node, Func<Matrix3x2> transform)
    {
        node.Look = new Moving(transform);
        return node;
    }

    private sealed class Moving(Func<Matrix3x2> transform) : IBranchLook
    {
        public (Matrix3x2 Transform, Colour Tint) CurrentLook() => (transform(), Colour.White);
    }
}
