namespace Deadwall.Game.Ui;

/// <summary>The player's picture in a frame.</summary>
public sealed class Avatar : Component
{
    private readonly Cell cell;

    public Avatar(float size)
    {
        cell = Kit.Cell(rank: 2, size: size);
        cell.Picture.Fill(size * 0.07f);
        this.Named("avatar").Sized(size).Add(cell);
    }

    public static bool IsLinked => !string.IsNullOrEmpty(PlayerManager.GetInstance().playerSaveLoginDBModel.userId);

    /// <summary>The main hero's portrait, which stands for the player.</summary>
    public static string? PlayerPortrait => Readout.PortraitOf(PlayerManager.GetInstance().playerdata.mainHero);

    /// <summary>Shows the player and returns their name: the account's, else the main hero's, else none.</summary>
    public string? ShowPlayer()
    {
        cell.Picture.SetIcon(PlayerPortrait);
        var player = GameDataManager.GetInstance().playerData;
        if (IsLinked)
            return PlayerManager.GetInstance().playerSaveLoginDBModel.userName;
        return player.GetMainHeroWithId(player._playerdata.mainHero) is { } hero ? Terms.Get(hero.name) : null;
    }
}
