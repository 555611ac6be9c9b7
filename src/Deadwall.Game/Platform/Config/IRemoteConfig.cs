namespace Deadwall.Game.Platform;

/// <summary>Values that tune the game without a new build. A key that is not there gives its fallback.</summary>
public interface IRemoteConfig
{
    IReadOnlyCollection<string> Keys { get; }

    /// <summary>Asks for the current values, and calls back if and when they arrive.</summary>
    void Fetch(Action completed);

    int GetInt(string key, int fallback);

    float GetFloat(string key, float fallback);

    string GetString(string key, string fallback);
}
