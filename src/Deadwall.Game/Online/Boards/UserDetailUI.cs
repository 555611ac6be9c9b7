namespace Deadwall.Game.Online;

/// <summary>
/// The player's card on the leaderboard popup: who they are, their level, stars and VIP badge, and the account's link
/// or unlink. A linked player with a social picture shows it in place of their main hero.
/// </summary>
public sealed class UserDetailUI : Component
{
    private const string JoinNote = "top_join";
    private const string SocialMark = "fb";

    /// <summary>True for the copy on the leaderboard popup.</summary>
    public bool profileOnTopUser;

    /// <summary>A portrait for each main hero, the first for hero 1: the picture of a player who is not linked.</summary>
    public string?[] avatarDefault = [];

    private readonly Image imgAvatar = Kit.Icon("heroes", 120).Named("user-avatar");
    private readonly Label lblUserName2 = Kit.Heading().FontSize(44).LimitWidth(440).Aligned(Side.Left);
    private readonly Label lblNotes = Kit.Caption().Wrapping().Wide().Aligned(Side.Left);
    private readonly Label lblWarning = Kit.Caption("account_warning").Wrapping().Wide().Aligned(Side.Left);
    private readonly Label lblLevel = Kit.Number();
    private readonly Label lblTotalStar = Kit.Number();
    private readonly Image iconVip = Kit.Icon("crown", 56);
    private ToneButton btnLinkFb = null!;
    private ToneButton btnUnlink = null!;
    private Label langUnlink = null!;

    /// <summary>The question whether to take the cloud copy or to overwrite it, over the card.</summary>
    private Node? popupConfirmp;

    /// <summary>The links to other sign-in services, for a screen that offers them; the game knows only one.</summary>
    public Node? btnLinkGoogle;
    public Node? btnLinkApple;

    public static UserDetailUI Build(bool onTopUser)
    {
        var panel = new UserDetailUI { profileOnTopUser = onTopUser, avatarDefault = MainHeroPortraits() };
        panel.lblUserName2.ReadsTags = false;
        panel.btnLinkFb = Kit.Button("link_account", Tone.Go, panel.LinkAccountWithFb, "key")
            .Named("user-link")
            .Width(300);
        panel.btnUnlink = Kit.Button("account_unlink", Tone.Stop, panel.UnLinkAccount).Named("user-unlink").Width(300);
        panel.langUnlink = panel.btnUnlink.Label;
        var facts = Kit.Row(
            24,
            Kit.IconLabel("fight", panel.lblLevel),
            Kit.IconLabel("star", panel.lblTotalStar),
            panel.iconVip
        );
        var words = Kit.Column(6, panel.lblUserName2, facts, panel.lblNotes, panel.lblWarning)
            .Aligned(Side.Left)
            .Wide();
        Kit.Row(20, panel.imgAvatar, words, Kit.Column(0, panel.btnLinkFb, panel.btnUnlink))
            .Padded(20, 14)
            .On(Surface.Card)
            .Wide()
            .Under(panel);
        panel.popupConfirmp = Kit.Row(
                20,
                Kit.Text("alert_get_data_cloud").Wrapping().Wide().Aligned(Side.Left),
                Kit.Column(
                    8,
                    Kit.Button("yes", Tone.Go, panel.GetNewDataAction).Named("user-take-cloud").Width(240),
                    Kit.Button("no", Tone.Stop, panel.OverWriteAction).Named("user-keep-device").Width(240)
                )
            )
            .Padded(24, 14)
            .On(Surface.Card)
            .Fill()
            .Named("user-which-copy")
            .Under(panel)
            .Inactive();
        return panel.Wide().Height(220).Named("user-detail");
    }

    /// <summary>The portraits of the main heroes in the order of their ids, from 1.</summary>
    public static string?[] MainHeroPortraits()
    {
        var portraits = new string?[GameAssetDataManager.GetInstance().heroSkillIConData.listKillIconModel.Count];
        for (var index = 0; index < portraits.Length; index++)
            portraits[index] = Readout.PortraitOf(index + 1);
        return portraits;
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
            if (player.mainHero > 0 && avatarDefault.Length > 0)
                imgAvatar.SetIcon(avatarDefault[(player.mainHero - 1) % avatarDefault.Length]);
        }
        else
        {
            lblUserName2.Text = login.userName ?? "";
            lblNotes.SetTerm("account_linked");
            var picture = login.fbId ?? "";
            if (PlatformServices.Device.IsReachable && Node.IsShown && picture.Contains(SocialMark))
                Run(AvatarPictures.Instance.Load(picture, ShowPicture));
        }
        lblNotes.SetActive(available && (!linked || !profileOnTopUser));
        lblWarning.SetActive(!linked);
        btnLinkFb.SetActive(available && !linked);
        btnLinkGoogle?.SetActive(available && !linked);
        btnLinkApple?.SetActive(false);
        btnUnlink.SetActive(available && linked);
    }

    public void LinkAccountWithFb()
    {
        if (PlayerManager.GetInstance().playerSaveLoginDBModel.login <= 0)
            SaveGameCorvaneManager.Instance.LoginWithFb();
    }

    /// <summary>Links with the second sign-in service, which does not exist here.</summary>
    public void LinkAccountWithGG()
    {
        if (PlayerManager.GetInstance().playerSaveLoginDBModel.login <= 0)
            SaveGameCorvaneManager.Instance.LoginWithGG();
    }

    /// <summary>There is no third sign-in service.</summary>
    public void LinkAccountWithAppleID() { }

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

    /// <summary>Takes the cloud copy in place of this device's.</summary>
    public void GetNewDataAction()
    {
        popupConfirmp?.SetActive(false);
        SaveGameCorvaneManager.Instance.GetNewDataAction();
    }

    /// <summary>Keeps this device's copy and overwrites the cloud's.</summary>
    public void OverWriteAction()
    {
        popupConfirmp?.SetActive(false);
        SaveGameCorvaneManager.Instance.OverWriteAction();
    }

    /// <summary>Asks over the card whether to take the cloud copy.</summary>
    public void ShowPopupConfirm()
    {
        if (!Node.IsShown || popupConfirmp is null)
            return;
        ReloadUserData();
        popupConfirmp.SetActive(true);
    }

    public void ShowPopupProfile() => MainController.GetInstance().ShowPopupProfile();

    protected override void Shown()
    {
        langUnlink.SetTerm("account_unlink");
        ReloadUserData();
        SaveGameController.AccountChanged += ReloadUserData;
    }

    protected override void Hidden() => SaveGameController.AccountChanged -= ReloadUserData;

    private void ShowPicture(Picture picture) => imgAvatar.Picture = picture;
}
