/*
 * Plays one endless run and compares the managed heap at kilometre 30 with the heap at kilometre
 * 130.
 */
namespace Deadwall.Game.Tests.Modes;

/// <summary>Weighs the heap, so it runs while no other test does.</summary>
[CollectionDefinition(nameof(EndlessMemoryTests), DisableParallelization = true)]
[Collection(nameof(EndlessMemoryTests))]
public sealed class EndlessMemoryTests : EndlessTest
{
    [Fact]
    public void AHundredKilometresHoldTheirMemoryLevel()
    {
        using var game = AtHome(km: 0, heroLevel: 400).StartRun();
        game.RunUntil(() => Row.numbKm == 30, seconds: 3000);
        // Measuring starts only here, so what is loaded or cached once during the first 30
        // kilometres does not count as growth.
        var warm = GC.GetTotalMemory(forceFullCollection: true);

        game.RunUntil(() => Row.numbKm == 130, seconds: 10_000);

        var grown = GC.GetTotalMemory(forceFullCollection: true) - warm;
        Assert.True(grown < 2_000_000, $"The heap grew by {grown} bytes.");
    }
}
