namespace Deadwall.Desktop;

/// <summary>Something about this machine keeps the game from starting. The message is one line for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
