using System.Diagnostics;

namespace Deadwall.Desktop.Windowing;

/// <summary>Holds a frame rate by sleeping. A sleep that runs long is made up for in the next frame.</summary>
internal sealed class FramePacer
{
    /// <summary>After a stall the game loses time instead of leaping ahead.</summary>
    private const double LongestFrame = 0.25;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double due;
    private double last;

    private double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one.</summary>
    public float Wait(int framesPerSecond)
    {
        var period = 1.0 / Math.Max(1, framesPerSecond);
        due = Math.Max(due + period, Now - period);
        if ((int)((due - Now) * 1000) is var milliseconds and > 0)
            Thread.Sleep(milliseconds);

        var previous = last;
        last = Now;
        return (float)Math.Min(last - previous, LongestFrame);
    }
}
