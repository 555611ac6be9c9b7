/*
 * Sells the candle pack as a card with its icon, texts and price button. The pack is looked up by
 * its id each time it is needed: to write the price when the card is shown, and to start the
 * purchase when the button is pressed. A completed purchase comes back through OnIapSuccess, which
 * turns it into event points.
 */
namespace Deadwall.Game.Events;

/// <summary>Candles for sale: points for the anniversary's tiers.</summary>
public sealed class CandleShopCell : PackSeller
{
    public const int candle = 20;

    private PriceButton btnBuy = null!;

    public static CandleShopCell Build()
    {
        var cell = new CandleShopCell();
        cell.btnBuy = Kit.PriceButton("", null, cell.BuyIApPack).Named("buy-candles");
        cell.btnBuy.Repeats = false;
        Kit.Row(
                20,
                Kit.Icon("events/pass/candle", 150),
                Kit.Column(
                        4,
                        Kit.Heading($"pack_name{PackIds.Candles}").Aligned(Side.Left).Wide(),
                        Kit.Caption($"pack_des{PackIds.Candles}").Aligned(Side.Left).Wrapping().Wide()
                    )
                    .Wide(),
                cell.btnBuy.Sized(260, 110)
            )
            .Padded(16)
            .Wide()
            .On(Surface.Card)
            .With(cell);
        return cell;
    }

    public void BuyIApPack()
    {
        if (ListIAPManager.GetInstance().GetInAppModelWithPackID(PackIds.Candles) is { } pack)
            Buy(pack.storePackName);
    }

    protected override void Shown()
    {
        if (ListIAPManager.GetInstance().GetInAppModelWithPackID(PackIds.Candles) is { } pack)
            btnBuy.Price.Text = PriceOf(pack.storePackName);
    }

    protected override void OnIapSuccess(Tariff tariff)
    {
        // A purchase of another pack leaves the points alone. For this one, 480 points on the
        // record become 500.
        if (tariff.getId() == PackIds.Candles)
            EventPassGrant.GrantPoints(candle);
    }
}
