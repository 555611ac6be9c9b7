/*
 * Checks the star chests of a zone, the numbering of levels across zones and the saving of a
 * claimed chest.
 */
namespace Deadwall.Game.Tests.Modes;

public sealed class ZoneStageListTests
{
    /// <summary>
    /// The chests need 15, 20 and 30 stars. The result is the index of the next unclaimed chest, or
    /// -1 if the stars are too few or all three are claimed.
    /// </summary>
    [Theory]
    [InlineData(0, 14, -1)]
    [InlineData(0, 15, 0)]
    [InlineData(1, 19, -1)]
    [InlineData(1, 20, 1)]
    [InlineData(2, 29, -1)]
    [InlineData(2, 30, 2)]
    [InlineData(3, 30, -1)]
    public void EachChestOpensAtItsStarsAfterTheOneBefore(int claimed, int stars, int chest) =>
        Assert.Equal(chest, LevelController.ClaimableChest(claimed, stars));

    /// <summary>
    /// Ten stages fill a zone and both numbers count from one, so index 11 is zone 2, stage 1.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 10)]
    [InlineData(11, 2, 1)]
    [InlineData(330, 33, 10)]
    public void ALevelIndexNamesItsZoneAndStage(int index, int zone, int stage) =>
        Assert.Equal((zone, stage), MapCollectCell.StageOf(index));

    [Fact]
    public void AClaimedChestIsSavedWithTheZoneAndGrantsItsBoxOnce()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        var screen = LevelController.Build();
        Scene.Spawn(Canvas.Build().Add(screen));
        screen.SetZoneID(3);
        Assert.True(screen.totalStar >= 15);

        // The second tap must not claim another chest, so the count stays at 1.
        game.RunFor(1).DoubleTap("zone-chest-1").RunFor(1);
        Assert.Equal(1, screen.curZoneDBModel.treasureClaim);
        game.Reopen();
        // Read anew after the reopen, which shows that the claim was stored.
        Assert.Equal(1, LevelController.ZoneRecord(3).treasureClaim);
    }
}
