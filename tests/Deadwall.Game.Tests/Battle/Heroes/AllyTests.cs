/*
 * Checks the allies' shots and skills against targets too tough to die, so that damage can be read
 * as lost blood. Skills are fired either by themselves or by dragging from the ally to a place on
 * the field, for which DragSkill first waits until the skill is ready. The last tests fire single
 * shots straight from the bullet pool, with no ally involved.
 */
namespace Deadwall.Game.Tests.Battle;

public sealed class AllyTests : EnemyTest
{
    private const int Archer = 1;
    private const int WhiteMage = 4;
    private const int Ent = 6;
    private const int Guardian = 7;
    private const int Dragon = 8;
    private const double Plain = StagedAllies.Damage;
    /// <summary>
    /// A skill hit is worth three plain shots, which lets a test tell the two apart by the loss.
    /// </summary>
    private const double Skilled = 3 * StagedAllies.Damage;

    /// <summary>
    /// The base constructor has built the field by now, so the click area is there to be switched
    /// off.
    /// </summary>
    public AllyTests()
    {
        Prefs.SetInt(GamePlayController.AutoSkillKey, 1);

        // Or the end of a drag would count as a tap on the field, which does damage of its own.
        InGameAreaClick.instance!.Enabled = false;
    }

    public static TheoryData<int> EveryAlly => [.. Enumerable.Range(1, StagedAllies.Count)];

    [Theory]
    [MemberData(nameof(EveryAlly))]
    public void EveryAllyShootsCastsByItselfAndShootsOn(int id)
    {
        var enemy = Tough(-2.3f, 0);
        var model = StagedAllies.Model(id);
        model.skillList[0].atkRange = 6;
        var ally = Game.Enlist(model);
        var start = Time.Now;

        Game.RunUntil(() => ally.canUsedSkill);
        var ready = Time.Now - start;
        Game.RunUntil(() => !ally.canUsedSkill);
        // The skill is ready at 6 seconds and goes off by itself at 11.
        AssertTimes([ready, Time.Now - start], 6, 11);

        var withSkill = LossOver(enemy, 6);
        // Plain shots alone, one a second, could not reach 7 in these 6 seconds. The white mage's
        // skill does no damage, so it must stay below.
        Assert.Equal(id != WhiteMage, withSkill > 7 * Plain);
        Game.RunFor(2);
        Assert.Equal(3 * Plain, LossOver(enemy, 3), Plain);
    }

    [Fact]
    public void WithAutomaticSkillsOffTheSkillWaitsForATapAndALockedOneNeverComes()
    {
        Prefs.SetInt(GamePlayController.AutoSkillKey, 0);
        var locked = StagedAllies.Model(Archer);
        // The skill asks for an evolution this ally has not reached.
        locked.skillList[0].characterEvolution = 2;
        var (ally, novice) = (
            Game.Enlist(StagedAllies.Model(Archer), fights: false),
            Game.Enlist(locked, 1, fights: false)
        );
        ally.AttachNormal(Tough(4, 0));
        Game.RunFor(20);
        Assert.Equal((true, false), (ally.canUsedSkill, novice.canUsedSkill));

        Game.Tap(ally.Position + Vector2.UnitY).RunFor(0.62f);

        Assert.False(ally.canUsedSkill);
        var shots = Scene.FindAll<BulletPlayerNormal>();
        Assert.Equal(20, shots.Count);
        // Five directions spread evenly about straight up, in whole degrees.
        Assert.Equal(
            [-27, -14, 0, 14, 27],
            shots.Select(shot => MathF.Round(shot.direction.Heading())).Distinct().Order()
        );
        // Shots that hit nothing must still leave the scene.
        Game.RunUntil(() => Scene.Find<BulletPlayerNormal>() is null, seconds: 4);
    }

    [Fact]
    public void AStunnedAllyTakesNoTargetAndBuffsLeaveNoTrace()
    {
        var (ally, enemy) = (Game.Enlist(StagedAllies.Model(Archer), fights: false), Tough(0, 0));
        ally.StunHero(1);
        ally.AttachNormal(enemy);
        Assert.Null(ally.targetEnemy);

        ally.UsedSkillBulf(new HeroDataModel { damage = 50, duration = 1 });
        ally.UsedSkillBulf(new HeroDataModel { damage = 20, duration = 2 });
        ally.BulfFromMainHeroSkill(
            new SkillModel
            {
                level = 1,
                atkRatePercent = 100,
                duaration = 2,
            }
        );
        Game.RunFor(1.5f);
        // At 1.5 seconds the buff of 50 has run out and the one of 20 has not. A rate raised by
        // 100 percent halves the interval from 1 to 0.5.
        Assert.Equal((Plain + 20, 0.5f), (ally._heroDataModel.damage, ally.shootInterval));

        Game.RunFor(1);
        ally.AttachNormal(enemy);
        Assert.Equal((Plain, 1f, enemy), (ally._heroDataModel.damage, ally.shootInterval, ally.targetEnemy));
    }

    [Fact]
    public void DraggedRootsHitWithinTheRangeOfTheSkillsLevel()
    {
        var model = StagedAllies.Model(Ent);
        (model.skillList[0].level, model.skillList[0].lvUpAtkRange) = (3, 0.5f);
        var (near, far) = (Tough(2.9f, 2), Tough(-4.2f, 2));

        DragSkill(model, new Vector2(0, 2)).RunFor(2);

        // The targets stand 2.9 and 4.2 from the centre of the roots, so the range at level 3 must
        // fall between them.
        Assert.Equal((Skilled, 0), (Loss(near), Loss(far)));
    }

    [Fact]
    public void TheLaserHitsFourTimesButItsLastPassFindsNoNewcomer()
    {
        var (inLine, aside) = (Tough(-2.3f, 3), Tough(2, 3));
        // At this moment the last of the four passes is still to come, and the newcomer steps into
        // the beam's line before it.
        DragSkill(StagedAllies.Model(Guardian), new Vector2(-2.5f, 3)).RunFor(1.4f);
        var newcomer = Tough(-2.3f, 0);
        Game.RunFor(2);

        // The one in line takes all four hits; the newcomer escapes the last, though it stands in
        // the same column.
        Assert.Equal([4 * Skilled, 0, 0], new[] { inLine, aside, newcomer }.Select(Loss));
        Assert.Null(Scene.Find<AlliesSkillLineControl>());
    }

    [Fact]
    public void ALaserReleasedBelowItsPivotIsCalledOff()
    {
        DragSkill(StagedAllies.Model(Guardian), new Vector2(0, -6.5f)).RunFor(0.2f);
        Assert.Null(Scene.Find<ScrollingBeam>());
    }

    /// <summary>
    /// Each leap loses 10 and the fourth enemy is the last. With only two in reach the lightning
    /// ends instead of leaping back to the first.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 100d, 90, 80, 70, 0 })]
    [InlineData(2, new[] { 100d, 90 })]
    public void LightningWeakensAsItLeapsAndHitsNoOneTwice(int crowd, double[] losses)
    {
        var enemies = Enumerable.Range(0, crowd).Select(i => Tough(0, i * 1.2f)).ToList();
        Game.RunFor(0.1f).Enlist(StagedAllies.Model(Guardian), fights: false).AttachNormal(enemies[0]);
        Game.RunFor(3);

        Assert.Equal(losses, enemies.Select(Loss));
        Assert.Null(Scene.Find<GiantGuardianLighting>());
    }

    [Fact]
    public void TheDragonShrinksAfterTheBaseDurationButKeepsItsStrengthLonger()
    {
        var model = StagedAllies.Model(Dragon);
        (model.skillList[0].level, model.skillList[0].lvUpDuaration) = (3, 1);
        DragSkill(model, Vector2.Zero).RunFor(1);
        var dragon = Scene.Find<GreenDragonHeroController>()!;
        Assert.Equal(2, dragon.Node.Scale.X);

        Game.RunFor(5);
        // Six seconds in, the dragon is back to its size but still has the added damage, which a
        // second later is gone too.
        Assert.Equal((1, Plain + Skilled), (dragon.Node.Scale.X, dragon._heroDataModel.damage));
        Game.RunFor(1);
        Assert.Equal(Plain, dragon._heroDataModel.damage);
    }

    [Fact]
    public void TheWhiteMageMendsTheCastleByHalfItsDamageASecond()
    {
        var castle = CastleIngameController._instance!;
        // The castle has to be hurt first, or there would be nothing to mend.
        castle.EnemyAttack(castle.blood * 0.35, 0, null);
        var alone = Mended();
        Game.Enlist(StagedAllies.Model(WhiteMage));
        Game.Step();
        // What the castle regains without the mage is taken off, which leaves her share. The
        // window of 1.02 seconds is just wide enough for one mending.
        Assert.Equal(alone + Plain / 2, Mended(), 0.01);

        double Mended()
        {
            var before = castle.curBlood;
            Game.RunFor(1.02f);
            return castle.curBlood - before;
        }
    }

    [Fact]
    public void ABallPiercesButARockEndsOnItsFirstEnemy()
    {
        var column = Enumerable.Range(0, 4).Select(i => Dummy(y: i * 2, change: m => m.bulletBlock = 1)).ToList();
        ThrownShot[] shots =
        [
            Pools.Bullets.Spawn(AllyShots.FrozenBall, new(0, -3)),
            Pools.Bullets.Spawn(AllyShots.Rock, new(0, -3)),
        ];
        foreach (var shot in shots)
        {
            shot.startTarget = 3;
            shot.Fire(Vector2.UnitY, new HeroDataModel { damage = 10 });
        }
        Game.RunFor(2);

        // The ball passes through three enemies, as many as its startTarget, and spares the
        // fourth. The rock has the same startTarget but stops at the first, which therefore loses
        // 20.
        Assert.Equal([20, 10, 10, 0], column.Select(Loss));
    }

    [Fact]
    public void AnIcicleHurtsOneEnemyAndStunsItsNeighbourToo()
    {
        var (hit, beside, far) = (Tough(0, 0), Tough(0.9f, 0.1f), Tough(3, 0));
        var icicle = (IceMageBullet)Pools.Bullets.Spawn(AllyShots.Icicle, new(-0.2f, -3));
        icicle.Fire(
            Vector2.UnitY,
            new HeroDataModel
            {
                damage = 10,
                stun = 2,
                percentEffect = 100,
            }
        );
        Game.RunFor(0.6f);

        // The neighbour 0.9 away is stunned without losing blood; the one 3 away is untouched.
        Assert.Equal([(10, true), (0, true), (0, false)], new[] { hit, beside, far }.Select(e => (Loss(e), e.isStun)));
    }

    [Fact]
    public void LandingShotsHurtOnlyWhereTheyLand()
    {
        var (onTheWay, crushed, burnt) = (Tough(0, 0), Tough(0, 3), Tough(3, 0));
        var rock = Pools.Bullets.Spawn(AllyShots.LandingRock, new(0, -2));
        rock.Fire(new Vector2(0, 3), new HeroDataModel { damage = 10 });
        Pools
            .Bullets.Spawn(AllyShots.LandingFireball, new(3, -1))
            .Fire(new Vector2(3, 0), 40, DamageType.Magic, new CharacterPassive { BaseHeroDamagePercent = 50 });
        Game.RunFor(2.1f);

        // The rock flies over the first target unharmed on its way to the second. The fireball
        // deals 50 percent of its 40.
        Assert.Equal([0, 10, 20], new[] { onTheWay, crushed, burnt }.Select(Loss));
        Assert.False(rock.Node.IsShown);
    }

    private static double Loss(Enemy enemy) => Math.Round(enemy.startBlood - enemy.blood, 3);

    /// <summary>
    /// A million hit points outlast any of these tests, so no target dies before its loss is read.
    /// </summary>
    private Enemy Tough(float x, float y) => Dummy(x: x, y: y, change: model => model.blood = 1_000_000);

    private double LossOver(Enemy enemy, float seconds)
    {
        var before = enemy.blood;
        Game.RunFor(seconds);
        return before - enemy.blood;
    }

    private TestGame DragSkill(CharacterModel model, Vector2 to)
    {
        // An ally that does not fight leaves the skill as the only source of damage.
        var ally = Game.Enlist(model, fights: false);
        return Game.RunUntil(() => ally.canUsedSkill).Drag(ally.Position + Vector2.UnitY, to);
    }
}
