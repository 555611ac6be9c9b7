namespace Deadwall.Game.Ui;

/// <summary>The player's picture in a frame.</summary>
public sealed class Avatar : Component
{
    private const float IconInset = 0.07f;

    /// <summary>A picture of the player's own is square and opaque, so it keeps clear of the frame's rim.</summary>
    private const float PictureInset = 0.12f;

    private readonly Cell cell;
    private readonly float size;
    private Routine? download;

    /// <summary>The social id whose picture is shown, or empty while an icon is.</summary>
    private string shownId = "";

    public Avatar(float size)
    {
        this.size = size;
        cell = Kit.Cell(rank: 2, size: size);
        cell.Picture.Fill(size * IconInset);
        this.Named("avatar").Sized(size).Add(cell);
    }

    public static bool IsLinked => !string.IsNullOrEmpty(PlayerManager.GetInstance().playerSaveLoginDBModel.userId);

    /// <summary>The main hero's portrait, which stands for the player.</summary>
    public static string? PlayerPortrait => Readout.PortraitOf(PlayerManager.GetInstance().playerdata.mainHero);

    public void ShowIcon(string? icon)
    {
        shownId = "";
        cell.Picture.SetIcon(icon);
        cell.Picture.Fill(size * IconInset);
    }

    /// <summary>Shows a picture that is no icon of the game's, such as a player's own.</summary>
    public void ShowPicture(Picture picture)
    {
        cell.Picture.Picture = picture;
        cell.Picture.Fill(size * PictureInset);
    }

    /// <summary>
    /// Shows the player and returns their name: the account's, else the main hero's, else none. A linked account with
    /// a social id shows its picture once it has come.
    /// </summary>
    public string? ShowPlayer()
    {
        var player = GameDataManager.GetInstance().playerData;
        var login = PlayerManager.GetInstance().playerSaveLoginDBModel;
        var socialId = IsLinked ? login.fbId ?? "" : "";
        if (socialId.Length == 0 || socialId != shownId)
            ShowIcon(PlayerPortrait);
        // A login by device alone has an account but no name: the player goes by the main hero's, as before it.
        if (IsLinked)
        {
            LoadFacebookAvatar(socialId);
            if (!string.IsNullOrEmpty(login.userName))
                return login.userName;
        }
        else
            download?.Stop();
        return player.GetMainHeroWithId(player._playerdata.mainHero) is { } hero ? Terms.Get(hero.name) : null;
    }

    /// <summary>Fetches the picture of a social id in place of the one fetched before; a failure keeps what is shown.</summary>
    public void LoadFacebookAvatar(string userId)
    {
        download?.Stop();
        if (userId.Length > 0)
            download = Run(AvatarPictures.Instance.Load(userId, picture =>
                {
                    ShowPicture(picture);
                    shownId = userId;
                }));
    }
}
