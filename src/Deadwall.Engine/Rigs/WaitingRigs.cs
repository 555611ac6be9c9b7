namespace Deadwall.Engine.Rigs;

/// <summary>
/// The figures of a game that rest out of the update pass while none of their clips' events or ends can fall, each
/// with the moment (in game or in real time) and the frame by which it must be back in the pass; one whose clips have
/// settled is due at none, and comes back when a clip is played. Most frames a crowd's walking figure only counts its
/// clips on, and a resting one is not reached until then: the moments lie here, side by side.
/// </summary>
internal sealed class WaitingRigs
{
    private Rig[] rigs = new Rig[256];
    private double[] dueAt = new double[256];
    private double[] dueAtReal = new double[256];
    private long[] dueFrame = new long[256];
    private int count;

    public int Count => count;

    /// <summary>
    /// Lets the figure rest until the game's clock reaches <paramref name="at"/>, the sum of the real frames reaches
    /// <paramref name="atReal"/>, or its frame <paramref name="frame"/> begins.
    /// </summary>
    public void Add(Rig rig, double at, double atReal, long frame)
    {
        if (count == rigs.Length)
            MakeRoom(count * 2);

        rigs[count] = rig;
        (dueAt[count], dueAtReal[count], dueFrame[count]) = (at, atReal, frame);
        rig.WaitingPlace = count++;
        rig.SkipsUpdates = true;
    }

    /// <summary>Room for this many at once.</summary>
    public void MakeRoom(int room)
    {
        if (room <= rigs.Length)
            return;
        Array.Resize(ref rigs, room);
        Array.Resize(ref dueAt, room);
        Array.Resize(ref dueAtReal, room);
        Array.Resize(ref dueFrame, room);
    }

    /// <summary>Takes the figure back into the update pass, in its own place there.</summary>
    public void Remove(Rig rig)
    {
        var at = rig.WaitingPlace;
        rig.WaitingPlace = -1;
        rig.SkipsUpdates = false;
        count--;
        if (at != count)
        {
            (rigs[at], dueAt[at], dueAtReal[at], dueFrame[at]) = (
                rigs[count],
                dueAt[count],
                dueAtReal[count],
                dueFrame[count]
            );
            rigs[at].WaitingPlace = at;
        }

        rigs[count] = null!;
    }

    /// <summary>Before the update pass: takes back every figure that may be due in this frame.</summary>
    public void WakeDue(FrameClock clock)
    {
        var (now, real, frame) = (clock.Now, clock.RealPlayed, clock.Frame);
        // From the end, so that the one moved into a freed place has been looked at already.
        for (var i = count - 1; i >= 0; i--)
        {
            if (now >= dueAt[i] || real >= dueAtReal[i] || frame >= dueFrame[i])
                Remove(rigs[i]);
        }
    }
}
