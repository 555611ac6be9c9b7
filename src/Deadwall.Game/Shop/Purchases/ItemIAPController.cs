/*
 * Lays out a pack's card from its number alone in the constructor, then waits for SetProduct,
 * which MoneyController calls when the shop is shown, to fill in the amount, price and badge that
 * depend on the tariff.
 */
namespace Deadwall.Game.Shop;

/// <summary>One pack of the gem shop.</summary>
public sealed class ItemIAPController : Component
{
    private const string PlainAmount = TextColors.GemsSold + "+{0}</color> {1} ";
    private const string BonusAmount = PlainAmount + "\n" + TextColors.GemsSold + " +{2} </color>{3}";

    private readonly Label lblAmount = Kit.Number();
    private readonly Tag lblSale = Kit.Tag("gem_shop_popular", Palette.Bad);
    private readonly PriceButton btnBuy;

    public ItemIAPController(int packID, Action buy)
    {
        btnBuy = Kit.PriceButton("", null, buy);
        Kit.Column(
                6,
                Kit.Caption($"pack_name{packID}").FontSize(30).Wide(),
                Kit.Icon($"shop/packs/gems-{packID}", 230),
                lblAmount.Height(96).Wide(),
                btnBuy.Named($"buy_pack{packID}").Height(Kit.TargetSize).Wide(),
                lblSale.Pinned(Side.Top, 0, 4)
            )
            .Wide()
            .On(Surface.Card)
            .With(this);
    }

    /// <summary>
    /// Empty until SetProduct runs; MoneyController passes it to the store when the button is
    /// pressed.
    /// </summary>
    public string ProductID { get; private set; } = "";

    public void SetProduct(Tariff tariff, bool featured)
    {
        ProductID = tariff.getProducId();
        // A pack missing from the catalogue counts as having no bonus, which selects the one-line
        // text; string.Format then ignores the last two arguments.
        var bonus = ListIAPManager.GetInstance().GetInAppModelWithProductID(ProductID)?.gemBonusPack ?? 0;
        var gems = TkHelper.FormatGameMoney(tariff.getDiamond());
        lblAmount.Text = string.Format(
            bonus > 0 ? BonusAmount : PlainAmount,
            gems,
            Terms.Get("cash"),
            bonus,
            Terms.Get("bonus")
        );
        btnBuy.Price.Text = tariff.PriceText;
        lblSale.SetActive(featured);
        this.On(featured ? Surface.BrightCard : Surface.Card);
    }
}
