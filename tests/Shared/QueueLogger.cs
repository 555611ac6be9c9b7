using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Deadwall.Testing;

/// <summary>Keeps every line that the game service logs, so that a test can read what it wrote.</summary>
internal sealed class QueueLogger(ConcurrentQueue<string> into) : ILoggerProvider, ILogger
{
    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    ) => into.Enqueue(formatter(state, exception));

    public void Dispose() { }
}
