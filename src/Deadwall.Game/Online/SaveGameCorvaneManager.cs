namespace Deadwall.Game.Online;

/// <summary>The cloud save as the rest of the game sees it: told of each table that changes, and the account's doors.</summary>
public sealed class SaveGameCorvaneManager
{
    private const string LastSyncKey = "lastSynTime";
    private static readonly TimeSpan SyncSpacing = TimeSpan.FromMinutes(5);

    /// <summary>The tables that have changed since the game started.</summary>
    public readonly HashSet<string> listTableDataName = [];

    public static SaveGameCorvaneManager Instance => Globals.Ensure<SaveGameCorvaneManager>();

    public SaveGameController getSaveGameController() => SaveGameController.Instance;

    public void ChangeDataOnDB(string tableName) => listTableDataName.Add(tableName);

    /// <summary>Told of each finished purchase. Uploads follow logins and syncs, so a purchase starts none.</summary>
    public void CheckData() { }

    /// <summary>Links the game to a social account, asking for a sign-in first when there is none.</summary>
    public void LoginWithFb() => LoginSeverControler.Instance.LoginFacebook();

    /// <summary>There is no second social service.</summary>
    public void LoginWithGG() { }

    public void UnlinkAccount() => SaveGameController.Instance.Logout();

    /// <summary>Takes the cloud copy in place of this device's, and starts the game again on it.</summary>
    public void GetNewDataAction() => SaveGameController.Instance.LoadSaveGameDataFirstTime();

    /// <summary>Keeps this device's copy: every table goes to the cloud, changed since its last upload or not.</summary>
    public void OverWriteAction()
    {
        GamePlayerRefUtil.ClearDataMacs();
        SaveGameController.Instance.SaveGameFirstTime();
    }

    /// <summary>Uploads what changed, at most once in five minutes.</summary>
    public void forceSynData()
    {
        var controller = SaveGameController.Instance;
        var login = PlayerManager.GetInstance().playerSaveLoginDBModel;
        controller.CanSaveData = login.login > 0;
        if (!PlatformServices.Device.IsReachable)
            return;
        var now = Time.DeviceNow;
        if (
            long.TryParse(Prefs.GetString(LastSyncKey), out var ticks)
            && ticks is >= 0
            && ticks <= DateTime.MaxValue.Ticks
            && now - new DateTime(ticks) < SyncSpacing
        )
            return;
        controller.SaveGameFirstTime();
        Prefs.SetString(LastSyncKey, AntiCheatManager.Stamp(now));
        login.lastimeSync = AntiCheatManager.Stamp(now);
    }
}
