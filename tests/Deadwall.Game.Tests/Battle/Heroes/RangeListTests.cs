/*
 * Checks the list of enemies in range and the searches for the nearest one. Targets join when the
 * game steps, in the order in which they were placed, and stay until they die, even if they move
 * away or are hidden. The searches therefore have to skip hidden entries themselves, and the
 * second test compares them with a plain scan of the list.
 */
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
        // Leaving and returning must neither add a second entry nor change the order.
        first.Position = new Vector2(-1, 9);
        game.Step(2);
        first.Position = new Vector2(-1, 2);
        game.Step(2);

        Assert.Equal([first, second, reference], range.listEnemy);
        Assert.Same(first, range.GetNearestEnemy(reference));

        first.SetActive(false);
        // Called without a list, the search still returns the hidden enemy; called with one, even
        // an empty one, it passes over it.
        Assert.Same(first, range.GetNearestEnemy(reference));
        Assert.Same(second, range.GetNearestEnemy(reference, []));
        Assert.Same(second, range.TargetEnemy);

        second.EnemyDieImmediately();
        Assert.Equal([first, reference], range.listEnemy);
        Assert.Null(range.GetNearestEnemy(reference, []));
    }

    [Fact]
    public void TheNearestIsFoundAmongTheListedWhileTheyMoveDieAndHide()
    {
        // Deaths from the front, the middle and the end shift the list; moves after entry and a hidden one show that
        // each entry is measured where it stands now, and the rows of three give ties between two as near.
        using var game = TestGame.EmptyField();
        var range = ListEnemyOnRange.instance!;
        var crowd = Enumerable.Range(0, 9).Select(i => game.Target(i % 3 * 2 - 2, 1 + i / 3)).ToList();
        game.Step(2);
        Vector2[] shooters = [new(0, -6), new(-3, 0), new(2, 3), new(-2, 1)];

        void AgreesWithAScan()
        {
            Assert.Equal(crowd.Where(enemy => !enemy.IsDead), range.listEnemy);
            foreach (var from in shooters)
            {
                Enemy? nearest = null;
                var best = float.MaxValue;
                foreach (var enemy in range.listEnemy)
                {
                    // The <= lets the later of two equally near enemies win, and NearestTarget
                    // must do the same.
                    if (Vector2.DistanceSquared(from, enemy.Position) <= best && enemy.IsTargetable)
                        (nearest, best) = (enemy, Vector2.DistanceSquared(from, enemy.Position));
                }
                Assert.Same(nearest, range.NearestTarget(from));
            }
            var reference = range.listEnemy[^1];
            var others = range.listEnemy.Where(enemy => enemy != reference && enemy.IsTargetable);
            // MinBy keeps the first of equals, the opposite rule. Once crowd[8] is dead the
            // reference is crowd[7] at (0, 3), with crowd[1] and crowd[6] both 2 away, and
            // crowd[1] must win.
            Assert.Same(
                others.MinBy(enemy => Vector2.DistanceSquared(reference.Position, enemy.Position)),
                range.GetNearestEnemy(reference, [])
            );
        }

        AgreesWithAScan();
        crowd[4].Position = new Vector2(-2.5f, 0.5f);
        crowd[7].SetActive(false);
        AgreesWithAScan();
        // No step is run between a death and the comparison, so the list has to be right
        // immediately.
        foreach (var dying in new[] { crowd[0], crowd[4], crowd[8] })
        {
            dying.EnemyDieImmediately();
            AgreesWithAScan();
        }
        crowd[7].SetActive(true);
        crowd[6].Position = new Vector2(0.5f, -5);
        AgreesWithAScan();
    }
}
