/*
 * Holds the offers loaded from the BlackMarket JSON file and the one saved row that records the
 * current rotation. Callers change that shared row in place and then pass it to
 * SaveBlackMarketDBModel, without which the change stays in memory.
 */
namespace Deadwall.Game.Shop;

/// <summary>The black market's catalogue and its saved rotation.</summary>
public sealed class BlackMarketManager : ISaveStore
{
    private readonly DataService ds = PlayerManager.GetInstance().ds;

    /// <summary>
    /// With no saved row, a new one with id 1 is used; it is not stored until the first save.
    /// </summary>
    private BlackMarketManager() => blackmarketDBModel = ds.First<BlackMarketDBModel>() ?? new() { id = 1 };

    public BlackMarketModel blackMarketModel { get; } = FileUtils.LoadJsonFile<BlackMarketModel>("BlackMarket");
    public BlackMarketDBModel blackmarketDBModel { get; }

    public static BlackMarketManager GetInstance() => Globals.Ensure(static () => new BlackMarketManager());

    public void SaveBlackMarketDBModel(BlackMarketDBModel row) => ds.Save(row);

    public BlackMarketItemModel? GetBlackMarketItemWithID(int id) =>
        blackMarketModel.listItems.Find(offer => offer.itemID == id);

    /// <summary>The first offer whose reward has the item's id. Weapons come first in the catalogue for this reason.</summary>
    public BlackMarketItemModel? GetBlackMarketItemWithItem(ItemModel item) =>
        blackMarketModel.listItems.Find(offer => offer.items.itemID == item.itemID);

    /// <summary>
    /// The kind is checked too, since an item id alone does not say what sort of reward it names.
    /// </summary>
    public BlackMarketItemModel? GetBlackMarketRecipe(int recipeID) =>
        blackMarketModel.listItems.Find(offer =>
            offer.items.itemID == recipeID && offer.items.bonusItemTypes == BonusItems.BonusItemType.Recipe
        );

    public void ResetData()
    {
        // With no saved offers left, BlackMarket finds no time remaining and begins a new rotation
        // when next shown.
        var row = blackmarketDBModel;
        row.numbReset = row.numbOpen = row.slotExpand = 0;
        row.listItemID = row.openTime = "";
        SaveBlackMarketDBModel(row);
    }
}
