using Microsoft.Extensions.Logging;

namespace Deadwall.Engine;

/// <summary>The running game's log. Errors are failures: tests and tools stop on them.</summary>
public static class Log
{
    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message, Exception? cause = null) => Write(LogLevel.Error, message, cause);

    private static void Write(LogLevel level, string message, Exception? cause = null) =>
        World.Current.Logger.Log(level, default, message, cause, static (text, _) => text);
}
