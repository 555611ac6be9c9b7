/*
 * Buys packs through the shop, the popups and the detail page, and checks what each purchase
 * grants, records and unlocks. Tests usually take a Purse snapshot, tap a buy button, pass the
 * store dialog with Confirm, then restart or reopen so that the comparison reads saved data.
 * PurchaseLog must gain one entry per purchase, in order, which exposes double grants.
 * RefusingStore stands in for the store where a purchase has to fail.
 */
using System.Globalization;

namespace Deadwall.Game.Tests.Shop;

public sealed class PackTests
{
    private static PlayerDataModel Player => GameDataManager.GetInstance().playerData._playerdata;

    private static int[] PurchaseLog =>
        [.. IAPStoreManager.GetInstance().GetListIAPStoreDBModel().Select(row => row.packID)];

    /// <summary>
    /// Each copy of an item has its own row, so counting the rows with an id gives the number
    /// owned.
    /// </summary>
    private static int Copies(int itemID) =>
        PlayerManager.GetInstance().GetListItemsDB().Values.Count(row => row.id == itemID);

    private static InAppModel Pack(int id) => ListIAPManager.GetInstance().GetInAppModelWithPackID(id)!;

    /// <summary>
    /// A tuple of values, so a snapshot taken before a purchase does not change with the player.
    /// </summary>
    private static (double Coins, int Gems, long Points, long Scrap) Purse() =>
        (Player.money, Player.diamond, Player.reSearchPoint, Player.scrap);

    /// <summary>
    /// Needs the store dialog on screen. Callers tap the buy button inside the argument, which runs
    /// first. The final Back dismisses whatever the purchase has put on top.
    /// </summary>
    private static TestGame Confirm(TestGame game) => game.Tap("store_confirm").RunFor(0.5f).Back().RunFor(0.5f);

    [Fact]
    public void TheStarterListClosesOnceOneOfItsPacksIsBoughtAndTheOffersMoveOnToBonusPacks()
    {
        using var game = TestGame.AtHome(Saves.AtStage(1, 9));
        var gems = Player.diamond;
        MainController.Instance.ShowPopupBonusStartPack();
        Confirm(game.RunFor(0.5f).Tap("buy_offer1"));

        Assert.Equal(gems + Pack(20).gem, Player.diamond);
        Assert.False(game.Shows("buy_offer1"));
        Assert.Equal([20], PurchaseLog);
        game.Tap("offer_button").RunFor(0.5f);
        // Buying one starter pack ends the starter list as a whole, so the offer button must not
        // lead back to the second one.
        Assert.False(game.Shows("buy_offer2"));
    }

    [Fact]
    public void AStarterPackIsSoldOnceAndTheFeatureBoxesMoveOnToBonusPacks()
    {
        using var game = TestGame.AtHome(Saves.AtStage(1, 9)).OpenTab("shop");
        var (pack, before, weapons) = (Pack(20), Purse(), Copies(8));
        Assert.Equal(pack, game.Find("feature1")!.GetBelow<PopupBonusPackUI>()!.bonusModel);

        // The second tap must not queue another purchase, hence no dialog may be left after the
        // first is confirmed.
        Confirm(game.DoubleTap("buy_feature1"));
        Assert.False(game.Shows("store_confirm"));
        game.Restart().OpenTab("shop");

        Assert.Equal((before.Coins + pack.coins, before.Gems + pack.gem), (Player.money, Player.diamond));
        Assert.Equal(weapons + 1, Copies(8));
        Assert.Equal([20], PurchaseLog);
        Assert.Equal(
            (1, 1, pack.priceUSD),
            (Prefs.GetInt("numbInApp"), Player.removeAds, Prefs.GetFloat("totalMoneyBuy"))
        );
        var bonus = ListIAPManager.GetInstance().GetlistBonusPack();
        // The two boxes show the bonus packs at numbOpen and the one after it, wrapping at the
        // end: with ten packs and numbOpen 9 they are entries 9 and 0.
        var next = BonusPackManager.GetInstance().bonusPack.numbOpen;
        Assert.Equal([bonus[next % bonus.Count], bonus[(next + 1) % bonus.Count]], [Offer(1), Offer(2)]);
        InAppModel Offer(int box) => game.Find($"feature{box}")!.GetBelow<PopupBonusPackUI>()!.bonusModel!;
    }

    [Fact]
    public void APackOnShowTwiceIsGrantedOnceByTheViewThatSoldIt()
    {
        using var game = TestGame.AtHome(Saves.AtStage(1, 9)).OpenTab("shop");
        var (pack, before) = (Pack(20), Purse());
        // The shop behind the popup already shows this pack in a feature box. Both views could
        // react to the sale, but the coins, gems and log entry must come once.
        MainController.Instance.ShowPopupBonusPack(pack);
        Confirm(game.RunFor(1).Tap("buy_pack"));

        game.Reopen();
        Assert.Equal((before.Coins + pack.coins, before.Gems + pack.gem), (Player.money, Player.diamond));
        Assert.Equal([20], PurchaseLog);
    }

    [Fact]
    public void BoughtBonusPacksAreRememberedInTheOrderBought()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        var (first, before) = (Pack(35), Purse());
        MainController.Instance.ShowPopupBonusPack(first);
        Confirm(game.RunFor(1).Tap("buy_pack"));
        MainController.Instance.ShowPopupBonusPack(Pack(31));
        Confirm(game.RunFor(1).Tap("buy_pack"));

        game.Restart();
        // The ids are joined in the order of purchase, not sorted, so 35 stays ahead of 31.
        Assert.Equal("35#31", Prefs.GetString(PackGrant.BuyBonusPackKey));
        Assert.Equal([35, 31], PurchaseLog);
        Assert.Equal(before.Gems + first.gem + Pack(31).gem, Player.diamond);
        // The total is stored as a float, so the sum is compared to three decimals.
        Assert.Equal(first.priceUSD + Pack(31).priceUSD, Prefs.GetFloat("totalMoneyBuy"), 3);
        // Prices are logged as text with a point as decimal sign, whatever the culture of the
        // machine.
        Assert.Equal(
            [first.priceUSD.ToString("0.##", CultureInfo.InvariantCulture), "4.99"],
            IAPStoreManager.GetInstance().GetListIAPStoreDBModel().Select(row => row.price)
        );
    }

    [Fact]
    public void ACancelledOrFailedPurchaseChangesNothing()
    {
        using var game = TestGame.AtHome(Saves.AtStage(1, 9)).OpenTab("shop");
        var before = Purse();
        game.Tap("buy_feature1").Tap("store_cancel");
        // From here the store fails each purchase, so the second box tests a failure where the
        // first tested a cancel by the player.
        Globals.Set<IStore>(new RefusingStore());
        game.Tap("buy_feature2").RunFor(1);

        game.Reopen();
        Assert.Equal(before, Purse());
        Assert.Empty(PurchaseLog);
        Assert.Equal((0, 0), (Prefs.GetInt("numbInApp"), Prefs.GetInt(PackGrant.BuyStarterPackKey)));
    }

    /// <summary>
    /// The factor is not the zone number: zone 3 pays 4 times the listed amounts and zone 7 pays 9
    /// times.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 4)]
    [InlineData(7, 9)]
    public void APackOfResourcesGrowsWithTheZone(int zone, int factor)
    {
        using var game = TestGame.AtHome(Saves.AtStage(zone, 9)).OpenTab("shop");
        var (pack, before) = (Pack(41), Purse());

        Confirm(game.Tap("pack41/buy_pack")).Reopen();
        Assert.Equal(before.Coins + factor * pack.coins, Player.money);
        // The cast makes the product a long, so a large scrap amount cannot overflow an int.
        Assert.Equal(before.Scrap + factor * (long)pack.scrap, Player.scrap);
        Assert.Equal([41], PurchaseLog);
    }

    [Fact]
    public void AHeroPackIsSoldOnceAndBringsOnTheNext()
    {
        using var game = TestGame.AtHome(Saves.Mid).OpenTab("shop");
        // Pack 3004 stays hidden until pack 3002 has been bought.
        Assert.False(game.Shows("pack3004"));

        Confirm(game.Tap("pack3002/buy_pack"));
        game.Restart().OpenTab("shop").RunFor(1);
        Assert.NotNull(PlayerManager.GetInstance().GetMainHeroWithID(5));
        Assert.False(game.Shows("pack3002"));
        Assert.True(game.Shows("pack3004"));
    }

    [Fact]
    public void AnAllyPackBringsThreeOfItsAlly()
    {
        using var game = TestGame.AtHome(Saves.Mid).OpenTab("shop");
        var (pack, before) = (Pack(209), Purse());
        // Reads the owned allies afresh at each call, because the restart below replaces the data.
        int Allies() =>
            GameDataManager.GetInstance().playerData.listAllyHeroesDB.Values.Count(ally => ally.charID == 9);
        var allies = Allies();

        // Looking at the details must show the pack's ally without starting a purchase.
        game.Tap("ally_detail209").RunFor(0.6f);
        Assert.Equal(9, Scene.Find<PopupAlliesDetailControl>()!.curAllies?.charID);
        game.Back().RunFor(0.6f);

        // Confirm is not used here: the sequence that brings the three allies is left to run for
        // eight seconds instead of being closed with Back.
        game.Tap("buy_allies209").Tap("store_confirm").RunFor(8);
        game.Restart();
        Assert.Equal((allies + 3, before.Gems + pack.gem), (Allies(), Player.diamond));
        Assert.Equal([209], PurchaseLog);
    }

    [Fact]
    public void TheVipMonthGivesItsGiftAtOnceAndTheDailyGemsOnceADay()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        var (pack, before) = (Pack(PackIds.VipSubscription), Purse());
        MainController.Instance.ShowPopupSubscribe();
        Confirm(game.RunFor(1).Tap("buy_vip"));
        Assert.True(Player.IsVip);

        MainController.Instance.ShowPopupDetailSubscribe();
        // The double tap must pay the daily gems once, so the sum below holds the pack's gems plus
        // a single DailyGems.
        game.RunFor(1).DoubleTap("vip_claim").RunFor(2);
        game.Restart();
        Assert.Equal(before.Gems + pack.gem + DetailSubscribeControl.DailyGems, Player.diamond);
        MainController.Instance.ShowPopupDetailSubscribe();
        // The claim was saved, so on the same day the button stays dead after a restart and the
        // claimed mark shows.
        Assert.False(game.RunFor(1).CanTap("vip_claim"));
        Assert.True(game.Shows("vip_claimed"));
    }

    [Fact]
    public void TheDaysSalePackIsMarkedBoughtAndItsButtonGoes()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        // The sale is switched on through the config file, so the game has to restart before an
        // offer exists.
        File.WriteAllText(Path.Combine(game.DataFolder, FileRemoteConfig.FileName), """{ "SaleOff": 1 }""");
        game.Restart();
        var today = SaleOffManager.GetInstance().curSaleOffDBModel!;
        // A packID of 0 in the sale row means the SaleCoins pack, so it is translated before it is
        // compared with the log.
        var packID = today.packID is 0 ? PackIds.SaleCoins : today.packID;

        Confirm(game.Tap("sale_off_button").RunFor(1).Tap("buy_pack"));
        Assert.False(game.Shows("sale_off_button"));
        game.Restart();
        // Both flags must be in the save, otherwise the sale button would come back after the
        // restart.
        Assert.Equal(
            (1, 1),
            (
                SaleOffManager.GetInstance().curSaleOffDBModel!.buy,
                SaleOffManager.GetInstance().curSaleOffDBModel!.finish
            )
        );
        Assert.Equal([packID], PurchaseLog);
        Assert.False(game.Shows("sale_off_button"));
    }

    [Fact]
    public void TheDetailPagesRoundAndSellsThePackAsItIsShown()
    {
        using var game = TestGame.AtHome(Saves.AtStage(9, 5));
        var detail = MainController.Instance.ShowKept("pack-detail", IAPPackDetailUI.Build);
        detail.ShowOfferIAP([40, 41, 42]);
        var first = detail.curIAP;
        // Three packs are on offer, so three steps forward must end on the first one again.
        game.RunFor(1).Tap("detail_next").Tap("detail_next").Tap("detail_next");
        Assert.Equal(first, detail.curIAP);

        var (shown, before) = (detail.bonusModel!, Purse());
        // Makes sure the page shows amounts raised for zone 9. If they equalled the listed ones,
        // the checks below could not tell which of the two was granted.
        Assert.True(shown.coins > Pack(shown.packID).coins);
        Confirm(game.Tap("buy_detail")).Reopen();
        Assert.Equal(before.Coins + (long)shown.coins, Player.money);
        Assert.Equal(before.Scrap + (long)shown.scrap, Player.scrap);
    }

    [Fact]
    public void AStarterPeriodThatRanOutCountsOnceAndTheNextLastsFiveHours()
    {
        static void OpenedLongAgo()
        {
            // Runs as part of the save set-up, moving the start of the starter period five days
            // back before the game first looks at it.
            var rows = BonusPackManager.GetInstance();
            rows.startPack.timeOpen = AntiCheatManager.Stamp(Time.DeviceNow - TimeSpan.FromDays(5));
            rows.SaveBonusPackDBModel(rows.startPack);
        }
        using var game = TestGame.AtHome(Saves.AtStage(1, 9) + OpenedLongAgo);
        game.OpenTab("shop");
        // Five days cover many five-hour periods, yet the one that ran out is counted once and a
        // fresh period starts in full.
        Assert.Equal(1, BonusPackManager.GetInstance().startPack.numbOpen);
        Assert.Equal("End 05:00:00", game.Text("feature_timer1"));
    }

    [Fact]
    public void TheRotatingPackSkipsThoseBought()
    {
        using var game = TestGame.Empty(Saves.AtStage(1, 9));
        Prefs.SetString(PackGrant.BuyBonusPackKey, "33#34");
        // The period starts now, so it cannot have run out, and any change of numbOpen comes from
        // skipping. From 3 it passes the two bought packs, 33 and 34, and ends at 5 with pack 35.
        var row = BonusPackManager.GetInstance().bonusPack;
        (row.numbOpen, row.timeOpen) = (3, AntiCheatManager.Stamp(Time.DeviceNow));
        // Builds the rotating offer alone on a bare canvas, and a single step is enough for it to
        // choose its pack.
        Scene.Spawn(Canvas.Build().Add(ListBonusPackUI.BuildRotating()));
        game.Step();

        Assert.Equal((35, 5), (BonusPackManager.GetInstance().curBonusModel!.packID, row.numbOpen));
    }

    /// <summary>A store that refuses every purchase.</summary>
    private sealed class RefusingStore : IStore
    {
        /// <summary>
        /// Offers no products, whatever listings are handed in.
        /// </summary>
        public IReadOnlyList<StoreProduct> Register(IEnumerable<StoreListing> listings) => [];

        /// <summary>
        /// The refusal is posted to the world instead of being called here, so the buyer gets its
        /// answer the way a delayed store reply would arrive.
        /// </summary>
        public void Purchase(string productId, Action<PurchaseResult> answer) =>
            World.Current.Post(() => answer(PurchaseResult.Failed));
    }
}
