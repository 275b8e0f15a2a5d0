/*
 * Keeps the running routines and delayed calls of one stage. Start runs the first step immediately
 * and lists the routine only if it is still running. Each frame the stage calls Advance twice:
 * first for due calls and ordinary waits, then for end-of-frame waits and the removal of finished
 * routines.
 */
namespace Brisvane.Engine.Routines;

/// <summary>Advances a game's routines and makes its scheduled calls, both in the order they were started.</summary>
internal sealed class RoutineRunner(Stage stage)
{
    private readonly List<Routine> routines = [];
    private readonly List<ScheduledCall> calls = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        if (!owner.Node.IsLive)
        {
            routine.Stop();
            stage.Guard(owner, static owner => throw new InvalidOperationException($"{owner.Node} is off and cannot start a routine."));
            return routine;
        }
        stage.Guard(routine, static routine => routine.Resume());
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    /// <summary>
    /// Zero or negative delays count as one tick.
    /// </summary>
    public void Schedule(Component owner, float seconds, Action call) =>
        calls.Add(new(owner, owner.CallEpoch, stage.Now + Math.Max(seconds, Time.Tick) - Time.Slack, call));

    public void Advance(bool endOfFrame)
    {
        if (!endOfFrame)
            MakeCalls();
        // The count is fixed first, so routines started by a step are not resumed again in this
        // pass.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(stage, endOfFrame))
                stage.Guard(routines[i], static routine => routine.Resume());
        }
        if (endOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void MakeCalls()
    {
        int count = calls.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            var call = calls[i];
            if (call.Epoch != call.Owner.CallEpoch)
                continue;
            if (stage.Now >= call.Due)
                stage.Guard(call.Action);
            else
                calls[kept++] = call;
        }
        // Closes the gap and keeps calls added meanwhile: with three calls and the middle one due,
        // kept is 2 and one entry goes.
        calls.RemoveRange(kept, count - kept);
    }

    private readonly record struct ScheduledCall(Component Owner, int Epoch, double Due, Action Action);
}
