namespace Deadwall.Engine.Timing;

/// <summary>Keeps a world's routines and delayed calls, and runs them in the order in which they were started.</summary>
internal sealed class Scheduler(World world)
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    public Routine Start(Component owner, Steps steps)
    {
        var routine = new Routine(owner, steps);
        try
        {
            routine.Advance(world.Clock);
        }
        catch (Exception error)
        {
            Fail(routine, error);
        }

        if (routine.IsRunning)
            routines.Add(routine);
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
            routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void RunDueCalls()
    {
        for (int i = 0, count = calls.Count; i < count; i++)
            calls[i].RunIfDue(world);
        calls.RemoveAll(static call => !call.IsPending);
    }

    private void Fail(Routine routine, Exception error)
    {
        routine.Stop();
        world.Fail(error);
    }
}
