namespace Deadwall.Engine.Drawing;

/// <summary>
/// The effects of a game that rest out of the late pass while they wait for their next particle to come or go, each
/// with the moment and the frame at which it is due again. A crowd's shield marks wait most frames (a sparkle comes
/// twice a second), and a resting one is not reached by the late pass at all: the moments lie here, side by side.
/// </summary>
internal sealed class WaitingEffects(Lifecycle lifecycle)
{
    private Particles[] effects = new Particles[256];
    private double[] dueAt = new double[256];
    private long[] dueFrame = new long[256];
    private int count;

    public int Count => count;

    /// <summary>Lets the effect rest until the game's clock reaches <paramref name="at"/> or its frame <paramref name="frame"/>.</summary>
    public void Add(Particles effect, double at, long frame)
    {
        if (count == effects.Length)
        {
            Array.Resize(ref effects, count * 2);
            Array.Resize(ref dueAt, count * 2);
            Array.Resize(ref dueFrame, count * 2);
        }

        effects[count] = effect;
        dueAt[count] = at;
        dueFrame[count] = frame;
        effect.WaitingPlace = count++;
        effect.SkipLateUpdates(lifecycle, true);
    }

    /// <summary>Takes the effect back into the late pass, in its own place there.</summary>
    public void Remove(Particles effect)
    {
        var at = effect.WaitingPlace;
        effect.WaitingPlace = -1;
        effect.SkipLateUpdates(lifecycle, false);
        count--;
        if (at != count)
        {
            (effects[at], dueAt[at], dueFrame[at]) = (effects[count], dueAt[count], dueFrame[count]);
            effects[at].WaitingPlace = at;
        }

        effects[count] = null!;
    }

    /// <summary>Before the late pass: takes back every effect that is due in this frame.</summary>
    public void WakeDue(FrameClock clock)
    {
        var (now, frame) = (clock.Now, clock.Frame);
        // From the end, so that the one moved into a freed place has been looked at already.
        for (var i = count - 1; i >= 0; i--)
        {
            if (now >= dueAt[i] || frame >= dueFrame[i])
                Remove(effects[i]);
        }
    }
}
