namespace Deadwall.Engine.Timing;

/// <summary>A running sequence of steps. It ends with its steps, when stopped, or when its owner's node is hidden.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private int ownerEpoch;

    /// <summary>The steps that called the running ones, innermost last: an array alone, since most routines nest once or twice.</summary>
    private Steps[]? callers;
    private int depth;
    private Steps? steps;
    private Wait wait;
    private double dueAt;
    private long waitingSinceFrame;

    /// <summary>The scheduler whose list holds it, which is told when it ends.</summary>
    private Scheduler? scheduler;

    internal Routine(Component owner, Steps? steps)
    {
        this.owner = owner;
        this.steps = steps;
        ownerEpoch = owner.RoutineEpoch;
    }

    public bool IsRunning => steps is not null && owner.RoutineEpoch == ownerEpoch;

    /// <summary>Ended, and let go by the scheduler: <see cref="Component.Rerun"/> would run steps on it, not on a new one.</summary>
    public bool IsFree => !IsRunning && !Listed;

    /// <summary>In the scheduler's list: it may still be asked to go on this frame, so it is not yet free to reuse.</summary>
    internal bool Listed => scheduler is not null;

    /// <summary>Its place in the scheduler's list.</summary>
    internal int Slot { get; set; }

    /// <summary>The next of its owner's listed routines, so that stopping the owner's routines tells the scheduler of each.</summary>
    internal Routine? NextOfOwner { get; private set; }

    private Routine? previousOfOwner;

    internal ref readonly Wait Waiting => ref wait;
    internal double DueAt => dueAt;
    internal long WaitingSinceFrame => waitingSinceFrame;

    internal Component Owner => owner;

    /// <summary>Makes an ended routine new again for other steps, as if it had just been made.</summary>
    internal void Reuse(Steps next)
    {
        Array.Clear(callers ?? []);
        depth = 0;
        wait = default;
        dueAt = 0;
        waitingSinceFrame = 0;
        ownerEpoch = owner.RoutineEpoch;
        steps = next;
    }

    public void Stop()
    {
        steps = null;
        scheduler?.Ended(this);
    }

    /// <summary>Joins the scheduler's list, and its owner's listed routines.</summary>
    internal void ListIn(Scheduler list, int slot)
    {
        (scheduler, Slot) = (list, slot);
        NextOfOwner = owner.ListedRoutines;
        NextOfOwner?.previousOfOwner = this;
        owner.ListedRoutines = this;
    }

    internal void Unlist()
    {
        scheduler = null;
        if (previousOfOwner is null)
            owner.ListedRoutines = NextOfOwner;
        else
            previousOfOwner.NextOfOwner = NextOfOwner;
        NextOfOwner?.previousOfOwner = previousOfOwner;
        (NextOfOwner, previousOfOwner) = (null, null);
    }

    /// <summary>Its owner has stopped its routines.</summary>
    internal void OwnerStopped() => scheduler?.Ended(this);

    internal bool IsDue(Phase phase, FrameClock clock)
    {
        if (wait.Phase != phase)
            return false;
        if (phase != Phase.Update)
            return true;
        if (clock.Frame == waitingSinceFrame)
            return false;

        return wait.Subject switch
        {
            null => (wait.InRealTime ? clock.RealNow : clock.Now) + FrameClock.Tolerance >= dueAt,
            Routine other => !other.IsRunning,
            _ => ((Func<bool>)wait.Subject)(),
        };
    }

    /// <summary>Runs up to the next wait.</summary>
    internal void Advance(FrameClock clock)
    {
        while (IsRunning)
        {
            var running = steps!;
            var goesOn = running.MoveNext();
            if (!IsRunning)
                return;

            if (!goesOn)
            {
                steps = depth > 0 ? PopCaller() : null;
                if (steps is null)
                    scheduler?.Ended(this);
            }
            else if (running.Current.Subject is Steps inner)
            {
                PushCaller(running);
                steps = inner;
            }
            else
            {
                wait = running.Current;
                waitingSinceFrame = clock.Frame;
                dueAt = (wait.InRealTime ? clock.RealNow : clock.Now) + wait.Duration;
                return;
            }
        }
    }

    private void PushCaller(Steps caller)
    {
        callers ??= new Steps[2];
        if (depth == callers.Length)
            Array.Resize(ref callers, depth * 2);
        callers[depth++] = caller;
    }

    private Steps PopCaller()
    {
        var caller = callers![--depth];
        callers[depth] = null!;
        return caller;
    }
}
