using Brisvane.Engine.Scenes;
using Brisvane.Engine.Tweens;

namespace Brisvane.Tests.Engine.Tweens;

public sealed class TweenTests : SceneTest
{
    private readonly Node node;

    public TweenTests() => node = Scene.AddChild("Mover");

    [Theory]
    [InlineData(1, false, .5, 50, "")]
    [InlineData(1, false, 1, 100, "done")]
    [InlineData(2, false, 1.25, 25, "")]
    [InlineData(2, true, 1.25, 75, "")]
    [InlineData(2, true, 5, 0, "done")]
    [InlineData(Tween.Forever, true, 10.25, 25, "")]
    public void A_tween_and_a_sequence_loop_alike(int loops, bool yoyo, double seconds, float x, string heard)
    {
        node.MoveXTo(100, 1).SetEase(Ease.Linear).SetLoops(loops, yoyo).OnComplete(Say("done"));
        Tween.Sequence(node).Append(node.MoveYTo(50, .5f).SetEase(Ease.Linear)).Append(node.MoveYTo(100, .5f).SetEase(Ease.Linear))
            .SetLoops(loops, yoyo);
        Game.Seconds(seconds);
        Assert.Equal(x, node.X, .01f);
        Assert.Equal(x, node.Y, .01f);
        AssertHeard(heard);
    }

    [Fact]
    public void A_sequence_keeps_its_time_line_and_makes_its_calls_once_a_loop()
    {
        Tween.Sequence(node).AppendCall(Say("first")).Append(node.MoveXTo(10, .5f)).Join(node.MoveYTo(10, 1))
            .AppendInterval(.5f).AppendCall(Say("last")).InsertCall(.75f, Say("middle")).SetLoops(2).OnComplete(Say("done"));
        Game.Seconds(1);
        Assert.Equal((10, 10), (node.X, node.Y));
        AssertHeard("first middle");
        Game.Seconds(2);
        AssertHeard("last first middle last done");
    }

    [Fact]
    public void A_delayed_tween_starts_from_what_it_finds_eases_out_and_outlives_a_switching_off()
    {
        node.MoveXTo(200, 1).SetDelay(1);
        (node.X, node.Active) = (100, false);
        Game.Seconds(1.5);
        Assert.Equal(175, node.X, .01f);
    }

    [Fact]
    public void A_sequence_killed_by_its_own_call_goes_no_further()
    {
        Tween.Sequence(node).AppendInterval(.5f).AppendCall(node.KillTweens).AppendCall(Say("after")).Append(node.MoveXTo(10, 1))
            .OnComplete(Say("done"));
        Game.Seconds(2);
        Assert.Equal(0, node.X);
        AssertHeard("");
    }

    [Fact]
    public void No_ease_jumps() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        for (int step = 0; step < 1000; step++)
            Assert.Equal(ease.At(step / 1000f), ease.At((step + 1) / 1000f), .05f);
    });
}
