using System.Globalization;

namespace Deadwall.Game.Online;

/// <summary>
/// One row of a board: place, player, country and value. Names are shown as they were typed, never as markup. A player
/// with a social token shows their picture from the game service once it has come.
/// </summary>
public sealed class TopCellUI : Component
{
    private const float Height = 108;

    private readonly Label lblRank = Kit.Title().FontSize(48).Named("top-rank");
    private readonly Label lblUserName = Kit.Heading()
        .FontSize(40)
        .LimitWidth(420)
        .Aligned(Side.Left)
        .Named("top-name");
    private readonly Label lblCountry = Kit.Caption().LimitWidth(420).Aligned(Side.Left);
    private readonly Label lblRankValue = Kit.Number().FontSize(44).Named("top-value");
    private const string DefaultAvatar = "heroes";

    private readonly Image imgAvatar = Kit.Icon(DefaultAvatar, 84).Named("top-avatar");

    /// <summary>The token whose picture the row waits for or shows.</summary>
    private string shownToken = "";

    public static TopCellUI Build()
    {
        var cell = new TopCellUI();
        cell.lblUserName.ReadsTags = cell.lblCountry.ReadsTags = false;
        var words = Kit.Column(0, cell.lblUserName, cell.lblCountry).Aligned(Side.Left).Wide();
        Kit.Row(20, Kit.Box(90, 84, cell.lblRank), cell.imgAvatar, words, cell.lblRankValue)
            .Padded(24, 10)
            .On(Surface.Card)
            .Wide()
            .Under(cell);
        return cell.Wide().Height(Height).Named("top-cell");
    }

    public void SetTopUserData(TopUserModel model)
    {
        lblRank.Text = model.rank.ToString(CultureInfo.InvariantCulture);
        lblUserName.Text = model.userName;
        lblRankValue.Text = TkHelper.FormatGameMoney(model.point);
        lblCountry.Text = model.location;
        lblCountry.SetActive(model.location.Length > 0);
        var token = model.fbToken;
        if (token != shownToken)
            imgAvatar.SetIcon(DefaultAvatar);
        shownToken = token;
        if (PlatformServices.Device.IsReachable && token.Length > 0)
            Run(AvatarPictures.Instance.Load(token, picture =>
                {
                    // The row may have been filled with another player while the picture came.
                    if (shownToken == token)
                        imgAvatar.Picture = picture;
                }));
    }
}
