/*
 * Turns a reward entry into the model it names and shows that model in one of the three panels of
 * a popup. The static Resolve does the lookup and returns a Named, which ShowGameItemDetail reads
 * to pick a panel; ShowItemDetail and ShowCraftDetail can also be called directly with a model.
 * Showing a model goes through Only, which turns on one panel and turns off the other two before
 * the data is set.
 */
namespace Deadwall.Game.Items;

/// <summary>
/// Shows what a reward entry names: an item, a black-market offer's reward, a recipe, an ally or a hero, each in its own
/// panel. An entry whose id names nothing shows nothing.
/// </summary>
public sealed class DetailGameItemController : Component
{
    private readonly ItemDetailUIController itemDetailObj = new();
    private readonly RecipeDetailUI recipeDetail = new();
    private readonly HeroSupportDetailUI heroDetailObj = new(null);

    private DetailGameItemController()
    {
        var frame = Kit.Popup("item_title", this.ClosePopup, itemDetailObj, recipeDetail, heroDetailObj);
        this.Named("reward-detail").Fill().Add(frame);
    }

    public static DetailGameItemController Build() => new();

    /// <summary>What a reward entry names: an item (at the entry's level), a recipe, an ally, a hero, a chest, or nothing.</summary>
    public static Named Resolve(BonusItems entry)
    {
        var data = GameDataManager.GetInstance();
        switch (entry.bonusItemTypes)
        {
            // A range over the enum's numeric order: a member placed between these two would be
            // looked up as an item as well.
            case >= BonusItems.BonusItemType.ItemWeapon and <= BonusItems.BonusItemType.Material:
                if (data.GetItemWithId(entry.itemID) is not { } definition)
                    return default;
                if (entry.levelBonus <= 1)
                    return new(definition, null, null, null);
                // The level is written to the result of Copy, because the definition is used
                // elsewhere too, as on the craft board. An entry at level 5 gives a copy at level
                // 5; levels 0 and 1 use the definition itself.
                var copy = definition.Copy();
                copy.level = entry.levelBonus;
                return new(copy, null, null, null);
            // An offer is followed one step. One that names a further offer fails the condition
            // and ends in default, so the recursion cannot loop.
            case BonusItems.BonusItemType.BlackMarketItem
                when BlackMarketManager.GetInstance().GetBlackMarketItemWithID(entry.itemID) is { } offer
                    && offer.items.bonusItemTypes != BonusItems.BonusItemType.BlackMarketItem:
                return Resolve(offer.items);
            // If the lookup here or in the cases below returns null, the result equals default.
            case BonusItems.BonusItemType.Recipe:
                return new(null, CraftManager.GetInstance().GetCraftModelByID(entry.itemID), null, null);
            case BonusItems.BonusItemType.AllyHero:
                return new(null, null, data.GetAlliesHeroWithID(entry.itemID), null);
            case BonusItems.BonusItemType.MainHero:
                return new(null, null, data.GetMainHeroWithId(entry.itemID), null);
            case BonusItems.BonusItemType.LootBox:
                return new(null, null, null, LootBoxManager.GetInstance().GetTreaSureModelWithID(entry.itemID));
            default:
                return default;
        }
    }

    /// <summary>
    /// With a chest or nothing named no branch runs, and the panels stay as they were; ShowsHere
    /// lets a caller find that out beforehand.
    /// </summary>
    public void ShowGameItemDetail(Named named)
    {
        if (named.Item is not null)
            ShowItemDetail(named.Item);
        else if (named.Recipe is not null)
            ShowCraftDetail(named.Recipe);
        else if (named.Hero is { } hero)
        {
            Only(heroDetailObj);
            // The level passed on is at least 1: a hero at 0 is shown at 1, and one at 3 stays at
            // 3.
            heroDetailObj.SetHeroData(hero, Math.Max(hero.evolutionLevel, 1));
        }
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
        heroDetailObj.SetActive(panel == heroDetailObj);
    }

    /// <summary>What an entry names; at most one of these is set.</summary>
    public readonly record struct Named(ItemModel? Item, CraftModel? Recipe, CharacterModel? Hero, TreaSureModel? Box)
    {
        /// <summary>
        /// Box is left out because none of the three panels shows a chest.
        /// </summary>
        public bool ShowsHere => Item is not null || Recipe is not null || Hero is not null;
    }
}
