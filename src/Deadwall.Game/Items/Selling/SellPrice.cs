namespace Deadwall.Game.Items;

/// <summary>What the player is paid for an item: a tenth of what the black market asks, or a price by rarity.</summary>
public static class SellPrice
{
    private const int Least = 100;
    private const float ShareOfOffer = 0.1f;

    private static BlackMarketManager Market => BlackMarketManager.GetInstance();

    /// <summary>The coins of one, on the sell screen: a recipe by the offer of it, an item by the offer of its id.</summary>
    public static int UnitCoins(ItemModel item, CraftModel? recipe)
    {
        var offer = recipe is null
            ? Market.GetBlackMarketItemWithID(item.itemID)
            : Market.GetBlackMarketRecipe(recipe.craftId);
        var unit = offer is null ? ByRarity(item) : Tenth(offer.coins - offer.coinSale);
        return unit == 0 ? Least : unit;
    }

    /// <summary>Coins and gems for one, as the item's detail and its sell popup offer them.</summary>
    public static (int Coins, int Gems) OfOne(ItemModel item)
    {
        var (coins, gems) = Market.GetBlackMarketItemWithItem(item) is { } offer
            ? (Tenth(offer.coins - offer.coinSale), Tenth(offer.gem - offer.gemSale))
            : (ByRarity(item), 0);
        return coins == 0 && gems == 0 ? (Least, 0) : (coins, gems);
    }

    private static int ByRarity(ItemModel item) =>
        GamePrefabsManager.GetInstance().itemSellMoney.ElementAtOrDefault((int)item.gameItemType);

    private static int Tenth(int amount) => (int)(amount * ShareOfOffer);
}
