/*
 * Offers the current sale pack from a button whose badge shows its discount. Build wires the
 * button to ShowPopupSale, and Shown reads the sale to hide the button or fill the badge. OnBought
 * hides it once the sale is marked as bought.
 */
namespace Deadwall.Game.Shop;

/// <summary>The Fight tab's button of the day's sale pack, with its discount. It is gone while the sale is off.</summary>
public sealed class SaleOffUI : Component
{
    private readonly Tag lblSaleOff = Kit.Tag("", Palette.Bad);

    public static Node Build()
    {
        var badge = new SaleOffUI();
        return Kit.TileButton("shop/packs/box-3", "sale_off_button", badge.ShowPopupSale)
            .With(badge)
            .Add(badge.lblSaleOff.Pinned(Side.TopRight, -20, -10));
    }

    public void ShowPopupSale()
    {
        if (SaleOffManager.GetInstance().curSaleOffDBModel is not { } today)
            return;
        // A pack ID of 0 falls back to PackIds.SaleCoins, as Shown does for the badge, so the
        // popup and the discount speak of one pack.
        if (today.packID == 0)
            today.packID = PackIds.SaleCoins;
        MainController.GetInstance().ShowPopupBonusIAPPack(today.packID);
    }

    protected override void Wake() => PackGrant.GetInstance().Bought += OnBought;

    protected override void Shown()
    {
        var sale = SaleOffManager.GetInstance();
        if (!sale.saleOff || sale.curSaleOffDBModel is not { } today || today.buy == 1)
        {
            SetActive(false);
            return;
        }
        if (
            ListIAPManager
                .GetInstance()
                .GetInAppModelWithPackID(today.packID is 0 ? PackIds.SaleCoins : today.packID) is
            { } pack
        )
            lblSaleOff.Label.Text = $"{pack.salePecent:0.##}%";
    }

    protected override void Destroyed() => PackGrant.GetInstance().Bought -= OnBought;

    private void OnBought(InAppModel pack)
    {
        // The bought pack is not compared; the sale's own flag decides, so it must already be 1
        // when Bought is raised.
        if (SaleOffManager.GetInstance().curSaleOffDBModel is { buy: 1 })
            SetActive(false);
    }
}
