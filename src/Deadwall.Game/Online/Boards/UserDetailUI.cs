namespace Deadwall.Game.Online;

/// <summary>
/// The player's card on the leaderboard popup: who they are, their level, stars and VIP badge, and the account's link
/// or unlink.
/// </summary>
public sealed class UserDetailUI : Component
{
    private const string JoinNote = "top_join";

    /// <summary>True for the copy on the leaderboard popup.</summary>
    public bool profileOnTopUser;

    private readonly Image imgAvatar = Kit.Icon("heroes", 120);
    private readonly Label lblUserName2 = Kit.Heading().FontSize(44).LimitWidth(440).Aligned(Side.Left);
    private readonly Label lblNotes = Kit.Caption().Wrapping().Wide().Aligned(Side.Left);
    private readonly Label lblLevel = Kit.Number();
    private readonly Label lblTotalStar = Kit.Number();
    private readonly Image iconVip = Kit.Icon("crown", 56);
    private ToneButton btnLinkFb = null!;
    private ToneButton btnUnlink = null!;

    public static UserDetailUI? instance { get; private set; }

    public static UserDetailUI Build(bool onTopUser)
    {
        var panel = new UserDetailUI { profileOnTopUser = onTopUser };
        panel.lblUserName2.ReadsTags = false;
        panel.btnLinkFb = Kit.Button("link_account", Tone.Go, panel.LinkAccountWithFb, "key")
            .Named("user-link")
            .Width(300);
        panel.btnUnlink = Kit.Button("account_unlink", Tone.Stop, panel.UnLinkAccount).Named("user-unlink").Width(300);
        var facts = Kit.Row(
            24,
            Kit.IconLabel("fight", panel.lblLevel),
            Kit.IconLabel("star", panel.lblTotalStar),
            panel.iconVip
        );
        var words = Kit.Column(6, panel.lblUserName2, facts, panel.lblNotes).Aligned(Side.Left).Wide();
        Kit.Row(20, panel.imgAvatar, words, Kit.Column(0, panel.btnLinkFb, panel.btnUnlink))
            .Padded(20, 14)
            .On(Surface.Card)
            .Wide()
            .Under(panel);
        return panel.Wide().Height(190).Named("user-detail");
    }

    public void ReloadUserData()
    {
        var player = PlayerManager.GetInstance().playerdata;
        var login = PlayerManager.GetInstance().playerSaveLoginDBModel;
        lblTotalStar.Text = TkHelper.FormatGameMoney(GameStageManager.GetInstance().GetTotalStar());
        lblLevel.Text = TkHelper.FormatGameMoney(player.zoneID * 10 + player.stageID - 10);
        iconVip.SetActive(player.vipLevel > 1);
        var linked = login.login > 0;
        var available = SaveGameController.IsAvailable;
        if (!linked)
        {
            lblUserName2.Text = player.name ?? "";
            lblNotes.SetTerm(profileOnTopUser ? JoinNote : "link_account");
            if (Readout.PortraitOf(player.mainHero) is { } portrait && player.mainHero > 0)
                imgAvatar.SetIcon(portrait);
        }
        else
        {
            lblUserName2.Text = login.userName ?? "";
            lblNotes.SetTerm("account_linked");
        }
        lblNotes.SetActive(available && (!linked || !profileOnTopUser));
        btnLinkFb.SetActive(available && !linked);
        btnUnlink.SetActive(available && linked);
    }

    public void LinkAccountWithFb()
    {
        if (PlayerManager.GetInstance().playerSaveLoginDBModel.login <= 0)
            SaveGameCorvaneManager.Instance.LoginWithFb();
    }

    /// <summary>Asks first; the account is then forgotten, the name kept.</summary>
    public void UnLinkAccount() =>
        MainController
            .GetInstance()
            .ShowPopupConfirm(
                "",
                Terms.Get("unlink_account_msg"),
                Terms.Get("unlink"),
                SaveGameCorvaneManager.Instance.UnlinkAccount
            );

    protected override void Shown()
    {
        if (!profileOnTopUser)
            instance = this;
        ReloadUserData();
        SaveGameController.AccountChanged += ReloadUserData;
    }

    protected override void Hidden() => SaveGameController.AccountChanged -= ReloadUserData;
}
