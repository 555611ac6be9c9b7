/*
 * Checks how saved stage records decide the player's place, the stars of a city and the order of
 * levels. The tests share no state: xUnit creates the class anew for each case, so each starts
 * with its own empty game and disposes of it.
 */
namespace Deadwall.Game.Tests.Modes;

public sealed class StageProgressTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    private static GameStageManager Stages => GameStageManager.GetInstance();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// An unwon stage 4 places the player at stage 3. A won stage 10 leads to stage 0 of the next
    /// zone, but only if the player's zone was still behind. The last column tells whether the next
    /// zone's first stage has a record afterwards.
    /// </summary>
    [Theory]
    [InlineData(7, 4, 0, 6, 7, 3, false)]
    [InlineData(7, 10, 2, 6, 8, 0, false)]
    [InlineData(7, 10, 2, 7, 7, 10, false)]
    [InlineData(18, 10, 1, 18, 19, 0, true)]
    [InlineData(21, 10, 1, 21, 21, 10, true)]
    public void ThePlayerIsPlacedByTheFurthestStage(
        int zone,
        int stage,
        int stars,
        int from,
        int toZone,
        int toStage,
        bool bridged
    )
    {
        var player = PlayerManager.GetInstance().playerdata;
        player.zoneID = from;
        Stages.SaveGameStage(
            new()
            {
                zoneID = zone,
                stageID = stage,
                numbStar = stars,
            }
        );
        Stages.CheckGameStage();

        Assert.Equal((toZone, toStage), (player.zoneID, player.stageID));
        Assert.Equal(bridged, Stages.GetGameStage(zone + 1, 1) is not null);
    }

    [Fact]
    public void EachCityIsJudgedByItsOwnZones()
    {
        // Index 0 to 29 fills zones 22 to 24 with ten stages each: index 13, for example, is zone
        // 23, stage 4.
        for (var index = 0; index < 30; index++)
            Stages.SaveGameStage(
                new()
                {
                    zoneID = 22 + index / 10,
                    stageID = 1 + index % 10,
                    numbStar = 2,
                }
            );
        // Unlocking a stage that is already won must not wipe its stars, or the total would fall
        // below 30 * 2 = 60.
        Stages.UnlockStage(22, 1);

        // Three zones make a city, so zones 22 to 24 belong to city 8 alone.
        Assert.Equal([8], Enumerable.Range(1, 11).Where(city => Stages.CheckLevelPassStar(city, 2)));
        Assert.False(Stages.CheckLevelPassStar(8, 3));
        Assert.Equal((60, 20, 0), (Stages.GetTotalStar(), Stages.GetTotalStar(22), Stages.GetTotalStar(2)));
    }

    [Fact]
    public void TheNextLevelLeadsThroughTheWholeCampaign()
    {
        List<int> visited = [];
        // The stage comes first and the zone second. Stage 0 of zone 1 stands before the first
        // level, and null ends the walk after 33 * 10 levels.
        for (var next = Stages.GetNextLevel(0, 1); next is not null; next = Stages.GetNextLevel(next.id, next.zoneID))
            visited.Add(GameConstant.LevelIndex(next.zoneID, next.id));
        Assert.Equal(Enumerable.Range(1, 330), visited);
    }
}
