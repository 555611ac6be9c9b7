/*
 * Shows one pack that a list hands over, and lets the player buy it or open its details. Build
 * lays the card out empty; SetItemBonus then keeps the pack and fills the texts from it, and both
 * buttons act on the pack that was kept last. Buying and the price texts come from PackCard.
 */
namespace Deadwall.Game.Shop;

/// <summary>The card of a rotating list: a pack's price, its price before the discount, and what it holds in a line.</summary>
public sealed class BonusPackUI : PackCard
{
    private readonly Label lblName = Kit.Heading().FontSize(40).Aligned(Side.Left).Wide();
    private readonly Label lblDes = Kit.Text().FontSize(32).Aligned(Side.Left).Wide();
    private readonly Label lblPrice = Kit.Caption().FontSize(30);
    private readonly Tag lblSales = Kit.Tag("", Palette.Bad);
    private readonly PackPicture imgPack = PackPicture.Build(170);
    private PriceButton btnBuy = null!;

    public InAppModel? bonusModel { get; private set; }

    private Label lblPriceSale => btnBuy.Price;

    public static BonusPackUI Build(int place)
    {
        var card = new BonusPackUI();
        card.btnBuy = Kit.PriceButton("", null, card.BuyPackBonus).Named($"buy_offer{place}").Sized(250, 112);
        var more = Kit.Button("more_detail", Tone.Info, card.ShowPackInfo).Named($"offer_more{place}").Sized(250, 90);
        Kit.Row(
                18,
                Kit.Box(190, 190, card.imgPack, card.lblSales.Pinned(Side.TopLeft, 30, -14)).On(Surface.Inset),
                Kit.Column(6, card.lblName, card.lblDes).Wide(),
                Kit.Column(8, card.lblPrice, card.btnBuy, more)
            )
            .Padded(16)
            .Wide()
            .On(Surface.Card)
            .Named($"offer{place}")
            .With(card);
        return card;
    }

    /// <summary>The contents in one line: gems, coins, and how many rewards besides.</summary>
    public static string ContentsOf(InAppModel pack)
    {
        // The gem and coin parts end in a line break, and the final trim removes the one left over
        // when there are no rewards. A pack with 50 gems, no coins and 3 rewards gives two lines;
        // gems alone give one.
        var line = "";
        if (pack.gem >= 1)
            line += $"<color=yellow>+{TkHelper.FormatGameMoney(pack.gem)}</color> {Terms.Get("cash")}\n";
        if (pack.coins > 0)
            line += $"<color=yellow>+{TkHelper.FormatGameMoney(pack.coins)}</color> {Terms.Get("coin")}\n";
        // Counts the entries, not their amounts: one entry of 5 items adds 1.
        if (pack.listBonusItems.Count > 0)
            line += $"<color=yellow>+{pack.listBonusItems.Count}</color> {Terms.Get("equipments")}";
        return line.TrimEnd('\n');
    }

    public void SetItemBonus(InAppModel pack)
    {
        bonusModel = pack;
        imgPack.Set(pack);
        lblName.SetTerm(pack.packName);
        lblDes.Text = ContentsOf(pack);
        lblPriceSale.Text = PriceOf(pack);
        lblPrice.Text = StruckPriceOf(pack);
        lblPrice.SetActive(lblPrice.Text.Length > 0);
        // The format keeps up to two decimals and drops trailing zeros, so 12.5 stays as it is and
        // 30 has no decimals. At 0 or below the tag is hidden.
        lblSales.Label.Text = Terms.Format("pack_sale_off_raised", $"{pack.salePecent:0.##}");
        lblSales.SetActive(pack.salePecent > 0);
    }

    public void BuyPackBonus() => BuyPack(bonusModel);

    public void ShowPackInfo()
    {
        if (bonusModel is not null)
            MainController.GetInstance().ShowPopupBonusPack(bonusModel);
    }

    protected override void Shown()
    {
        // Fills the card again at each showing, so that the terms and prices are read anew. Before
        // the first SetItemBonus there is no pack to fill it from.
        if (bonusModel is not null)
            SetItemBonus(bonusModel);
    }
}
