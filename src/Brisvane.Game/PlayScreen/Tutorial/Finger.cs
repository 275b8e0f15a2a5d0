/*
 * Loops a hand gesture for the tutorial until Hide stops it. Swipe, Point and Press each append
 * their moves to a sequence from Loop, which first puts the hand back into its starting pose. A
 * Point without a double tap merely places the hand. Starting a gesture does not end the one
 * before, so Hide belongs between two gestures.
 */
namespace Brisvane.Game.PlayScreen;

/// <summary>The hand that shows what to do, over and over. Its object is the fingertip.</summary>
public sealed class Finger : Component
{
    private const float Rest = .5f;

    public void Hide()
    {
        Node.KillTweens();
        Node.Active = false;
    }

    public void Swipe(Vector2 from, Vector2 to) => Loop(from, 1)
        .Append(Node.MoveLocalTo(to.WithZ(0), .8f).SetEase(Ease.Linear))
        .Append(Node.FadeTo(0, .2f));

    public void Point(Vector2 at, bool doubleTap)
    {
        if (!doubleTap)
        {
            Place(at, 1);
            return;
        }

        // The lifted hand is larger and 20 units to the right and below. Two taps of half a
        // second, the fade and the rest make a round of 1.7 seconds.
        var raised = at + new Vector2(20, -20);
        var taps = Loop(raised, 1.2f);
        for (int tap = 0; tap < 2; tap++)
        {
            taps.Append(Node.MoveLocalTo(at.WithZ(0), .25f).SetEase(Ease.OutCubic)).Join(Node.ScaleTo(1, .25f).SetEase(Ease.OutCubic))
                .Append(Node.MoveLocalTo(raised.WithZ(0), .25f).SetEase(Ease.Linear)).Join(Node.ScaleTo(1.2f, .25f).SetEase(Ease.Linear));
        }

        taps.Append(Node.FadeTo(0, .2f)).AppendInterval(Rest);
    }

    /// <summary>
    /// Shrinking from double size takes half a second. The fade is set at second 1, so the hand
    /// stays down for another half second.
    /// </summary>
    public void Press(Vector2 at, float degrees) => Loop(at, 2, degrees)
        .Append(Node.ScaleTo(1, .5f).SetEase(Ease.Linear))
        .Insert(1, Node.FadeTo(0, .2f))
        .AppendInterval(Rest);

    protected override void Awake()
    {
        Node.Add(new Sprite("finger", 124, 124) { Pivot = new(.31f, .87f) });
        Node.Active = false;
    }

    private void Place(Vector2 at, float scale, float degrees = 0) =>
        (Node.Active, Node.LocalPosition, Node.Scale, Node.Rotation, Node.Alpha) = (true, at.WithZ(0), new(scale), degrees, 1);

    private Sequence Loop(Vector2 at, float scale, float degrees = 0)
    {
        // Placed now as well as in the sequence, so the pose does not wait for the first round to
        // run. Later rounds need the call because the last one ended faded out.
        Place(at, scale, degrees);
        var round = Tween.Sequence(Node).AppendCall(() => Place(at, scale, degrees));
        round.SetLoops(Tween.Forever);
        return round;
    }
}
