/*
 * Plays the Christmas event in a simulated game: a save is staged with a number of deer, the event
 * screen is opened over home, and taps, restarts and clock runs are checked against gems, treasure
 * keys and the stored status of each prize. Deer supplies the staging step, Open shows the screen
 * and gives it a second to settle, and Offered counts the prizes that can still be taken. The
 * later tests leave that screen and check how prize contents depend on the zone, when an unsold
 * chest appears in the shop, and that chest pictures differ.
 */
using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Game.Tests.Events;

public sealed class ChristmasTests
{
    /// <summary>
    /// Looked up anew at each read, so a value taken after a restart comes from the manager of that
    /// moment and not from a reference kept from before.
    /// </summary>
    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;
    private static TreasureSaveData Keys => VovadeSaveGameManager.instance._treasureSaveData;

    /// <summary>
    /// Returns an action instead of writing at once, so the count is set when the save it is added
    /// to gets staged.
    /// </summary>
    private static Action Deer(int deer) => () => XmasEventDBAssetData.SetXMasDeer(deer);

    private static TestGame Open(TestGame game)
    {
        MainController.Instance.ShowKept(XMasEventUI.Build);
        return game.RunFor(1);
    }

    /// <summary>
    /// Needs the event screen to be open, since the seven prize nodes, numbered 0 to 6, are looked
    /// up in it.
    /// </summary>
    private static int Offered(TestGame game) =>
        Enumerable.Range(0, 7).Count(prize => game.Find($"xmas-prize-{prize}")!.Get<XMasGiftUI>()!.Offers);

    /// <summary>
    /// At 120 deer three of seven prizes are reached, and 42% matches 42.86 cut down, not rounded.
    /// The count runs towards the next goal, and past the last one it is not capped: 2500/2000.
    /// </summary>
    [Theory]
    [InlineData(0, "0%", "0/20", 0, false)]
    [InlineData(120, "42%", "120/200", 3, false)]
    [InlineData(2500, "100%", "2500/2000", 7, true)]
    public void TheTreeUncoversAndThePrizesOpenAsTheDeerGather(
        int deer,
        string lit,
        string count,
        int reached,
        bool lights
    )
    {
        using var game = Open(TestGame.AtHome(Saves.Mid + Deer(deer)));
        var screen = game.Text("XMasEventUI");
        Assert.Contains(lit, screen);
        Assert.Contains(count, screen);
        Assert.Equal((reached, lights), (Offered(game), game.Shows("xmas-lights")));
    }

    [Fact]
    public void APrizeIsPaidOnceThroughADoubleTapAndAQuitDuringTheRevealAndThenOnlyShowsWhatItHeld()
    {
        using var game = Open(TestGame.AtHome(Saves.Mid + Deer(600)));
        var (gems, gold, frost, yule) = (
            Player.diamond,
            Keys.GetTreasureKey(3),
            Keys.GetTreasureKey(12),
            Keys.GetTreasureKey(13)
        );

        // The restart comes 0.3 seconds into the reveal, so the payment must already be saved by
        // then. Had both taps paid, the gems would have risen by 400 instead of 200.
        game.DoubleTap("xmas-prize-4").RunFor(0.3f);
        game.Restart();
        Assert.Equal(
            (gems + 200, gold + 1, frost + 2, yule + 2),
            (Player.diamond, Keys.GetTreasureKey(3), Keys.GetTreasureKey(12), Keys.GetTreasureKey(13))
        );
        Assert.Equal(1, XmasEventDBAssetData.GetXMasPrizeStatus(4));

        Open(game).Tap("xmas-prize-4").RunFor(1);
        Assert.True(game.Says("Frozen Hoard"));
        Assert.False(game.Shows("buy_detail"));
        Assert.Equal(gems + 200, Player.diamond);
        // A claimed prize no longer counts as offered, so four left means that 600 deer had
        // reached five.
        Assert.Equal(4, Offered(game));
    }

    [Fact]
    public void APrizeOutOfReachOnlyShowsWhatItHolds()
    {
        using var game = Open(TestGame.AtHome(Saves.Mid + Deer(120)));
        var gems = Player.diamond;
        game.Tap("xmas-prize-5").RunFor(1);
        Assert.True(game.Says("Wall Feast"));
        // Status 0 is a prize not yet claimed; a paid one reads 1.
        Assert.Equal((gems, 0), (Player.diamond, XmasEventDBAssetData.GetXMasPrizeStatus(5)));
        Assert.Equal(3, Offered(game));
    }

    [Fact]
    public void AnEventThatEndsWhileOpenStopsPayingItsPrizes()
    {
        // The end is written in whole minutes, which drops the seconds, so it falls between one
        // and two minutes after staging.
        using var game = Open(
            TestGame.AtHome(
                Saves.Mid
                    + Deer(120)
                    + (
                        () =>
                            File.WriteAllText(
                                Path.Combine(GameHost.Instance.DataFolder, FileRemoteConfig.FileName),
                                $$"""{ "christmasEnd": "{{Time.DeviceNow.AddMinutes(2):yyyy-MM-dd HH:mm}}" }"""
                            )
                    )
            )
        );
        // Proves the event is still running here, so the end seen below comes from the passing of
        // time.
        Assert.False(game.Shows("event_end"));
        var gems = Player.diamond;

        // 125 seconds is past the latest possible end. Prize 0 was within reach at 120 deer, so
        // only the end can be what stops the payment.
        game.RunFor(125).Tap("xmas-prize-0").RunFor(1);
        Assert.Equal((gems, 0), (Player.diamond, XmasEventDBAssetData.GetXMasPrizeStatus(0)));
        Assert.True(game.Says("First Frost"));
        game.Tap("close").RunFor(1);
        Assert.True(game.Shows("event_end"));
        Assert.Equal(0, Offered(game));
    }

    [Theory]
    [InlineData(4, 8, IAPType.Hero, "Grim reaper ")]
    [InlineData(12, 10, IAPType.Item, "J Blade")]
    public void ThePrizesFollowTheZoneAtFirstUse(int zone, int weapon, IAPType heroPrize, string hero)
    {
        using var game = TestGame.AtHome(Saves.AtStage(zone, 5));
        // The first call builds the list for the staged zone. Moving the player to zone 1
        // afterwards must give back the very same list object, which is why references are
        // compared and not contents.
        var prizes = XMasEventManager.GetInstance().listItemEventPrize;
        Player.zoneID = 1;
        Assert.Same(prizes, XMasEventManager.GetInstance().listItemEventPrize);
        Assert.Equal(
            weapon,
            prizes[0].listBonusItems.Single(row => row.bonusItemTypes == BonusItemType.ItemWeapon).itemID
        );
        Assert.Equal(heroPrize, prizes[3].iapType);
        // The comparison is exact, so the trailing space in "Grim reaper " belongs to the expected
        // name.
        Assert.Equal(
            hero,
            prizes[3].listBonusItems.Single(row => row.bonusItemTypes == BonusItemType.MainHero).itemName
        );
    }

    [Fact]
    public void AChestThatIsNotSoldShowsInTheShopOnlyWhileItsKeysLast()
    {
        using var game = TestGame.AtHome(
            Saves.Mid
                + (
                    () =>
                        VovadeSaveGameManager.instance.AddTreasureKey(
                            1,
                            LootBoxManager.GetInstance().GetTreaSureModelWithID(12)
                        )
                )
        );
        game.OpenTab("shop").RunFor(1);
        // No key was staged for chest 13, so it stays hidden, while chest 12 appears with its key
        // button but no button to buy an opening.
        Assert.False(game.Shows("chest13"));
        Assert.False(game.Shows("chest12/chest_open_one"));

        game.Tap("chest12/chest_use_key").RunFor(0.5f);
        Assert.Equal(0, Keys.GetTreasureKey(12));
        Assert.False(game.Shows("chest12"));
    }

    [Fact]
    public void EveryChestHasAClosedAnOpenAndAKeyPictureOfItsOwn()
    {
        using var game = TestGame.Empty();
        var pictures = GamePrefabsManager.GetInstance();
        var boxes = LootBoxManager.GetInstance().listLootBoxes.listTreaSureModel;
        // Without these two checks the picture counts below would also pass on a catalogue that
        // lacks the event chests.
        Assert.Contains(boxes, box => box.id == 12);
        Assert.Contains(boxes, box => box.id == 13);
        Func<TreaSureModel, string>[] looks = [pictures.ChestPicture, pictures.OpenChestPicture, pictures.KeyPicture];
        // The number of distinct pictures equals the number of boxes only when no two boxes share
        // one, and each of the three looks is tested separately.
        foreach (var look in looks)
            Assert.Equal(boxes.Count, boxes.Select(look).Distinct().Count());
    }
}
