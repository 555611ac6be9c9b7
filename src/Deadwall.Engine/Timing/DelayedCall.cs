/*
 * Holds an action and its due time on the game or real clock; the scheduler polls it through
 * RunIfDue and drops it once IsPending turns false.
 */
namespace Deadwall.Engine.Timing;

/// <summary>A call that waits for its time, once or again and again. It survives hiding, and ends with its owner.</summary>
public sealed class DelayedCall
{
    private readonly Component owner;
    /// <summary>
    /// The owner's epoch at creation; once the owner's differs, the call lapses without being
    /// cancelled.
    /// </summary>
    private readonly int ownerEpoch;
    /// <summary>
    /// Zero or less means a single run.
    /// </summary>
    private readonly float period;
    private readonly bool inRealTime;
    private Action? action;
    private double dueAt;

    internal DelayedCall(Component owner, Action action, FrameClock clock, float delay, float period, bool inRealTime)
    {
        this.owner = owner;
        this.action = action;
        this.period = period;
        this.inRealTime = inRealTime;
        ownerEpoch = owner.CallEpoch;
        dueAt = Now(clock) + delay;
    }

    public bool IsPending => action is not null && owner.CallEpoch == ownerEpoch;

    public void Cancel() => action = null;

    internal void RunIfDue(World world)
    {
        // Catches up on missed periods: due at 0.1 with period 0.1, a clock at 0.25 runs it twice.
        while (IsPending && Now(world.Clock) + FrameClock.Tolerance >= dueAt)
        {
            // Kept because Cancel clears the field before the run.
            var call = action!;
            if (period > 0)
                dueAt += period;
            else
                Cancel();
            world.Guard(call);
        }
    }

    private double Now(FrameClock clock) => inRealTime ? clock.RealNow : clock.Now;
}
