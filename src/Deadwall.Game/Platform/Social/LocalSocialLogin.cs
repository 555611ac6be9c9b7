namespace Deadwall.Game.Platform;

/// <summary>A social service with nobody signed in.</summary>
public sealed class LocalSocialLogin : ISocialLogin
{
    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn => false;
    public bool AutoLogAppEvents { get; set; } = true;

    public void Init(Action done, Action<bool> gameShown)
    {
        IsInitialized = true;
        done();
    }

    public void ActivateApp() => Log.Debug("social: app activated");

    public void FetchDeferredAppLink(Action<string> answer) => answer("");
}
