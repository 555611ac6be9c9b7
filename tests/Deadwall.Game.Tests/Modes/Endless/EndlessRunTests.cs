/*
 * Plays the endless mode through its screens and checks what each step leaves in the wallet, the
 * endless row and the scene. A typical test seeds a save with AtHome, starts the run, clears waves
 * or taps a button, then compares balances taken before and after. Five waves make a kilometre, so
 * ClearWaves(5) is how the tests reach the ring or the skip offer. Skips and prestige rebuild the
 * battle scene, so those tests go through AwaitReload before they read the run again. Saving is
 * proved by Restart or Reopen ahead of the final comparison.
 */
namespace Deadwall.Game.Tests.Modes;

public sealed class EndlessRunTests : EndlessTest
{
    [Fact]
    public void ANewSquadFightsSeveralKilometresWithARestartInBetween()
    {
        using var game = TestGame.AtHome(Saves.EndlessOpen + Saves.RingSeen).StartRun();
        game.PlayRun(() => Row is { numbKm: 1, levelWave: 2 }, seconds: 900);
        // This baseline is used twice: the restart must leave the total unchanged, and the play
        // after it must raise it.
        var levels = Owned.GetTotalEndlessLevel();

        game.Restart().StartRun();
        // levelWave counts from zero while the line on screen counts from one, so the saved 2
        // reads as wave 3.
        Assert.Contains("KM 1 - Wave 3/5", game.Text("WaveLine"));
        Assert.Equal(levels, Owned.GetTotalEndlessLevel());

        game.PlayRun(() => Row.numbKm == 3, seconds: 900);
        Assert.Equal((3, 3), (Row.lastKmGo, PlayerManager.GetInstance().gameStatsDBModel.totalIdleKm));
        Assert.True(Row.timePlay > 60 && Owned.GetTotalEndlessLevel() > levels);
    }

    [Fact]
    public void TheSquadThatUnlocksTheRunGetsSomewhereAndThenSlowsShortOfPrestige()
    {
        using var game = TestGame.AtHome(Saves.EndlessOpen + Saves.RingSeen).StartRun();

        // Tuple elements are evaluated left to right, so early is the distance after 45 minutes
        // and late the distance after 90 minutes of the same run.
        var (early, late) = (KmAfter(minutes: 45), KmAfter(minutes: 45));

        Assert.InRange(early, 15, 80);
        // The second half must gain at least one kilometre but less than the first did: an early
        // of 20 allows a late of 21 to 36, and Prestige.OpensAtKm - 1 caps the range.
        Assert.InRange(late, early + 1, Math.Min(early * 1.8, Prestige.OpensAtKm - 1));

        int KmAfter(int minutes)
        {
            // The clock is meant to end the play, not the limit: 45 minutes is 2700 seconds, while
            // the limit of 45 * 61 is 2745.
            var end = Time.Now + minutes * 60;
            game.PlayRun(() => Time.Now > end, seconds: minutes * 61);
            return Row.numbKm;
        }
    }

    [Fact]
    public void TheClockAndBossesPayPointsThatBuyBoosts()
    {
        using var game = AtHome(km: 40, points: 130).StartRun();
        // A boss chance of 100 takes the luck out of waiting for a boss further down.
        Asset.endlessDataModel.bossPercentOnWave = 100;
        game.RunUntil(() => game.Text("WaveTime").EndsWith("12")).ClearWaves(1);
        // Clearing the wave while the clock shows 12 pays those 12 as points: 130 + 12 = 142.
        Assert.Equal(142, Row.endlessPoint);

        game.RunUntil(() => Run.listEnemy.Exists(enemy => enemy.IsBoss));
        // At kilometre 40 the boss carries a fifth of the level's blood. It is read as the last
        // entry of listEnemy, both here and for the kill.
        Assert.Equal(Asset.GetLevelBlood(40) / 5, Run.listEnemy[^1].blood, 3);
        Run.listEnemy[^1].EnemyDieImmediately();
        // The boss adds 10 points to the 142.
        Assert.Equal((152, 1), (Row.endlessPoint, PlayerManager.GetInstance().gameStatsDBModel.bossKill));

        game.Tap("endless_points").Tap("buy_endless_boost_token").Tap("buy_endless_boost_damage").Step();
        Assert.True(game.Says("Not enough endless points"));
        // The token boost took 100 of the 152 points and now reads 2. The 52 left could not pay
        // for the damage boost, which stays at 1.
        Assert.Equal(
            (52, 2, 1),
            (Row.endlessPoint, GameBuffControl.instance!.Getx2Token(), GameBuffControl.instance.Getx2Damage())
        );

        game.Tap("buy_pack").Tap("store_confirm").RunFor(1);
        // The counter begins near 1200, and the margin of ten allows for what has run off since
        // the purchase.
        Assert.InRange(x2CritEndlessDBAccess.instance!.numbTimeCounter, 1190, 1200);
    }

    [Fact]
    public void VovadesFellHeroesWhoRiseAgainAndTheRunIsNeverLost()
    {
        using var game = AtHome(km: 60).StartRun();

        // The three waits run in order: a hero falls, the same hero stands again, and a further
        // minute passes with the battle still on.
        game.RunUntil(() => game.Hero.IsDown).RunUntil(() => !game.Hero.IsDown).RunFor(60);

        Assert.True(GamePlayController.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TokensOfAnInterruptedWaveAreKeptEvenInMidAir(bool quits)
    {
        using var game = AtHome(km: 40).StartRun();
        var before = Player.token;
        // The first enemy dies two seconds before the others are looked at, so its tokens have
        // time to land. The second dies right before the run is left, so its tokens are still in
        // the air.
        var (landed, flying) = (Run.listEnemy[0], Run.listEnemy[1]);
        // Each enemy's tokens are rounded before they are added. Rounding the sum instead could
        // differ: 2.6 and 2.6 give 6 this way, but 5.2 would round to 5.
        var worth = new[] { landed, flying }.Sum(enemy =>
            Math.Round(Run.currentLevel.coinsFactor * enemy._curEnemy.coinsFactor)
        );
        landed.EnemyDieImmediately();
        game.RunFor(2);
        // Reads the stored row instead of the one in memory, because only what is already written
        // would outlast a crash. The landed tokens must be in it before anything closes the run.
        var leftByACrash = PlayerManager.GetInstance().ds.First<EndlessDBModel>()!;
        Assert.InRange(leftByACrash.levelToken, 1, Run.curMoney);
        flying.EnemyDieImmediately();

        if (quits)
            game.Restart();
        else
            game.Tap("pause").Tap("battle_home").RunUntil(() => game.Shows("tabbar")).RunFor(4);

        // The held amount covers both enemies, including the one whose tokens had not landed,
        // whichever way the run was left.
        Assert.Equal(worth, Row.levelToken);
        game.StartRun();
        // Held tokens reach the wallet only when the next run starts, and levelToken drops to 0 so
        // that they cannot be paid again.
        Assert.Equal((before + worth, 0), (Player.token, Row.levelToken));
    }

    [Fact]
    public void ASkipIsOfferedAndPaysTheRoadAndTheHeldTokensOnce()
    {
        using var game = AtHome(km: 1, save: Saves.RingSeen).StartRun();
        Assert.False(game.Shows("endless_skip"));
        game.ClearWaves(5).RunFor(0.5f);
        // Held tokens are counted in, because the skip moves them to the wallet along with its own
        // pay.
        var before = Player.token + Row.levelToken;

        AwaitReload(game.Tap("endless_skip_free"));
        // Five waves from kilometre 1 lead to kilometre 2. The free skip goes on to 10 and pays
        // 29736 for the road, on top of the tokens already held.
        Assert.Equal((10, before + 29736), (Row.numbKm, Player.token));

        game.Tap("endless_skip").RunFor(0.5f);
        // The free skip is used up after one go. The video then leads to kilometre 20 and the
        // purchase to 50, where no further skip is offered.
        Assert.False(game.CanTap("endless_skip_free"));
        Assert.Equal(20, AwaitReloadKm(game.Tap("endless_skip_video")));
        Assert.Equal(50, AwaitReloadKm(game.Tap("endless_skip").Tap("buy_pack").Tap("store_confirm")));
        Assert.False(game.Shows("endless_skip"));

        static int AwaitReloadKm(TestGame game)
        {
            AwaitReload(game);
            return Row.numbKm;
        }
    }

    [Fact]
    public void APrestigeInBattlePaysAndBeginsTheRunAgain()
    {
        using var game = AtHome(km: 100, heroLevel: 40, points: 70).StartRun();
        // Has to be worked out before the prestige, which sets the levels back and would shrink
        // the level part of the sum.
        var due = Player.reSearchPoint + 2000 + Owned.GetTotalEndlessLevel();
        // The kill brings tokens into play just before the prestige, and AssertStartedOver then
        // expects both the held tokens and the wallet at 0.
        Run.listEnemy[0].EnemyDieImmediately();

        AwaitReload(game.Tap("prestige").Tap("prestige_confirm"));

        AssertStartedOver();
        Assert.Equal((due, 100, 1), (Player.reSearchPoint, Row.lastKmGo, game.Hero.CurHero.level));
        Assert.False(game.Tap("prestige").RunFor(0.5f).CanTap("prestige_confirm"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRingStaysOpenWhileItTurnsAndPaysOnce(bool quits)
    {
        using var game = AtHome(km: 40).StartRun().ClearWaves(5).RunFor(3);
        var ring = game.Find("PrizeRing").Get<PopupLuckyLootBoxControl>()!;
        game.Tap("ring_spin").RunUntil(() => ring.isSpinning).RunFor(1);
        // Taken a second into the spin, when the prize is not yet paid. The ring must also refuse
        // to close at this point.
        var before = Wealth();
        Assert.False(game.CanTap("PrizeRing/close"));

        // When quits is true the game is reopened in mid-spin, so the prize has to come through
        // without the animation finishing.
        if (!quits)
            game.RunUntil(() => !ring.isSpinning).RunFor(3);
        game.Reopen();

        // The prize is random, so the test asks only that exactly one of the six holdings has
        // changed.
        Assert.Single(Wealth().Zip(before), pair => pair.First != pair.Second);

        static double[] Wealth() =>
            [
                Player.token,
                Player.money,
                Player.reSearchPoint,
                Saved<SkillItemDBModel>(),
                Saved<HeroCardModel>(),
                Saved<ItemsDBModel>(),
            ];
        // Boils a whole table down to one number that can sit beside the balances. String hashes
        // differ between processes, so these values may be compared within one test run but not
        // stored.
        static int Saved<T>()
            where T : new() =>
            System.Text.Json.JsonSerializer.Serialize(PlayerManager.GetInstance().ds.All<T>()).GetHashCode();
    }

    [Fact]
    public void TheRingWritesItsScrapAsAPlainAmount()
    {
        using var game = AtHome(km: 40).StartRun().ClearWaves(5).RunFor(3);
        // Read after the five waves, since the prize amounts depend on the kilometre reached.
        var km = EndlessManager.GetInstance().endlessDBModel.numbKm;
        var scrap = new RingPrizes(km, itemUnlockSlot1: 5).RowOf(1).bonusValue;

        var cells = game.Find("PrizeRing").GetAllBelow<Cell>();
        Assert.Contains(cells, cell => cell.Count.Text == TkHelper.FormatGameMoney(scrap));
    }

    [Fact]
    public void TheRunWaitsForTheRingWhichThenGivesWayToTheSkipOffer()
    {
        using var game = AtHome(km: 3).StartRun().ClearWaves(5).RunFor(20);
        // Twenty seconds with the ring open leave the next kilometre at its first wave. Only
        // closing the ring lets curWave move to 1.
        Assert.Equal(0, Run.curWave);

        game.Tap("PrizeRing/close").RunUntil(() => Run.curWave == 1, seconds: 2).ClearWaves(5).RunFor(1);

        Assert.True(game.Shows("endless_skip_free") && !game.Shows("PrizeRing"));
        // Unlike the ring, which holds back the waves, the skip offer pauses the battle, and Back
        // must set it playing again.
        Assert.Equal(GameStatus.Pause, GamePlayController.instance!.gameStatus);
        game.Back().RunFor(1);
        Assert.Equal(GameStatus.Play, GamePlayController.instance.gameStatus);
    }

    [Fact]
    public void ARingThatIsLeftAloneHoldsTheRunUpOnlyOnce()
    {
        // An untouched ring lets the run go on within 62 seconds.
        using var game = AtHome(km: 3).StartRun().ClearWaves(5).RunUntil(() => Run.curWave == 1, seconds: 62);

        game.ClearWaves(5).RunFor(2);

        // The second ring is still on screen, yet curWave has already reached 1 two seconds after
        // the kilometre ended. Two kilometres from 3 make 5.
        Assert.Equal((5, 1, true), (Row.numbKm, Run.curWave, game.Shows("PrizeRing")));
    }

    [Fact]
    public void ADeveloperCanJumpToAKilometreWithoutBeingPaidForTheField()
    {
        using var game = AtHome(km: 3).StartRun();
        // Only the granted amounts may be added, so enemies removed from the field by the jump
        // must not pay anything.
        var due = (Player.token + 500, Player.scrap + 7, Player.reSearchPoint + 9);

        Run.SetDebugEndless(km: 60, token: 500, scrap: 7, rp: 9);
        Assert.Empty(Run.listEnemy);

        Assert.Contains("KM 60 - Wave 1/5", game.AwaitWave().Text("WaveLine"));
        game.Reopen();
        Assert.Equal(due, (Player.token, Player.scrap, Player.reSearchPoint));
        Assert.Equal((60, 0), (Row.lastKmGo, Row.endlessPoint));
    }

    [Fact]
    public void TheOtherScenePlaysCampaignLevelsForItsOwnTokens()
    {
        using var game = TestGame.Empty(Saves.EndlessOpen + Saves.RingSeen + Saves.RunAt(10));
        game.EnterBattle(VovadeEndlessManager.CampaignScene).AwaitWave();
        Run.endlessAssetData.endlessDataModel.bossPercentOnWave = 0;
        // Kilometre 10 stands for stage 10 of zone 2. It is the zone's last stage, so the next
        // kilometre opens zone 3.
        Assert.Equal((2, 10), (Run.currentLevel.zoneId, Run.currentLevel.id));

        while (Row.numbKm == 10)
            game.ClearWaves(1);

        Assert.Equal(3, Run.currentLevel.zoneId);
        // Compares what the whole level paid, banked and held together, with its nominal amount.
        // The band leaves room for random variation between enemies.
        Assert.InRange((Row.totalToken + Row.levelToken) / Asset.GetLevelToken(10), 0.9, 1.3);
    }
}
