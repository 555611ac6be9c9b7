namespace Deadwall.Engine.Timing;

/// <summary>Turns the real length of each frame into game time and fixed steps.</summary>
public sealed class FrameClock
{
    public const float FixedDelta = 0.02f;

    /// <summary>After a stall the game slows down instead of jumping.</summary>
    private const float LongestFrame = 0.25f;

    /// <summary>Sums of frame lengths fall a hair short of round numbers; that must not cost a frame.</summary>
    internal const double Tolerance = 1e-5;

    /// <summary>
    /// How many frames' game time is kept, a power of two: a member that rests out of its pass must be called
    /// again within fewer frames than this, to add up what it missed.
    /// </summary>
    internal const int FramesKept = 128;

    /// <summary>The game time of each of the last frames, by frame number.</summary>
    private readonly float[] kept = new float[FramesKept];

    /// <summary>The real time of each of the last frames as the passes saw it (a stall counts as the longest frame).</summary>
    private readonly float[] keptReal = new float[FramesKept];
    private double fixedTime;
    private float frameDelta;

    public float Scale
    {
        get;
        set => field = value > 0 ? value : 0;
    } = 1;

    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public long Frame { get; private set; }

    /// <summary>
    /// The sum of every frame's <see cref="RealDelta"/>, which is what a member counting real time adds up; the real
    /// clock counts a stall in full.
    /// </summary>
    internal double RealPlayed { get; private set; }

    /// <summary>How far game time has come towards the next fixed step, from 0 to 1.</summary>
    internal float FixedStepProgress => (float)Math.Clamp((Now - fixedTime) / FixedDelta, 0, 1);

    internal void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = Math.Min(realSeconds, LongestFrame);
        RealNow += realSeconds;
        Delta = frameDelta = RealDelta * Scale;
        Now += Delta;
        RealPlayed += RealDelta;
        kept[Frame & (FramesKept - 1)] = frameDelta;
        keptReal[Frame & (FramesKept - 1)] = RealDelta;
    }

    /// <summary>The game time that one of the last <see cref="FramesKept"/> frames covered, as its late pass saw it.</summary>
    internal float DeltaOf(long frame) => kept[frame & (FramesKept - 1)];

    /// <summary>The real time that one of the last <see cref="FramesKept"/> frames covered, as <see cref="RealDelta"/> said.</summary>
    internal float RealDeltaOf(long frame) => keptReal[frame & (FramesKept - 1)];

    internal bool TryBeginFixedStep()
    {
        var due = Scale > 0 && fixedTime + FixedDelta <= Now + Tolerance;
        if (due)
            fixedTime += FixedDelta;
        Delta = due ? FixedDelta : frameDelta;
        return due;
    }
}
