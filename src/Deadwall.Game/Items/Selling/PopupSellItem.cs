/*
 * Lets the player choose how many of a stack to sell, then takes them and pays. SetItemDetail sets
 * the item and unit prices and starts the number at 1; the buttons go through ChangeAmount, and
 * ShowAmount redraws number and total. SellItem checks the saved record again before it takes
 * anything, so the total on show is an offer and the payment can be smaller. It also forgets the
 * item, so SetItemDetail must run before another sale.
 */
namespace Deadwall.Game.Items;

/// <summary>Sells a chosen number of one stack. Only what is really taken is paid for, and a worn item is refused.</summary>
public sealed class PopupSellItem : Component
{
    private readonly ItemUI cell = new();
    private readonly Label lblName = Kit.Heading().FontSize(44).Aligned(Side.Left);
    private readonly Tag lblRare = Kit.Tag("", Palette.Panel);
    private readonly Label lblAmount = Kit.Title().Named("sell-amount");
    private readonly Label lblMaxAmount = Kit.Caption();
    private readonly Label lblMoney = Kit.Title().Tinted(Palette.Gold);
    private readonly Image imgCoinsGems = Kit.Icon("coin", 72);
    private readonly PriceButton btnSell;
    private ItemModel? curItem;
    private int numbItem;
    /// <summary>
    /// Price of one piece in gems, used only when sellCoins is zero or less. A positive coin price
    /// wins even if both are set.
    /// </summary>
    private int sellGems;
    private int sellCoins;

    private PopupSellItem()
    {
        btnSell = Kit.PriceButton("sell", "coin", SellItem).Named("sell_confirm").Width(480);
        var amount = Kit.Row(
            14,
            Kit.Button("ten", Tone.Dark, () => ChangeAmount(-10), "minus").Named("minus_ten").Sized(130, 88),
            Kit.IconButton("minus", Tone.Info, () => ChangeAmount(-1)),
            Kit.Column(0, lblAmount, lblMaxAmount).Width(150),
            Kit.IconButton("plus", Tone.Info, () => ChangeAmount(1)),
            Kit.Button("ten", Tone.Dark, () => ChangeAmount(10), "plus").Named("plus_ten").Sized(130, 88),
            Kit.Button("sell_max", Tone.Info, MaxItemSellAction).Sized(150, 88)
        );
        var frame = Kit.Popup(
            "sell_title",
            this.ClosePopup,
            Kit.Row(
                36,
                cell,
                Kit.Column(
                    10,
                    lblName,
                    Kit.Row(0, lblRare).Aligned(Side.Left),
                    Kit.Caption("sell_notes"),
                    Kit.Row(10, imgCoinsGems, lblMoney)
                )
            ),
            Kit.Caption("amount"),
            amount,
            btnSell
        );
        this.Named("sell-popup").Fill().Add(frame);
    }

    public static PopupSellItem Build() => new();

    /// <summary>
    /// Takes prices for one piece, not for the stack. The icon follows the same rule as the
    /// payment: no coin price means gems.
    /// </summary>
    public void SetItemDetail(ItemModel item, int sellGems, int sellCoins)
    {
        (curItem, this.sellGems, this.sellCoins, numbItem) = (item, sellGems, sellCoins, 1);
        cell.SetItemData(item);
        lblName.SetTerm(item.name);
        lblRare.Label.SetTerm(GameConstant.RarityText[(int)item.gameItemType]);
        lblRare.Plate.Color = Palette.Rarity(item.gameItemType);
        lblMaxAmount.SetTerm("sell_of", item.numb);
        var icon = sellCoins <= 0 ? "gem" : "coin";
        imgCoinsGems.SetIcon(icon);
        btnSell.Currency.SetIcon(icon);
        ShowAmount();
    }

    /// <summary>Adds to the number to sell, which stays between 1 and the stack.</summary>
    public void ChangeAmount(int amount)
    {
        if (curItem is null)
            return;
        // With a stack of 7 and 5 chosen, +10 gives 7 and -10 gives 1. The inner Max keeps the
        // upper bound at 1 for an empty stack, because Math.Clamp throws when the lower bound is
        // above the upper.
        numbItem = Math.Clamp(numbItem + amount, 1, Math.Max(curItem.numb, 1));
        ShowAmount();
    }

    /// <summary>
    /// Adds the whole stack to a number that is already at least 1 and lets the clamp cut it back:
    /// 1 + 7 = 8 becomes 7.
    /// </summary>
    public void MaxItemSellAction() => ChangeAmount(curItem?.numb ?? 0);

    public void SellItem()
    {
        var item = curItem;
        // Cleared before the sale, so a second press finds no item and ends in the branch below
        // without selling or paying.
        curItem = null;
        this.ClosePopup();
        // Looks the stack up again by its counter, since the player's data decides how many are
        // left, not the item given to the popup.
        var record = item is null
            ? null
            : GameDataManager.GetInstance().playerData.GetItemModelWithCounter(item.counterID);
        if (item is null || record is not { numb: > 0 })
        {
            // Nothing is left to sell, so the item's own count is brought to zero and the list
            // redrawn to match.
            item?.numb = 0;
            ListMaterialCraftUI.instance?.ReLoadItem();
            return;
        }
        // The popup is already closed here, so a worn item leaves the player with only the
        // message, and nothing is taken or paid.
        if (item.equip != 0)
        {
            Toast.Say("alert_item_equip_remove");
            return;
        }

        // The smaller of the chosen number and what is left: with 5 chosen, 3 left and a price of
        // 20 coins, 3 are taken and 60 coins paid.
        var sold = Math.Min(numbItem, record.numb);
        GameItemManager.GetInstance().SellItem(item, sold);
        // The cast comes before the multiplication, so that a large sale is worked out in 64 bits:
        // 50,000 pieces at 50,000 make 2,500,000,000, more than an int can hold.
        if (sellCoins <= 0)
            Wallet.Earn(MoneyType.Gem, (long)sold * sellGems, CurrencyDestination.SellItem);
        else
            Wallet.Earn(MoneyType.Coin, (long)sold * sellCoins, CurrencyDestination.SellItem);
        ListMaterialCraftUI.instance?.ReLoadItem();
        SoundManager.GetInstance().PlaySound(SoundManager.Sell);
        GamePopupController.instance?.ClosePopup();
    }

    private void ShowAmount()
    {
        lblAmount.SetNumber(numbItem);
        // Must choose the currency as SellItem does, or the player would be shown another price
        // than the one paid.
        var total = sellCoins <= 0 ? (long)numbItem * sellGems : (long)numbItem * sellCoins;
        lblMoney.Text = TkHelper.FormatGameMoney(total);
        btnSell.SetPrice(total);
    }
}
