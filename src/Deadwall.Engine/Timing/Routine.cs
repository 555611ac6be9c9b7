namespace Deadwall.Engine.Timing;

/// <summary>A running sequence of steps. It ends with its steps, when stopped, or when its owner's node is hidden.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly int ownerEpoch;
    private Stack<Steps>? callers;
    private Steps? steps;
    private Wait wait;
    private double dueAt;
    private long waitingSinceFrame;

    internal Routine(Component owner, Steps? steps)
    {
        this.owner = owner;
        this.steps = steps;
        ownerEpoch = owner.RoutineEpoch;
    }

    public bool IsRunning => steps is not null && owner.RoutineEpoch == ownerEpoch;

    public void Stop() => steps = null;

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
                steps = callers is { Count: > 0 } ? callers.Pop() : null;
            }
            else if (running.Current.Subject is Steps inner)
            {
                (callers ??= new()).Push(running);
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
}
