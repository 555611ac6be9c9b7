namespace Deadwall.Game.Platform;

/// <summary>Tells the time from outside the game.</summary>
public interface ITimeService
{
    /// <summary>Answers on the game's thread, at once or in a later frame.</summary>
    void RequestTime(Action<OnlineTime> answer);
}

/// <summary>A time, and whether a server gave it rather than the device.</summary>
public readonly record struct OnlineTime(DateTime Utc, bool FromServer);
