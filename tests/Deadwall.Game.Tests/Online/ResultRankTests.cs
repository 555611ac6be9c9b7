/*
 * Checks the praise and the percentage that TopUserManager puts into its text after a won or a
 * lost stage. Both theories build a stage through the same helper, so a time of 60 s means exactly
 * the length of its waves, and look for fragments of the returned text instead of the whole.
 */
namespace Deadwall.Game.Tests.Online;

public sealed class ResultRankTests
{
    /// <summary>A stage whose waves take 60 s to come: 40 s of waves and the 20 s after the last.</summary>
    private static LevelModel Stage(int zone, int stage, LevelMode mode) =>
        new()
        {
            zoneId = zone,
            id = stage,
            leveMode = mode,
            listWaveLevel = [new WaveModel { delayTime = 40 }],
        };

    /// <summary>
    /// The first two rows share time and health, worth 15 points together, so 19 against 77 comes
    /// from zone, stage and mode alone.
    /// </summary>
    [Theory]
    [InlineData(1, 3, LevelMode.Easy, 60, 100, "worthy trophy", ">19%")] // 5 + 10 + 4
    [InlineData(5, 5, LevelMode.Hard, 60, 100, "know your name", ">77%")] // 5 + 10 + 52 + 10
    [InlineData(10, 1, LevelMode.Easy, 600, 0, "Legendary", ">96%")] // 1 + a weight capped at 95
    [InlineData(9, 9, LevelMode.Hard, 30, 100, "Legendary", ">99.99%")] // 129, shown below 100
    public void AWonStageIsRankedByHealthSpeedAndWeight(
        int zone,
        int stage,
        LevelMode mode,
        float seconds,
        float health,
        string praise,
        string share
    )
    {
        using var game = TestGame.Empty();
        var text = TopUserManager.GetInstance().CheckTopOnWin(Stage(zone, stage, mode), seconds, health);
        Assert.Contains(praise, text);
        Assert.Contains(share, text);
    }

    /// <summary>
    /// The rows fit held = seconds / 60 * 10, so 15 s gives 2.5 and 48 s gives 8. The share is 100
    /// less held and a stage part: 2 in both first rows, hence 95.5 and 90, and 10 in the third,
    /// hence 100 - 30 - 10 = 60.
    /// </summary>
    [Theory]
    [InlineData(1, 1, LevelMode.Easy, 15, "fell fast", ">95.5%")] // held 2.5, share 100 - 4.5
    [InlineData(1, 1, LevelMode.Easy, 48, "A brave stand", ">90%")] // held 8
    [InlineData(2, 1, LevelMode.Normal, 90, "barely won", ">60%")] // past the waves: held 15 + 15
    [InlineData(10, 1, LevelMode.Hard, 60, "So close", ">1%")] // a share below 0 shows 1
    public void ALostStageIsRankedByHowLongTheWallHeld(
        int zone,
        int stage,
        LevelMode mode,
        float seconds,
        string words,
        string share
    )
    {
        using var game = TestGame.Empty();
        var text = TopUserManager.GetInstance().CheckTopOnLose(Stage(zone, stage, mode), seconds, 0);
        Assert.Contains(words, text);
        Assert.Contains(share, text);
    }
}
