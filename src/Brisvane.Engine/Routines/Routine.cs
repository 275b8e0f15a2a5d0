/*
 * Steps an iterator of waits on behalf of a component. The runner asks IsDue twice a frame and
 * calls Resume, which steps until a wait has to be sat out. Stop drops the iterator; a changed
 * RoutineEpoch on the owner also ends the routine.
 */
namespace Brisvane.Engine.Routines;

/// <summary>A running iterator that belongs to a component.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly int epoch;
    private IEnumerator<Wait>? steps;
    private Wait wait;
    private long waitFrame;
    private double due;
    /// <summary>
    /// One slot only: a later waiter replaces an earlier one, which IsDue then finds by polling.
    /// </summary>
    private Routine? waiter;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, epoch, this.steps) = (owner, owner.RoutineEpoch, steps);

    public bool IsRunning => steps != null && epoch == owner.RoutineEpoch;

    public void Stop() => steps = null;

    internal bool IsDue(Stage stage, bool endOfFrame)
    {
        if (!IsRunning || wait.AtEndOfFrame != endOfFrame)
            return false;
        // The frame test makes even a wait of zero seconds last until the next frame.
        return endOfFrame || (stage.Frame > waitFrame && ClockOf(stage) >= due && !IsResting(stage) && wait.Other?.IsRunning != true);
    }

    internal void Resume()
    {
        // A routine whose step throws is stopped, or it would throw again every frame.
        bool stepped = false;
        try
        {
            Step();
            stepped = true;
        }
        finally
        {
            if (!stepped)
                Stop();
        }
        // The waiter goes on in this same frame; after a Stop from outside, it resumes through
        // IsDue instead.
        if (steps == null && waiter is { IsRunning: true } next)
            owner.Node.Stage.Guard(next, static routine => routine.Resume());
    }

    private double ClockOf(Stage stage) => wait.OnAmbientClock ? stage.AmbientNow : stage.Now;

    // An ambient wait never ends while the ambience rests, not even one of no length.
    private bool IsResting(Stage stage) => wait.OnAmbientClock && stage.AmbienceHolds > 0;

    private void Step()
    {
        var stage = owner.Node.Stage;
        while (IsRunning && wait.Blocked?.Invoke() != true)
        {
            // The step may call Stop on its own routine and clear the field, so Current is read
            // through this local.
            var running = steps!;
            if (!running.MoveNext())
            {
                Stop();
                return;
            }
            (wait, waitFrame) = (running.Current, stage.Frame);
            due = ClockOf(stage) + wait.Duration - Time.Slack;
            if (wait.Other is { IsRunning: true } other)
                other.waiter = this;
            // A condition is tested at once by the loop, and a routine that has already ended
            // costs no frame.
            if (wait.Blocked == null && wait.Other?.IsRunning != false)
                return;
        }
    }
}
