/*
 * Places barriers and gas tanks by drag or click and checks their price, position, strength and
 * end. Drop and the taps go through the same buttons that a player uses, so a refused place or
 * payment shows in Stock, Player and the objects in the scene. Dummy enemies then show how long a
 * barrier holds and how much a tank burns.
 */
namespace Deadwall.Game.Tests.Battle;

public sealed class ObstacleTests : SupportTest
{
    [Fact]
    public void BarriersCostCoinsAndGemsByTurnsAndOnlyWhenTheyStand()
    {
        using var game = Quiet(save: () => Rewards.GrantCharges(100, 1));
        // This point is too low on the field for a barrier, so the charge must be kept.
        Drop(game, 100, 0, -2.1f);
        Assert.Equal(1, Stock(100));

        (long Coins, int Gems)[] left = [(10_000, 100), (9600, 100), (8800, 100), (8800, 92), (7200, 92), (7200, 84)];
        // The charge pays for the first barrier; then come 400 coins, 800 coins, 8 gems, 1600
        // coins and 8 gems. The balance is checked after each one.
        foreach (var balance in left)
        {
            Drop(game.RunFor(0.3f), 100, 1, 3);
            Assert.Equal(balance, (Player.money, Player.diamond));
        }

        // The next barrier would cost coins again, so an empty purse must stop it, and the count
        // stays at the six that were paid for.
        Player.money = 0;
        Drop(game.RunFor(0.3f), 100, 1, 3);
        Assert.True(game.Says("Not enough coins"));
        Assert.Equal(left.Length, Scene.FindAll<BarrierControl>().Count);
        game.Reopen();
        Assert.Equal(84, Player.diamond);
    }

    /// <summary>
    /// A fifth of 2000 is 400 and of 600 is 120, but a fifth of 499 is only 99.8, and then the
    /// barrier gets 400 instead.
    /// </summary>
    [Theory]
    [InlineData(2000, 400)]
    [InlineData(499, 400)]
    [InlineData(600, 120)]
    public void ABarrierHasAFifthOfTheCastleUnlessThatIsTooLittle(double castle, double barrier) =>
        Assert.Equal(barrier, BarrierControl.BloodFor(castle), 0.001);

    [Fact]
    public void AClickPicksABarrierUpAndTheNextPutsItDownOrBack()
    {
        using var game = Quiet(save: () => Rewards.GrantCharges(100, 1));
        // Tapping another button lets go of the barrier, so the tap on the field must not use up
        // its charge.
        game.Tap("item100").RunFor(1).Tap("item4").Tap(new Vector2(0, 3));
        Assert.Equal(1, Stock(100));
        Assert.False(game.Shows("item_offer"));
        game.Tap("item100").Tap(new Vector2(-2, 3));
        Assert.Equal(new Vector2(-2, 3), Scene.Find<BarrierControl>()!.Position);

        Buy(game, 100).RunFor(1);
        // Buying only picks the barrier up: the coins are still whole here, and the 400 go when it
        // is put down.
        Assert.Equal((0, 10_000), (Stock(100), Player.money));
        game.Tap(new Vector2(2, 3));
        Assert.Equal((2, 9600), (Scene.FindAll<BarrierControl>().Count, Player.money));
    }

    [Fact]
    public void ABarrierHoldsAVovadeUntilItBreaks()
    {
        using var game = Quiet();
        Drop(game, 101, 0, 2);
        var barrier = Scene.Find<BarrierControl>()!;
        var enemy = Dummy(0, 4, walks: true);
        // Leaves the barrier only 2.5 blood, so that the enemy breaks through soon.
        barrier.EnemyAttack(barrier.blood - 2.5);

        game.RunUntil(() => !barrier.Exists());
        Assert.True(enemy.Position.Y > 2);
        game.RunUntil(() => enemy.Position.Y < 1);
    }

    /// <summary>
    /// The tank is held 3 to the left of the pointer and 3 above it, so (5.6, 2) gives (2.6, 5).
    /// Height stops at 10: a pointer at 9 would give 12 and is held at 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -3, 3)]
    [InlineData(5.6f, 2, 2.6f, 5)]
    [InlineData(-2, 9, -5, 10)]
    public void AGasTankIsHeldUpAndLeftOfThePointerAndLandsWhereItWasHeld(float x, float y, float heldX, float heldY)
    {
        using var game = Quiet();
        var (from, to) = (game.Find("item4").Position, new Vector2(x, y));
        game.Press(from);
        // Moves the pointer in ten small steps with a frame after each, so that the tank follows a
        // drag and not a jump.
        for (var step = 1; step <= 10; step++)
        {
            game.World.Input.Enqueue(new InputEvent(InputKind.PointerMove, Vector2.Lerp(from, to, step / 10f)));
            game.Step();
        }
        var ghost = Scene.Find<GastankTemdControl>()!;
        Assert.True(ghost.Node.IsActive);
        Assert.True(Vector2.Distance(new(heldX, heldY), ghost.Position) < 0.01f);

        game.Release(to).RunFor(1);
        Assert.True(Vector2.Distance(new(heldX, heldY), Scene.Find<GasTankControl>()!.Position) < 0.01f);
    }

    [Fact]
    public void ABoughtGasTankWaitsForAGoodPlaceThenBurnsTenTimes()
    {
        using var game = Quiet();
        // The place is refused after the 5 gems are paid, so the purchase stays as a charge, which
        // the next drop uses without paying again.
        Drop(game, 4, 2, -4.1f);
        Assert.Equal((1, 95), (Stock(SkillIds.GasTank), Player.diamond));
        Drop(game, 4, 2, 0).RunFor(1);
        Assert.Equal((0, 95), (Stock(SkillIds.GasTank), Player.diamond));

        var tank = Scene.Find<GasTankControl>()!;
        var (near, far) = (Dummy(0.5f, 3), Dummy(3.5f, 3));
        game.Step(3);
        // Asks for two attacks more than the tank has, which must add no damage beyond its ten.
        for (var hit = 0; hit < GasTankControl.startNumbAttack + 2; hit++)
            tank.GasAttack();
        game.RunUntil(() => !tank.Exists());

        // One burn is a third of a fifth of the squad's DPS, so the quotient is the number of
        // burns, with half a burn of slack either way.
        Assert.InRange(Lost(near) / (Castle.heroDPS * 0.2 / 3), 9.5, 10.5);
        Assert.Equal(0, Lost(far));
    }

    [Fact]
    public void TheHeroesShotsSetAGasTankOff()
    {
        using var game = Quiet();
        Drop(game, 4, 2, -1).RunFor(1);
        var tank = Scene.Find<GasTankControl>()!;

        // Aims slightly above the tank's origin and keeps the finger down, so that the heroes'
        // shots go at the tank with no enemy there.
        game.Hold(tank.Position + Vector2.UnitY * 0.4f, 6);

        Assert.False(tank.IsStanding);
    }
}
