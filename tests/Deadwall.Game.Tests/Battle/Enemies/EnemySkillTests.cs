/*
 * Checks the skills that vovades and bosses use by themselves. A test places a caster, runs the
 * game clock past its cooldowns, and reads the outcome from the wall's ledger of blows and
 * summons, from its neighbours' damage, or from what is left in the scene. The times and counts
 * rest on the skill data of each kind, so a change to a cooldown there can move several of these
 * checks.
 */
namespace Deadwall.Game.Tests.Battle;

public sealed class EnemySkillTests : EnemyTest
{
    [Fact]
    public void AShooterFiresOnItsCooldownUntilItDies()
    {
        var spitter = Dummy(7, y: -3);
        Game.RunFor(11);
        spitter.EnemyDieImmediately();
        // Two shots fit in the first 11 seconds. Another 10, twice the gap between them, would
        // show a third if death had not ended the firing.
        Game.RunFor(10);
        var spit = spitter._curEnemy.damage * VovadeSkillAssetData.Find(1)!.damagePecent / 100;
        Assert.Equal([spit, spit], Wall.Blows.Select(blow => blow.Damage));
        Assert.Equal(4.8, Wall.Blows[1].Time - Wall.Blows[0].Time, 0.1);
    }

    [Fact]
    public void TheBurrFiresOnceAtTheLine()
    {
        var burr = Dummy(18, y: 4, change: model => model.speed = 6);
        Game.RunFor(1.5f);
        Assert.Empty(Wall.Blows);
        // The wait ends above the wall, so the one blow is the burr's shot and not a strike at
        // close range.
        Game.RunUntil(() => burr.Position.Y < -3);
        Assert.Equal(20, Assert.Single(Wall.Blows).Damage);
    }

    [Fact]
    public void ABuffReachesNeighboursOnceAndNeitherItsCasterNorTheFar()
    {
        Enemy[] crowd = [Dummy(10), Dummy(x: 2), Dummy(x: -4.5f)];
        Game.RunFor(14);
        // The buff adds 60 percent, 10 to 16, to the neighbour 2 away; the one 4.5 away is out of
        // reach. A second helping would have gone past 16.
        Assert.Equal([10, 16, 10], crowd.Select(enemy => enemy._curEnemy.damage));
    }

    [Fact]
    public void EachLifeOfAVovadeTakesABuffOnceAndOneOutOfPlayTakesNone()
    {
        // Between two spreads one neighbour goes back to its pool and is placed again, which begins a new life, and
        // another is out of play for the first spread and back for the second.
        Dummy(10);
        var reborn = Dummy(x: 2);
        var away = Dummy(x: -2);
        away.Node.SetActive(false);
        Game.RunFor(14);
        Assert.Equal((16, 10), (reborn._curEnemy.damage, away._curEnemy.damage));

        Pool.Return(reborn);
        // Being the same object is the point: a record of who has been buffed that outlived the
        // return to the pool would shut this new life out.
        Assert.Same(reborn, Dummy(x: 2));
        away.Node.SetActive(true);
        // The new life starts from its own damage, without the 6 gained in the last one.
        Assert.Equal(10, reborn._curEnemy.damage);
        Game.RunFor(14);
        Assert.Equal((16, 16), (reborn._curEnemy.damage, away._curEnemy.damage));
    }

    [Fact]
    public void ASpreadReachesTheFrozenButNotTheFallenAmongNeighboursThatCameAndWent()
    {
        // Neighbours that go back to their pool and come again move the others' places among the unbuffed.
        var caster = Dummy(10);
        Enemy[] near = [Dummy(x: 1), Dummy(x: -1), Dummy(y: 1), Dummy(x: 1, y: 1), Dummy(x: -1, y: -1)];
        Pool.Return(near[0]);
        Pool.Return(near[3]);
        var frozen = near[1];
        // Frozen means its updates are off while its node stays in play, so the buff still has to
        // reach it.
        frozen.Enabled = false;
        Enemy[] taking = [frozen, near[2], near[4], Dummy(x: 2), Dummy(x: -2, y: 1)];
        var fallen = Dummy(y: -1);
        Game.RunFor(4);
        fallen.EnemyDie(Vector2.UnitY, 0);

        // The first gain seen on a plain neighbour marks the moment of the spread.
        Game.RunUntil(() => near[2]._curEnemy.damage > 10);
        // The fallen one must still be on show here, or its missing buff would prove only that
        // hidden vovades are left out.
        Assert.True(fallen.Node.IsShown);
        Assert.Equal([16, 16, 16, 16, 16], taking.Select(enemy => enemy._curEnemy.damage));
        Assert.Equal((10, 10), (caster._curEnemy.damage, fallen._curEnemy.damage));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMarkBuiltAheadIsDrawnInTheOrderOfShowingAsOneBuiltWhenShown(bool stunFirst)
    {
        // The shield is built with the vovade, the stun when first shown: whichever shows last is drawn last, on top,
        // and both over the health bar, which the vovade carries from the start.
        var vovade = Dummy();
        vovade.heathObj.SetActive(true);
        Action stun = () => vovade.EnemyStun(5),
            shield = () => vovade.GetBuffFromSkill(new() { armorUp = 0.2f });
        (stunFirst ? stun : shield)();
        (stunFirst ? shield : stun)();
        Game.Step();

        var list = new DrawList();
        Game.World.Draw(list);
        var drawn = new List<string>();
        foreach (var run in list.Runs)
        {
            foreach (var quad in list.QuadsOf(run))
            {
                // The other pictures, such as those of the body, are passed over; only the order
                // of these three counts.
                if (quad.Picture.Key is "fx/marks/bar" or "fx/marks/dizzy" or "fx/marks/bubble-shield")
                    drawn.Add(quad.Picture.Key);
            }
        }

        Assert.Equal(
            stunFirst
                ? ["fx/marks/bar", "fx/marks/dizzy", "fx/marks/bubble-shield"]
                : ["fx/marks/bar", "fx/marks/bubble-shield", "fx/marks/dizzy"],
            drawn
        );
    }

    [Fact]
    public void TheKingShootsSummonsAndLeapsBackFromTheWall()
    {
        var king = Dummy(21);
        Game.RunFor(9);
        // By 9 seconds the king has shot once and summoned no one, and its thorn carries a stun of
        // 3.
        var thorn = Assert.Single(Wall.Blows);
        Assert.Equal((20, 3), (thorn.Damage, thorn.Stun));
        Game.RunFor(7);
        // Ten of kind 31 are called. The first goes to the king's left, the second to its right
        // and the third below it.
        Assert.Equal(Enumerable.Repeat(31, 10), Wall.Summoned.Select(one => one.Id));
        Assert.True(Wall.Summoned[0].Place.X < 0 && Wall.Summoned[1].Place.X > 0 && Wall.Summoned[2].Place.Y < 0);

        // Put down at the wall, the king has to leap back to a height of 8, and after that it goes
        // on shooting.
        king.Position = new Vector2(0, -4.4f);
        Game.RunFor(16.2f);
        Assert.Equal(8, king.Position.Y, 0.01f);
        Wall.Blows.Clear();
        Game.RunFor(7);
        Assert.Equal(3, Assert.Single(Wall.Blows).Stun);
    }

    [Theory]
    [InlineData(21)]
    [InlineData(29)]
    public void ABossThatCastsAtTheWallDoesNotWalkThroughIt(int id)
    {
        var boss = Dummy(id, x: 4.5f, y: -4, change: model => model.speed = 6);
        // Nothing but the wall's line stops this walk: in 11 seconds it would carry the boss far
        // past -4.5.
        Game.RunFor(11);
        Assert.InRange(boss.Position.Y, -4.5f, -4);
    }

    [Fact]
    public void AThornDoesNotKeepTheStunOfTheBossThatShotItBefore()
    {
        var king = Dummy(21);
        Game.RunUntil(() => Wall.Blows.Count == 1);
        king.EnemyDieImmediately();
        // Fires from the king's own template, so a thorn used again would show any stun left over
        // from the first shot.
        ThornBullet.Fire(EnemyDataByID.GetInstance().Thorn("great-thorn"), Vector2.Zero, 7);
        Game.RunUntil(() => Wall.Blows.Count == 2);
        Assert.Equal(0, Wall.Blows[1].Stun);
    }

    [Theory]
    [InlineData(GamePlayType.Campain)]
    [InlineData(GamePlayType.EndLess)]
    public void TheSiegeBossRunsBarrageGrenadeAndBurn(GamePlayType mode)
    {
        GameDataManager.GetInstance().gamePlayType = mode;
        Dummy(29, y: 2);
        Game.RunFor(12);
        // The barrage. Its last blow falls close to the 12 second mark, so either count will do.
        Assert.InRange(Wall.Blows.Count, 8, 9);
        Wall.Blows.Clear();

        Game.RunFor(20);
        // One grenade of 50, then five burns of 10, half a second apart.
        Assert.Equal([50, 10, 10, 10, 10, 10], Wall.Blows.Select(blow => blow.Damage));
        // The times run from the start of the test, as clearing the blows does not reset the
        // ledger's clock. The grenade's own is skipped.
        AssertTimes(Wall.Times.Skip(1), 23.8, 24.3, 24.8, 25.3, 25.8);
        Assert.All(Wall.Blows, blow => Assert.Equal(mode == GamePlayType.EndLess, blow.OnHeroes));
        Assert.Null(Scene.Find<FlameJet>());
    }

    [Fact]
    public void ASlowSiegeBossTakesItsStandOnlyWithinTheHeroesReach()
    {
        var boss = Dummy(29, y: 9.5f, change: model => model.speed = 0.5f);
        Game.RunFor(120);
        // Stopping at first sight would leave the boss beyond the far edge, where heroes could not
        // aim at it.
        Assert.InRange(boss.Position.Y, 4, ListEnemyOnRange.FarEdge);
        Assert.Same(boss, ListEnemyOnRange.instance!.NearestTarget(Arena.HeroPlaces[0]));
    }

    [Fact]
    public void TheGolemsGazeEndsWithItsLife()
    {
        var golem = Dummy(22, y: 2);
        // The beam is a line below the skill's node, so this waits for the gaze itself and not
        // just for the skill to begin.
        Game.RunUntil(() => Scene.Find<BossSkillLaser>()?.Node.GetBelow<Line>() is not null, 20).RunFor(1);
        Assert.Equal([15, 5], Wall.Blows.Select(blow => blow.Damage));
        golem.EnemyDieImmediately();
        Game.RunFor(0.1f);
        Assert.Null(golem.Node.GetBelow<Line>());
        Game.RunFor(20);
        Assert.Equal(2, Wall.Blows.Count);
    }

    [Fact]
    public void AFireballShotDownBurstsAmongTheVovades()
    {
        Dummy(23, y: 4);
        Game.RunUntil(() => Scene.Find<BigFireBall>() is not null);
        var ball = Scene.Find<BigFireBall>()!;
        // Placed one unit below the ball, close enough for the burst to reach it.
        var bystander = Dummy(y: ball.Position.Y - 1);
        for (var i = 0; i < 3; i++)
            ball.AttachByHero(new HeroDataModel { damage = 20 }, default, false, false);
        // The third hit of 20 bursts the ball, which takes 20 from the bystander and stuns it.
        Assert.Equal((980, true), (bystander.blood, bystander.isStun));

        Game.RunUntil(() => Wall.Blows.Count > 0, 20);
        Assert.Equal(30, Wall.Blows[0].Damage);
        // The wall is struck by a later ball, not by the one shot down, which would have arrived
        // sooner.
        Assert.True(Wall.Now > 14);
    }

    /// <summary>
    /// Of 1000 hit points a loss of 500 leaves exactly half and no rage, while 501 leaves 499 and
    /// does. Kind 11 rages at a crit, even one that takes a single point.
    /// </summary>
    [Theory]
    [InlineData(9, 500, 0, false)]
    [InlineData(9, 501, 0, true)]
    [InlineData(11, 1, 100, true)]
    public void AGhostRagesBelowHalfOrAtACrit(int id, double damage, float critRate, bool rages)
    {
        var ghost = Dummy(id, y: 6, change: model => model.speed = 3);
        ghost.AttachByHero(new HeroDataModel { damage = damage, CritRate = critRate }, false, isRocket: false);
        Game.RunFor(3.2f);
        // Rage doubles the walking speed as well as changing the skin.
        Assert.Equal(rages ? ("angry", 6) : ("calm", 3), (ghost.skeletonAnimation.Skin, ghost._moveObj.moveSpeed));

        Pool.Return(ghost);
        Assert.Equal("calm", Game.Place(id).skeletonAnimation.Skin);
    }

    [Fact]
    public void TheWraithPlantsOneFlagThatStrengthensPassers()
    {
        var wraith = Dummy(17, y: 2);
        Game.RunFor(19.5f);
        Assert.Null(Scene.Find<DeathFlagSkillControl>());
        Game.RunFor(12);
        Assert.Single(Scene.FindAll<DeathFlagSkillControl>());
        // Having planted its flag, the wraith no longer carries one.
        Assert.Equal("noFlag", wraith.skeletonAnimation.Skin);
        var passer = Dummy(y: 2);
        Game.RunFor(0.1f);
        Assert.True(passer.isGetBuffFromSkill);
    }
}
