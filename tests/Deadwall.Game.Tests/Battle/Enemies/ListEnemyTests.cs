/*
 * Checks that looking up a kind by id agrees with a plain search of the list, whether the ids are
 * in order, shuffled, with gaps or absent. Ids that are not listed must give null.
 */
namespace Deadwall.Game.Tests.Battle.Enemies;

public sealed class ListEnemyTests
{
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4 })]
    [InlineData(new[] { 3, 1, 4, 2 })]
    [InlineData(new[] { 1, 2, 5, 6 })]
    [InlineData(new[] { 2, 3, 4, 1 })]
    [InlineData(new int[0])]
    public void EachKindIsFoundByItsIdWhereverTheCatalogueListsIt(int[] ids)
    {
        var catalogue = new ListEnemy { listEnemy = [.. ids.Select(id => new EnemyModel { charID = id })] };

        foreach (var id in new[] { -1, 0, 1, 2, 3, 4, 5, 6, 7 })
            Assert.Same(catalogue.listEnemy.Find(kind => kind.charID == id), catalogue.Find(id));
    }
}
