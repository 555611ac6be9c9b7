/*
 * Plays the battle's supplies through on a quiet battlefield and checks what they pay: the ordered
 * crate, the castle's rescue, the help drone, the bird, the coin and heal offers, and the card
 * that shows a level's reward. Catch waits until a pickup has flown into reach and taps it, and
 * the inherited Watch presses a button and sits out its video. Quiet starts a battle with 10,000
 * coins and, unless told otherwise, 100 gems, and many expected totals are counted from those
 * figures. Player, Help and Stock read the running game's singletons, so a figure to compare
 * against has to be taken before the step under test.
 */
namespace Deadwall.Game.Tests.Battle;

public sealed class SupplyTests : SupportTest
{
    private static HelpInGameControl Help => HelpInGameControl.Instance!;
    /// <summary>
    /// Adds up four skills so that a gain shows whichever of them a drop happened to give. It
    /// stands at 0 when a Quiet battle begins, which the rescue and drone tests rely on.
    /// </summary>
    private static int DroppedCharges => Stock(2) + Stock(3) + Stock(4) + Stock(100);

    [Fact]
    public void DropsBeginEpicAndKeepToTheirSizes()
    {
        using var game = Quiet();
        HashSet<(GameItemsType, int, int)> seen = [];
        // The drops are random, so 5000 rolls give each size ample chance to turn up. The set
        // keeps distinct triples, and the final comparison therefore fails both on a missing size
        // and on an unexpected one.
        for (var roll = 0; roll < 5000; roll++)
        {
            var drop = AirDropManager.GetInstance().GetNewAirDropData();
            var skills = drop.listCurItemModel.FindAll(entry => entry.airDropType == AirDropType.Skill);
            // Rolls 0, 1 and 2 have to be epic; from roll 3 on the left side is true and any
            // rarity passes.
            Assert.True(roll >= 3 || drop.rareType == GameItemsType.Epic);
            Assert.Distinct(skills.Select(entry => entry.value1));
            seen.Add((drop.rareType, drop.listCurItemModel.Count, drop.listExtraItemModel.Count));
        }

        Assert.Equal(
            [
                (GameItemsType.Common, 1, 2),
                (GameItemsType.Rare, 2, 3),
                (GameItemsType.Epic, 2, 4),
                (GameItemsType.Epic, 3, 4),
            ],
            seen.Order()
        );
        // With skills 2, 3 and 4 already in the bundle, the next entry has to be an item. One roll
        // could give an item by luck, hence the twenty.
        List<AirdropItemModel> everySkill = [new() { value1 = 2 }, new() { value1 = 3 }, new() { value1 = 4 }];
        for (var roll = 0; roll < 20; roll++)
            Assert.Equal(AirDropType.Item, AirdropData.CreateRandomAridrop(everySkill).airDropType);
    }

    [Fact]
    public void ChargesOfOneKindShareACardThatCountsThemAll()
    {
        using var game = Quiet();
        var cards = Kit.Row(30);
        Scene.Spawn(cards);
        // A function rather than a variable, so that the two barriers are separate objects and
        // have to be matched by kind.
        AirdropItemModel Barrier() =>
            new()
            {
                airDropType = AirDropType.Item,
                value1 = 1,
                value2 = 1,
            };
        List<AirdropItemModel> bundle = [new() { airDropType = AirDropType.Coins, value1 = 500 }, Barrier(), Barrier()];

        cards.Deal(bundle);
        game.Step();

        Assert.Equal(2, cards.Node.Children.Count);
        Assert.Contains(
            "x2",
            string.Join(' ', cards.Node.Children[1].GetAllBelow<Label>().Select(label => label.Text))
        );
        // The shared card adds 1 + 1 for show. A total written back into the first row would make
        // the bundle add up to 3.
        Assert.All(bundle.Skip(1), entry => Assert.Equal(1, entry.value2));
    }

    [Fact]
    public void AnOrderedCrateLeadsToItsSuppliesAndLocksTheNextOrder()
    {
        using var game = Quiet();
        game.Tap("item1").Tap("supply_order");
        Catch<SupplyCrate>(game).Tap("supply_decline");
        // 15 of the 100 gems are gone and declining has not returned them; the battle runs on
        // while the crate's contents are still to come.
        Assert.Equal((85, GameStatus.Play), (Player.diamond, Controller.gameStatus));

        game.RunUntil(() => game.Shows("supply_claim_all")).RunFor(1);
        var before = (Player.money, DroppedCharges);
        game.Tap("claim");
        var claimed = (Player.money, DroppedCharges);
        // Called directly, without a video, once the supplies have been claimed: the totals must
        // stay as the claim left them.
        Scene.Find<AirdropClaimControl>()!.ClaimExtraItem();
        Assert.NotEqual(before, claimed);
        Assert.Equal(claimed, (Player.money, DroppedCharges));

        // The device clock goes back three days, yet the lock still opens between 28 and 31
        // seconds of play later, so it must not wait for the old date to come round again.
        game.JumpClock(TimeSpan.FromDays(-3)).Tap("item1").RunFor(28);
        Assert.False(game.CanTap("supply_order"));
        Assert.True(game.RunFor(3).CanTap("supply_order"));
    }

    [Fact]
    public void SuppliesAreKeptWhenTheBattleEndsOverThem()
    {
        using var game = Quiet();
        var before = (Player.money, DroppedCharges);
        Popups.ShowPopupAirdropClaim();
        game.RunFor(1);
        Assert.Equal(GameStatus.Pause, Controller.gameStatus);
        // Nothing has been claimed by hand here, so a change in the totals can come only from the
        // supplies being paid out as the defeat closes their window.
        Popups.ShowPopupLose();
        game.RunUntil(() => !game.Shows("supply_claim_all"));

        Assert.NotEqual(before, (Player.money, DroppedCharges));
    }

    [Fact]
    public void ABatteredCastleGetsARescueThatWaitsThroughASkippedVideo()
    {
        using var game = Quiet(gems: 20);
        Hit(0.55);
        // The video is skipped after half a second and earns nothing: the offer stays up and the
        // battle stays frozen at time scale 0.
        Catch<SupplyCrate>(game).Tap("supply_free").RunFor(0.5f).Tap("skip_video").RunFor(1);
        Assert.Equal((GameStatus.Pause, 0f, 0), (Controller.gameStatus, Time.Scale, DroppedCharges));

        game.Tap("supply_buy").RunFor(2);
        // The purchase takes 10 of the 20 gems and hands over both charges directly, with no claim
        // window after it.
        Assert.Equal((1, 1, 10), (Stock(SkillIds.Heal), Stock(SkillIds.Nuke), Player.diamond));
        Assert.False(game.Shows("supply_claim_all"));

        Popups.ShowPopupDroneRescue();
        // Once bought, the rescue no longer sells for gems in this battle, though its free video
        // is still there and pays.
        Assert.False(game.Step().Shows("supply_buy"));
        Watch(game, "supply_free");
        Assert.Equal((2, 2, GameStatus.Play, 1f), (Stock(2), Stock(3), Controller.gameStatus, Time.Scale));
    }

    [Fact]
    public void APickupCannotReviveALostBattle()
    {
        using var game = Quiet();
        Help.CreateHelpHP();
        Catch<HelpDrone>(game);
        // The order matters: the drone is caught while the battle is alive and the castle falls
        // before the claim window opens. Four seconds give a late window time to appear.
        Hit(2);
        game.RunFor(4);

        Assert.Equal(GameStatus.GameOver, Controller.gameStatus);
        Assert.Null(Scene.Find<DroneSupplyClaimUI>());
    }

    [Fact]
    public void TheDronePaysAndHealsOnlyForItsVideo()
    {
        using var game = Quiet();
        Help.CreateHelpCoins();
        // Back leaves the offer without its video, so neither coins nor charges may arrive.
        Catch<HelpDrone>(game).RunFor(1).Back().RunFor(1);
        Assert.Equal((GameStatus.Play, 10_000, 0), (Controller.gameStatus, Player.money, DroppedCharges));

        Help.CreateHelpHP();
        // The damage gives the heal something to undo; on an unhurt castle the closing 100 would
        // prove nothing.
        Hit(0.3);
        Watch(Catch<HelpDrone>(game), "claim");

        Assert.Equal((10_000 + Castle.GetHeroHelpCoinsUpgrade(), 2), (Player.money, DroppedCharges));
        Assert.Equal((100, GameStatus.Play), (Castle.GetBloodPecent(), Controller.gameStatus));
    }

    /// <summary>
    /// 400 seconds is the first gap that lets help come. The negative case puts the last use 5000
    /// seconds in the future, as after a clock set back, and help must come at once rather than
    /// stay away until then.
    /// </summary>
    [Theory]
    [InlineData(399, false)]
    [InlineData(400, true)]
    [InlineData(-5000, true)]
    public void CoinHelpKeepsItsDistanceAndLeavesIfIgnored(int secondsSinceLast, bool comes)
    {
        using var game = Quiet();
        Prefs.SetString("TimeUsedHelpCoins", $"{Time.DeviceNow.AddSeconds(-secondsSinceLast).Ticks}");

        Help.CreateHelpCoins();

        Assert.Equal(comes, AirdropUI.isShown);
        // Passes immediately where no help came; where it did, nobody taps it and it has to leave
        // within 30 seconds.
        game.RunUntil(() => !AirdropUI.isShown, seconds: 30);
    }

    [Fact]
    public void TheBirdPaysAtOnceAndSkipsTheNextBattle()
    {
        using var game = Quiet();
        var scrap = Player.scrap;
        // Reopening straight after the tap shows that the prize was saved at the moment of the
        // catch.
        Catch<BirdSupplyUI>(game).Reopen();

        Assert.InRange(Player.money - 10_000, 200, 799);
        Assert.InRange(Player.diamond - 100, 5, 9);
        Assert.InRange(Player.scrap - scrap, 50, 199);
        Assert.InRange(BirdSupplyUI.RollCoins(8000), 1000, 1999);

        game.Fight(1, 9);
        Spawner.SetActive(false);
        // Birds of an event are left out of the search, as the rule about skipping a battle is
        // checked for ordinary ones alone.
        Assert.False(game.TryRunUntil(() => Scene.FindAll<BirdSupplyUI>().Exists(bird => !bird.IsEvent), 95));
    }

    [Fact]
    public void ABigEventBirdPaysDoubleAndOnce()
    {
        using var game = Quiet();
        var bird = Scene.Spawn(new BirdSupplyUI(eventID: 1, isBigEvent: true));
        Catch<BirdSupplyUI>(game);
        // A second collection after the tap must add nothing: the event points stay at 2 instead
        // of reaching 4.
        bird.CollectPrize();
        game.Reopen();

        Assert.Equal(
            (2, 2),
            (EventCollectDBAsset.GetEventValue(1), EventDataManager.GetInstance().GetEventDataMode().eventPoint)
        );
        // A prize of 1 or 2 gems doubled gives 102 or 104; 103 would mean a prize that was not
        // doubled.
        Assert.True(Player.diamond is 102 or 104);
    }

    [Fact]
    public void TheHelpOffersPayForTheirVideosAndGo()
    {
        using var game = Quiet();
        Hit(0.3);
        foreach (var (offer, value) in new[] { (Help.CoinOffer, 2400), (Help.HealOffer, 20) })
        {
            offer.SetData(value);
            offer.SetActive(true);
        }

        // The inner call runs first, so the coin video is over before the heart is tapped.
        Watch(Watch(game, "HelpCoins/coin"), "HelpHeal/heart");

        // The castle loses about 30 of 100 and the offer gives back 20, which lands near 90.
        Assert.InRange(Castle.GetBloodPecent(), 89, 95);
        Assert.False(game.Shows("HelpCoins") || game.Shows("HelpHeal"));
        Assert.InRange(HelpInGameControl.LastCoins.SecondsAgo, 0, 30);
        game.Reopen();
        Assert.Equal(12_400, Player.money);
    }

    [Fact]
    public void InTheEndlessRunTheDroneAndTheBirdPayTokens()
    {
        using var game = TestGame.AtHome(Saves.EndlessOpen + Saves.RingSeen + Saves.RunAt(5)).StartRun();
        // With the manager off, the changes in tokens below are left to the drone and the bird.
        VovadeEndlessManager.Instance!.SetActive(false);
        game.Tap("double_speed");
        var (coins, tokens) = (Player.money, Player.token);

        Popups.ShowPopupDroneClaim();
        Assert.True(game.RunFor(1).Says(Terms.Get("token")));
        Watch(game, "PopupFrame/claim");
        // The run was at double speed, so closing the window must bring back 2 and not the normal
        // 1.
        Assert.Equal((tokens + Castle.GetHeroHelpCoinsUpgrade(), 2), (Player.token, Time.Scale));

        tokens = Player.token;
        Scene.Spawn(new BirdSupplyUI()).CollectPrize();
        Assert.True(Player.token >= tokens + 200);
        Assert.Equal(coins, Player.money);
    }

    /// <summary>
    /// The row's own count is 3 in each case, yet a skill or hero reads x1 and gems show their
    /// value, 1500 as 1.5K. A treasure of 9999 and a hero card leave the amount blank.
    /// </summary>
    [Theory]
    [InlineData(BonusItems.BonusItemType.Gem, 1500, "1.5K")]
    [InlineData(BonusItems.BonusItemType.InGameSkill, SkillIds.Heal, "x1")]
    [InlineData(BonusItems.BonusItemType.MainHero, 2, "x1")]
    [InlineData(BonusItems.BonusItemType.Treasure, 9999, "")]
    [InlineData(BonusItems.BonusItemType.HeroCard, 2, "")]
    public void ARewardRowShowsOneOfAKindItKnows(BonusItems.BonusItemType kind, long value, string amount)
    {
        using var game = Quiet();
        var row = new LevelBonusItemModel
        {
            bonusItemTypes = kind,
            bonusValue = value,
            numbBonus = 3,
        };

        var card = new AirdopItemUI().SetBonusLevelData(row);

        Assert.Equal(amount, card.Node.GetBelow<Cell>(includeInactive: true)!.Count.Text);
    }

    private static TestGame Catch<T>(TestGame game)
        where T : Pickup
    {
        const float clearOfRails = 4.2f;
        // The pickup may take up to 100 seconds to appear. It is then tapped where it stands at
        // the moment it comes within 4.2 of the centre, since it keeps moving.
        game.RunUntil(() => Scene.Find<T>() is not null, seconds: 100).RunFor(2);
        var pickup = Scene.Find<T>()!;
        return game.RunUntil(() => MathF.Abs(pickup.Position.X) < clearOfRails).Tap(pickup.Position);
    }
}
