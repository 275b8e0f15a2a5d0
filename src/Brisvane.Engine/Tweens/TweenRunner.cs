/*
 * Each pass steps the playing top-level tweens through the stage's guard, then drops those that
 * ended or were nested, since a sequence seeks its own parts.
 */
namespace Brisvane.Engine.Tweens;

/// <summary>Advances a game's tweens in the order they were made.</summary>
internal sealed class TweenRunner(Stage stage)
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance()
    {
        // The count is taken first, so tweens added during the pass wait for the next.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { IsNested: false, IsPlaying: true } tween)
                stage.Guard(tween, AdvanceOrKill);
        }
        tweens.RemoveAll(static tween => tween.IsNested || !tween.IsPlaying);
    }

    private static void AdvanceOrKill(Tween tween)
    {
        try
        {
            tween.Advance();
        }
        catch
        {
            // Once killed, it is not advanced again and cannot throw every frame.
            tween.Kill();
            throw;
        }
    }
}
