namespace Deadwall.Game.Online;

/// <summary>The latest accepted login of this run: whose cloud copy the requests speak of.</summary>
public sealed class PlayerSaveModel
{
    public string SessionKey { get; private set; } = "";
    public string UserId { get; private set; } = "";
    public string Avatar { get; private set; } = "";
    public bool UserNew { get; private set; }

    /// <summary>Takes the reply's account and records it in the login row. A change of account forgets the upload
    /// hashes, so that the new account receives every table.</summary>
    public void ParseData(ServiceReply reply)
    {
        SessionKey = reply.Text(Key.SESSION_KEY) ?? SessionKey;
        UserId = reply.Text(Key.USER_ID) ?? UserId;
        Avatar = reply.Text(Key.AVATAR) ?? Avatar;
        if (reply.Has(Key.USER_NEW))
            UserNew = reply.Number(Key.USER_NEW) == 1;

        var manager = PlayerManager.GetInstance();
        var login = manager.playerSaveLoginDBModel;
        if (login.userId != UserId)
            GamePlayerRefUtil.ClearDataMacs();
        login.login = 1;
        login.sessionKey = SessionKey;
        login.userId = UserId;
        login.fbId = Avatar;
        login.lastimeSync = AntiCheatManager.Stamp(Time.DeviceNow);
        manager.SavePlayerSaveLoginDBModel();
    }
}
