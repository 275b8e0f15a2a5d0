/*
 * Checks how routines and delayed calls on an actor count frames, nest, rest and end. Steps builds
 * a routine that waits once and then notes a word, and the tests tick the game and compare the
 * words noted since the last check.
 */
using Brisvane.Engine.Routines;
using Brisvane.Engine.Scenes;

namespace Brisvane.Tests.Engine.Routines;

public sealed class RoutineTests : SceneTest
{
    private readonly Actor actor;

    /// <summary>
    /// The actor needs the scene of the base class, which a field initialiser could not reach.
    /// </summary>
    public RoutineTests() => actor = Scene.AddChild(new Actor());

    /// <summary>
    /// At 60 frames a second, .1 is 6 frames and .11 is 6.6, rounded up to 7. Even a wait of 0
    /// takes one frame.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(.1f, 6)]
    [InlineData(.11f, 7)]
    [InlineData(2.5f, 150)]
    public void Waits_and_calls_take_whole_frames(float seconds, int frames)
    {
        actor.StartRoutine(Steps(Wait.Seconds(seconds), "waited"));
        actor.CallAfter(seconds, Say("called"));
        Game.Tick(frames - 1);
        AssertHeard("");
        Game.Tick();
        AssertHeard("called waited");
    }

    [Fact]
    public void An_outer_routine_goes_on_in_the_frame_in_which_the_inner_one_ends_or_after_it_is_stopped()
    {
        // The inner routine is started first, as the argument, and the outer one waits on it.
        actor.StartRoutine(Steps(actor.StartRoutine(Steps(Wait.Seconds(.1f), "inner")), "outer"));
        Game.Tick(6);
        AssertHeard("inner outer");

        var endless = actor.StartRoutine(Steps(Wait.While(() => true), "inner"));
        actor.StartRoutine(Steps(endless, "outer"));
        Game.Tick(5);
        // A stopped routine never notes its word, but whoever waits on it goes on in the next
        // frame.
        endless.Stop();
        Game.Tick();
        AssertHeard("outer");
    }

    [Fact]
    public void An_ambient_wait_stands_still_while_a_rest_is_live_and_then_takes_what_was_left_however_short()
    {
        actor.StartRoutine(Steps(Wait.Ambient(1), "greeted"));
        actor.StartRoutine(Steps(Wait.Seconds(1), "counted"));
        Game.Seconds(.5);
        var alert = Scene.AddChild("Alert");
        alert.Add(new AmbienceRest());
        actor.StartRoutine(Steps(Wait.Ambient(0), "blinked"));
        Game.Seconds(3);
        AssertHeard("counted");

        alert.Destroy();
        Game.Tick();
        AssertHeard("blinked");
        // Half a second had run before the rest, and a frame since.
        Game.Tick(28);
        AssertHeard("");
        // The second is complete here: 30 frames before the rest, then 1, 28 and this one make 60.
        Game.Tick();
        AssertHeard("greeted");
    }

    [Fact]
    public void A_condition_that_does_not_hold_costs_no_frame()
    {
        actor.StartRoutine(Steps(Wait.While(() => false), "through"));
        // No tick comes before this check, so the routine must have run through inside
        // StartRoutine.
        AssertHeard("through");
    }

    [Fact]
    public void Switching_off_stops_routines_for_good_but_not_calls()
    {
        actor.StartRoutine(Steps(Wait.Seconds(1), "routine"));
        actor.CallAfter(1, Say("call"));
        (Scene.Active, Scene.Active) = (false, true);
        // The scene was off for a moment without a frame passing, which is enough to end the
        // routine. The actor now stays off, so the call falls due while it is inactive.
        actor.Node.Active = false;
        Game.Seconds(2);
        AssertHeard("call");
        Assert.Throws<InvalidOperationException>(() => actor.StartRoutine(Steps(Wait.Frame, "off")));
    }

    [Fact]
    public void Calls_end_when_cancelled_or_destroyed_and_may_schedule_others()
    {
        actor.CallAfter(1, Say("cancelled"));
        // This drops only the calls made so far; those scheduled after it run as usual.
        actor.CancelCalls();
        actor.CallAfter(1, () => actor.CallAfter(1, Say("chained")));
        actor.CallAfter(3, Say("destroyed"));
        // The first call runs after one second and its chained call after two, just before the
        // actor is destroyed with the three-second call still waiting.
        Game.Seconds(2);
        actor.Node.Destroy();
        Game.Seconds(2);
        AssertHeard("chained");
    }

    private IEnumerable<Wait> Steps(Wait wait, string then)
    {
        yield return wait;
        Heard.Add(then);
    }
}
