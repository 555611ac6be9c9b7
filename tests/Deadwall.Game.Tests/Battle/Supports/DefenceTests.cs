/*
 * Covers the castle's defences in battle and in the upgrade lists, and the player's own tap skill.
 * Range opens a firing range on a mid-game save, and IsHurt tells whether an enemy has lost blood.
 * The shop tests hand out exact sums of money, so that a wrong price shows up as a refusal or a
 * remainder, and then reopen the game to read the saved result.
 */
namespace Deadwall.Game.Tests.Battle;

public sealed class DefenceTests : BattleTest
{
    private static CannonModel Model(int id) => CannonManager.GetInstance().GetCannon(id)!;

    /// <summary>
    /// Adding the actions runs Saves.Mid first and then the extra save, which can therefore build
    /// on it; a null extra leaves the mid-game save alone.
    /// </summary>
    private static TestGame Range(Action? save = null, BattleKind kind = BattleKind.Campaign) =>
        TestGame.Empty(Saves.Mid + save).EnterFiringRange(kind);

    private static bool IsHurt(Enemy enemy) => enemy.blood < enemy.startBlood;

    [Theory]
    [InlineData(1, 4, false)]
    [InlineData(2, 4, true)]
    [InlineData(3, 4, false)]
    [InlineData(4, 4, true)]
    [InlineData(5, -2.5f, true)]
    [InlineData(6, -3.4f, true)]
    public void ADefenceHurtsTheNearestWithItsShareOfTheSquadsDamage(int id, float y, bool hitsCrowd)
    {
        using var game = Range(Saves.Defences(id));
        // The two enemies stand 0.7 apart, so an area weapon hurts both and a single shot only
        // one. The third stands far behind and must stay unhurt.
        Enemy[] pair = [game.Target(0, y), game.Target(0, y + 0.7f)];
        var far = game.Target(0, 8);

        // The extra tenth of a second lets an area hit reach both enemies before they are counted.
        game.RunUntil(() => pair.Any(IsHurt)).RunFor(0.1f);

        Assert.Equal(hitsCrowd ? 2 : 1, pair.Count(IsHurt));
        Assert.False(IsHurt(far));
        var record = game.Find($"defence_{id}").Get<Defence>()!._heroDataModel;
        // The damage is a percentage of the squad's: at 200 DPS, a defence with 50 does 100.
        Assert.Equal(Castle.heroDPS * Model(id).GetDamage() / 100, record.damage, 3);
    }

    [Fact]
    public void TheBurnerIgnoresWhatIsOutOfReachAndBurnsOnAfterItsTargetDies()
    {
        using var game = Range(Saves.Defences(5));
        var burner = game.Find("defence_5").Get<TurretFireFlameControl>()!;
        game.Target(0, 5);
        game.RunFor(2);
        Assert.False(burner.isFire);

        var target = game.Target(0, -2);
        game.RunUntil(() => IsHurt(target));
        target.EnemyDie(Vector2.UnitY, 1);

        // The flame must outlive its target by at least 0.9 seconds and be out after 1.5.
        game.RunFor(0.9f);
        Assert.True(burner.isFire);
        game.RunFor(0.6f);
        Assert.False(burner.isFire);
    }

    [Fact]
    public void OnlyAnUnlockedFenceSendsBlowsBack()
    {
        using var game = Range(Saves.Finished);
        var enemy = game.Target(0, 5);
        // The fence is not bought yet, so this blow must cost the attacker nothing.
        Castle.EnemyAttack(100, 0, enemy);
        Assert.False(IsHurt(enemy));

        game.Tap("battle_upgrade").Tap("section_defences").Tap("buy_defence_7");
        // Read after the purchase, so that only the second blow is counted.
        var before = Castle.curBlood;
        Castle.EnemyAttack(1000, 0, enemy);

        // Worked out from the blood the castle really lost, not from the 1000 of the blow: a loss
        // of 1000 and a fence of 20 percent send back 200.
        Assert.Equal(
            (before - Castle.curBlood) * Model(7).GetDamage() / 100,
            enemy.startBlood - enemy.blood,
            tolerance: 1
        );
    }

    [Fact]
    public void ThePanelUnlocksATurretIntoTheFightAndWhatItSellsStaysPaidFor()
    {
        using var game = Range();
        var enemy = game.Target(0, 3);
        // One coin short of the unlock plus the first upgrade: the unlock succeeds, the upgrade is
        // refused, and the coin added below lets it through and leaves exactly 0.
        Player.money = Model(1).unlockCoins + Model(1).GetUpgradePrice() - 1;
        game.Tap("battle_upgrade").Tap("section_defences").Tap("buy_defence_7");
        Assert.True(game.Says($"Win stage {Model(7).levelUnLock} first"));
        Assert.False(game.Shows("defence_1"));

        game.Tap("buy_defence_1").RunUntil(() => IsHurt(enemy)).Tap("buy_defence_1");
        Assert.True(game.Says(Terms.Get("alert_no_coins_upgrade")));
        Player.money++;
        game.Tap("buy_defence_1").Reopen();

        Assert.Equal((true, 2, 0), (Model(1).isUnlock, Model(1).level, Player.money));
        Assert.False(Model(7).isUnlock);
    }

    [Fact]
    public void TheListOffersTheFirstLockedDefenceAndUpgradesOnlyUnlockedOnes()
    {
        using var game = TestGame.AtHome(Saves.Mid + Saves.Defences(1));
        (Player.money, Player.reSearchPoint) = (Model(2).unlockCoins, Model(2).GetUpgradePrice());
        game.OpenTab("upgrade").Tap("section_defences");
        // Calls the cell's action directly, without its button; a locked defence must still spend
        // no research points.
        game.Find("defence_2").Get<CannonCellUI>()!.UpgradeAction();
        Assert.Equal(Model(2).GetUpgradePrice(), Player.reSearchPoint);

        // The points cover one upgrade, so the second tap must bring up the refusal. In the same
        // way the coins cover one unlock, and the later tap on unlock must leave the third defence
        // locked.
        game.Tap("defence_unlock").Tap("defence_2/upgrade").Tap("defence_2/upgrade");
        Assert.True(game.Says(Terms.Get("alert_no_rp_upgrade")));
        Assert.Contains(FormattableString.Invariant($"{Model(2).GetDamage():0.##}% Team"), game.Text("defence_2"));
        game.Tap("defence_unlock").Reopen();

        Assert.Equal((2, 0, 0), (Model(2).level, Player.money, Player.reSearchPoint));
        Assert.False(Model(3).isUnlock);
    }

    [Fact]
    public void RebuiltDefencesTakeTheirLevelsFromTheSaveAsItNowIs()
    {
        using var game = TestGame.AtHome(Saves.Mid + Saves.Defences(1));
        var store = CannonManager.GetInstance();
        // A restored save replaces the rows under a store that already holds the old ones.
        GameSave.Current.Database.Save(
            new CannonDBModel
            {
                id = 1,
                level = 5,
                evolutionLevel = 1,
            }
        );

        // Emptying the list before reading makes the store build its models again. They must take
        // level 5 from the row just saved, so that one upgrade gives 6; a row remembered from
        // before would give another level.
        store.listCannonModel.Clear();
        store.GetListCannonData();
        store.LevelUp(Model(1));
        game.Reopen();

        Assert.Equal(6, Model(1).level);
    }

    [Fact]
    public void AnAimOfNoLengthShootsStraightUp()
    {
        using var game = TestGame.Empty(Saves.Mid + Saves.Defences(1)).EnterFiringRange();
        var turret = Scene.Find<TurretControl>()!;

        // A zero vector has no direction and cannot be normalised, so the shot needs a fallback;
        // the target stands off to the side to show that it is not used instead.
        turret.GunShoot(Vector2.Zero, game.Target(4, 30), 1);
        game.RunUntil(() => Scene.Find<BulletPlayerNormal>() is not null).Step(3);

        var bullet = Scene.Find<BulletPlayerNormal>()!;
        Assert.Equal(turret.Position.X, bullet.Position.X, 0.01);
        Assert.True(bullet.Position.Y > turret.Position.Y);
    }

    [Fact]
    public void TheDrawersTabsStayWhereTheyAreWhateverThePage()
    {
        using var game = Range(Saves.Squad(1, 2, 3, 4));
        game.Tap("battle_upgrade").RunFor(0.5f);
        string[] tabs = ["battle_tab_heroes", "section_defences", "tap_tab"];
        // Taken before a tab is changed, as the places that every later page must match.
        var places = tabs.Select(tab => game.Find(tab).Position).ToArray();

        foreach (var tab in tabs.Reverse())
        {
            game.Tap(tab).RunFor(0.3f);
            Assert.Equal(places, tabs.Select(tab => game.Find(tab).Position));
        }
    }

    [Fact]
    public void TheEndlessRunHasNoDefences()
    {
        // The save has all defences, so their absence comes from the endless mode and not from a
        // lock.
        using var game = Range(Saves.AllDefences, BattleKind.Endless).Tap("battle_upgrade");
        Assert.False(game.Shows("defence_1") || game.Shows("section_defences"));
    }

    [Fact]
    public void ATapShootsTheVovadeNearestToItEvenAfterTheClockGoesBack()
    {
        using var game = Range();
        var (left, right) = (game.Target(-3, 3), game.Target(3, 3));
        // The tap is 2 away from the right enemy and about 6.3 from the left one, so only the
        // right one may be hurt.
        game.RunFor(0.2f).Tap(new Vector2(3, 1)).RunFor(0.5f);
        Assert.Equal((false, true), (IsHurt(left), IsHurt(right)));

        right.EnemyDie(Vector2.UnitY, 1);
        // A pause between taps measured by the wall clock would seem to last another hour after
        // this jump and swallow the tap.
        game.JumpClock(TimeSpan.FromHours(-1)).Tap(left.Center).RunFor(0.5f);
        Assert.True(IsHurt(left));
    }

    [Fact]
    public void TheTapSkillCountsTheWholeSquadAndKeepsItsLevel()
    {
        using var game = Range(Saves.Squad(1, 2, 3, 4));
        var skill = GameAssetDataManager.GetInstance().touchSkillAssetData.touchSkillModel;
        // Enough for exactly one upgrade, so the second tap on the button must be refused and the
        // saved scrap ends at 0.
        Player.scrap = (long)skill.upgradePrice;
        game.Tap("battle_upgrade").Tap("tap_tab");
        Assert.Equal(
            $"DPS {TkHelper.FormatGameMoney(Castle.heroDPS * skill.damage / 100 * 5)}",
            game.Text("TapDamage")
        );
        Assert.Equal(Kit.Icon("scrap").Picture!.Key, game.Find("UpgradeTap").Get<PriceButton>()!.Currency.Picture!.Key);

        game.Tap("UpgradeTap").RunFor(0.3f).Tap("UpgradeTap");
        Assert.Equal("Lv 2", game.Text("TapLevel"));
        Assert.True(game.Says(Terms.Get("alert_no_scrap_upgrade")));
        game.Reopen();
        Assert.Equal(("2", 0), (GameProperties.Get(GameConstant.TOUCH_SKILL), Player.scrap));
    }
}
