/*
 * Covers the shop tab and the currency exchange: chests, free crates, scrolling, card layout, gem
 * exchange and stamina from videos. Most tests reach the shop through the home screen, while a few
 * spawn a single page on an otherwise empty game to control its prices or type. Rewards are
 * checked against the balance noted beforehand, often after a restart or reopening, so that a
 * payment made twice or left unsaved shows up. Double taps stand for an impatient player and must
 * count once.
 */
namespace Deadwall.Game.Tests.Shop;

public sealed class ShopTabTests
{
    private static PlayerDataModel Player => GameDataManager.GetInstance().playerData._playerdata;
    private static TreasureSaveData Treasure => VovadeSaveGameManager.instance._treasureSaveData;

    private static TreaSureModel Box(int id) => LootBoxManager.GetInstance().GetTreaSureModelWithID(id)!;

    /// <summary>
    /// Back cuts the reveal short; the waits on either side let it begin and then clear the screen
    /// before the next tap.
    /// </summary>
    private static void SkipReveal(TestGame game) => game.RunFor(0.5f).Back().RunFor(0.5f);

    [Fact]
    public void EveryPackCardKeepsItsContentsAndItsPriceWithinItsFrame()
    {
        using var game = TestGame.AtHome(Saves.Finished).OpenTab("shop").Tap("shop_jump_packs").RunFor(1);
        var cards = game.FindAll("buy_pack").Select(buy => (Buy: buy, Card: buy.GetAbove<IAPPackUI>()!.Node)).ToList();
        // Guards the check below: without a card of at least four items, the crowded layout would
        // go untested and the test would still pass.
        Assert.Contains(cards, pair => PackContents.CountOf(pair.Card.Get<IAPPackUI>()!.bonusModel!) >= 4);
        // Both opposite corners of the price button must lie in the card, which puts the whole box
        // inside it.
        Assert.All(cards, pair =>
            Assert.True(
                pair.Card.WorldBox.Contains(pair.Buy.WorldBox.Max)
                    && pair.Card.WorldBox.Contains(pair.Buy.WorldBox.Min),
                $"{pair.Card.Name}'s price reaches out of its card"
            )
        );
    }

    [Fact]
    public void ChestsArePaidForOnceCountedAndKept()
    {
        using var game = TestGame.AtHome(Saves.Mid).OpenTab("shop");
        // One gem more than five openings cost, so the first purchase leaves exactly 1 and the
        // next attempt must bring up the no-gems popup.
        var (gems, items) = (Player.diamond = Box(2).x5Gem + 1, PlayerManager.GetInstance().GetListItemsDB().Count);

        game.DoubleTap("chest2/chest_open_five").RunFor(8);
        Assert.Equal(5, game.FindAll("Reward").Count());
        game.DoubleTap("claim_done", gap: 0.3f).Tap("chest2/chest_open_five").RunFor(0.5f);
        Assert.True(game.Shows(nameof(PopupSystemsNoGem)));
        SkipReveal(game.Back().Tap("chest1/chest_use_key"));
        // Five openings of chest 2 and one of chest 1 make 6. The only key is then spent, so its
        // button must go.
        Assert.Equal("6/20", game.Text("crate_progress"));
        Assert.False(game.Shows("chest1/chest_use_key"));

        game.Restart();
        Assert.Equal((gems - Box(2).x5Gem, 6, 0), (Player.diamond, Treasure.progressOpen, Treasure.GetTreasureKey(1)));
        // Only a lower bound is set: the five openings must leave at least five new items, and the
        // sixth may add to them.
        Assert.InRange(PlayerManager.GetInstance().GetListItemsDB().Count - items, 5, int.MaxValue);
        // A kind of -1 gives the count over both chests, 5 + 1 = 6, while chest 2's own kind gives
        // 5.
        int Counted(int kind) => PlayerManager.GetInstance().GetCurrentChestQuest(QuestSequenceType.Daily, kind);
        Assert.Equal((5, 6), (Counted((int)Box(2).treasureType), Counted(-1)));
    }

    [Fact]
    public void FreeCratesOpenInTurnAndTheLastEmptiesTheBar()
    {
        // Starts with 17 chests opened and crate 1 already taken, so crate 2 is the only one on
        // offer and crate 3 must wait its turn.
        using var game = TestGame.AtHome(Saves.Finished + Saves.ChestsOpened(17, crates: 1)).OpenTab("shop");
        int[] Ready() => [.. Enumerable.Range(1, 4).Where(crate => game.CanTap($"free_crate{crate}"))];

        Assert.Equal([2], Ready());
        SkipReveal(game.DoubleTap("free_crate2"));
        Assert.Equal([3], Ready());
        SkipReveal(game.Tap("free_crate3"));
        Assert.Empty(Ready());
        SkipReveal(game.Tap("chest1/chest_open_five"));
        // 17 + 5 would be 22, but the bar reads 20/20. Taking crate 4 then sets the progress to 0
        // rather than carrying the extra 2 over.
        Assert.Equal("20/20", game.Text("crate_progress"));
        SkipReveal(game.Tap("free_crate4"));

        game.Reopen();
        Assert.Equal((0, 0), (Treasure.progressOpen, Treasure.freeTreasureOpen));
    }

    [Fact]
    public void AChestMayBeSoldForMoneyOrOpenOnlyWithAKey()
    {
        using var game = TestGame.Empty(Saves.Mid);
        // The chest models are changed before the tab is built, so the new prices are in place
        // whenever its cards read them.
        Box(1).treasurePriceType = TreasurePriceType.Free;
        (Box(2).treasurePriceType, Box(2).x1Pack, Box(2).x5Pack) = (TreasurePriceType.IAP, "one", "five");
        (Box(2).x1Price, Box(2).x5Price) = (1, 4);
        Scene.Spawn(Canvas.Build().Add(TabShopController.Build()));
        var gems = Player.diamond;

        // Chest 1 is now Free, and such a chest must not show the ordinary open button.
        Assert.False(game.Step().Shows("chest1/chest_open_one"));
        game.Tap("chest2/chest_open_five").Tap("store_confirm").RunFor(1).Reopen();
        // Five openings bought with money count 5 towards the bar, set removeAds and leave the
        // gems untouched.
        Assert.Equal((5, 1, gems), (Treasure.progressOpen, Player.removeAds, Player.diamond));
    }

    [Fact]
    public void TheGemShortcutScrollsAPageThatIsNotYetMade()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        // Called while the shop tab has not been opened, so the jump has to wait for the page to
        // be made before it can scroll.
        Scene.Find<HomeController>()!.ShowShopGemAction();
        Assert.NotNull(game.RunFor(1.5f).AimAt(game.Find("buy_pack1")));
        // The highlighted jump button must agree with the section in view, whether the scroll came
        // from the home screen or from a jump button.
        Assert.Equal((false, true), (Jump("shop_jump_chests").IsOn, Jump("shop_jump_gems").IsOn));
        Assert.NotNull(game.Tap("shop_jump_chests").RunFor(1).AimAt(game.Find("chest1/chest_open_one")));
        Assert.Equal((true, false), (Jump("shop_jump_chests").IsOn, Jump("shop_jump_gems").IsOn));

        Tab Jump(string name) => game.Find(name).Get<Tab>()!;
    }

    [Fact]
    public void TheLastRowOfTheShopScrollsClearOfTheTabBar()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        Scene.Find<HomeController>()!.ShowShopGemAction();
        game.RunFor(1.5f);
        var page = Scene.Find<TabShopController>()!.Node.GetBelow<ScrollView>()!;
        // Repeated long drags, each with time to settle, bring the page to its end; the next
        // assertion confirms that it got there.
        for (var swipe = 0; swipe < 4; swipe++)
            game.Drag("buy_pack1", new Vector2(0, 3000)).RunFor(2);

        Assert.Equal(page.MaxOffset, page.Offset, 1);
        Assert.True(page.Content.Children[^1].WorldBox.Min.Y >= Top(game.Find("tabbar")));

        // Takes the highest top edge among the node and its shown descendants, so a part that
        // sticks out above the bar's own box counts too. A hidden child is skipped with everything
        // beneath it.
        static float Top(Node node) =>
            node
                .Children.Where(child => child.IsShown)
                .Aggregate(node.WorldBox.Max.Y, (top, child) => MathF.Max(top, Top(child)));
    }

    [Theory]
    [InlineData(1, "coin", 20_000)]
    [InlineData(2, "scrap", 60_000)]
    [InlineData(5, "research", 120_000)]
    [InlineData(7, "token", 180_000)]
    public void TheExchangeSellsOneCurrencyOnce(int zone, string currency, long amount)
    {
        // Holds the balances as doubles in one dictionary, so comparing two purses also proves
        // that the currencies not bought stayed the same.
        static Dictionary<string, double> Purse() =>
            new()
            {
                ["coin"] = Player.money,
                ["scrap"] = Player.scrap,
                ["research"] = Player.reSearchPoint,
                ["token"] = Player.token,
                ["gem"] = Player.diamond,
            };
        using var game = TestGame.AtHome(Saves.AtStage(zone, 2));
        // Enough for ten exchanges at 100 gems, so a second charge from the double taps would go
        // through and be caught, not be hidden by a lack of gems.
        Player.diamond = 1_000;
        var expected = Purse();
        expected[currency] += amount;
        expected["gem"] -= 100;

        game.Tap("balances/coin").Tap($"exchange_{currency}").DoubleTap("exchange1").DoubleTap("yes").RunFor(1);
        Assert.Equal("+" + TkHelper.FormatGameMoney(amount), game.Text($"added_{currency}"));
        game.Reopen();
        Assert.Equal(expected, Purse());
    }

    [Fact]
    public void TheExchangeGivesNothingForGemsThatHaveGone()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        var coins = Player.money;
        game.Tap("balances/coin").Tap("exchange1");
        // One gem short of the price, and set after the confirmation has opened, so the balance
        // must be checked again on yes.
        Player.diamond = 99;
        game.Tap("yes").RunFor(1);
        Assert.Equal((coins, 99), (Player.money, Player.diamond));
    }

    [Fact]
    public void GemsAreNeverSoldForGems()
    {
        using var game = TestGame.Empty(Saves.Mid);
        Scene.Spawn(Canvas.Build().Add(ExchangeGame.Build(ExchangeType.Cash)));
        var gems = Player.diamond;

        game.RunFor(1).Tap("exchange1").RunFor(1);
        // Tapping an offer in the Cash exchange must not even open the confirmation.
        Assert.False(game.Shows("yes"));
        Assert.Equal(gems, Player.diamond);
    }

    [Fact]
    public void AWatchedVideoPaysItsStaminaOnceEvenIfThePopupCloses()
    {
        using var game = TestGame.Empty(Saves.Mid);
        var exchange = ExchangeGame.Build(ExchangeType.Coins);
        Scene.Spawn(Canvas.Build().Add(exchange));
        var stamina = Player.stamina;

        game.RunFor(2);
        // The second request comes while the first video is pending and must not earn a second
        // reward.
        exchange.StaminaAdsAction();
        exchange.StaminaAdsAction();
        // Time stops while the video plays and runs again when it ends. Waiting for both changes
        // places the closing of the popup after the video but before the final check.
        game.RunUntil(() => Time.Scale == 0).RunUntil(() => Time.Scale > 0).Step(2);
        exchange.SetActive(false);
        game.RunFor(1).Reopen();
        Assert.Equal(stamina + 20, Player.stamina);
    }
}
