/*
 * Draws one reward as a cell with a count and a caption. A cell built for a currency has its icon
 * and caption from the start and needs only ShowAmount; the others get picture, name and count
 * through Show. The Show methods only display, while ClaimRecipe and ClaimItem first grant the
 * reward and then display it, so each must be called once per reward.
 */
using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Game.Battle;

/// <summary>One of a level's rewards, with its count and its name below.</summary>
public sealed class ItemEndGameRewardUI : Component
{
    private const float Margin = 46;

    private readonly Cell cell;
    private readonly Label lblName;

    /// <param name="currency">The icon and the term of the currency that the cell counts, if it counts one.</param>
    public ItemEndGameRewardUI(string? currency = null, float size = 158)
    {
        cell = Kit.Cell(currency, Palette.RankOfCurrency(currency), size: size);
        // Without a currency the caption starts empty and Show fills it in later.
        lblName = Kit.Caption(currency is null ? "" : $"battle_reward_{currency}")
            .FontSize(28)
            .LimitWidth(size + Margin);
        this.Named(currency is null ? "Gift" : $"Reward-{currency}")
            .With(new StackLayout(Axes.Y) { Gap = 4 })
            .Width(size + Margin)
            .Add(cell, lblName);
    }

    /// <summary>
    /// At most one of these two is set: showing an item clears the recipe, and showing a recipe
    /// clears the item. Amounts and other prizes leave both as they were.
    /// </summary>
    public ItemModel? curitem { get; private set; }
    public CraftModel? itemCraft { get; private set; }

    private Label lblNumb => cell.Count;

    private static GameDataManager Data => GameDataManager.GetInstance();
    private static GamePrefabsManager Pictures => GamePrefabsManager.GetInstance();

    public void ShowBottomInfo(bool show) => lblName.SetActive(show);

    public void ShowAmount(double amount)
    {
        lblNumb.Text = TkHelper.FormatGameMoney(amount);
        cell.Punch();
    }

    public void ShowRecipeDetail(BonusRecipe recipeBonus)
    {
        // An unknown recipe leaves the cell as it was.
        if (CraftManager.GetInstance().GetCraftModelByID(recipeBonus.recipeID) is not { } recipe)
            return;
        (curitem, itemCraft) = (null, recipe);
        // The picture is made from the item that the recipe produces, but the name and the rank
        // come from the recipe itself.
        var picture = Pictures.GetItemRecipeSprite(Data.GetItemWithId(recipe.itemID));
        Show(picture, recipe.name, $"X{recipeBonus.numbRecipe}");
        cell.Rank = (int)recipe.gameItemType;
    }

    public void ClaimRecipe(BonusRecipe recipeBonus)
    {
        Rewards.GrantRecipe(recipeBonus.recipeID, recipeBonus.numbRecipe);
        ShowRecipeDetail(recipeBonus);
    }

    public void ShowItemBonusDetail(BonusMaterial bonusMaterial) =>
        ShowItem(bonusMaterial.materialId, bonusMaterial.numbMaterial);

    public void ClaimItem(BonusMaterial bonusMaterial)
    {
        GameItemManager.GetInstance().ClaimItem(bonusMaterial);
        ShowItemBonusDetail(bonusMaterial);
    }

    public void ShowItemBonus(BonusItems bonusMaterial)
    {
        // The comparison below relies on the order of BonusItemType: kinds up to Material are
        // looked up by item ID. The null check covers both Treasure and MainHero, since "is ... or
        // ..." is a single pattern.
        var look = PrizeLook.Of(Prize.Of(bonusMaterial));
        if (bonusMaterial.bonusItemTypes <= BonusItemType.Material)
            ShowItem(bonusMaterial.itemID, bonusMaterial.numbItems);
        else if (look is not null && bonusMaterial.bonusItemTypes is BonusItemType.Treasure or BonusItemType.MainHero)
            Show(look.Picture, look.Name, $"X{bonusMaterial.numbItems}");
        // Runs for every kind, so a prize without a look gets rank 0.
        cell.Rank = look?.Frame ?? 0;
    }

    public void ShowItemInGame(AirdropItemModel airdropItemModel)
    {
        // Kinds up to ReseachPoint in the enum's order are plain amounts, so only the count
        // changes and the icon and caption stay those of the constructor.
        if (airdropItemModel.airDropType <= AirDropType.ReseachPoint)
            ShowAmount(airdropItemModel.value1);
        else if (PrizeLook.Of(airdropItemModel.ToPrize()) is { } look)
            Show(look.Picture, look.Name, look.Amount);
    }

    private void ShowItem(int itemID, long count)
    {
        (curitem, itemCraft) = (Data.GetItemWithId(itemID), null);
        // An unknown ID clears curitem but leaves the old picture, caption and count in place.
        if (curitem is not null)
            Show(curitem.sprIconItem ?? curitem.sprItem, curitem.name, $"X{count}");
    }

    private void Show(string? picture, string name, string count)
    {
        cell.Picture.SetIcon(picture);
        lblNumb.Text = count;
        // A name that has no term is shown as it is.
        lblName.Text = Terms.GetOrSelf(name);
    }
}
