namespace Deadwall.Game.Items;

/// <summary>
/// Shows what a reward entry names: an item, a black-market offer's reward or a recipe, each in its own panel. An entry
/// whose id names nothing shows nothing.
/// </summary>
public sealed class DetailGameItemController : Component
{
    private readonly ItemDetailUIController itemDetailObj = new();
    private readonly RecipeDetailUI recipeDetail = new();

    private DetailGameItemController()
    {
        var frame = Kit.Popup("item_title", this.ClosePopup, itemDetailObj, recipeDetail);
        this.Named("reward-detail").Fill().Add(frame);
    }

    public static DetailGameItemController Build() => new();

    /// <summary>What a reward entry names: an item (at the entry's level), a recipe, or nothing.</summary>
    public static (ItemModel? Item, CraftModel? Recipe) Resolve(BonusItems entry)
    {
        switch (entry.bonusItemTypes)
        {
            case >= BonusItems.BonusItemType.ItemWeapon and <= BonusItems.BonusItemType.Material:
                if (GameDataManager.GetInstance().GetItemWithId(entry.itemID) is not { } definition)
                    return (null, null);
                if (entry.levelBonus <= 1)
                    return (definition, null);
                var copy = definition.Copy();
                copy.level = entry.levelBonus;
                return (copy, null);
            case BonusItems.BonusItemType.BlackMarketItem
                when BlackMarketManager.GetInstance().GetBlackMarketItemWithID(entry.itemID) is { } offer
                    && offer.items.bonusItemTypes != BonusItems.BonusItemType.BlackMarketItem:
                return Resolve(offer.items);
            case BonusItems.BonusItemType.Recipe:
                return (null, CraftManager.GetInstance().GetCraftModelByID(entry.itemID));
            default:
                return (null, null);
        }
    }

    public void ShowGameItemDetail(ItemModel? item, CraftModel? recipe)
    {
        if (item is not null)
            ShowItemDetail(item);
        else if (recipe is not null)
            ShowCraftDetail(recipe);
    }

    public void ShowItemDetail(ItemModel curItems)
    {
        Only(itemDetailObj);
        itemDetailObj.SetItemDetail(curItems, null);
    }

    public void ShowCraftDetail(CraftModel curRecipe)
    {
        Only(recipeDetail);
        recipeDetail.SetRecipeDetail(curRecipe);
    }

    private void Only(IHasNode panel)
    {
        itemDetailObj.SetActive(panel == itemDetailObj);
        recipeDetail.SetActive(panel == recipeDetail);
    }
}
