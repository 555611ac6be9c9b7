namespace Deadwall.Game.Items;

/// <summary>The tick and the price of a whole stack, or of a recipe's crafts, on the sell screen.</summary>
public sealed class SellItemUI : Component
{
    private readonly Label lblMoneySell = Kit.Number().FontSize(32);
    private readonly Image imgSelect = Kit.Icon("check", 64).Pinned(Side.TopRight, -30, -30);

    public SellItemUI()
    {
        imgSelect.SetActive(false);
        this.With(new StackLayout(Axes.X) { Gap = 6 }).Add(Kit.Icon("coin", 40), lblMoneySell);
    }

    /// <summary>The mark that goes over the cell that carries this widget.</summary>
    public Image Tick => imgSelect;

    public bool isSelect { get; private set; }

    /// <summary>The item, or a recipe's product.</summary>
    public ItemModel? curItem { get; private set; }

    public CraftModel? curCarftModel { get; private set; }

    /// <summary>What the whole stack, or every craft of the recipe, fetches.</summary>
    public long sellCoins { get; private set; }

    /// <param name="numbItem">How many are sold; 0 for the whole stack.</param>
    public void SetItemData(ItemModel item, int numbItem, CraftModel? craftModel)
    {
        (curItem, curCarftModel) = (item, craftModel);
        var count = numbItem == 0 ? item.numb : numbItem;
        sellCoins = (long)SellPrice.UnitCoins(item, craftModel) * count;
        lblMoneySell.Text = TkHelper.FormatRandomNumber(sellCoins);
        imgSelect.SetActive(isSelect);
    }

    public void SelectItem()
    {
        isSelect = !isSelect;
        imgSelect.SetActive(isSelect);
        SellItemController.GetInstance()?.UpgradeMoneySell(this);
    }

    /// <summary>Clears the tick once the stack is sold.</summary>
    public void Unselect()
    {
        isSelect = false;
        imgSelect.SetActive(false);
    }
}
