/*
 * Builds the card of one special offer and fills it. Show first finds the full price in gems and
 * coins, whose source depends on the kind of item, then takes the offer's sale off and puts the
 * result on the buy button in a single currency. An ally hero the player already has hides the
 * card instead.
 */
using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Game.Shop;

public sealed partial class SpecialOfferItemUI
{
    public const float Width = 320;

    private readonly Cell imgItem = Kit.Cell(size: 190);
    private readonly Label lblName = Kit.Heading().FontSize(32).Wrapping().Wide();
    private readonly Label lblSafeGems = Kit.Caption().FontSize(30);
    private readonly Tag lblSale = Kit.Tag("", Palette.Bad);
    private PriceButton btnBuy = null!;

    private Node saleObj => lblSale;

    public static SpecialOfferItemUI Build(int place)
    {
        var card = new SpecialOfferItemUI();
        card.btnBuy = Kit.PriceButton("", "coin", card.BuyItem).Named($"offer_buy{place}").Height(110).Wide();
        Kit.Column(
                8,
                card.imgItem,
                card.lblName.Height(84),
                card.lblSafeGems,
                card.btnBuy,
                card.lblSale.Pinned(Side.TopRight, -34, -16)
            )
            .Padded(16)
            .Width(Width)
            .On(Surface.Card)
            .Named($"special{place}")
            .With(card);
        return card;
    }

    private void Show(SpecialOfferModel offer)
    {
        var entry = offer.items;
        // These prices stand unless a case below replaces them, so a box or market item that its
        // manager cannot find is still priced from the entry itself.
        var (gems, coins) = (entry.gemBuy, entry.coinBuy);
        var look = PrizeLook.Of(Prize.Of(entry));
        switch (entry.bonusItemTypes)
        {
            case BonusItemType.LootBox
                when LootBoxManager.GetInstance().GetTreaSureModelWithID(entry.itemID) is { } box:
                (gems, coins) = ((int)(box.x1Gem * entry.numbItems), (int)(box.x1Coin * entry.numbItems));
                break;
            case BonusItemType.BlackMarketItem
                when BlackMarketManager.GetInstance().GetBlackMarketItemWithID(entry.itemID) is { } market:
                look = PrizeLook.Of(Prize.Of(market.items));
                (gems, coins) = (
                    (int)(entry.numbItems * (market.gem - market.gemSale)),
                    (int)(entry.numbItems * (market.coins - market.coinSale))
                );
                break;
            case BonusItemType.AllyHero when OwnsAlly(entry.itemID):
                // Returns with the card's old contents still in place; the board activates the
                // card again before giving it another offer.
                SetActive(false);
                return;
        }

        imgItem.Set(look?.Picture, look?.Frame ?? 0, "X" + entry.numbItems);
        imgItem.Stars.Set(look?.Stars ?? 0, look?.Stars ?? 0);
        imgItem.Stars.SetActive(look?.Stars > 0);
        lblName.SetTerm(look?.Name ?? entry.itemName);
        lblSale.Label.Text = $"{entry.sale:0.##}%";
        saleObj.SetActive(entry.sale > 0);

        // Gems take precedence: an entry priced in both currencies is sold for gems, and its coin
        // price is ignored.
        var inGems = gems > 0;
        var before = inGems ? gems : coins;
        // Prices of boxes and market offers are shown as they are charged; plain entries are cut short.
        var rounded = entry.bonusItemTypes is BonusItemType.LootBox or BonusItemType.BlackMarketItem;
        var after = rounded ? Charged(before, entry.sale) : (int)Discounted(before, entry.sale);
        // The second argument tells whether the player can pay, judged at the moment of drawing; a
        // balance equal to the price is enough.
        btnBuy
            .SetCurrency(inGems ? "gem" : "coin")
            .SetPrice(after, Wallet.Balance(inGems ? MoneyType.Gem : MoneyType.Coin) >= after);
        lblSafeGems.Text = $"<s>{TkHelper.FormatGameMoney(before)}</s>";
        lblSafeGems.SetActive(entry.sale > 0);
    }

    /// <summary>
    /// Compares the charID of each stored ally, so the answer does not depend on what the
    /// dictionary is keyed by.
    /// </summary>
    private static bool OwnsAlly(int allyID)
    {
        foreach (var ally in GameDataManager.GetInstance().playerData.listAllyHeroesDB.Values)
            if (ally.charID == allyID)
                return true;
        return false;
    }
}
