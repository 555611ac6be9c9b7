namespace Deadwall.Game.Ui;

/// <summary>The profile popup: who the player is, over what they have done.</summary>
public sealed class ProfileController : Component
{
    private readonly Avatar imgAvatar = new(230);
    private readonly Label lblName = Kit.Title().LimitWidth(540);
    private readonly Label lblID = Kit.Caption().LimitWidth(540);
    private readonly Label lastTimeSync = Kit.Caption().LimitWidth(540);

    public static ProfileController Build()
    {
        var profile = new ProfileController();
        profile.lblName.ReadsTags = profile.lblID.ReadsTags = profile.lastTimeSync.ReadsTags = false;
        var statistics = new UserStatisticUI();
        var words = Kit.Column(4, profile.lblName, profile.lblID, profile.lastTimeSync).Aligned(Side.Left).Wide();
        var frame = Kit.Popup("", profile.ClosePopup, Kit.Row(36, profile.imgAvatar, words), statistics);
        statistics.langProfile = frame.Title;
        return frame.Node.Attach(profile);
    }

    public void LoadUserData()
    {
        var login = PlayerManager.GetInstance().playerSaveLoginDBModel;
        lastTimeSync.SetActive(Avatar.IsLinked);
        lastTimeSync.Text = login.lastimeSync ?? "";
        if (imgAvatar.ShowPlayer() is not { } name)
            return;
        lblName.Text = name;
        lblID.Text = Avatar.IsLinked ? Terms.Format("profile_id", login.userId) : Terms.Get("profile_no_id");
    }

    protected override void Shown() => LoadUserData();
}
