/*
 * Sells one pass level as a card that shows either a price button or an owned tag. ReloadData
 * decides which, from the purchase log and from what this cell has already seen bought, and runs
 * both when the card is shown and after a purchase. The purchase itself goes from BuyPackBonus to
 * OnIapSuccess, which has EventPassGrant change and save the event's record.
 */
using System.Globalization;

namespace Deadwall.Game.Events;

/// <summary>One of the three pass levels for sale, or owned already.</summary>
public sealed class Event1YearIAPPass : PackSeller
{
    private readonly Label lblRealPrice = Kit.Caption();
    private readonly Label lblPoint = Kit.Caption();
    private int packID;
    private PriceButton priceObj = null!;
    private Node activeOBj = null!;

    /// <summary>
    /// Once true it stays true for this cell, which also stops BuyPackBonus from starting a second
    /// purchase.
    /// </summary>
    public bool isActived { get; private set; }

    public static Event1YearIAPPass Build(int packID)
    {
        var cell = new Event1YearIAPPass { packID = packID };
        var (level, points) = EventPassGrant.LevelOf(packID);
        cell.priceObj = Kit.PriceButton("", null, cell.BuyPackBonus).Named($"buy-pass-{level}");
        cell.priceObj.Repeats = false;
        cell.activeOBj = Kit.Tag("event_pass_owned", Palette.Gold).Node;
        // The line about bonus points is for levels that bring them: level 1 hides it, levels 2
        // and 3 show it. ReloadData writes its text.
        cell.lblPoint.SetActive(points);
        Kit.Row(
                20,
                Kit.Icon($"events/pass/level-{level}", 150),
                Kit.Column(
                        4,
                        Kit.Heading($"pack_name{packID}").Aligned(Side.Left).Wide(),
                        Kit.Caption($"pack_des{packID}").Aligned(Side.Left).Wrapping().Wide(),
                        cell.lblPoint.Tinted(Palette.Gold).Aligned(Side.Left).Wide()
                    )
                    .Wide(),
                Kit.Column(4, cell.lblRealPrice, Kit.Box(260, 110, cell.priceObj.Sized(260, 110), cell.activeOBj))
            )
            .Padded(16)
            .Wide()
            .On(Surface.Card)
            .Named($"pass-level-{level}")
            .With(cell);
        return cell;
    }

    public int GetPackID() => packID;

    public void BuyPackBonus()
    {
        if (!isActived && ListIAPManager.GetInstance().GetInAppModelWithPackID(packID) is { } pack)
            Buy(pack.storePackName);
    }

    public void ReloadData()
    {
        // When the pack is not listed, the card keeps its present state and the log is not
        // consulted.
        if (ListIAPManager.GetInstance().GetInAppModelWithPackID(packID) is not { } pack)
            return;
        // The log notes a purchase only once every seller has granted it.
        isActived |= IAPStoreManager.GetInstance().CheckIAPPackage(packID);
        var record = EventDataManager.GetInstance().GetEventDataMode();
        lblPoint.SetTerm("event_pass_points", EventPassGrant.BonusPoints(record), EventPassGrant.BonusTier);
        activeOBj.SetActive(isActived);
        priceObj.SetActive(!isActived);
        // The struck-out price is worked back from the discounted one: 15 at 25 percent off gives
        // 15 * 100 / 75 = 20. The bounds keep the divisor above zero, and the text below is
        // written under the same condition.
        lblRealPrice.SetActive(!isActived && pack.salePecent is > 0 and < 100);
        if (isActived)
        {
            // A pass level bought in this season always shows on the record, even one restored from the log.
            EventPassGrant.ApplyLevel(EventDataManager.GetInstance().GetEventDataMode(), packID);
            return;
        }
        priceObj.Price.Text = PriceOf(pack.storePackName);
        if (pack.salePecent is > 0 and < 100)
            lblRealPrice.Text = string.Create(
                CultureInfo.InvariantCulture,
                $"<s>${pack.priceUSD * 100 / (100 - pack.salePecent):0.##}"
            );
    }

    protected override void Shown() => ReloadData();

    protected override void OnIapSuccess(Tariff tariff)
    {
        if (tariff.getId() != packID)
            return;
        EventPassGrant.GrantLevel(packID);
        // Set before the reload, because the log may not hold this purchase yet. The reload
        // applies the level again, which adds no points.
        isActived = true;
        ReloadData();
    }
}
