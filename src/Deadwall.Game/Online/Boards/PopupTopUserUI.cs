/*
 * Builds the popup with one page for each board, all sharing a single loading icon and a single
 * label for the player's own rank. The tabs switch the pages on and off, and each page fetches its
 * own list. The popup holds a reload flag for each board: showing it raises them, a page lowers
 * its own through TakeReload, and hiding it clears the rest.
 */
namespace Deadwall.Game.Online;

/// <summary>The leaderboard popup: stars, level and combat power, each on a tab, with the player's own place.</summary>
public sealed class PopupTopUserUI : Component
{
    public bool reLoadStar;
    public bool reLoadLevel;
    public bool reLoadCP;

    private readonly Label lblRank = Kit.Heading().Named("top-own-rank");

    /// <summary>Stands in for the boards when the game knows no service.</summary>
    private readonly Node unavailable = Kit.Column(
            20,
            Dialog.Picture("trophy", Palette.Gold),
            Kit.Text("cloud_unavailable").FontSize(42)
        )
        .Wide()
        .Named("top-unavailable");

    public static PopupTopUserUI Build()
    {
        var popup = new PopupTopUserUI();
        // The rank shown here is text from the service's reply, so it is not read as markup.
        popup.lblRank.ReadsTags = false;
        var loading = Kit.Icon("swap", 90).Spinning(1.6f).Named("top-loading").Inactive();
        var group = new ToggleGroup();
        var tabs = Kit.Row(10).Wide();
        var pages = new Node("pages").Wide().Height(900);
        (string Term, string Icon, TopUserTypeUI.TopUserType Board)[] boards =
        [
            ("top_stars", "star", TopUserTypeUI.TopUserType.Star),
            ("top_level", "fight", TopUserTypeUI.TopUserType.Level),
            ("top_power", "power", TopUserTypeUI.TopUserType.CombatPower),
        ];
        foreach (var (term, icon, board) in boards)
        {
            // Pages start inactive, and each follows its tab's Changed event from then on.
            var page = TopUserTypeUI.Build(popup, board, loading, popup.lblRank).Inactive().Under(pages);
            Kit.Tab(term, group, () => { }, icon).Under(tabs).Changed += page.Node.SetActive;
        }
        // Done after the loop, when the handlers are attached, so that switching the first tab on
        // also brings up its page, the stars.
        tabs.Node.GetBelow<Tab>(includeInactive: true)!.IsOn = true;
        var body = Kit.Box(0, 900, pages, loading, popup.unavailable).Wide();
        var profile = UserDetailUI.Build(onTopUser: true);
        return Kit.Popup("top_title", popup.ClosePopup, profile, tabs, popup.lblRank, body).Node.Attach(popup);
    }

    /// <summary>Whether the board is due a fresh fetch in this showing; asking clears it.</summary>
    public bool TakeReload(TopUserTypeUI.TopUserType board)
    {
        bool due;
        switch (board)
        {
            // The right side is read in full before either assignment, so due gets the old value
            // and the flag ends up false.
            case TopUserTypeUI.TopUserType.Star:
                (due, reLoadStar) = (reLoadStar, false);
                break;
            case TopUserTypeUI.TopUserType.Level:
                (due, reLoadLevel) = (reLoadLevel, false);
                break;
            default:
                (due, reLoadCP) = (reLoadCP, false);
                break;
        }
        return due;
    }

    protected override void Shown()
    {
        unavailable.SetActive(!SaveGameController.IsAvailable);
        lblRank.SetActive(SaveGameController.IsAvailable);
        // Each opening allows a fresh fetch for each board, while going back and forth between
        // filled tabs afterwards reuses their lists.
        reLoadStar = reLoadLevel = reLoadCP = true;
        var player = PlayerManager.GetInstance().playerdata;
        TopUserManager.GetInstance().CheckTopLevel(player.stageID, player.zoneID);
        TopUserManager.GetInstance().CheckTopStar();
    }

    protected override void Hidden() => reLoadStar = reLoadLevel = reLoadCP = false;
}
