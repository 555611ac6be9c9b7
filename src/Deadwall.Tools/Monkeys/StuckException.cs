namespace Deadwall.Tools.Monkeys;

/// <summary>Nothing has failed, yet the player cannot go on.</summary>
internal sealed class StuckException(string message) : Exception(message);
