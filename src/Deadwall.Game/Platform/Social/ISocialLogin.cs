namespace Deadwall.Game.Platform;

/// <summary>Signing in with a social account.</summary>
public interface ISocialLogin
{
    bool IsInitialized { get; }

    /// <summary>Whether someone is signed in.</summary>
    bool IsLoggedIn { get; }

    /// <summary>The signed-in user's id on the social service; empty when nobody is signed in.</summary>
    string UserId { get; }

    /// <summary>The signed-in user's name; empty when nobody is signed in.</summary>
    string UserName { get; }
    bool AutoLogAppEvents { get; set; }

    /// <param name="done">Called when the attempt is over, whether or not it succeeded.</param>
    /// <param name="gameShown">Told false when the service covers the game, and true when it uncovers it.</param>
    void Init(Action done, Action<bool> gameShown);

    void ActivateApp();

    /// <summary>Signs in under a name. False, with nobody signed in, when the name cannot be used.</summary>
    bool LogIn(string name);

    void LogOut();

    /// <summary>Asks for the link that led to this install. It is empty when there was none.</summary>
    void FetchDeferredAppLink(Action<string> answer);
}
