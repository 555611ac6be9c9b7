namespace Deadwall.Engine.Timing;

/// <summary>What a routine yields: the moment at which it wants to go on.</summary>
public readonly struct Wait
{
    internal readonly Phase Phase;
    internal readonly float Duration;
    internal readonly bool InRealTime;
    internal readonly object? Subject;

    private Wait(Phase phase, float duration = 0, bool inRealTime = false, object? subject = null) =>
        (Phase, Duration, InRealTime, Subject) = (phase, duration, inRealTime, subject);

    public static Wait NextFrame => new(Phase.Update);
    public static Wait EndOfFrame => new(Phase.EndOfFrame);
    public static Wait FixedStep => new(Phase.FixedStep);

    public static Wait Seconds(float gameTime) => new(Phase.Update, gameTime);

    public static Wait RealSeconds(float realTime) => new(Phase.Update, realTime, inRealTime: true);

    /// <summary>Runs other steps as a part of this routine, and goes on as soon as they end.</summary>
    public static Wait For(Steps steps) => new(Phase.Update, subject: steps);

    /// <summary>Until a routine that runs by itself has ended.</summary>
    public static Wait For(Routine routine) => new(Phase.Update, subject: routine);

    /// <summary>Until the condition holds; it is asked once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(Phase.Update, subject: condition);
}

internal enum Phase
{
    Update,
    FixedStep,
    EndOfFrame,
}
