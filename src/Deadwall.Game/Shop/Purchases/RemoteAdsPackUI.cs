namespace Deadwall.Game.Shop;

/// <summary>The card that sells the end of adverts. It is gone once any purchase has switched them off.</summary>
public sealed class RemoteAdsPackUI : PackSeller
{
    public const string buyProduct = "corvane.ironbastion.pack7";

    private PriceButton btnBuy = null!;

    /// <summary>A card as wide as its parent.</summary>
    public static RemoteAdsPackUI Build()
    {
        var card = new RemoteAdsPackUI();
        card.btnBuy = Kit.PriceButton("", null, card.BuyITem);
        Kit.Row(
                24,
                Kit.Icon("shop/packs/no-ads", 170),
                Kit.Column(
                    4,
                    Kit.Heading($"pack_name{PackIds.RemoveAds}").Aligned(Side.Left).Wide(),
                    Kit.Caption($"pack_des{PackIds.RemoveAds}").Aligned(Side.Left).Wrapping().Wide()
                ),
                card.btnBuy.Named("buy_no_ads").Sized(240, Kit.TargetSize)
            )
            .On(Surface.Card)
            .Named("RemoveAds")
            .With(card);
        return card;
    }

    public void BuyITem() => Buy(buyProduct);

    protected override void Shown() => btnBuy.Price.Text = PriceOf(buyProduct);

    // Polled, because any seller on the same page may switch the adverts off.
    protected override void Update()
    {
        if (PlayerManager.GetInstance().playerdata.removeAds == 1)
            SetActive(false);
    }

    protected override void OnIapSuccess(Tariff tariff) => CurrencyPack.Grant(tariff);
}
