/*
 * Drives real-money purchases through the store's confirm screen and checks the gems paid out, the
 * purchase log and the saved preferences. Every test creates its own TestGame first, because
 * Player and PurchaseLog read game singletons and are evaluated afresh on each access. Where
 * saving matters, the game is reopened before the final assertions.
 */
namespace Deadwall.Game.Tests.Shop;

public sealed class PurchaseTests
{
    private static PlayerDataModel Player => GameDataManager.GetInstance().playerData._playerdata;

    private static int[] PurchaseLog =>
        [.. IAPStoreManager.GetInstance().GetListIAPStoreDBModel().Select(row => row.packID)];

    private static Node OpenShop() =>
        Scene.Spawn(Canvas.Build().Add(Kit.Column(20, MoneyController.Build(), RemoteAdsPackUI.Build()).Width(1020)));

    /// <summary>
    /// Waits until the thank-you popup's close button has gone, so that a second purchase can tap
    /// the same shop button straight away.
    /// </summary>
    private static void Buy(TestGame game, string button) =>
        game.Tap(button).Tap("store_confirm").Tap("add_money_close").RunUntil(() => !game.Shows("add_money_close"));

    [Fact]
    public void OnlyTheFirstPurchaseIsDoubledAndAnyEndsTheAdverts()
    {
        using var game = TestGame.Empty(Saves.AtStage(1, 2));
        var pack = ListIAPManager.GetInstance().GetInAppModelWithPackID(3)!;
        var before = Player.diamond;
        OpenShop();

        Buy(game, "buy_pack3");
        // The first purchase doubles the gems but not the bonus. A pack of 100 gems with a bonus
        // of 10 would add 210 here, and 320 in total after the second purchase.
        Assert.Equal(before + 2 * pack.gem + pack.gemBonusPack, Player.diamond);
        Assert.False(game.Shows("DoubleGems") || game.Shows("RemoveAds"));
        Buy(game, "buy_pack3");

        game.Reopen();
        Assert.Equal(before + 3 * pack.gem + 2 * pack.gemBonusPack, Player.diamond);
        Assert.Equal([3, 3], PurchaseLog);
        Assert.Equal((2, 2 * pack.priceUSD), (Prefs.GetInt("numbInApp"), Prefs.GetFloat("totalMoneyBuy")));
    }

    [Fact]
    public void APurchaseIsGrantedOnceByItsOwnSellerEvenIfThatWasHidden()
    {
        using var game = TestGame.Empty();
        var before = Player.diamond;
        OpenShop();
        game.Tap("buy_pack1").Tap("store_cancel");
        Assert.Equal(before, Player.diamond);

        var secondShop = OpenShop();
        secondShop.GetBelow<RemoteAdsPackUI>()!.BuyITem();
        secondShop.GetBelow<MoneyController>()!.BuyITem(0); // Refused: the store is busy.
        // The seller is hidden while its purchase is still open, so the grant cannot depend on its
        // being shown.
        secondShop.SetActive(false);
        Assert.False(game.Back().World.Input.BackPressed);
        game.Tap("store_confirm");

        // The gems are still doubled, so the cancelled purchase did not use up the first-purchase
        // bonus.
        Assert.Equal(
            before + 2 * ListIAPManager.GetInstance().GetInAppModelWithPackID(PackIds.RemoveAds)!.gem,
            Player.diamond
        );
        Assert.Equal([PackIds.RemoveAds], PurchaseLog);
        Assert.Equal((1, 0), (Time.Scale, game.World.Input.BackLocks));
    }

    [Fact]
    public void AnUnknownProductFailsLaterAndLeavesTheStoreUsable()
    {
        using var game = TestGame.Empty();
        var failures = 0;
        IAPMoneyController.Instance.OnIapFail += _ => failures++;

        IAPMoneyController.Instance.BuyConsumable("no.such.pack");
        // The failure must not be raised inside the call itself; it arrives within the next two
        // steps.
        Assert.Equal(0, failures);
        game.Step(2);

        Assert.Equal((1, false), (failures, IAPMoneyController.Instance.IsPurchasing));
        Assert.Empty(PurchaseLog);
    }

    [Fact]
    public void TheLogRetiresOutgrownHeroPacksAndForgetsOldPasses()
    {
        using var game = TestGame.Empty();
        GameItemManager.GetInstance().UnlockMainHero(5, 3, -1);
        GameItemManager.GetInstance().UnlockMainHero(6, 2, -1);
        foreach (var packID in (int[])[4005, 4004, 4005])
            IAPStoreManager.GetInstance().AddBuyIAP(IAPMoneyController.Instance.GetTarrifWithID(packID)!);
        IAPStoreManager.GetInstance().RemoveTransactionID(4005);

        game.Reopen();
        Assert.Equal([4004, PackIds.ReaperHero], PurchaseLog);
        // Loading a second time must leave the log just as the first load did.
        game.Reopen();
        Assert.Equal([4004, PackIds.ReaperHero], PurchaseLog);
    }
}
