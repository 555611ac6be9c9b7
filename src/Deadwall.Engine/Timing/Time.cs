namespace Deadwall.Engine.Timing;

/// <summary>The running game's time, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }

    /// <summary>The game time that this frame, or this fixed step, covers.</summary>
    public static float Delta => World.Current.Clock.Delta;
    public static float RealDelta => World.Current.Clock.RealDelta;
    public static double Now => World.Current.Clock.Now;
    public static double RealNow => World.Current.Clock.RealNow;
    public static long Frame => World.Current.Clock.Frame;

    /// <summary>The device's local date and time.</summary>
    public static DateTime DeviceNow => World.Current.DeviceClock.GetLocalNow().DateTime;
    public static DateTime DeviceUtcNow => World.Current.DeviceClock.GetUtcNow().UtcDateTime;
}
