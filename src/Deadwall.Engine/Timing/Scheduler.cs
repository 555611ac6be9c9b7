namespace Deadwall.Engine.Timing;

/// <summary>Keeps a world's routines and delayed calls, and runs them in the order in which they were started.</summary>
internal sealed class Scheduler(World world)
{
    /// <summary>
    /// The routines in the order in which they were started, each with what it waits for copied beside it. Every phase
    /// of a frame asks each of them whether it is due, and in a crowd thousands wait while a handful are due: reaching
    /// into each routine and its owner for the answer cost far more than reading it from one array.
    /// </summary>
    private Entry[] listed = new Entry[64];
    private int count;

    /// <summary>The listed routines that have ended this frame, which leave the list as it ends.</summary>
    private readonly List<Routine> endedThisFrame = [];

    /// <summary>
    /// Places of routines that have left the list. Closing each gap at once would move every routine after it, each
    /// frame, so they are closed together once they make up a share of the list.
    /// </summary>
    private int gaps;

    private const int EntriesPerGap = 8;

    /// <summary>
    /// How many listed routines that have not ended wait for each phase. A crowd's routines wait for the next frame or
    /// for time, so the fixed steps and the end of the frame are asked of none most frames, and their walks are left out.
    /// </summary>
    private readonly int[] waitingIn = new int[3];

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
            List(routine);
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
        if (phase != Phase.Update && waitingIn[(int)phase] == 0)
        {
            if (phase == Phase.EndOfFrame)
                DropEnded();
            return;
        }

        // In the update phase, most routines wait on time: the clocks are read once, and a routine is reached only
        // once its time is up, or to ask it about what it waits for.
        var clock = world.Clock;
        var (frame, now, realNow) = (
            clock.Frame,
            clock.Now + FrameClock.Tolerance,
            clock.RealNow + FrameClock.Tolerance
        );
        for (int i = 0, started = count; i < started; i++)
        {
            // Read again each turn: a routine that goes on may start others, which can move the array.
            ref readonly var entry = ref listed[i];
            if (entry.Ended || entry.Phase != phase)
                continue;
            if (phase == Phase.Update)
            {
                if (frame == entry.WaitingSinceFrame)
                    continue;
                if (!entry.AsksSubject && (entry.InRealTime ? realNow : now) < entry.DueAt)
                    continue;
            }

            GoOn(i, phase, clock);
        }

        if (phase == Phase.EndOfFrame)
            DropEnded();
    }

    /// <summary>
    /// Asks the routine at the place whether it is due, if only it can answer, and lets it go on if so. Kept apart
    /// from the walk, whose loop over hundreds of waiting routines would otherwise run inside the guard.
    /// </summary>
    private void GoOn(int at, Phase phase, FrameClock clock)
    {
        var routine = listed[at].Routine!;
        try
        {
            if (listed[at].AsksSubject && !routine.IsDue(phase, clock))
                return;
            routine.Advance(clock);
        }
        catch (Exception error)
        {
            Fail(routine, error);
        }

        Copy(ref listed[at], routine);
    }

    public void RunDueCalls()
    {
        for (int i = 0, count = calls.Count; i < count; i++)
            calls[i].RunIfDue(world);
        calls.RemoveAll(static call => !call.IsPending);
    }

    /// <summary>Told by a listed routine that it has ended: stopped, stopped with its owner's, or out of steps.</summary>
    public void Ended(Routine routine)
    {
        ref var entry = ref listed[routine.Slot];
        if (entry.Ended)
            return;
        entry.Ended = true;
        waitingIn[(int)entry.Phase]--;
        endedThisFrame.Add(routine);
    }

    private void List(Routine routine)
    {
        if (count == listed.Length)
            Array.Resize(ref listed, count * 2);
        routine.ListIn(this, count);
        ref var entry = ref listed[count++];
        entry = new Entry { Routine = routine };
        entry.Copy(routine);
        waitingIn[(int)entry.Phase]++;
    }

    /// <summary>Copies what a routine now waits for beside it, moving its count to its new phase unless it has ended.</summary>
    private void Copy(ref Entry entry, Routine routine)
    {
        var was = entry.Phase;
        entry.Copy(routine);
        if (entry.Ended)
            return;
        waitingIn[(int)was]--;
        waitingIn[(int)entry.Phase]++;
    }

    /// <summary>Takes the routines that have ended out of the list, keeping the order of the others.</summary>
    private void DropEnded()
    {
        foreach (var routine in endedThisFrame)
        {
            listed[routine.Slot].Routine = null;
            routine.Unlist();
        }

        gaps += endedThisFrame.Count;
        endedThisFrame.Clear();
        if (gaps * EntriesPerGap <= count)
            return;

        gaps = 0;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            if (listed[i].Routine is not { } routine)
                continue;
            routine.Slot = kept;
            listed[kept++] = listed[i];
        }

        Array.Clear(listed, kept, count - kept);
        count = kept;
    }

    private void Fail(Routine routine, Exception error)
    {
        routine.Stop();
        world.Fail(error);
    }

    /// <summary>A listed routine, and what it waits for.</summary>
    private struct Entry
    {
        /// <summary>None in a gap, which is <see cref="Ended"/> too.</summary>
        public Routine? Routine;
        public double DueAt;
        public long WaitingSinceFrame;
        public Phase Phase;
        public bool InRealTime;

        /// <summary>It waits on a condition or on another routine, which only the routine itself can answer.</summary>
        public bool AsksSubject;

        /// <summary>It is no longer running, and goes at the end of the frame.</summary>
        public bool Ended;

        public void Copy(Routine routine)
        {
            ref readonly var wait = ref routine.Waiting;
            (DueAt, WaitingSinceFrame, Phase, InRealTime, AsksSubject) = (
                routine.DueAt,
                routine.WaitingSinceFrame,
                wait.Phase,
                wait.InRealTime,
                wait.Subject is not null
            );
        }
    }
}
