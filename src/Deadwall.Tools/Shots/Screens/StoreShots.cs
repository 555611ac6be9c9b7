/*
 * Photographs the rewarded video, the gem shop, the store's sheet and the popup for money
 * received, opening each through the game's controllers or by taps.
 */
namespace Deadwall.Tools.Shots;

/// <summary>The gem shop, and what the platform lays over the game.</summary>
internal sealed class StoreShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Shot.Alone("video-interlude", _ => PlatformServices.Videos.Show(VideoKind.Rewarded)),
            Shot.Alone("gem-shop", _ => ShowGemShop()),
            Shot.Alone("store-sheet", game => BuyGems(game)),
            Shot.Alone("add-money", game => BuyGems(game).Tap("store_confirm")),
            Shot.Alone(
                "add-money-vip",
                _ => MainController.GetInstance().ShowPopupAddMoney(48_000, 120, 750, 36, "Vip X2"),
                settle: 2
            ),
        ];

    private static void ShowGemShop() => MainController.GetInstance().ShowPopupMoney();

    /// <summary>
    /// Opens the shop itself and stops at the sheet, leaving the confirming tap to the caller.
    /// </summary>
    private static TestGame BuyGems(TestGame game)
    {
        ShowGemShop();
        return game.Tap("buy_pack3");
    }
}
