using Microsoft.Extensions.Logging;

namespace Deadwall.Engine;

/// <summary>The running game's log. Errors are failures: tests and tools stop on them.</summary>
public static class Log
{
    /// <summary>
    /// Marks a warning that the game goes on past something it had to drop: a text that failed to read, a reward that
    /// names nothing. Tests and tools stop on it as on an error.
    /// </summary>
    public static readonly EventId LostContent = new(1, nameof(LostContent));

    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>A warning that something was dropped; see <see cref="LostContent"/>.</summary>
    public static void Lost(string message) => Write(LogLevel.Warning, message, id: LostContent);

    public static void Error(string message, Exception? cause = null) => Write(LogLevel.Error, message, cause);

    private static void Write(LogLevel level, string message, Exception? cause = null, EventId id = default) =>
        World.Current.Logger.Log(level, id, message, cause, static (text, _) => text);
}
