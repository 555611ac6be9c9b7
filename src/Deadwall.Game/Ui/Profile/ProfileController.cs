/*
 * Builds the profile popup and keeps its account part in step with the login. Build makes the
 * controller, frames its labels and buttons, hands the frame's title to the statistics panel and
 * attaches the controller to the frame's node. Shown fills the popup through LoadUserData and
 * subscribes that method to AccountChanged until Hidden, so a change of account redraws it only
 * while it is shown.
 */
namespace Deadwall.Game.Ui;

/// <summary>The profile popup: who the player is, over what they have done.</summary>
public sealed class ProfileController : Component
{
    private readonly Avatar imgAvatar = new(230);
    private readonly Label lblName = Kit.Title().LimitWidth(540);
    private readonly Label lblID = Kit.Caption().LimitWidth(540);
    private readonly Label lastTimeSync = Kit.Caption().LimitWidth(540);
    private readonly ToneButton linkAccountObj;
    private readonly ToneButton unLinkAccount;
    private readonly UserStatisticUI statistics = new();

    private ProfileController()
    {
        linkAccountObj = Kit.Button("link_account", Tone.Go, loginWithFBAction, "key").Named("profile-link").Width(360);
        unLinkAccount = Kit.Button("account_unlink", Tone.Stop, UnlinkAccountAction).Named("profile-unlink").Width(360);
    }

    public static ProfileController Build()
    {
        var profile = new ProfileController();
        // These labels take values such as the account's user name and id, so tags in them are not
        // to be read.
        profile.lblName.ReadsTags = profile.lblID.ReadsTags = profile.lastTimeSync.ReadsTags = false;
        var statistics = profile.statistics;
        var words = Kit.Column(
                4,
                profile.lblName,
                profile.lblID,
                profile.lastTimeSync,
                profile.linkAccountObj,
                profile.unLinkAccount
            )
            .Aligned(Side.Left)
            .Wide();
        var frame = Kit.Popup("", profile.ClosePopup, Kit.Row(36, profile.imgAvatar, words), statistics);
        statistics.langProfile = frame.Title;
        return frame.Node.Attach(profile);
    }

    public void LoadUserData()
    {
        var login = PlayerManager.GetInstance().playerSaveLoginDBModel;
        // Without the service neither button shows; with it exactly one does, by whether the login
        // has a user id.
        linkAccountObj.SetActive(SaveGameController.IsAvailable && !Avatar.IsLinked);
        unLinkAccount.SetActive(SaveGameController.IsAvailable && Avatar.IsLinked);
        lastTimeSync.SetActive(Avatar.IsLinked);
        // SyncedAt checks the stamp before parsing it, so one that cannot be read leaves this line
        // empty.
        lastTimeSync.Text = SyncedAt(login.lastimeSync);
        statistics.ShowWarning(!Avatar.IsLinked);
        // No name means neither an account name nor a main hero was found. The name and id then
        // keep their earlier text, though everything above has been refreshed.
        if (imgAvatar.ShowPlayer() is not { } name)
            return;
        lblName.Text = name;
        lblID.Text = Avatar.IsLinked ? Terms.Format("profile_id", login.userId) : Terms.Get("profile_no_id");
    }

    public void loginWithFBAction()
    {
        Log.Debug("Checkpoint==>LinkFaceBook Start");
        SaveGameCorvaneManager.Instance.LoginWithFb();
    }

    public void UnlinkAccountAction()
    {
        SaveGameCorvaneManager.Instance.UnlinkAccount();
        LoadUserData();
    }

    protected override void Shown()
    {
        LoadUserData();
        SaveGameController.AccountChanged += LoadUserData;
    }

    protected override void Hidden() => SaveGameController.AccountChanged -= LoadUserData;

    /// <summary>When the account last heard from the service, as a date and time rather than the ticks it is kept in.</summary>
    private static string SyncedAt(string? stamp) =>
        AntiCheatManager.GetInstance().CheckParseDate(stamp)
            ? Terms.Format(
                "profile_synced",
                AntiCheatManager
                    .GetInstance()
                    .ParseDateTime(stamp)
                    .ToString("yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture)
            )
            : "";
}
