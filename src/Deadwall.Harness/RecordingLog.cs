using Microsoft.Extensions.Logging;

namespace Deadwall.Harness;

public sealed record LogEntry(LogLevel Level, string Message, Exception? Cause);

/// <summary>
/// Keeps what a game logs, and the errors that no one has answered for yet. A warning that something was dropped counts
/// as an error.
/// </summary>
public sealed class RecordingLog : ILogger
{
    private readonly List<LogEntry> entries = [];
    private readonly List<LogEntry> errors = [];

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (entries)
                return [.. entries];
        }
    }

    /// <summary>The errors logged since the last call.</summary>
    public LogEntry[] TakeErrors()
    {
        lock (entries)
        {
            LogEntry[] taken = errors.Count == 0 ? [] : [.. errors];
            errors.Clear();
            return taken;
        }
    }

    public bool IsEnabled(LogLevel level) => true;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Log<TState>(
        LogLevel level,
        EventId id,
        TState state,
        Exception? cause,
        Func<TState, Exception?, string> format
    )
    {
        var entry = new LogEntry(level, format(state, cause), cause);
        lock (entries)
        {
            entries.Add(entry);
            if (level >= LogLevel.Error || id == Engine.Log.LostContent)
                errors.Add(entry);
        }
    }
}
