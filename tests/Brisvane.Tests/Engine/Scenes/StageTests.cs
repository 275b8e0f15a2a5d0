using Brisvane.Engine;
using Brisvane.Engine.Routines;
using Brisvane.Engine.Scenes;
using Brisvane.Engine.Tweens;
using Brisvane.Game.Core;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Engine.Scenes;

public sealed class StageTests : SceneTest
{
    private static readonly PerGame<int> Counter = new(() => 100);

    [Fact]
    public void A_frame_runs_its_parts_in_order()
    {
        var probe = Scene.AddChild(new Probe(Heard));
        AssertHeard("awake enable");
        probe.StartRoutine(Steps());
        probe.CallAfter(0, Say("call"));
        Tween.Progress(probe.Node, 0, _ => Heard.Add("tween"));
        Game.Stage.Post(Say("posted"));
        Game.Tick();
        AssertHeard("posted start update tween call routine late end");

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Frame;
            Heard.Add("routine");
            yield return Wait.EndOfFrame;
            Heard.Add("end");
        }
    }

    [Fact]
    public void Hooks_follow_the_switches_above_and_never_run_twice()
    {
        var parent = Scene.AddChild("Parent");
        parent.Active = false;
        parent.AddChild(new Probe(Heard));
        Game.Tick();
        AssertHeard("awake");

        (parent.Active, parent.Active, parent.Active) = (true, false, true);
        Game.Tick();
        AssertHeard("enable disable enable start update late");

        parent.Destroy();
        Game.Tick();
        AssertHeard("disable destroy");
    }

    [Fact]
    public void Switching_on_again_tells_only_the_live_parts_and_stops_nothing()
    {
        var parent = Scene.AddChild("Parent");
        var probe = parent.AddChild(new Probe(Heard));
        var off = parent.AddChild("Off");
        off.Active = false;
        off.AddChild(new Probe(Heard));
        int frames = 0;
        probe.StartRoutine(Count());
        Game.Tick();
        Heard.Clear();

        parent.Reenable();
        Game.Tick();
        AssertHeard("enable update late");
        Assert.Equal(2, frames);

        IEnumerable<Wait> Count()
        {
            for (; ; frames++)
                yield return Wait.Frame;
        }
    }

    [Fact]
    public void The_ambient_clock_stands_still_while_a_rest_is_live_however_often_it_hears_that_it_is_switched_on()
    {
        Game.Tick(30);
        double before = Time.AmbientNow;
        var dialog = Scene.AddChild("Dialog");
        dialog.Add(new AmbienceRest());
        dialog.Add(new AmbienceRest());
        dialog.Reenable();
        Game.Tick(30);
        Assert.True(Time.AmbienceRests);
        Assert.Equal(before, Time.AmbientNow);

        dialog.Destroy();
        Game.Tick(30);
        Assert.False(Time.AmbienceRests);
        Assert.Equal(before + .5, Time.AmbientNow, precision: 6);
    }

    [Fact]
    public async Task Games_on_other_threads_share_no_state_and_replay_their_seed()
    {
        using var bothRunning = new Barrier(2);
        Counter.Value = -1;

        // The test may go on on another thread, from which this thread's game could not be ended.
        Game.Dispose();
        var results = await Task.WhenAll(Play(1), Play(2));
        Assert.Equal([150, 200], results.Select(result => result.Count));
        Assert.Equal(results[0].Drawn, results[1].Drawn);

        Task<(int Count, int Drawn)> Play(int step) => Task.Factory.StartNew(() =>
        {
            using var game = new TestGame();
            bothRunning.SignalAndWait(TimeSpan.FromSeconds(30));
            for (int i = 0; i < 50 * step; i++)
                Counter.Value += Chance.Looks.Range(1, 2);
            return (Counter.Value, Chance.Rules.Range(0, int.MaxValue));
        }, TaskCreationOptions.LongRunning);
    }

    [Fact]
    public void A_restarted_game_starts_clean()
    {
        Counter.Value = 7;
        Game.Restart();
        Assert.Equal(100, Counter.Value);
    }

    [Fact]
    public void An_exception_fails_a_strict_run()
    {
        Scene.Add(new Actor()).CallAfter(0, () => throw new FormatException());
        Assert.Throws<FormatException>(() => Game.Tick());
    }

    [Fact]
    public void The_pool_lends_a_returned_copy_again_without_its_old_tweens_and_calls()
    {
        var pool = Scene.AddChild(new ObjectPool());
        var template = new Template<Actor>("Actor", node => node.Add(new Actor()));
        var first = pool.GetObject(template, Scene);
        Assert.NotSame(first, pool.GetObject(template, Scene));
        first.Node.AddChild("Part").MoveXTo(100, 1).OnComplete(Say("tween"));
        first.CallAfter(1, Say("call"));
        pool.Restore(first);

        Assert.Same(first, pool.GetObject(template, Scene));
        Game.Seconds(2);
        Assert.True(first.IsLive);
        AssertHeard("");
    }

    private sealed class Probe(List<string> heard) : Component
    {
        protected override void Awake() => heard.Add("awake");

        protected override void OnEnable() => heard.Add("enable");

        protected override void Start() => heard.Add("start");

        protected override void Update() => heard.Add("update");

        protected override void LateUpdate() => heard.Add("late");

        protected override void OnDisable() => heard.Add("disable");

        protected override void OnDestroy() => heard.Add("destroy");
    }
}

public sealed class ForgivingStageTests() : SceneTest(new() { Strict = false })
{
    [Fact]
    public void An_exception_is_logged_once_and_play_goes_on()
    {
        var actor = Scene.Add(new Actor());
        actor.StartRoutine(Failing());
        Tween.Progress(Scene, 1, _ => throw new FormatException("tween"));
        actor.CallAfter(0, () => throw new FormatException("call"));
        actor.CallAfter(0, Say("survivor"));
        Game.Seconds(2);
        Assert.Equal(["tween", "call", "routine"], Game.Log.Errors.Select(error => error.Split(' ')[^1]));
        AssertHeard("survivor");

        static IEnumerable<Wait> Failing()
        {
            yield return Wait.Frame;
            throw new FormatException("routine");
        }
    }
}
