/*
 * Checks how hero shots fly, pierce and burst, how many bullets a gun releases, and which picture
 * a particle sheet picks. Shoot takes a bullet from the pool and arms it at (0, -5); a test then
 * sets further fields before running the game on, waits until the bullet's node is no longer
 * shown, and judges the outcome by comparing a dummy's blood with its startBlood.
 */
namespace Deadwall.Game.Tests.Battle;

public sealed class BulletTests : EnemyTest
{
    private const int Pistol = 1;
    private const int Launcher = 6;

    /// <summary>
    /// An enemy that is hit takes its bulletBlock from the budget, so 3 hurts three enemies with a
    /// block of 1 but only one with a block of 3. A budget of 0 still hurts the first, and 9
    /// outlasts the column of four.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(3, 1, 3)]
    [InlineData(3, 3, 1)]
    [InlineData(9, 1, 4)]
    public void ABulletPiercesUntilItsBudgetIsSpent(int budget, int block, int hurt)
    {
        var column = Enumerable.Range(0, 4).Select(i => Dummy(y: i * 2, change: m => m.bulletBlock = block)).ToList();
        var bullet = Shoot(Pistol, Vector2.UnitY, budget);

        Game.RunUntil(() => !bullet.Node.IsShown, seconds: 3);

        Assert.Equal(hurt, column.Count(enemy => enemy.blood < enemy.startBlood));
    }

    [Fact]
    public void ASheetIsPickedFromInSixtyFourthsAndNeverPastItsEnd()
    {
        Picture[] row = [Kit.Art("disc"), Kit.Art("ring")];
        var (particles, sheet) = (new Particles("hits/spark"), new ParticleRandomSheet(row));
        Scene.Spawn(particles.With(sheet));

        // The place is id × 2 / 64 rounded down: 31 gives 0 and 32 gives 1. An id of 64 would give
        // 2, past the end, and is held at 1.
        foreach (var (id, place) in new[] { (0, 0), (31, 0), (32, 1), (64, 1) })
        {
            sheet.SetTexturebyId(id);
            Assert.Same(row[place], particles.Picture);
        }
    }

    [Fact]
    public void AnAimOfNoLengthFiresStraightUp()
    {
        var enemy = Dummy(y: 3);
        Shoot(Pistol, Vector2.Zero);
        Game.RunUntil(() => enemy.blood < enemy.startBlood, seconds: 2);
    }

    [Theory]
    [InlineData(-5, -4, false)]
    [InlineData(5, -3, false)]
    [InlineData(0, -3, false)]
    [InlineData(4, 8, false)]
    [InlineData(0, 4, true)]
    public void ARocketBurstsOnItsTargetOrWhereItLastWas(float x, float y, bool targetVanishes)
    {
        // The neighbour stands 0.2 away, well inside the blast of 1.5, and is judged in place of
        // the target, which is hidden in the last case.
        var (target, beside) = (Dummy(x: x, y: y), Dummy(x: x + 0.2f, y: y));
        var rocket = Shoot(Launcher, Vector2.UnitY);
        rocket._bulletModel = new BulletModel { rangeAoe = 1.5f };
        rocket.Rocket!.SetRocketTarget(target);
        Game.Step(5);
        target.SetActive(!targetVanishes);

        Game.RunUntil(() => !rocket.Node.IsShown, seconds: 4);

        Assert.True(beside.blood < beside.startBlood);
    }

    /// <summary>
    /// Level 4 of the normal type gives four bullets and level 2 of the corner type three; a normal
    /// level of 5 and the laser type release none of these bullets.
    /// </summary>
    [Theory]
    [InlineData(GunController.GunType.TypeNormal, 1, 1)]
    [InlineData(GunController.GunType.TypeNormal, 4, 4)]
    [InlineData(GunController.GunType.TypeCorner, 2, 3)]
    [InlineData(GunController.GunType.TypeNormal, 5, 0)]
    [InlineData(GunController.GunType.TypeLazer, 1, 0)]
    public void AGunsVolleyFollowsItsTypeAndLevel(GunController.GunType type, int level, int bullets)
    {
        Scene
            .Spawn(new GunController(BulletOf(Pistol)) { gunType = type, gunLevel = level })
            .GunShoot(Vector2.UnitY, null);
        Assert.Equal(bullets, Scene.FindAll<BulletPlayerNormal>().Count);

        Game.RunFor(3);
        Assert.Empty(Scene.FindAll<BulletPlayerNormal>());
    }

    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(true, 0, true)]
    [InlineData(true, Layers.Heroes, false)]
    public void OnlyADuelShotStopsAtAHeroAndOnlyAtTheOtherSides(bool duel, int ownSide, bool stops)
    {
        // The hero's collider lies between the muzzle and the dummy, so an unhurt dummy means that
        // the shot was stopped. Passing the heroes' own layer as heroLayerMask lets a duel shot
        // through.
        Scene.Spawn(new Node().Tagged(Tags.Heroes).With(Collider.Circle(1, Layers.Heroes)).At(0, -1));
        var behind = Dummy(y: 3);
        var bullet = Shoot(Pistol, Vector2.UnitY);
        (bullet.pvpBullet, bullet.heroLayerMask) = (duel, ownSide);

        Game.RunUntil(() => !bullet.Node.IsShown, seconds: 3);

        Assert.Equal(stops, behind.blood == behind.startBlood);
    }

    [Fact]
    public void ADuelRocketHurtsNoVovade()
    {
        var target = Dummy(y: 3);
        var rocket = Shoot(Launcher, Vector2.UnitY);
        (rocket.pvpBullet, rocket._bulletModel) = (true, new BulletModel { rangeAoe = 3 });
        rocket.Rocket!.SetRocketTarget(target);

        Game.RunUntil(() => !rocket.Node.IsShown, seconds: 4);

        Assert.Equal(target.startBlood, target.blood);
    }

    private static Template<BulletPlayerNormal> BulletOf(int weaponID) =>
        WeaponBulletData.GetInstance().GetGameObjectByID(weaponID)!;

    private static BulletPlayerNormal Shoot(int weaponID, Vector2 aim, int budget = 1)
    {
        var bullet = Pools.Bullets.Spawn(BulletOf(weaponID), new Vector2(0, -5));
        bullet.startTarget = budget;
        bullet.SetDirection(aim);
        bullet.SetHeroDataModel(new HeroDataModel { damage = 10 });
        return bullet;
    }
}
