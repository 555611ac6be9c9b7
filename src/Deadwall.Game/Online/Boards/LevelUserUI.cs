namespace Deadwall.Game.Online;

/// <summary>
/// The small badge of the player: the main hero's portrait, or the social picture of a linked player, framed, with the
/// level beneath.
/// </summary>
public sealed class LevelUserUI : Component
{
    private const float Size = 150;
    private const string SocialMark = "fb";

    /// <summary>A portrait for each main hero, the first for hero 1.</summary>
    public string?[] avatarDefault = [];

    private readonly Avatar imgAvatar = new(Size);
    private readonly Label lblLevel = Kit.Number().FontSize(36);

    public static LevelUserUI Build()
    {
        var badge = new LevelUserUI { avatarDefault = UserDetailUI.MainHeroPortraits() };
        var level = Kit.Row(6, Kit.Icon("fight", 44), badge.lblLevel).Padded(14, 4).On(Surface.Card);
        return badge.Add(Kit.Column(-18, badge.imgAvatar, level)).Named("level-badge");
    }

    protected override void Shown()
    {
        var player = PlayerManager.GetInstance().playerdata;
        if (player.mainHero > 0 && avatarDefault.Length > 0)
            imgAvatar.ShowIcon(avatarDefault[(player.mainHero - 1) % avatarDefault.Length]);
        lblLevel.Text = TkHelper.FormatGameMoney(player.zoneID * 10 + player.stageID - 10);
        var picture = PlayerManager.GetInstance().playerSaveLoginDBModel.fbId ?? "";
        if (PlatformServices.Device.IsReachable && picture.Contains(SocialMark))
            Run(AvatarPictures.Instance.Load(picture, imgAvatar.ShowPicture));
    }
}
