namespace Deadwall.Game.Online;

/// <summary>Links the game to the player's social account, which then names their cloud copy.</summary>
public sealed class LoginSeverControler
{
    public const string KEY_LOGINED_FACE = "loginfacebooked";

    private const float HideDelay = 0.25f;

    public string FBId { get; private set; } = "";
    public string UserName { get; private set; } = "";

    public static LoginSeverControler Instance => Globals.Ensure<LoginSeverControler>();

    /// <summary>Signs in on the social service, asking for a name when nobody is signed in, then logs in with it.</summary>
    public void LoginFacebook()
    {
        if (!PlatformServices.Device.IsReachable)
            return;
        if (!PlatformServices.SocialLogin.IsLoggedIn)
        {
            CallFBLogin();
            return;
        }
        MainController.GetInstance().ShowPopupLoading(true);
        HandleFBResult();
    }

    /// <summary>Asks the player for the name to sign in under.</summary>
    public void CallFBLogin() => SocialSignInPopup.Show(HandleFBResult);

    /// <summary>After the social service answered: logs in when someone is signed in.</summary>
    public void HandleFBResult()
    {
        var social = PlatformServices.SocialLogin;
        if (!social.IsLoggedIn)
        {
            Log.Debug("Checkpoint==>User cancelled login");
            return;
        }
        FBId = social.UserId;
        PlayerManager.GetInstance().playerSaveLoginDBModel.fbId = FBId;
        DisplayUsername(social.UserName);
    }

    public void DisplayUsername(string name)
    {
        Prefs.SetInt(KEY_LOGINED_FACE, 1);
        UserName = name;
        PlayerManager.GetInstance().playerSaveLoginDBModel.userName = UserName;
        LoginServer();
    }

    /// <summary>Posts the login with the social account's id and name.</summary>
    public Routine LoginServer() => LoginServerWithID(FBId, UserName);

    public Routine LoginServerWithID(string userID, string userName) =>
        SaveGameController.Instance.Run(Posting(Request.Login(userID, userName, SaveGameConfig.deviceType)));

    public void ProgressDataLogin(string dataJson) =>
        SaveGameController.Instance.AcceptLogin(ServiceReply.Read(dataJson), linking: true);

    private Steps Posting(OrderedDictionary<string, string> form)
    {
        var call = ServiceCall.Post(SaveGameConfig.URL_LOGIN, form);
        yield return Wait.Until(call.Done);
        if (call.Error is { } error)
        {
            Log.Info($"The game service did not answer the link: {error}");
            MainController.GetInstance().ShowPopupLoading(false);
            yield break;
        }
        if (!SaveGameController.Instance.AcceptLogin(ServiceReply.Read(call.Body), linking: true))
            MainController.GetInstance().ShowAlert("", Terms.Get("account_link_failed"));
        yield return Wait.RealSeconds(HideDelay);
        MainController.GetInstance().ShowPopupLoading(false);
    }
}
