namespace Deadwall.Game.Persistence;

/// <summary>The game cannot start on its data folder. The message tells the player why.</summary>
public sealed class SaveException(string message, Exception cause) : Exception(message, cause);
