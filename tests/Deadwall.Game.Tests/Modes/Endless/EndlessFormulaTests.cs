/*
 * Pins the growth curves of the endless run at chosen kilometres and checks how the waves of a
 * kilometre are put together.
 */
namespace Deadwall.Game.Tests.Modes;

public sealed class EndlessFormulaTests : EndlessTest
{
    [Fact]
    public void RewardsAndEnemiesGrowWithTheKilometre()
    {
        using var game = TestGame.Empty();

        Assert.Equal([1886, 2000, 6756, 24204], new[] { 0, 1, 10, 20 }.Select(Asset.GetLevelToken2));
        Assert.Equal([0, 29736], new[] { 0, 10 }.Select(Asset.GetTotalTokenOnKM));
        Assert.Equal([200_000, 272_000], new[] { 0, 10 }.Select(Asset.GetLevelBlood));
        // The pairs sit on both sides of a step: the enemy factor first rises at 30 and the hero
        // factor at 50.
        Assert.Equal([1, 2, 16], new[] { 29, 30, 100 }.Select(Asset.GetEnemyBloodFactor));
        Assert.Equal([1, 2], new[] { 49, 50 }.Select(new EndlessAssetData().GetHeroDamageFactor));
        // Nothing is earned below 100, and the sum then moves in steps of 20, so 100 and 119 give
        // the same.
        Assert.Equal([0, 2030, 2030, 6153], new[] { 99, 100, 119, 120 }.Select(km => Asset.GetNewRPPrestige(km, 30)));
        Assert.Equal([0, 29_000, 240_000], new[] { 0, 29, 60 }.Select(km => RingPrizes.At(km).TokenAmount));
        Assert.Equal([0, 0, 2, 6, 7, 7], new[] { 0, 0.4f, 0.41f, 0.95f, 0.951f, 1 }.Select(RingPrizes.SlotOf));
    }

    [Fact]
    public void AKilometreIsFiveDifferentTemplatesAndTooFewAreAnError()
    {
        using var game = TestGame.Empty();
        // Template n has one row of n enemies, so the size of a wave tells which template it came
        // from.
        var builder = new EndlessLevelManager
        {
            endlessWave = [.. Enumerable.Range(1, 6).Select(size => new WaveFormation { rows = [new('1', size)] })],
        };

        Assert.Equal(
            [1, 2, 3, 4, 5],
            builder.GetEnemyWave(3).listWaveLevel.Select(wave => wave.listEnemy.Count).Order()
        );

        // Leaves five templates, which is already too few, so the builder must throw.
        builder.endlessWave.RemoveAt(0);
        Assert.Throws<ContentException>(() => builder.GetEnemyWave(3));
    }
}
