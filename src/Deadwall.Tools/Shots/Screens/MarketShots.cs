/*
 * Opens the black market through the shop tab and shows its offers, details and purchase
 * questions. The base save decides the player, and Vip or BoughtSlots changes one fact on top of
 * it. ShowMarket is the shared way in, and the scripts tap on from the game it returns.
 */
namespace Deadwall.Tools.Shots;

/// <summary>The black market, its offers and its questions.</summary>
internal sealed class MarketShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Shot.Home("market-new", Saves.AtStage(1, 8), game => ShowMarket(game)),
            Shot.Home("market-mid", Saves.Mid, game => ShowMarket(game)),
            Shot.Home("market-vip", Saves.Finished + Vip, game => ShowMarket(game)),
            Shot.Home("market-slots", Saves.Finished + (() => BoughtSlots(4)), game => ShowMarket(game)),
            Shot.Home("market-detail", Saves.Mid, game => ShowMarket(game).Tap("market_info")),
            Shot.Home("market-detail-hero", Saves.Mid, game => ShowDetailOf(ShowMarket(game), IsHero)),
            Shot.Home("market-buy", Saves.Finished, game => ShowMarket(game).Tap("market_buy")),
            Shot.Home("market-slot-buy", Saves.Finished, game => ShowMarket(game).Tap("market_slot_buy")),
        ];

    /// <summary>
    /// The jump button scrolls the shop to the market, and the 1.5 seconds let that end before
    /// anything is tapped.
    /// </summary>
    private static TestGame ShowMarket(TestGame game) => game.OpenTab("shop").Tap("shop_jump_market").RunFor(1.5f);

    private static bool IsHero(BonusItems reward) =>
        reward.bonusItemTypes is BonusItems.BonusItemType.MainHero or BonusItems.BonusItemType.AllyHero;

    /// <summary>The detail of the first offer of a kind; the first offer's when there is none of it.</summary>
    private static void ShowDetailOf(TestGame game, Func<BonusItems, bool> kind)
    {
        var cells = Scene.Find<BlackMarketSection>()!.Cells;
        // Cells without an item are passed over. If no offer matches, the first cell's is used, so
        // that cell must exist and be filled.
        var offer = cells.FirstOrDefault(cell => cell.curItem is { } item && kind(item.items))?.curItem
            ?? cells[0].curItem!;
        // The path starts with the offer's own id, because the cells share the name market_info
        // and the plain name would not say which one is meant.
        game.Tap($"offer{offer.itemID}/market_info");
    }

    /// <summary>
    /// Changes the player data in memory without a save call, unlike BoughtSlots, which hands its
    /// model back to the manager to be stored.
    /// </summary>
    private static void Vip() => PlayerManager.GetInstance().playerdata.vipLevel = 2;

    private static void BoughtSlots(int slots)
    {
        var store = BlackMarketManager.GetInstance();
        store.blackmarketDBModel.slotExpand = slots;
        store.SaveBlackMarketDBModel(store.blackmarketDBModel);
    }
}
