namespace Deadwall.Tools.Check;

/// <summary>
/// Loads one feature's content through the game's own loaders. It runs in a game of its own that has no scene and reads
/// JSON strictly; what it throws and what the game logs as an error count as faults too.
/// </summary>
internal interface IContentCheck
{
    void Run(ContentReport report);
}
