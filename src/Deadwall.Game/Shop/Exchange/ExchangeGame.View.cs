/*
 * Builds the exchange popup, with a tab and an ExchangeGame section for each currency in OnSale.
 * BuildPopup calls Build for each section, which makes one item per entry of exchangeAmount, wired
 * to ExchangeCoins, and a row that offers stamina for a video. GoodsOf ties a type to its name and
 * currency, and the icons of tabs and items follow from that currency.
 */
namespace Deadwall.Game.Shop;

public sealed partial class ExchangeGame
{
    /// <summary>
    /// Sets the order of the tabs; the first entry is the one that starts open.
    /// </summary>
    private static readonly ExchangeType[] OnSale =
    [
        ExchangeType.Coins,
        ExchangeType.Scrap,
        ExchangeType.ResearchPoints,
        ExchangeType.Token,
    ];

    private ExchangeItemUI[] coinsUI = [];
    private Node staminaObj = null!;

    /// <summary>A tab for each currency, with the coins open.</summary>
    public static PopupFrame BuildPopup()
    {
        var group = new ToggleGroup();
        var tabs = Kit.Row(12).Wide();
        var goods = Kit.Heading();
        var pages = Kit.Column(0).Wide();
        var popup = new PopupFrame("exchange_title", () => pages.ClosePopup());
        foreach (var type in OnSale)
        {
            var (term, icon) = (GoodsOf(type).Term, IconOf(type));
            var page = Build(type).Inactive().Under(pages);
            var tab = Kit.Tab("", group, () => goods.SetTerm(term), icon).Named($"exchange_{icon}").Under(tabs);
            tab.Label.SetActive(false);
            // Subscribed before IsOn is set, so that switching on the first tab can reach its
            // page, which starts inactive like the others.
            tab.Changed += page.SetActive;
            tab.IsOn = type == OnSale[0];
        }

        return popup.Add(tabs, Kit.Column(0, goods, Kit.Caption("exchange_hint")), pages).Width(1010);
    }

    /// <summary>A section as wide as its parent.</summary>
    public static ExchangeGame Build(ExchangeType type)
    {
        var screen = new ExchangeGame { exchangeType = type };
        // The size handed to an item and to ExchangeCoins is a position in exchangeAmount, counted
        // from 0, not an amount.
        screen.coinsUI =
        [
            .. Enumerable
                .Range(0, exchangeAmount.Length)
                .Select(size => new ExchangeItemUI(size, IconOf(type), () => screen.ExchangeCoins(size))),
        ];
        screen.staminaObj = Kit.Row(
                20,
                Kit.Icon("stamina", 100),
                Kit.Heading("exchange_stamina", VideoStamina).Aligned(Side.Left).Wide(),
                Kit.VideoButton("exchange_watch", screen.StaminaAdsAction)
            )
            .On(Surface.Card);
        Kit.Column(18, Kit.Row(14).AddAll(screen.coinsUI).Wide(), screen.staminaObj).Wide().With(screen);
        return screen;
    }

    private static string IconOf(ExchangeType type) => Wallet.IconOf(GoodsOf(type).Currency);

    /// <summary>
    /// A type without a case of its own falls back to cash, held as gems.
    /// </summary>
    private static (string Term, MoneyType Currency) GoodsOf(ExchangeType type) =>
        type switch
        {
            ExchangeType.Coins => ("coin", MoneyType.Coin),
            ExchangeType.ResearchPoints => ("research_point", MoneyType.ResearchPoint),
            ExchangeType.Scrap => ("scrap", MoneyType.Scrap),
            ExchangeType.Token => ("token", MoneyType.Token),
            _ => ("cash", MoneyType.Gem),
        };
}
