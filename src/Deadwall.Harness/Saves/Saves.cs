namespace Deadwall.Harness;

/// <summary>
/// Staged saves. Each is an action that runs in a game with no scene, which then quits, so the save on disk is one that
/// the game itself wrote. They add up: <c>Saves.New + (() => …)</c>.
/// </summary>
public static partial class Saves
{
    /// <summary>Nothing on disk: the first launch after installing.</summary>
    public static Action? New => null;
}
