namespace Deadwall.Game.Ui;

/// <summary>The player's face, name and level in the home screen's corner. A tap opens the profile.</summary>
public sealed class UserInfoUI : Component
{
    private readonly Label lblHeroName = Kit.Heading().FontSize(36).LimitWidth(440);
    private readonly Label lblLevel = Kit.Heading().FontSize(32).Tinted(Palette.Gold);
    private readonly Avatar avatar = new(136);

    public static UserInfoUI? instance => Globals.Get<UserInfoUI>();

    public static UserInfoUI Build()
    {
        var info = new UserInfoUI();
        info.lblHeroName.ReadsTags = false;

        // The Fight tab's flag says that this is the campaign's level, not that of the hero named beside it.
        var words = Kit.Row(28, info.lblHeroName, Kit.Row(4, Kit.Icon("fight", 44), info.lblLevel))
            .At(Side.TopLeft, 156, -2);
        return info.Named("user")
            .Sized(136)
            .Add(info.avatar.OnClick(static () => MainController.GetInstance().ShowPopupProfile()), words);
    }

    public void ReloadData()
    {
        if (avatar.ShowPlayer() is { } name)
            lblHeroName.Text = name;
        lblLevel.Text = Readout.Level(PlayerManager.GetInstance().playerdata.GetCurrentStage());
    }

    protected override void Wake() => Terms.LanguageChanged += ReloadData;

    protected override void Shown()
    {
        Globals.Set(this);
        ReloadData();
    }

    protected override void Destroyed() => Terms.LanguageChanged -= ReloadData;
}
