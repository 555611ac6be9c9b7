namespace Deadwall.Game.Platform;

/// <summary>Signing in with a social account.</summary>
public interface ISocialLogin
{
    bool IsInitialized { get; }

    /// <summary>Whether someone is signed in. Accounts of the game's own come with the online services.</summary>
    bool IsLoggedIn { get; }
    bool AutoLogAppEvents { get; set; }

    /// <param name="done">Called when the attempt is over, whether or not it succeeded.</param>
    /// <param name="gameShown">Told false when the service covers the game, and true when it uncovers it.</param>
    void Init(Action done, Action<bool> gameShown);

    void ActivateApp();

    /// <summary>Asks for the link that led to this install. It is empty when there was none.</summary>
    void FetchDeferredAppLink(Action<string> answer);
}
