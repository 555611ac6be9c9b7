/*
 * Tests the market's rotation without its screen, by spawning the market node and reading its
 * current offers. A rotation is drawn when none is stored and restored otherwise, so the tests
 * reopen the game and spawn a second market to see what was kept. Offers are compared as value
 * tuples, which stay as they were when the market later changes its own list.
 */
namespace Deadwall.Game.Tests.Shop;

public sealed class BlackMarketTests
{
    private static BlackMarketModel Catalogue => BlackMarketManager.GetInstance().blackMarketModel;

    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;

    private static BlackMarket Open() => Scene.Spawn(new BlackMarket().Named("Market"));

    private static (int Id, bool CoinsOnly)[] Offers(BlackMarket market) =>
        [.. market.listCurItem.Select(offer => (offer.itemID, offer.coinsOnly))];

    [Fact]
    public void ARotationOutlastsARestartAndCanStillReplaceOffersAndFillSlots()
    {
        using var game = TestGame.Empty();
        var drawn = Offers(Open());
        Assert.Equal(Catalogue.defaultSlot, drawn.Length);

        // The clock is moved to 600 seconds before the rotation's end, so the restored market must
        // show the same offers with about that long to go.
        game.Reopen(TimeSpan.FromSeconds(Catalogue.resetTime - 600));
        var market = Open();
        Assert.Equal(drawn, Offers(market));
        Assert.Equal(600, market._timeCounterReset, 1f);

        var successor = market.ResetItemAfterBuy(market.listCurItem[0])!;
        // The slot count has to go up first, as unlocking only fills a slot that the stored model
        // already counts.
        BlackMarketManager.GetInstance().blackmarketDBModel.slotExpand++;
        market.UnlockNewSlot();
        var changed = Offers(market);
        // The bought offer leaves the front and its successor joins the end. The very last entry
        // belongs to the new slot and is left out here.
        Assert.Equal([.. drawn[1..], (successor.itemID, successor.coinsOnly)], changed[..^1]);
        // Two ids more than the first draw means that neither newcomer repeats an earlier offer,
        // not even the one just bought.
        Assert.Equal(drawn.Length + 2, drawn.Concat(changed).DistinctBy(offer => offer.Id).Count());

        game.Reopen();
        Assert.Equal(changed, Offers(Open()));
    }

    [Fact]
    public void PaidResetsGrowDearerUntilTheRotationRunsOut()
    {
        using var game = TestGame.Empty();
        (Catalogue.resetTime, Catalogue.resetCost, Catalogue.nextResetCost, Player.diamond) = (5, 10, 3, 129);
        var market = Open();

        // Each paid reset triples the price: 10 and 30 are paid, leaving 129 - 40 = 89, and the
        // third at 90 is refused.
        for (var reset = 0; reset < 3; reset++)
            market.ResetBlackMarketAction();
        Assert.Equal((89, 90), (Player.diamond, market.ResetCost));

        var offers = Offers(market);
        // The rotation lasts 5 seconds here, so it runs out by itself, draws new offers and puts
        // the price back to 10.
        game.RunFor(5.5f);
        Assert.Equal(10, market.ResetCost);
        Assert.NotEqual(offers, Offers(market));
    }

    [Fact]
    public void OffersWithoutAPriceAreNeverDrawnAndTheDrawStillEnds()
    {
        using var game = TestGame.Empty();
        // Only offer 2 has a price. The draw has to stop at one offer instead of searching on for
        // more to fill the slots.
        Catalogue.listItems = [new() { itemID = 1 }, new() { itemID = 2, gem = 5 }, new() { itemID = 3 }];

        Assert.Equal([(2, false)], Offers(Open()));
    }
}
