namespace Deadwall.Engine.Timing;

/// <summary>Keeps a world's routines and delayed calls, and runs them in the order in which they were started.</summary>
internal sealed class Scheduler(World world)
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    /// <summary>
    /// Starts the steps on a new routine, or on <paramref name="ended"/> if it has ended and has left the list: a routine
    /// still in the list may yet be asked to go on this frame, and a new one would not be.
    /// </summary>
    public Routine Start(Component owner, Steps steps, Routine? ended = null)
    {
        Routine routine;
        if (ended is { IsRunning: false, Listed: false } && ended.Owner == owner)
        {
            routine = ended;
            routine.Reuse(steps);
        }
        else
            routine = new Routine(owner, steps);
        try
        {
            routine.Advance(world.Clock);
        }
        catch (Exception error)
        {
            Fail(routine, error);
        }

        if (routine.IsRunning)
        {
            routine.Listed = true;
            routines.Add(routine);
        }
        return routine;
    }

    public DelayedCall Schedule(Component owner, Action action, float delay, float period, bool inRealTime)
    {
        var call = new DelayedCall(owner, action, world.Clock, delay, period, inRealTime);
        calls.Add(call);
        return call;
    }

    public void Resume(Phase phase)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            var routine = routines[i];
            try
            {
                if (routine.IsRunning && routine.IsDue(phase, world.Clock))
                    routine.Advance(world.Clock);
            }
            catch (Exception error)
            {
                Fail(routine, error);
            }
        }

        if (phase == Phase.EndOfFrame)
            DropEnded();
    }

    public void RunDueCalls()
    {
        for (int i = 0, count = calls.Count; i < count; i++)
            calls[i].RunIfDue(world);
        calls.RemoveAll(static call => !call.IsPending);
    }

    /// <summary>Takes the routines that have ended out of the list, keeping the order of the others.</summary>
    private void DropEnded()
    {
        var kept = 0;
        for (var i = 0; i < routines.Count; i++)
        {
            var routine = routines[i];
            if (routine.IsRunning)
                routines[kept++] = routine;
            else
                routine.Listed = false;
        }

        routines.RemoveRange(kept, routines.Count - kept);
    }

    private void Fail(Routine routine, Exception error)
    {
        routine.Stop();
        world.Fail(error);
    }
}
