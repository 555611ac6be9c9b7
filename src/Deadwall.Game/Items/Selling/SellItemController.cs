namespace Deadwall.Game.Items;

/// <summary>
/// The sell screen, a scene of its own: whole stacks and recipes are ticked, and sold together for coins. Only what is
/// really taken is paid for, and what a hero wears is never on offer.
/// </summary>
public sealed partial class SellItemController : Component
{
    private readonly List<SellItemUI> listCellItemUI = [];

    /// <summary>The coins of the ticked cells.</summary>
    public long coinsSell { get; private set; }

    private static PlayerModel Player => GameDataManager.GetInstance().playerData;

    public static SellItemController? GetInstance() => LiveScreen.Get<SellItemController>();

    public void UpgradeMoneySell(SellItemUI cell)
    {
        if (cell.isSelect)
        {
            listCellItemUI.Add(cell);
            coinsSell += cell.sellCoins;
        }
        else if (listCellItemUI.Remove(cell))
            coinsSell -= cell.sellCoins;
        coinsSell = Math.Max(coinsSell, 0);
        ShowTotal();
    }

    public void SellItemAction()
    {
        if (coinsSell == 0 || listCellItemUI.Count == 0)
            return;
        long paid = 0;
        foreach (var cell in listCellItemUI)
            paid += SellItem(cell);
        if (paid > 0)
            Wallet.Earn(MoneyType.Coin, paid, CurrencyDestination.SellItem);
        SoundManager.GetInstance().PlaySound(SoundManager.Sell);

        listCellItemUI.Clear();
        coinsSell = 0;
        ShowTotal();
        _listItemUI.ReloadListItem();
        _listItemMaterial.ReloadListItem();
        _listItemRecipe.ReloadItem();
    }

    /// <summary>Sells one cell's whole stack, or all of a recipe's crafts.</summary>
    /// <returns>The coins for what was taken; none if nothing was.</returns>
    public long SellItem(SellItemUI cell)
    {
        cell.Unselect();
        if (cell.curCarftModel is { } recipe)
            return SellRecipe(recipe, cell);
        if (
            cell.curItem is not { equip: 0 } item
            || Player.GetItemModelWithCounter(item.counterID) is not { numb: > 0 } record
        )
            return 0;
        var count = record.numb;
        GameItemManager.GetInstance().SellItem(item, count);
        return (long)SellPrice.UnitCoins(item, null) * count;
    }

    public void BackAction() => MainController.GetInstance().goToScecen(GameDataManager.HomeScene, true);

    protected override void Wake() => Globals.Set(this);

    protected override void Start()
    {
        ShowTotal();
        GameUIManager.GetInstance().inGamePlay = false;
        GameUIManager.GetInstance().Unclaimed += BackAction;
    }

    protected override void Destroyed() => GameUIManager.instance?.Unclaimed -= BackAction;

    private static long SellRecipe(CraftModel recipe, SellItemUI cell)
    {
        if (recipe.numbCraft <= 0 || Player.GetCraftDBModel(recipe.craftId) is not { } record)
            return 0;
        recipe.numbCraft = record.craftNumb = 0;
        PlayerManager.GetInstance().SaveCraft(record);
        return cell.sellCoins;
    }

    private void ShowTotal() => lblTotalCoins.Text = TkHelper.FormatGameMoney(coinsSell);
}
