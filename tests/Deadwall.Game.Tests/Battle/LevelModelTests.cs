/*
 * Parses one small level from JSON and checks its totals, its drops and the independence of a
 * copy. The test framework creates the class anew for each test, so every test has its own parsed
 * level and may change it.
 */
namespace Deadwall.Game.Tests.Battle;

public sealed class LevelModelTests
{
    /// <summary>
    /// The drops differ in one respect each: 601 has a hard rate and counts, 602 lacks the hard
    /// rate, and 603 lacks the counts. On a hard level only 601 may drop.
    /// </summary>
    private const string Json = """
        { "zoneId": 1, "id": 3, "leveMode": "Hard", "levelBloodFactor": 1.5,
          "listWaveLevel": [{ "bloodFactor": 2, "listEnemy": [{ "blood": 1000, "bloodUpgrade": 50, "isBoss": true, "startPos": { "x": 1, "y": 2 } }] }],
          "listBonusMaterial": [
            { "materialId": 601, "materialRateHard": 100, "minNumbMaterial": 2, "maxNumbMaterial": 3 },
            { "materialId": 602, "materialRate": 100, "minNumbMaterial": 2, "maxNumbMaterial": 3 },
            { "materialId": 603, "materialRateHard": 100 }] }
        """;

    private readonly LevelModel level = TestGame.ShippedContent.ParseJson<LevelModel>(Json, "level");

    [Fact]
    public void ALevelTotalsItsWavesAtItsIndex()
    {
        // Blood grows with the level's id: 1000 + 50 * 3 = 1150, doubled by the wave and
        // multiplied by 1.5 for the level, is 3450.
        Assert.Equal(2 * (50 * 3 + 1000) * 1.5, level.GetTotalBlood());
        Assert.Equal(21, level.GetAllTimeTakeToSpawn());
        // There is only one wave, so index 1 is out of range and must answer false instead of
        // throwing.
        Assert.Equal((true, false), (level.CheckWaveHasBoss(0), level.CheckWaveHasBoss(1)));
        Assert.Equal(new Vector2(1, 2), level.listWaveLevel[0].listEnemy[0].startPos);
    }

    [Fact]
    public void DropsFollowTheDifficultyAndSkipEmptyCounts()
    {
        using var game = TestGame.Empty();

        var drop = Assert.Single(level.GetListBonusMaterial());

        // A minimum of 2 and a maximum of 3 must give 2, so the maximum itself is not drawn.
        Assert.Equal((601, 2), (drop.materialId, drop.numbMaterial));
        Assert.Equal(0, level.listBonusMaterial[0].numbMaterial);
    }

    [Fact]
    public void ACopyOwnsItsWaves()
    {
        var copy = new LevelModel();
        copy.CopyFromOther(level);
        Assert.Equal(level.GetTotalBlood(), copy.GetTotalBlood());

        copy.listWaveLevel[0].listEnemy[0].blood = 1;

        Assert.Equal(1000, level.listWaveLevel[0].listEnemy[0].blood);
    }
}
