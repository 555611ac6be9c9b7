namespace Deadwall.Game.Tests.Battle;

public sealed class RangeListTests : BattleTest
{
    [Fact]
    public void AnEnemyIsListedOnceUntilItDiesAndOneThatLeftWithoutDyingIsPassedOver()
    {
        using var game = TestGame.EmptyField();
        var range = ListEnemyOnRange.instance!;
        var (first, second, reference) = (game.Target(-1, 2), game.Target(1, 2), game.Target(0, 0));
        game.Step(2);
        first.Position = new Vector2(-1, 9);
        game.Step(2);
        first.Position = new Vector2(-1, 2);
        game.Step(2);

        Assert.Equal([first, second, reference], range.listEnemy);
        Assert.Same(first, range.GetNearestEnemy(reference));

        first.SetActive(false);
        Assert.Same(first, range.GetNearestEnemy(reference));
        Assert.Same(second, range.GetNearestEnemy(reference, []));
        Assert.Same(second, range.TargetEnemy);

        second.EnemyDieImmediately();
        Assert.Equal([first, reference], range.listEnemy);
        Assert.Null(range.GetNearestEnemy(reference, []));
    }
}
