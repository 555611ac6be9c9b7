namespace Deadwall.Game.Online;

/// <summary>
/// The cloud save's login state and its whole uploads. It lives across scenes; its requests run off the game's thread
/// and their answers resume its routines on it.
/// </summary>
public sealed class SaveGameController : Component
{
    private const string ReloginDeviceName = "Android";
    private const string Rejected = "99";

    // The account whose question of which copy to keep this device has not answered yet.
    private const string UnansweredKey = "cloudCopyUnanswered";

    /// <summary>True while this run holds a login that the service accepted.</summary>
    public bool CanSaveData;

    /// <summary>Raised when the account changes, so that the screens of this game that show it can say so.</summary>
    public static event Action? AccountChanged
    {
        add => Globals.Ensure<Listeners>().changed += value;
        remove => Globals.Ensure<Listeners>().changed -= value;
    }

    public static SaveGameController Instance =>
        Globals.Ensure(static () => Scene.Keep(new SaveGameController().Named("Cloud Save")));

    /// <summary>The latest accepted login since the game started.</summary>
    public static PlayerSaveModel PlayerSave => Globals.Ensure<PlayerSaveModel>();

    public static IReadOnlyList<string> ListKeyNameNeedLoad => CloudTables.Restored;

    /// <summary>
    /// Whether this device has yet to say which copy to keep for the account it is logged in with: until it does, the
    /// account does not count as synced here and nothing is uploaded to it, so that an unanswered question never lets
    /// a fresh install overwrite the backup.
    /// </summary>
    public static bool AwaitsAnswer => UnansweredAccount is { Length: > 0 } id && id == PlayerSave.UserId;

    /// <summary>Whether the game knows where its service is.</summary>
    public static bool IsAvailable => GameServiceSettings.Current.IsAvailable;

    /// <summary>Uploads every table that changed since its last upload, one after another.</summary>
    public Routine SaveGameFirstTime() => Run(Uploading());

    /// <summary>Takes the cloud copy behind the loading indicator, then starts the game again on it.</summary>
    public Routine LoadSaveGameDataFirstTime() => Run(Restoring());

    /// <summary>Packs one table and sends it when it differs from what was last stored.</summary>
    public Steps SaveGameOneType(Type table)
    {
        if (!CanSaveData || AwaitsAnswer)
            yield break;
        var name = table.Name;
        var packed = SaveGameManager.Pack(PlayerManager.GetInstance().ds.All(table));
        if (GamePlayerRefUtil.GetDataMac(name) == TkHelper.GenMacSignature(packed))
        {
            Log.Debug($"Checkpoint:SaveGameOneType:{name}==>NoChange");
            yield return Wait.NextFrame;
            yield break;
        }
        Log.Debug($"Checkpoint:SaveGameOneType:{name}==>Changed");
        yield return Wait.For(
            SaveGameManager.Instance.SaveGame2Server(new Dictionary<string, string> { [name] = packed })
        );
    }

    /// <summary>Takes an accepted login: records the account, then backs up this device or asks which copy to keep.</summary>
    /// <param name="linking">The player asked for this login, so a known account always brings the question.</param>
    /// <returns>False when the reply names no account, which leaves everything as it was.</returns>
    public bool AcceptLogin(ServiceReply reply, bool linking)
    {
        if (!reply.IsObject || (reply.HasStatus && !reply.IsSuccess) || string.IsNullOrEmpty(reply.Text(Key.USER_ID)))
            return false;
        var id = reply.Text(Key.USER_ID);
        var syncedHere = PlayerManager.GetInstance().playerSaveLoginDBModel.userId == id && UnansweredAccount != id;
        CanSaveData = true;
        PlayerSave.ParseData(reply);
        AnnounceAccountChange();
        if (PlayerSave.UserNew)
        {
            if (linking)
                MainController.GetInstance().ShowAlert("", Terms.Get("alert_success_link"));
            SaveGameFirstTime();
        }
        else if (syncedHere && !linking)
            SaveGameFirstTime();
        else
            AskWhichCopy();
        return true;
    }

    /// <summary>
    /// Asks whether to take the cloud copy or to keep this device's and overwrite the cloud's. The question stands until
    /// it is answered, on a later start too: keeping this device's copy answers it, and so does a restore.
    /// </summary>
    public void AskWhichCopy()
    {
        UnansweredAccount = PlayerSave.UserId;
        Run(Asking());
    }

    /// <summary>The account whose question of <see cref="AskWhichCopy"/> this device has not answered, or "".</summary>
    public static string UnansweredAccount
    {
        get => Prefs.GetString(UnansweredKey);
        set => Prefs.SetString(UnansweredKey, value);
    }

    /// <summary>The question of <see cref="AskWhichCopy"/> is answered: the account is synced here from now on.</summary>
    public static void Answered() => Prefs.DeleteKey(UnansweredKey);

    // A guide's spotlight lies over every popup and takes its taps, and a change of scene closes the popup on top.
    private Steps Asking()
    {
        var main = MainController.GetInstance();
        yield return Wait.Until(() =>
            !main.IsChangingScene && !main.IsCovered && Globals.Get<GameDataManager>() is not { onTutorial: true }
        );
        main.ShowPopupConfirm(
            "",
            Terms.Get("alert_get_data_cloud"),
            Terms.Get("yes"),
            static () => MainController.GetInstance().goToScecen(SynDataController.SceneName),
            static () =>
            {
                Answered();
                SaveGameCorvaneManager.Instance.OverWriteAction();
            },
            Terms.Get("no")
        );
    }

    /// <summary>Forgets the account on this device and signs out of the social service. The name stays.</summary>
    public void Logout()
    {
        CanSaveData = false;
        Prefs.SetInt(LoginSeverControler.KEY_LOGINED_FACE, 0);
        var manager = PlayerManager.GetInstance();
        var login = manager.playerSaveLoginDBModel;
        login.login = 0;
        login.sessionKey = login.userId = login.fbId = login.lastimeSync = "";
        manager.SavePlayerSaveLoginDBModel();
        PlatformServices.SocialLogin.LogOut();
        AnnounceAccountChange();
    }

    /// <summary>Logs in again with the social account after the service refused the current login.</summary>
    public void ReLoginServer()
    {
        var social = PlatformServices.SocialLogin;
        if (!social.IsLoggedIn)
            return;
        Run(Relogging(Request.Login(social.UserId, ReloginDeviceName, SaveGameConfig.deviceType)));
    }

    /// <summary>A login reply after a refusal: taken quietly, with no question and no upload.</summary>
    public void ProgressDataLogin(string dataJson)
    {
        var reply = ServiceReply.Read(dataJson);
        if (!reply.IsObject || (reply.HasStatus && !reply.IsSuccess) || string.IsNullOrEmpty(reply.Text(Key.USER_ID)))
            return;
        CanSaveData = true;
        PlayerSave.ParseData(reply);
    }

    public void OnSaveGameListener(string msg, string key, bool isSuccess)
    {
        Log.Debug($"Key :{key}==> Response :{msg}");
        if (!isSuccess && msg == Rejected)
        {
            CanSaveData = false;
            ReLoginServer();
        }
    }

    public void OnLoadGameListener(string msg, string key, bool isSuccess)
    {
        if (isSuccess)
            return;
        Log.Debug($"{key}: {msg}");
        if (msg == Rejected)
        {
            CanSaveData = false;
            ReLoginServer();
        }
    }

    public static void AnnounceAccountChange() => Globals.Get<Listeners>()?.changed?.Invoke();

    protected override void Wake()
    {
        SaveGameManager.Instance.OnSaveGameListener += OnSaveGameListener;
        SaveGameManager.Instance.OnLoadGameListener += OnLoadGameListener;
    }

    protected override void Destroyed()
    {
        SaveGameManager.Instance.OnSaveGameListener -= OnSaveGameListener;
        SaveGameManager.Instance.OnLoadGameListener -= OnLoadGameListener;
    }

    private Steps Uploading()
    {
        if (!PlatformServices.Device.IsReachable || !CanSaveData)
            yield break;
        foreach (var table in CloudTables.Uploaded)
            yield return Wait.For(SaveGameOneType(table));
    }

    private Steps Restoring()
    {
        var main = MainController.GetInstance();
        main.ShowPopupLoading(true);
        var restore = new CloudRestore();
        yield return Wait.For(restore.Run());
        main.ShowPopupLoading(false);
        if (restore.Succeeded)
            main.goToScecen(GameDataManager.SplashScene);
        else
            main.ShowAlert("", Terms.Get(restore.FailureTerm!));
    }

    private Steps Relogging(OrderedDictionary<string, string> form)
    {
        var call = ServiceCall.Post(SaveGameConfig.URL_LOGIN, form);
        yield return Wait.Until(call.Done);
        if (call.Error is null)
            ProgressDataLogin(call.Body);
    }

    /// <summary>The screens of the running game that follow its account; a game on another thread has its own.</summary>
    private sealed class Listeners
    {
        public Action? changed;
    }
}
