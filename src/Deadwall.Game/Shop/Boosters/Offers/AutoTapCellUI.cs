/*
 * Shows one hand's state in the shop and sells the next one. ReloadData compares the cell's index
 * with the number of hands owned and shows one of the check mark, the price or the lock. A
 * purchase raises the stored number, then refreshes the battlefield, the rail button and, through
 * the popup, the whole row of cells.
 */
namespace Deadwall.Game.Shop;

/// <summary>One hand of the hand shop: owned, for sale, or waiting for the one before it.</summary>
public sealed class AutoTapCellUI : PackSeller
{
    private readonly PopupAutoTapIAPUI autoTapIAPUI;
    private readonly int autoIndex;
    private readonly Image imgItem;
    private readonly PriceButton btnPrice;
    private readonly Node btnActive = Kit.IconLabel("check", Kit.Heading("active").FontSize(38).Tinted(Palette.Good));
    private readonly Node btnLock = Kit.Icon("lock", 84);

    /// <summary>None for the first hand, which everyone has.</summary>
    private readonly InAppModel? bonusModel;

    public AutoTapCellUI(PopupAutoTapIAPUI popup, int autoIndex)
    {
        (autoTapIAPUI, this.autoIndex) = (popup, autoIndex);
        imgItem = Kit.Icon(HandAutoTabControl.PictureOf(autoIndex), 124);
        btnPrice = Kit.PriceButton("", null, BuyIApPack).Sized(220, 108);
        // Packs start at the second hand: index 1 gives SecondHand itself and index 3 gives
        // SecondHand + 2.
        if (autoIndex > 0)
            bonusModel = ListIAPManager.GetInstance().GetInAppModelWithPackID(PackIds.SecondHand + autoIndex - 1);
        // Without a pack the button keeps its blank price, and BuyIApPack does nothing.
        if (bonusModel is not null)
            btnPrice.Price.Text = PriceOf(bonusModel.storePackName);

        var lblName = Kit.Heading().Aligned(Side.Left).Wide();
        lblName.Text = $"{Terms.Get("auto_tapper")} {autoIndex + 1}";
        Kit.Row(
                20,
                Kit.Box(150, 150, Kit.Glow(Palette.Aura, 170), imgItem).On(Surface.Inset),
                Kit.Column(2, lblName, Kit.Text($"hand_about_{autoIndex}").FontSize(30).Aligned(Side.Left)),
                Kit.Box(220, 108, btnPrice, btnActive, btnLock)
            )
            .On(Surface.Card)
            .Named($"hand_{autoIndex}")
            .With(this);
    }

    public void ReloadData()
    {
        // The owned hands number one more than those bought, and that number is also the index of
        // the next for sale. With 1 bought it is 2: cells 0 and 1 are active, 2 has a price and 3
        // is locked. With 3 bought it is 4, and no cell is for sale.
        var forSale = AutotapNumbSaveData.GetNumbAutotap() + 1;
        btnActive.SetActive(autoIndex < forSale);
        btnPrice.SetActive(autoIndex == forSale);
        btnLock.SetActive(autoIndex > forSale);
        // The endless pulse is ended and the size restored before a new one may start, or a hand
        // just bought would go on pulsing.
        imgItem.KillTweens();
        imgItem.Scaled(1);
        if (autoIndex == forSale)
            imgItem.ScaleTo(1.15f, 0.5f).BackAndForth();
    }

    public void BuyIApPack()
    {
        // ReloadData leaves the price button active only on the cell for sale, so this check keeps
        // hands sold in order even when the method is called directly.
        if (btnPrice.Node.IsActive && bonusModel is not null)
            Buy(bonusModel.storePackName);
    }

    protected override void Shown() => ReloadData();

    protected override void OnIapSuccess(Tariff tariff)
    {
        // The number is stored first because the three reloads below read it back. The manager and
        // the rail button may be missing, hence the null checks.
        AutotapNumbSaveData.SetNumbAutoTap(AutotapNumbSaveData.GetNumbAutotap() + 1);
        AutotapManager.instance?.ReloadUI();
        BtnAutotapUI.instance?.ReloadUI();
        autoTapIAPUI.ReloadAutoTap();
    }
}
