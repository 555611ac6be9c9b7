namespace Deadwall.Harness;

/// <summary>The game logged an error, or did not let the script do what it set out to do.</summary>
public sealed class GameFailedException(string message, Exception? cause = null) : Exception(message, cause);
