/*
 * Tests the battle boosters: automatic tapping with its extra hands, double speed, timed damage
 * boosts and automatic upgrades. A booster has a credit in seconds that a live control counts
 * down, while the stored value under its key is updated only at certain moments, such as the end
 * of a wave. The tests therefore read sometimes the control and sometimes the store. Most run on a
 * firing range, which gives a battle without the normal course of waves, and purchases go through
 * the store's confirmation.
 */
using Deadwall.Game.Tests.Battle;

namespace Deadwall.Game.Tests.Shop;

public sealed class BoosterTests : BattleTest
{
    private const string Speed = GameConstant.X2SPEED_SAVE_KEY;
    private const string Tapping = GameConstant.AUTO_TAB;

    private static TestGame Range(BattleKind kind, Action? save = null) =>
        TestGame.Empty(Saves.Mid + save).EnterFiringRange(kind);

    /// <summary>
    /// Counts the hand nodes in the scene, so it tells how many hands are at work now and not how
    /// many are owned.
    /// </summary>
    private static int Hands(TestGame game) => game.FindAll(nameof(HandAutoTabControl)).Count();

    [Fact]
    public void AutomaticTappingIsLockedAtFirst()
    {
        using var game = TestGame.Battle(1, 3).Tap("autotap");
        Assert.True(game.Says("Unlocks at stage 3"));
        // The refused tap leaves the starting credit of 300 seconds untouched.
        Assert.Equal((0, 300), (Hands(game), GameProperties.GetInt(Tapping)));
        Assert.False(game.Shows("booster_offer"));
    }

    [Fact]
    public void AHandShootsUntilTheCreditEndsAndAVideoBuysMoreOnce()
    {
        using var game = Range(BattleKind.Campaign, () => GameProperties.Set(Tapping, 2));
        var enemy = game.Target(0, 3);
        game.Tap("autotap").RunFor(1.5f);
        Assert.Equal(1, Hands(game));
        // That makes 2.2 seconds on a credit of 2, so the hand has left and the counter is empty.
        game.RunFor(0.7f);
        Assert.True(enemy.blood < enemy.startBlood);
        Assert.Equal((0, "00"), (Hands(game), game.Text("autotap").Trim()));

        // With the credit gone, the same button opens the offer. The video credits tapping alone,
        // and the speed key stays unset.
        game.Tap("autotap").Tap("video_tapping").RunFor(VideoInterlude.Seconds + 1.5f);

        Assert.Equal((180, null), (GameProperties.GetInt(Tapping), GameProperties.Get(Speed)));
        Assert.False(game.CanTap("video_tapping"));
    }

    [Fact]
    public void TheBundleCreditsAnAbsentBoosterTooAndOpensTheHandShop()
    {
        using var game = Range(BattleKind.Campaign);
        Assert.False(game.Shows("booster_hands"));
        game.Tap("autotap").Tap("booster_offer").Tap("idle_bundle/buy").Tap("store_confirm");

        game.Tap("booster_hands");
        // Hands are sold in order: the second cannot be bought until the first is.
        Assert.False(game.Shows("hand_2/buy"));
        for (var hand = 1; hand <= 3; hand++)
            game.Tap($"hand_{hand}/buy").Tap("store_confirm");
        game.RunFor(3);

        Assert.Equal(4, Hands(game));
        Assert.False(game.Shows("booster_hands") || game.Shows("booster_offer"));
        // Tapping is read from its live control and speed from the store, because the bundle also
        // credits a booster that is not running in this battle.
        Assert.Equal((999_999, 999_999), (AutotapControl.instance!.numbTimeCounter, GameProperties.GetInt(Speed)));
    }

    [Fact]
    public void TheFourthHandEarnsCoinsAndAWaveStoresTheTimeUsed()
    {
        using var game = TestGame.Battle(1, 9, save: () => AutotapNumbSaveData.SetNumbAutoTap(3));
        game.Target(0, 3);
        game.Tap("battle_auto_fire").Tap("autotap").RunFor(0.7f);
        Assert.NotNull(Scene.Find<EnemyCoin>());

        // The store still holds 300 while the control counts down. It falls below that only when a
        // wave writes the remainder, hence the wait of up to 60 seconds.
        game.RunUntil(() => GameProperties.GetInt(Tapping) < 300, 60);
    }

    [Fact]
    public void DoubleSpeedCountsRealSecondsAndWaitsOutAPause()
    {
        using var game = Range(BattleKind.Endless, () => GameProperties.Set(Speed, 4));
        game.Tap("double_speed").RunFor(2.5f);
        // At double scale 2.5 real seconds are 5 game seconds, more than the credit of 4. A second
        // still left shows that real time is counted.
        Assert.Equal((2, 1), (Time.Scale, X2SpeedDBAccess.instance!.numbTimeCounter));

        // Pausing sets the scale to 0, and ten seconds of pause use up no credit. Going back
        // restores double speed, not normal speed.
        game.Back().RunFor(10);
        Assert.Equal((0, 1), (Time.Scale, X2SpeedDBAccess.instance.numbTimeCounter));
        game.Back().RunFor(0.5f);
        Assert.Equal(2, Time.Scale);

        // This uses up the rest. Another tap then shows the bundle, which holds the battle still
        // until it is closed, and the speed returns to 1.
        game.RunFor(1.5f).Tap("double_speed").RunFor(0.5f);
        Assert.Equal((0, 0), (Time.Scale, GameProperties.GetInt(Speed)));
        Assert.True(game.Shows("idle_bundle"));
        game.Back().RunFor(0.5f);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheBundleOffersItselfOnceInHalfAnHourAndNeverToItsOwner()
    {
        using var game = Range(BattleKind.Endless);
        bool IsOfferedAfter(int minutes)
        {
            game.JumpClock(TimeSpan.FromMinutes(minutes));
            X2SpeedDBAccess.instance!.ShowPopupIdleBundle();
            var offered = game.RunFor(1).Shows("idle_bundle");
            GamePopupInGameController.instance!.CloseCurrentPopup();
            game.RunFor(1);
            return offered;
        }

        // The elements run from left to right and the clock jumps add up: 0, 29 and then 30
        // minutes after the first offer. The refused attempt in between does not start the half
        // hour anew.
        Assert.Equal((true, false, true), (IsOfferedAfter(0), IsOfferedAfter(29), IsOfferedAfter(1)));
        X2SpeedDBAccess.instance!.AddX2Time(SwitchedBooster.Unlimited);
        Assert.False(IsOfferedAfter(60));
    }

    [Fact]
    public void TheEndlessRunStoresTheSpeedUsedWithEachWave()
    {
        using var game = TestGame.AtHome(Saves.EndlessOpen + Saves.RingSeen + Saves.RunAt(5)).StartRun();
        game.Tap("double_speed").ClearWaves(1).AwaitWave();
        // A range, because the seconds used depend on how long the wave took to clear.
        Assert.InRange(GameProperties.GetInt(Speed), 280, 299);
    }

    [Fact]
    public void ATimedBoostAddsUpAndResumesFromItsLastTwentySeconds()
    {
        using var game = Range(BattleKind.Endless);
        Assert.Equal(1, GameBuffControl.instance!.Getx2Damage());
        X2DMGEndlessDBAccess.instance!.AddTime(60);
        X2DMGEndlessDBAccess.instance.AddTime(60);
        game.RunFor(45).Reopen();
        // The time left is stored in steps of twenty seconds. Of 120 seconds 45 are used, but the
        // last step was at 40, so 80 are stored and not 75.
        Assert.Equal(80, GameProperties.GetInt(GameConstant.X2_DMG_SAVE_KEY));

        game.EnterFiringRange(BattleKind.Endless);
        // Only damage is doubled; the token boost keeps its own time and stays at 1.
        Assert.Equal((2, 1), (GameBuffControl.instance.Getx2Damage(), GameBuffControl.instance.Getx2Token()));
        game.RunFor(80);
        Assert.Equal(1, GameBuffControl.instance.Getx2Damage());
    }

    [Fact]
    public void TheAutomaticUpgradeIsStoredForItsSlotAndOnlyTheFirstHasATrial()
    {
        using var game = Range(BattleKind.Endless);
        // Slot 2 can only be bought, while slot 0 also offers a video.
        GamePopupInGameController.instance!.ShowPopupBuyAutoUpgrade(2);
        Assert.False(game.RunFor(1).Shows("video_upgrade"));
        game.Tap("PopupFrame/buy").Tap("store_confirm").RunFor(1);
        GamePopupInGameController.instance.ShowPopupBuyAutoUpgrade(0);
        game.Tap("video_upgrade").RunFor(VideoInterlude.Seconds + 2);

        // Inactive nodes are searched too, so a popup that was merely hidden would fail here.
        Assert.Null(Scene.Root.GetBelow<PopupAutoUpgradeHero>(includeInactive: true));

        Assert.Equal((1, 1), (AutoUpdateDBAssetData.GetAutoUpgradeStatus(2), Prefs.GetInt("Auto_update_2")));
        // The trial leaves the bought status at 0 and grants 300 seconds instead, so a trial is
        // not mistaken for a purchase.
        Assert.Equal(
            (0, 300),
            (AutoUpdateDBAssetData.GetAutoUpgradeStatus(0), AutoUpdateDBAssetData.GetTimeAutoUpgrade(0))
        );
    }
}
