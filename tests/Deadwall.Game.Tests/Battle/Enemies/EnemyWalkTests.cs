/*
 * Checks how vovades come in, walk, and strike the wall, barriers and heroes. At a speed of 6 a
 * vovade covers one unit a second, and an atkRate of 0.5 means a blow each 2 seconds; the expected
 * heights and times follow from these two rates. The wall is the ledger of the base class, while
 * barriers and heroes are played by the small components at the end.
 */
namespace Deadwall.Game.Tests.Battle;

public sealed class EnemyWalkTests : EnemyTest
{
    private const float AtTheWall = -4.4f;

    [Fact]
    public void EveryKindEntersUnhittableStaysInViewAndGetsToStrikeTheWall()
    {
        var ids = Enumerable.Range(1, EnemyDataByID.GetInstance().listEnemyAssets.Count);
        // Four kinds are run a second time in their form for the endless run.
        foreach (
            var (id, endless) in ids.Select(id => (id, false)).Concat([(5, true), (10, true), (15, true), (20, true)])
        )
        {
            // Blows left by the kind before would end the wait at once.
            Wall.Blows.Clear();
            var enemy = Game.Place(id, 4, 11, endless: endless);
            Game.Step(2);
            // It starts above the view, at a height of 11, where it must not be a target yet.
            Assert.False(enemy.IsTargetable);
            Game.RunUntil(
                () =>
                {
                    Assert.InRange(enemy.Position.X, -5.2f, 5.2f);
                    return Wall.Blows.Count > 0 && enemy.IsTargetable;
                },
                90
            );
            enemy.EnemyDieImmediately();
            Pool.Return(enemy, 2);
            Game.RunFor(5);
        }
    }

    [Fact]
    public void TheStrongestSlowHoldsUntilTheLongestEnds()
    {
        var enemy = Dummy(y: 6, change: model => model.speed = 6);
        enemy._moveObj.SlowDown(50, 2);
        Game.RunFor(1);
        enemy._moveObj.SlowDown(20, 3);
        Game.RunFor(3);
        // At half speed four seconds cover 2 units, 6 to 4. The weaker slow neither replaces the
        // 50 percent nor lets it lapse at 2 seconds: it holds until 1 + 3 = 4.
        Assert.Equal(4, enemy.Position.Y, 0.1f);
        Game.RunFor(1);
        Assert.Equal(3, enemy.Position.Y, 0.1f);
    }

    [Fact]
    public void ItStrikesTheWallAtOnceThenEachPeriodButNotWhileStunned()
    {
        var enemy = Dummy(y: AtTheWall + 0.5f, change: model => model.atkRate = 0.5f);
        // Moved to the wall only after Dummy's step, so the first blow falls within the measured
        // time.
        enemy.Position = new Vector2(0, AtTheWall);
        Game.RunFor(4.5f);
        enemy.EnemyStun(2);
        Game.RunFor(4);
        // The stun lasts from 4.5 to 6.5 and swallows the blow due at 6. The next keeps to the old
        // beat at 8 instead of falling as soon as the stun ends.
        AssertTimes(Wall.Times, 0, 2, 4, 8);
    }

    [Fact]
    public void PushedOutOfReachItWalksBackBeforeItStrikesAgain()
    {
        var enemy = Game.Place(1, y: -3.5f, change: model => model.atkRate = 1);
        Game.RunUntil(() => Wall.Blows.Count == 1);
        enemy.FalbackWithSpace(2);
        // Longer than the 1 second period: a timer that ignored the distance would have struck by
        // now.
        Game.RunFor(1.5f);
        Assert.Equal((1, Enemy.EnemyStatus.Moving), (Wall.Blows.Count, enemy.enemyStatus));
        Game.RunUntil(() => Wall.Blows.Count == 2).RunFor(2.5f);
        Assert.Equal(4, Wall.Blows.Count);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(24, 5)]
    public void ItBreaksABarrierBlowByBlowAndWalksOn(int id, int weight)
    {
        var barrier = Scene.Spawn(
            new Fence(2 * weight).Tagged(Tags.Barrier).With(Collider.Box(Vector2.One, Layers.Obstacle))
        );
        var enemy = Dummy(id, y: 0.5f, change: model => (model.atkRate, model.speed) = (0.5f, 6));
        Game.RunFor(4);
        Assert.Equal(weight, barrier.Left);
        Assert.InRange(enemy.Position.Y, 0.4f, 0.5f);
        Game.RunFor(4);
        Assert.Equal(0, barrier.Left);
        Assert.True(enemy.Position.Y < -1);
    }

    [Theory]
    [InlineData(GamePlayType.Campain, 0)]
    [InlineData(GamePlayType.EndLess, 27)]
    public void AHeroStopsItButIsHurtOnlyInTheEndlessRunAndWhileStanding(GamePlayType mode, double taken)
    {
        GameDataManager.GetInstance().gamePlayType = mode;
        var hero = Scene.Spawn(new Guard().Tagged(Tags.Heroes).With(Collider.Circle(0.5f, Layers.Heroes)));
        var enemy = Dummy(y: 0.5f, change: model => (model.atkRate, model.speed) = (1, 6));
        ThornBullet.Fire(
            EnemyDataByID.GetInstance().Thorn("thorn"),
            Vector2.UnitY,
            mode == GamePlayType.EndLess ? 7 : 0
        );
        Game.RunFor(2.5f);
        // A hero who is down still blocks the way but takes nothing more.
        hero.IsDown = true;
        Game.RunFor(3);
        Assert.Equal(taken, hero.Taken);
        Assert.InRange(enemy.Position.Y, 0.4f, 0.5f);
        Assert.Empty(Wall.Blows);
    }

    private sealed class Guard : Component, IHeroTarget
    {
        public bool IsDown { get; set; }
        public double Taken { get; private set; }

        public void EnemyAttack(double damage, float stun, Enemy? enemy) => Taken += damage;

        public void EnemyAttack(ThornBullet _enemyBullet) => Taken += _enemyBullet.damage;
    }

    private sealed class Fence(int blows) : Component, IObstacle
    {
        public int Left { get; private set; } = blows;
        public bool IsStanding => Left > 0;

        public void TakeBlow(int weight) => Left -= weight;
    }
}
