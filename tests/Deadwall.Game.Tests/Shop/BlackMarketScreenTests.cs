/*
 * Tests the black market as the player sees it in the shop tab: the detail panels, buying offers
 * and slots, prices, and the case of an exhausted catalogue. A helper loads a mid-game save and
 * jumps to the market section, whose cells hold the current offers. What the cells show is
 * compared with the store's saved model, where the rotation is a single string of ids joined by
 * '#'. The tests wait after opening or closing something before they go on.
 */
namespace Deadwall.Game.Tests.Shop;

public sealed class BlackMarketScreenTests
{
    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;

    private static BlackMarketManager Store => BlackMarketManager.GetInstance();

    private static BlackMarketSection Section => Scene.Find<BlackMarketSection>()!;

    /// <summary>
    /// A null save is fine here, since combining a delegate with null gives the delegate itself.
    /// </summary>
    private static TestGame AtMarket(Action? save = null) =>
        TestGame.AtHome(Saves.Mid + save).OpenTab("shop").Tap("shop_jump_market").RunFor(1.5f);

    private static string Rotation => Store.blackmarketDBModel.listItemID ?? "";

    private static void Rich()
    {
        (Player.money, Player.diamond) = (10_000_000, 100_000);
        PlayerManager.GetInstance().SavePlayerData();
    }

    [Fact]
    public void AnOffersDetailShowsAnItemAHeroOrARecipeInItsOwnPanel()
    {
        using var game = AtMarket();
        var shown = 0;
        foreach (var cell in Section.Cells)
        {
            // Cells without an offer are passed over, and so are offers of a kind that has no
            // panel of its own below.
            if (cell.curItem is not { } offer)
                continue;
            var panel = offer.items.bonusItemTypes switch
            {
                BonusItems.BonusItemType.ItemWeapon
                or BonusItems.BonusItemType.ItemArmor
                or BonusItems.BonusItemType.ItemArtifact
                or BonusItems.BonusItemType.Material => "item-detail",
                BonusItems.BonusItemType.AllyHero or BonusItems.BonusItemType.MainHero => "ally-detail",
                BonusItems.BonusItemType.Recipe => "recipe-detail",
                _ => null,
            };
            if (panel is null)
                continue;
            game.Tap($"offer{offer.itemID}/market_info").RunFor(0.6f);
            Assert.True(game.Shows($"market-detail/{panel}"), $"offer {offer.itemID} has no {panel}");
            game.Back().RunFor(0.6f);
            shown++;
        }
        // The rotation is drawn, so without this the loop could skip everything and the test would
        // pass having checked nothing.
        Assert.True(shown > 0);
    }

    [Fact]
    public void AnOfferAndASlotAreBoughtOnceAndTheMarketKeepsThemAcrossARestart()
    {
        using var game = AtMarket(Rich);
        var offer = Section.Cells[0].curItem!;
        // Offer, price and balance are taken before the purchase, because the cell drops the offer
        // as soon as it is sold.
        var (currency, cost) = ItemBlackMarketUI.PriceOf(offer);
        var before = Wallet.Balance(currency);

        // The confirmation is tapped twice and must charge once.
        game.Tap($"offer{offer.itemID}/market_buy").DoubleTap("yes").RunFor(0.5f);
        Assert.Equal(before - cost, Wallet.Balance(currency));
        Assert.DoesNotContain(offer, Section.Cells.Select(cell => cell.curItem));
        game.Back().RunFor(1).Tap("market_slot_buy").DoubleTap("yes").RunFor(0.5f);
        Assert.Equal(1, Store.blackmarketDBModel.slotExpand);
        var rotation = Rotation;
        // The bought offer was replaced and the new slot was filled, so the string holds one id
        // more than the default slots.
        Assert.Equal(Store.blackMarketModel.defaultSlot + 1, rotation.Split('#').Length);

        game.Restart();
        game.OpenTab("shop").Tap("shop_jump_market").RunFor(1.5f);
        Assert.Equal((1, rotation), (Store.blackmarketDBModel.slotExpand, Rotation));
        Assert.Equal(
            Store.blackMarketModel.defaultSlot + 1,
            Section.Cells.Count(cell => cell.curItem is not null && cell.Node.IsShown)
        );
        Assert.Equal(before - cost, Wallet.Balance(currency));
    }

    [Theory]
    [InlineData(0, 900, 0, 900, false)] // Coins alone: sold for coins, though not marked so.
    [InlineData(2, 999, 999, 800, true)] // A VIP is let off a fifth, cut to a whole number.
    [InlineData(0, 999, 99, 99, true)]
    public void AnOfferSellsForTheCurrencyThatItHas(int vip, int coins, int gems, int price, bool inGems)
    {
        // With both prices set, gems win: 999 coins or 99 gems sells for 99 gems. The VIP discount
        // is cut before it is taken off: a fifth of 999 is 199.8, cut to 199, which leaves 800 and
        // not 799.
        using var game = TestGame.Empty(Saves.Mid);
        Player.vipLevel = vip;
        var offer = new BlackMarketItemModel { coins = coins, gem = gems };
        Assert.Equal((inGems ? MoneyType.Gem : MoneyType.Coin, price), ItemBlackMarketUI.PriceOf(offer));
    }

    [Fact]
    public void ASlotIsNotSoldWhenNothingIsLeftToFillIt()
    {
        using var game = TestGame.Empty(Saves.Mid);
        Store.ResetData();
        var catalogue = Store.blackMarketModel;
        // Trimmed before the shop is built, so the rotation drawn by the tab uses up the whole
        // catalogue and a further slot would have nothing to hold.
        catalogue.listItems.RemoveRange(catalogue.defaultSlot, catalogue.listItems.Count - catalogue.defaultSlot);
        Scene.Spawn(Canvas.Build().Add(TabShopController.Build()));
        game.Step().Tap("shop_jump_market").RunFor(1.5f);

        Assert.Equal(catalogue.defaultSlot, Section.Cells.Count(cell => cell.curItem is not null && cell.Node.IsShown));
        Assert.False(game.Shows("market_slot_buy"));
    }
}
