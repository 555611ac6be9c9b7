/*
 * Plays battles through the simulated game to check pausing, popups, scene changes, waves, the
 * wave bar, upgrades, buffs and memory use. A test opens a battle or an empty field, acts by taps,
 * the back key or direct calls, and runs frames to let the effects arrive. The shortcuts inherited
 * from BattleTest look up the current instance at each use, so a test that replays a stage keeps
 * the old controller in a local to see it die. Tests that need an undisturbed field use a squad of
 * 0, which places no hero, or stop the spawner's routines.
 */
using System.Runtime.CompilerServices;

namespace Deadwall.Game.Tests.Battle;

public sealed class BattleFlowTests : BattleTest
{
    /// <summary>
    /// The blood in the wave's data is scaled by the stage's own factor, as it is for the vovades
    /// that are spawned from it.
    /// </summary>
    private static double FirstWaveBlood =>
        FirstStage.listWaveLevel[0].GetTotalBlood(1, 1) * FirstStage.levelBloodFactor;

    [Fact]
    public void PausingStopsTheClockAndEitherWayBackResumesIt()
    {
        using var game = TestGame.Battle();

        game.Tap("pause");
        var played = Controller.timePlay;
        // Two seconds of frames pass with the scale at 0, so an unchanged timePlay shows that the
        // clock stands still and not merely that no frame ran.
        game.RunFor(2);
        Assert.Equal((GameStatus.Pause, played, 0f), (Controller.gameStatus, Controller.timePlay, Time.Scale));

        game.Tap("battle_continue").RunFor(1);
        Assert.True(Controller.timePlay > played);
        // The back key works both ways: the first press opens the pause menu and the second closes
        // it and gives the pause button back.
        Assert.True(game.Back().RunFor(1).Shows("PauseMenu"));
        Assert.False(game.Back().RunFor(1).Shows("PauseMenu"));
        Assert.True(game.CanTap("pause"));
    }

    [Theory]
    [InlineData("idle bundle")]
    [InlineData("supply drop")]
    [InlineData("auto upgrade")]
    public void APurchasePopupHoldsTheBattleUntilItCloses(string offer)
    {
        using var game = TestGame.Battle().RunFor(1);
        var popups = GamePopupInGameController.instance!;
        Action open = offer switch
        {
            "idle bundle" => popups.ShowPopupIdleBundle,
            "supply drop" => popups.ShowPopupAirdrop,
            _ => () => popups.ShowPopupBuyAutoUpgrade(0),
        };
        open();
        var played = Controller.timePlay;
        game.RunFor(1);
        // A video's callback arrives while the popup is open. It must not resume the battle, so
        // the status and the clock are compared after another second.
        Controller.OnVideoAdsCallBack();
        game.RunFor(1);
        Assert.Equal((GameStatus.Pause, played), (Controller.gameStatus, Controller.timePlay));

        game.Back().RunFor(1);
        Assert.Equal(GameStatus.Play, Controller.gameStatus);
        Assert.True(Controller.timePlay > played);
    }

    [Fact]
    public void ReplayingFromThePauseMenuStartsTheStageAfresh()
    {
        using var game = TestGame.Battle().RunFor(4);
        // Controller finds whichever battle is current, so the old one is held here to tell when
        // it has gone.
        var first = Controller;

        game.Tap("pause").Tap("battle_replay");
        // Both conditions are needed: the old battle has to be dead, and the new spawner has to
        // have sent its first wave, before the enemies are counted.
        game.RunUntil(() => !first.IsAlive && EnemyWaveManager.Instance is { curWave: 1 });

        // Three is the first wave alone. Vovades carried over from the four seconds already played
        // would raise the count, and a kept pause would leave the scale at 0.
        Assert.Equal((3, 1f), (Spawner.listEnemy.Count, Time.Scale));
    }

    [Fact]
    public void NothingOfABattleThatWasLeftStaysAtHome()
    {
        using var game = TestGame.EmptyField();
        // The crowd is made in a method of its own, so that no local of this test holds a vovade
        // while the collector looks for them.
        var crowd = PlaceACrowdThatBuffsItself(game);
        // The physics lets go in the first steps of the next scene, as the window's collection allows for.
        game.Tap("pause").Tap("battle_home").RunUntil(() => game.SceneName == BattleScene.Home).RunFor(0.1f);

        // The second collection is needed because an object with a finalizer survives the first
        // and can be freed only after that finalizer has run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.DoesNotContain(crowd, vovade => vovade.IsAlive);
    }

    /// <summary>
    /// Forty vovades in step, one of which buffs those around it, as a crowd is when the player leaves: what searches
    /// the field (the grids, a buff's neighbours) has just seen them.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> PlaceACrowdThatBuffsItself(TestGame game)
    {
        // Not inlining keeps the strong references in this method's frame, which is gone by the
        // time of the collection; the caller gets weak ones only.
        const int Buffer = 10;
        static void Stand(EnemyModel model) => model.speed = 0;
        var crowd = new List<WeakReference> { new(game.Place(Buffer, y: 2, change: Stand)) };
        // With the buffer at the front, 39 more stand in columns from -4 to 3 and rows from 0 to
        // 4, close enough together for neighbour searches to find them. The ids run through 1 to
        // 4.
        for (var i = 1; i < 40; i++)
            crowd.Add(new WeakReference(game.Place(1 + i % 4, x: i % 8 - 4, y: i / 8, change: Stand)));
        // Speed 0 keeps them in place for these 14 seconds, so the grids and the buff have time to
        // record them.
        game.RunFor(14);
        return crowd;
    }

    [Fact]
    public void TheBackKeyClosesAnAlertOverTheBattleAndNothingElse()
    {
        using var game = TestGame.Battle().RunFor(1);
        MainController.Instance.ShowAlertNoGem();

        game.RunFor(1).Back().RunFor(1);

        // A tappable pause button shows both that the alert has gone and that the same key press
        // did not open the pause menu.
        Assert.True(game.CanTap("pause"));
    }

    [Fact]
    public void TheBackKeyClosesStackedPopupsOneByOne()
    {
        using var game = TestGame.Battle().RunFor(1);
        GamePopupInGameController.instance!.ShowPopupSkillInfo();
        GamePopupInGameController.instance.ShowPopupIdleBundle();

        // The idle bundle was opened last, so it closes first and leaves the skill info on top
        // with its button within reach.
        Assert.True(game.RunFor(1).Back().RunFor(1).CanTap("about2"));
        Assert.True(game.Back().RunFor(1).CanTap("pause"));
    }

    [Fact]
    public void NeitherTheBackKeyNorTheOldScenesSpeedHoldsUpAChangeOfScene()
    {
        using var game = TestGame.Battle().RunFor(1);
        var first = Controller;
        game.Tap("pause").Tap("battle_replay");
        // The scale is set to 0 after the replay was asked for, so the change of scene has to
        // proceed without help from game time.
        Time.Scale = 0;

        // The back key is pressed while the new scene may still be covered. It must neither stop
        // the uncovering nor leave the new battle paused, as the final status shows.
        game.RunUntil(() => !first.IsAlive, seconds: 2).RunFor(0.5f).Back();
        game.RunUntil(() => !MainController.Instance.IsCovered, seconds: 5);

        Assert.Equal((GameStatus.Play, 1f), (Controller.gameStatus, Time.Scale));
    }

    [Theory]
    [InlineData(0, 1f)]
    [InlineData(20, 1.5f)]
    public void SpeedUpOpensWithProgressAndOutlastsAPause(int stagesWon, float speed)
    {
        // A zone has ten stages, so 20 stages won puts the save at 1 + 20 / 10 = zone 3, stage 1.
        // The battle itself is fought at stage 1-1 in both cases.
        using var game = TestGame.Empty(Saves.AtStage(1 + stagesWon / 10, 1)).Fight(1, 1);

        // One back press pauses, which sets the scale to 0, and the next resumes. The chosen speed
        // has to be put back, not a plain 1. With no stages won the tap changes nothing.
        game.Tap("fast").Back().RunFor(1).Back().Step();

        Assert.Equal(speed, Time.Scale);
    }

    [Fact]
    public void HoldingTheFieldAimsButHoldingAButtonDoesNot()
    {
        using var game = TestGame.Battle();
        var touch = InGameAreaClick.instance!;
        List<Vector2> taps = [];
        touch.Tapped += taps.Add;

        game.Press(Vector2.One).Step();
        Assert.True(touch.isHoldDown);
        // The release ends the first press as a tap on the field. The second press lands on a
        // button, so it must neither start aiming nor add a tap to the list.
        game.Release(Vector2.One).Step().Press(game.Find("battle_auto_skill").Position).Step();

        Assert.False(touch.isHoldDown);
        Assert.Equal([Vector2.One], taps);
    }

    [Fact]
    public void WavesComeOnTimeOrAsSoonAsTheFieldIsClear()
    {
        // Without a hero nothing is killed by chance, so the counts and blood below depend on the
        // waves alone.
        using var game = TestGame.Battle(squad: [0]);
        var waves = FirstStage.listWaveLevel;

        game.RunUntil(() => Spawner.curWave == 1);
        Assert.Equal(FirstWaveBlood, Spawner.listEnemy.Sum(enemy => enemy._curEnemy.enemyBlood), 0.01);
        // This stops a second short of the second wave, and the two seconds further on go past it.
        game.RunFor(FirstStage.levelWaveDelay - 1);
        Assert.Equal($"Stage 1 · Wave 1/{waves.Count}", game.Text("WaveLine"));
        game.RunFor(2);
        Assert.Equal(waves[0].listEnemy.Count + waves[1].listEnemy.Count, Spawner.listEnemy.Count);

        // Clearing the field brings the third wave within this very call: no frame runs before the
        // next check.
        KillAll();
        Assert.Equal((3, waves[2].listEnemy.Count), (Spawner.curWave, Spawner.listEnemy.Count));
        game.RunFor(2);
        // The third wave is still standing, so just the first two have paid. The two seconds
        // before this let their coins be collected.
        Assert.Equal(CoinsOf(waves.Take(2)), Spawner.curMoney);
    }

    [Fact]
    public void AWaveThatWaitsForAGuideJoinsTheBarOnce()
    {
        using var game = TestGame.Battle(squad: [0]);

        // An idle battle holds its waves back as a guide would. Five seconds later the wave is
        // still due, and continuing must send it.
        Controller.gameStatus = GameStatus.Idle;
        game.RunFor(5);
        Controller.ContinueGame();
        game.RunUntil(() => Spawner.curWave == 1);

        // If the waiting wave had been added again on continuing, the total would be about double.
        // The small tolerance allows for the bar's own precision.
        Assert.Equal(FirstWaveBlood, Controller.Hud.WaveBlood.totalWaveBlood, 1.5);
    }

    [Fact]
    public void TheBarWritesItsTotalAsEachSummonedVovadeJoinsAndAfterItIsEmptied()
    {
        using var game = TestGame.EmptyField();
        var bar = Controller.Hud.WaveBlood;
        var random = new Random(5);

        // Past a thousand the bar writes hundredths of a unit, which a summoned vovade now passes and now does not.
        // The summoned of a frame are shown together, as the frame's updates end: one in most frames, a few in some.
        foreach (var (wave, summoned) in new[] { (998.0, 40), (123_456.0, 300), (40.0, 5), (999_000.0, 300) })
        {
            bar.Empty();
            bar.Refill(wave);
            for (var i = 0; i < summoned; i++)
            {
                // The frames numbered 0, 7, 14 and so on take three joiners and the others one, so
                // the label has to be right after both single and grouped additions.
                for (var joining = i % 7 == 0 ? 3 : 1; joining > 0; joining--)
                    bar.Extend(random.Next(1, 400));
                game.Step();
                // The label is compared with a fresh formatting of the total, so a text that is
                // kept too long shows up as soon as the total leaves its range.
                Assert.Equal(TkHelper.FormatGameMoney(bar.totalWaveBlood), bar.Bar.Label.Text);
                Assert.Equal(bar.curWaveBlood / bar.totalWaveBlood, bar.Bar.Value, 1e-6);
            }
        }
    }

    [Fact]
    public void SummonsJustBeforeANewWaveAreInTheBarThatItGlidesFrom()
    {
        using var game = TestGame.EmptyField();
        var bar = Controller.Hud.WaveBlood;
        bar.Empty();
        bar.Refill(100);
        game.Step();
        // The bar holds 50 of 100 after the drain and 150 of 200 after the extension. No frame
        // runs before the refill, so the refill itself has to take in the pending extension.
        bar.Drain(50);
        bar.Extend(100);
        bar.Refill(800);
        // The glide to the new share starts from the share with the summoned vovade in it: 150 of 200.
        Assert.Equal(0.75, bar.Bar.Value, 1e-6);
    }

    [Fact]
    public void UpgradesInBattleAreChargedRefusedAndSaved()
    {
        // The purse is set and saved before the battle opens, so the battle starts from exactly
        // these amounts.
        using var game = TestGame.Battle(save: () =>
        {
            (Player.money, Player.scrap) = (60, 50);
            PlayerManager.GetInstance().SavePlayerData();
        });

        // The first two taps together cost 50 coins and 40 scrap, leaving 10 of each. The third,
        // on the hero again, is refused for want of coins and must take nothing.
        game.Tap("battle_upgrade").Tap("UpgradeHero").Tap("UpgradeWeapon").Tap("UpgradeHero").Step(2);
        Assert.True(game.Says(Terms.Get("alert_no_coins_upgrade")));

        // Reopening reads the save back, so the levels and the purse below are what was stored,
        // not what was left in memory.
        game.Reopen();
        var hero = GameDataManager.GetInstance().playerData.GetMainHeroWithId(1)!;
        Assert.Equal((2, 2), (hero.level, HeroData.Of(hero).GetCurWeapon()!.level));
        Assert.Equal((10, 10), (Player.money, Player.scrap));
    }

    [Fact]
    public void AHeroAtTheCapShowsNoPriceAndSaysWhyItIsRefused()
    {
        using var game = TestGame.Battle(save: () =>
        {
            // The level is set to the cap of the hero's own evolution, so the test keeps its
            // meaning if that cap changes.
            var record = GameDataManager.GetInstance().playerData.listMainHeroesDB[1];
            record.level = GameDataManager.GetInstance().playerData.GetMainHeroWithId(1)!.GetEvolution().maxLevel;
            PlayerManager.GetInstance().SaveMainHeroes(record);
        });

        game.Tap("battle_upgrade");
        var price = game.Find("UpgradeHero").Get<PriceButton>()!;
        // The price text gives way to the cap message, and the currency icon has to go with it.
        Assert.Equal((Terms.Get("max_level"), false), (price.Price.Text, price.Currency.Node.IsActive));
        game.Tap("UpgradeHero");
        Assert.True(game.Says(Terms.Get("alert_hero_max_level")));
    }

    [Fact]
    public void ABuffShowsOnceAndOnlyAnActiveOneRunsOut()
    {
        using var game = TestGame.Battle(squad: [0]);
        var active = new SkillModel
        {
            skillID = 5,
            Kind = SkillKind.Active,
            duaration = 4,
        };
        var buffs = Controller.Hud.Buffs;

        foreach (
            var skill in new[]
            {
                active,
                active,
                new SkillModel { skillID = 2, Kind = SkillKind.Passive },
            }
        )
            buffs.AddBuff(skill, null);

        // The active buff was added twice but has one entry beside the passive one, which makes
        // two. At 3.8 s of its 4 s it still shows; at 4.2 s the passive one alone is left.
        game.RunFor(3.8f);
        Assert.Equal(2, buffs.Node.Children.Count);
        game.RunFor(0.4f);
        Assert.Single(buffs.Node.Children);
    }

    [Fact]
    public void TheDamageOverlayTimesFromTheFirstHit()
    {
        using var game = TestGame.Empty();
        // Damage from before the overlay exists must not be counted: of the 570 in total it may
        // show just the 70 dealt later.
        HeroStatManager.GetInstance().totolDamage = 500;
        Scene.Spawn(Canvas.Build().Add(new HeroDPSDebug()));

        // Three seconds without a hit must not run the overlay's clock. The 2.5 s after the hit
        // are written as 2s.
        game.RunFor(3);
        HeroStatManager.GetInstance().totolDamage += 70;
        game.RunFor(2.5f);

        Assert.Equal(("70", "2s"), (game.Text("TotalDamage"), game.Text("DamageTime")));
    }

    [Fact]
    public void AVovadeBuiltAheadIsDressedWithoutGarbageWhenFirstShown()
    {
        using var game = TestGame.Battle(1, 10, squad: [1, 2, 3, 4], save: Saves.Finished);
        game.RunUntil(() => Spawner.curWave > 0);
        // With the routines stopped no wave arrives between the two readings, so the bytes counted
        // belong to the one vovade that is sent.
        Spawner.StopRoutines();
        // A commuter is dressed from the wardrobe as it is shown, which is in the middle of a battle.
        const int Commuter = 6;
        var template = EnemyDataByID.GetInstance().GetGameObjectByID(Commuter);
        // Four are built because four are sent below: one to warm up and three to measure. A fifth
        // would have to be built on the spot.
        Spawner.BuildAhead(template, 4);

        long Send()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Spawner.BossCallEnemySpawn(template, new Vector2(0, 3), Commuter);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first runs the code for the first time; the runtime's own first-time work could fall on one more.
        Send();
        // The least of three is taken, since a single stray allocation by the runtime would spoil
        // one reading but hardly all of them.
        Assert.Equal(0, Math.Min(Send(), Math.Min(Send(), Send())));
    }

    [Fact]
    public void ABusyBattleMakesLittleGarbageAFrame()
    {
        using var game = TestGame.Battle(1, 10, squad: [1, 2, 3, 4], save: Saves.Finished);
        game.RunUntil(() => Spawner.curWave > 0);
        Spawner.StopRoutines();
        var kinds = Enumerable
            .Range(1, 20)
            .Select(id => (id, Template: EnemyDataByID.GetInstance().GetGameObjectByID(id)))
            .ToArray();
        // The damage is far above any vovade's blood here, so one blow is one kill.
        var blow = new HeroDataModel { damage = 1e15 };
        var sent = 0;

        // Every frame one falls, with its coin and its number, and another comes, skills and all.
        void Churn(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                // The field is topped up to 80 before each blow, so each frame has the same load
                // and one new arrival for each one that fell.
                while (Spawner.listEnemy.Count < 80)
                {
                    // The running count goes through the twenty kinds in turn and also spreads the
                    // places over x from -4 to 4 and y from 2 to 7.
                    var (id, template) = kinds[sent++ % kinds.Length];
                    Spawner.BossCallEnemySpawn(template, new Vector2(sent % 9 - 4, 2 + sent % 6), id);
                }
                if (Spawner.listEnemy.Find(static enemy => enemy.IsTargetable) is { } target)
                    target.AttachByHero(blow, Vector2.UnitY, false, false, 1);
                // Healing by the full blood each frame keeps the castle standing through the 1,200
                // frames, since a defeat would end the battle being measured.
                Castle.HealHP(Castle.blood);
                game.Step();
            }
        }

        // The first 600 frames let lists and pools grow to their working size; what they allocate
        // is not counted.
        Churn(600);
        var (before, kills) = (GC.GetAllocatedBytesForCurrentThread(), Spawner.numbEnemyKill);
        Churn(600);

        // About 90 bytes; a new copy of the stats for each vovade, a tween for each coin and a new delegate for each
        // subscription to a death made it ten times as much.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 600, 0, 512);
        // A low figure would mean nothing in a battle where little happened, so at least one kill
        // a frame is required too.
        Assert.True(Spawner.numbEnemyKill - kills >= 600);
    }
}
