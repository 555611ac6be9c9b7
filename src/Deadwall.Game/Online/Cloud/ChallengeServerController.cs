namespace Deadwall.Game.Online;

/// <summary>
/// Logs in when the game starts: with the social account when the player linked one and is still signed in, else with
/// this device. An accepted login backs the save up.
/// </summary>
public sealed class ChallengeServerController : Component
{
    /// <summary>The running login, for whoever waits on it.</summary>
    public Routine? Login { get; private set; }

    /// <summary>Made at start-up, and only when the game knows where its service is.</summary>
    public static ChallengeServerController? Create() =>
        SaveGameController.IsAvailable
            ? Globals.Ensure(static () => Scene.Keep(new ChallengeServerController().Named("Device Login")))
            : null;

    public void ChallengeServer()
    {
        var social = PlatformServices.SocialLogin;
        var login = PlayerManager.GetInstance().playerSaveLoginDBModel;
        var form =
            !string.IsNullOrEmpty(login.fbId) && social.IsLoggedIn
                ? (SaveGameConfig.URL_LOGIN, Request.Login(social.UserId, social.UserName, SaveGameConfig.deviceType))
                : (SaveGameConfig.URL_CHALLENGE, Request.ChallengeServer(SaveGameConfig.deviceType));
        Login = Run(Posting(form.Item1, form.Item2));
    }

    public void ProgressDataLogin(string dataJson) =>
        SaveGameController.Instance.AcceptLogin(ServiceReply.Read(dataJson), linking: false);

    protected override void Start() => ChallengeServer();

    private Steps Posting(string url, OrderedDictionary<string, string> form)
    {
        if (!PlatformServices.Device.IsReachable)
            yield break;
        var call = ServiceCall.Post(url, form);
        yield return Wait.Until(call.Done);
        if (call.Error is { } error)
        {
            Log.Info($"The game service did not answer the login: {error}");
            yield break;
        }
        ProgressDataLogin(call.Body);
    }
}
