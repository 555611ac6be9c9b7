/*
 * Fills a cell for each pack with its tariff when shown, hides those without one, and sends a
 * pressed cell's product id through PackSeller, which calls back to grant the pack once the store
 * confirms.
 */
namespace Deadwall.Game.Shop;

/// <summary>The gem shop: six packs, and a badge for as long as the first purchase still counts double.</summary>
public sealed partial class MoneyController : PackSeller
{
    /// <summary>
    /// Sets the order of the cells, the first being the featured one; the index in BuyITem and the
    /// pairing in Shown follow it.
    /// </summary>
    private static readonly int[] listItemID = [4, 6, 5, 3, 2, 1];

    private readonly List<ItemIAPController> listITemIap = [];

    public void BuyITem(int index) => Buy(listITemIap[index].ProductID);

    protected override void Shown()
    {
        ShowDoubling();
        foreach (var (cell, packID) in listITemIap.Zip(listItemID))
        {
            var tariff = IAPMoneyController.Instance.GetTarrifWithID(packID);
            cell.SetActive(tariff is not null);
            if (tariff is not null)
                cell.SetProduct(tariff, featured: cell == listITemIap[0]);
        }
    }

    protected override void OnIapSuccess(Tariff tariff)
    {
        CurrencyPack.Grant(tariff);
        ShowDoubling();
    }

    private void ShowDoubling() => lblX2Gem.SetActive(CurrencyPack.NextIsDoubled);
}
