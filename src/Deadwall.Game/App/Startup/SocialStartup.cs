/*
 * Starts the social login from the title's Wake. A service that is already up goes straight to
 * InitCallback; otherwise Init receives it, with a handler that stops game time while the game is
 * hidden and restores a scale of 1 afterwards.
 */
namespace Deadwall.Game.App;

/// <summary>Wakes the social-login service. The game starts whether or not that works.</summary>
internal static class SocialStartup
{
    private static ISocialLogin Service => PlatformServices.SocialLogin;

    public static void Initialize()
    {
        if (Service.IsInitialized)
            InitCallback();
        else
            Service.Init(InitCallback, static isGameShown => Time.Scale = isGameShown ? 1 : 0);
    }

    private static void InitCallback()
    {
        // Checked again because Init can call back without having succeeded.
        if (!Service.IsInitialized)
        {
            Log.Warning("The social service did not start.");
            return;
        }
        Log.Debug(Service.IsLoggedIn ? "social: signed in" : "social: nobody is signed in");

        Service.ActivateApp();
        Service.FetchDeferredAppLink(DeepLinkCallback);
        Service.AutoLogAppEvents = false;
    }

    private static void DeepLinkCallback(string url)
    {
        if (url.Length > 0)
            Log.Info(url);
    }
}
