using Microsoft.Extensions.Logging;

namespace Deadwall.Desktop;

/// <summary>The log in the data folder. Once it has grown long, a start sets it aside and begins another.</summary>
internal sealed class FileLog : ILogger, IDisposable
{
    /// <summary>A fault that repeats in every frame must not fill the disk.</summary>
    private const long MaxBytes = 8 << 20;

    private const long LongBytes = 1 << 20;

    private readonly StreamWriter writer;

    public FileLog(string folder)
    {
        try
        {
            FilePath = Path.Combine(Directory.CreateDirectory(folder).FullName, "deadwall.log");
            if (new FileInfo(FilePath) is { Exists: true, Length: > LongBytes })
                File.Move(FilePath, Path.ChangeExtension(FilePath, ".previous.log"), overwrite: true);
            writer = new StreamWriter(File.Open(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite))
            {
                AutoFlush = true,
            };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"cannot write to the data folder '{folder}': {error.Message}", error);
        }
    }

    public string FilePath { get; }

    public bool IsEnabled(LogLevel level) => level >= LogLevel.Information;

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
        if (!IsEnabled(level))
            return;

        lock (writer)
        {
            try
            {
                // A second copy of the game may have written since.
                if (writer.BaseStream.CanWrite && writer.BaseStream.Seek(0, SeekOrigin.End) < MaxBytes)
                    writer.WriteLine(
                        $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {format(state, cause)}\n{cause}".TrimEnd()
                    );
            }
            catch (IOException error)
            {
                // A full disk costs the log, not the game.
                Console.Error.WriteLine($"deadwall: cannot write to the log: {error.Message}");
            }
        }
    }

    public void Dispose()
    {
        lock (writer)
            writer.Dispose();
    }
}
