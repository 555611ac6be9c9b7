/*
 * Checks what a hit does to a vovade: the damage that gets through, the slow, stun and push that
 * come with it, the marks and numbers shown, and death. Most tests put a still target of 1000 hit
 * points on the empty field, hit it through the same methods the weapons use, and read the loss
 * from its blood. Effects that last are checked by running the game clock to just before and just
 * after their end.
 */
namespace Deadwall.Game.Tests.Battle;

public sealed class EnemyDamageTests : EnemyTest
{
    private const int Boss = 24;

    /// <summary>
    /// The hit starts at 100 + 20 = 120. A crit of 50 makes it 120 * 1.5 = 180, and a shield of 0.3
    /// lets through 120 * 0.7 = 84. Armour of 25 leaves 75, so it costs more than its own number.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 120)]
    [InlineData(100, 0, 0, 180)]
    [InlineData(0, 25, 0, 75)]
    [InlineData(0, 0, 0.3f, 84)]
    public void AHitGrowsWithBonusAndCritAndShrinksWithArmourAndShield(
        float critRate,
        float armor,
        float shield,
        double dealt
    )
    {
        var enemy = Dummy(change: model => model.armor = armor);
        enemy.shield = shield;
        var hit = new HeroDataModel
        {
            damage = 100,
            bonusDamage = 20,
            crit = 50,
            CritRate = critRate,
        };

        Assert.Equal(critRate > 0, Shoot(enemy, hit));
        Assert.Equal(1000 - dealt, enemy.blood, 3);
        // The health bar has to follow the blood as a share of the full 1000.
        Assert.Equal((1000 - dealt) / 1000, enemy.heathObj.Share, 3);
    }

    [Fact]
    public void AurasCompoundAndCountOnceEach()
    {
        var enemy = Dummy(change: model => model.armor = 10);
        // The same aura is spawned first and last, so its second coming must add nothing.
        var flat = new BuffInfo { EnemyId = 1, BuffValue = 15 };
        foreach (
            var buff in new[]
            {
                flat,
                new()
                {
                    EnemyId = 2,
                    BuffValue = 100,
                    ValueType = BuffValueType.Percent,
                },
                flat,
            }
        )
        {
            Scene.Spawn(EnemyBuff.Build(buff, 2));
            Game.RunFor(0.1f);
        }

        // Armour goes 10 + 15 = 25, then doubles to 50, and half of the 100 gets through. Doubling
        // before adding would give 35, and counting the repeated aura would give 65.
        Assert.Equal(50, enemy.GetDamage(false, new HeroDataModel { damage = 100 }), 3);
    }

    /// <summary>
    /// A share of 0.01 takes 10 of the 1000 hit points. A boss loses a fifth of that, and armour of
    /// 20, which outweighs the 10, brings the loss to 0 and not below it.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 10)]
    [InlineData(Boss, 0, 2)]
    [InlineData(1, 20, 0)]
    public void TheLarvaTrapTakesAShareAndNeverHeals(int id, float armor, double dealt)
    {
        var enemy = Dummy(id, change: model => model.armor = armor);
        enemy.AttackByLarvaTrap(0.01f);
        Assert.Equal(1000 - dealt, enemy.blood, 3);
    }

    [Fact]
    public void BoostersActOnlyInTheEndlessRun()
    {
        var enemy = Dummy();
        var hit = new HeroDataModel { damage = 100, crit = 50 };
        // The boosts are in place for both hits, so only the mode can make the difference.
        Globals.Set<IHitBoosts>(new Boosts());
        Assert.False(enemy.AttachByHero(hit, false, isRocket: false));
        GameDataManager.GetInstance().gamePlayType = GamePlayType.EndLess;
        Assert.True(enemy.AttachByHero(hit, false, isRocket: false));
        // The first hit took a plain 100. The second was doubled to 200 and made a crit by the
        // boost, 200 * 1.5 = 300, which leaves 1000 - 400 = 600.
        Assert.Equal(600, enemy.blood, 3);
    }

    [Fact]
    public void EachKindOfHitSlowsABossItsOwnWayAndNoneStunsOrPushesIt()
    {
        var boss = Dummy(Boss);
        var hit = new HeroDataModel
        {
            slow = 50,
            timeSlow = 4,
            stun = 2,
            fallBack = 100,
            percentEffect = 100,
        };
        // A hit without a direction does not slow the boss, an effect slows it by a tenth of the
        // 50, and a directed shot by the whole. The order matters, since each check reads a slow
        // stronger than the one before.
        boss.AttachByHero(hit, true, isRocket: false);
        Assert.Equal(0, boss._moveObj.slowDownPercent);
        boss.AttachByEffect(hit, true);
        Assert.Equal(5, boss._moveObj.slowDownPercent, 3);
        Shoot(boss, hit);
        Assert.Equal(50, boss._moveObj.slowDownPercent);

        // The stun would last 2 seconds, so if it had taken hold it would still show after 0.3.
        Game.RunFor(0.3f);
        Assert.Equal((false, 0), (boss.isStun, boss.Position.Y));
    }

    [Theory]
    [InlineData(1, 0, 0.5f)]
    [InlineData(1, 7.5f, 0)]
    [InlineData(8, 0, 0)]
    public void KnockBackPushesOnceAndSparesTheFarAndTheHeavy(int id, float y, float pushed)
    {
        var enemy = Dummy(id, y: y);
        Shoot(enemy, new HeroDataModel { fallBack = 50 });
        // The second shot lands while the first push is under way and must not add to it: a
        // fallBack of 50 moves the vovade 0.5 in all.
        Shoot(enemy, new HeroDataModel { fallBack = 50 });
        Game.RunFor(0.3f);
        Assert.Equal(y + pushed, enemy.Position.Y, 3);
        // Walking has to be on again once the push is over.
        Assert.True(enemy._moveObj.Enabled);
    }

    public static TheoryData<string> Timers => ["blink", "slow", "poison"];

    /// <summary>A vovade skips its updates while no timer of its own runs: each timer has to resume them, and then ends on time.</summary>
    [Theory]
    [MemberData(nameof(Timers))]
    public void ATimerStartedOnAnIdleVovadeEndsOnTime(string timer)
    {
        var enemy = Dummy();
        // Half a second with nothing to do lets the vovade go idle, which is the state under test.
        Game.RunFor(0.5f);
        var (length, running) = timer switch
        {
            "blink" => (0.2f, (Func<bool>)(() => enemy._isBlink)),
            "slow" => (0.5f, () => enemy.skeletonAnimation.Speed < 1 && ShowsAMark()),
            _ => (1.2f, () => ShowsAMark()),
        };
        switch (timer)
        {
            case "blink":
                enemy.TakeHitTintColor(Color.White);
                break;
            case "slow":
                enemy.EnemySlowDown(length, 50);
                break;
            default:
                enemy.AttackByLarvaTrap(0.01f);
                break;
        }

        // The two checks fall 0.05 seconds either side of the timer's end.
        Game.RunFor(length - 0.05f);
        Assert.True(running());
        Game.RunFor(0.1f);
        Assert.False(running());

        // A mark plays on the vovade's own node, and none but the timer's is shown here.
        bool ShowsAMark() => enemy.Node.Components.OfType<Particles>().Any(mark => mark.Enabled);
    }

    [Fact]
    public void ASecondStunStartsAfresh()
    {
        var enemy = Dummy(change: model => model.speed = 6);
        // Read after Dummy has stepped the game, as this vovade walks and has already moved a
        // little.
        var y = enemy.Position.Y;
        enemy.EnemyStun(3);
        Game.RunFor(1);
        enemy.EnemyStun(3);
        // The clock stands at 3.9 seconds. A second stun that was ignored would have ended at 3,
        // and one added to the first would last until 6; one that starts afresh ends at 1 + 3 = 4.
        Game.RunFor(2.9f);
        Assert.Equal((y, 0), (enemy.Position.Y, enemy.skeletonAnimation.Speed));
        Game.RunFor(0.3f);
        Assert.True(enemy.Position.Y < y);
        Assert.Equal(1, enemy.skeletonAnimation.Speed);
    }

    [Fact]
    public void ItDiesOnceAndItsNextLifeStartsClean()
    {
        var enemy = Dummy();
        var deaths = 0;
        enemy.OnEnemyDieing += _ => deaths++;
        enemy.GetBuffFromSkill(new VovadeSkillModel { armorUp = 1.2f });
        // The buff asks for 1.2, but a shield stops at 0.99, so some of each hit still gets
        // through.
        Assert.Equal(0.99f, enemy.shield);
        enemy.EnemyAngry();
        Shoot(
            enemy,
            new HeroDataModel
            {
                stun = 9,
                slow = 90,
                timeSlow = 9,
                fallBack = 50,
            }
        );
        // The shield, the anger, the stun and the slow each show their mark, and the shield's hit its burst.
        Assert.Equal(4, ShownMarks(enemy));
        Assert.Contains(Scene.FindAll<Particles>(), burst => burst.Node.Name == "hits/shielded");
        var killer = new HeroDataModel
        {
            damage = 1e6,
            _heroData = HeroData.Of(GameDataManager.GetInstance().GetMainHero()!),
        };
        Shoot(enemy, killer);
        // A hit on the fallen vovade must neither raise the event again nor change its killer.
        enemy.OnHitDamage(5, 0, 0);
        Assert.Equal((1, 1, false), (deaths, enemy.heroIdKill, enemy.IsTargetable));
        Assert.Equal(0, ShownMarks(enemy));

        Pool.Return(enemy);
        // The pool has to hand back the same object, or the checks below would say nothing about
        // what the last life left behind.
        Assert.Same(enemy, Game.Place(1, y: -3.5f));
        Assert.Equal((false, false, false, 0), (enemy.isStun, enemy._isBlink, enemy.isAngry, enemy.shield));
        Game.RunFor(1);
        // The stun of 9 seconds would have kept it from striking, had it outlived the first life.
        Assert.Single(Wall.Blows);
    }

    private static int ShownMarks(Enemy enemy) => enemy.Node.Components.OfType<Particles>().Count(mark => mark.Enabled);

    [Fact]
    public void ABurstOfHitsShowsOneNumberAndAHardHitTakesItsPlace()
    {
        var enemy = Dummy();
        foreach (var damage in new[] { 10, 11, 12, 90, 13 })
            enemy.DecreaseHP(damage);

        // The small hits after 10 add no number, 90 replaces the one on show, and 13 does not
        // replace 90.
        Assert.Equal("90", Assert.Single(Scene.FindAll<TextDamage>()).Node.GetBelow<Label>()!.Text);
    }

    [Fact]
    public void NumbersFollowTheSettingSwitchedInBattle()
    {
        var enemy = Dummy();
        enemy.DecreaseHP(10);
        Prefs.SetInt(PlayerPreferDefined.SHOW_DAMAGE, 0);
        // Gives the first number time to go, so that an empty scene means the second hit showed
        // none.
        Game.RunFor(1);
        enemy.DecreaseHP(20);
        Assert.Empty(Scene.FindAll<TextDamage>());

        // With no stored value the numbers are shown.
        Prefs.DeleteKey(PlayerPreferDefined.SHOW_DAMAGE);
        enemy.DecreaseHP(30);
        Assert.Equal("30", Assert.Single(Scene.FindAll<TextDamage>()).Node.GetBelow<Label>()!.Text);
    }

    [Fact]
    public void HitsOnACrowdMakeNoGarbageAndOnlySoManyNumbers()
    {
        // A ten by ten grid that neither walks nor dies, so each volley meets the same hundred
        // targets.
        var crowd = Enumerable
            .Range(0, 100)
            .Select(i => Game.Place(1, i % 10 - 5, i / 10 - 3, model => (model.blood, model.speed) = (1e12, 0)))
            .ToArray();
        var hit = new HeroDataModel
        {
            damage = 12345,
            CritRate = 30,
            slow = 20,
            timeSlow = 1,
            stun = 0.1f,
        };
        long Volleys()
        {
            var spent = 0L;
            // The step sits in the loop's increment, outside the two readings, so only the hits
            // themselves are measured.
            for (var frame = 0; frame < 120; frame++, Game.Step())
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                foreach (var enemy in crowd)
                {
                    Shoot(enemy, hit);
                    Fx.Hit.Play(enemy.Center);
                }
                spent += GC.GetAllocatedBytesForCurrentThread() - before;
            }
            return spent;
        }

        // The first run fills the pools and gets the code compiled; only the second is held to the
        // limit.
        Volleys();
        // Spent bytes are shared out over 120 * 100 = 12,000 hits, each with its spark: less than
        // one byte apiece allows a rare stray allocation but none per hit.
        Assert.InRange(Volleys() / (120.0 * crowd.Length), 0, 1);
        Assert.InRange(Scene.FindAll<TextDamage>().Count, 1, 40);
        Assert.InRange(Scene.FindAll<Particles>().Count(sparks => sparks.Node.Name == Fx.Hit.Key), 1, Fx.Hit.Most);
    }

    /// <summary>
    /// Hits with a direction, upwards and so away from the wall, which is what lets a shot push.
    /// Returns whether the hit was a crit.
    /// </summary>
    private static bool Shoot(Enemy enemy, HeroDataModel hit) =>
        enemy.AttachByHero(hit, Vector2.UnitY, false, false, -1);

    private sealed class Boosts : IHitBoosts
    {
        public int Getx2Damage() => 2;

        public int Getx100Crit() => 100;
    }
}
