/*
 * Checks the coins earned while the game is closed: the rate for the last zone won, the cap on
 * minutes, and that one absence is paid once. The claim tests restart at a later time, work out
 * the amount due from PerMinute before tapping, and compare the wallet after the claim.
 */
namespace Deadwall.Game.Tests.Shop;

public sealed class OfflineCoinTests
{
    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;

    /// <summary>
    /// One minute pays half of RateOf, in whole coins.
    /// </summary>
    private static int PerMinute => OfflineCoinManager.RateOf(Player.zoneID, Player.stageID) / 2;

    [Fact]
    public void ThreeHoursAwayArePaidOnceWhateverIsTapped()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        game.Restart(after: TimeSpan.FromHours(3));
        var (coins, due) = (Player.money, PerMinute * 180L);
        // Without this, a rate of zero would let the later comparisons pass with nothing paid.
        Assert.True(due > 0);
        Assert.Equal(TkHelper.FormatGameMoney(due), game.Text("offline_coins"));

        game.Tap("away_collect").DoubleTap("offline_claim").RunFor(1);
        Assert.Equal(coins + due, Player.money);
        Assert.False(game.Shows("offline-panel"));

        // The claim reset the absence, so one minute later one minute is due, and it stays out of
        // the wallet until collected.
        game.Restart(after: TimeSpan.FromMinutes(1));
        Assert.Equal(coins + due, Player.money);
        Assert.Equal(TkHelper.FormatGameMoney(PerMinute), game.Text("offline_coins"));
    }

    [Fact]
    public void AVideoDoublesTheClaimAndAPlainTapMeanwhilePaysNothingMore()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        game.Restart(after: TimeSpan.FromHours(9));
        // Nine hours exceed the cap, so MostMinutes are paid.
        var (coins, due) = (Player.money, PerMinute * (long)OfflineCoinManager.MostMinutes);

        // Stops just after the video, while the panel is still up, so the plain claim is tapped
        // before the doubled one has closed it.
        game.Tap("away_collect").Tap("offline_x2").RunFor(VideoInterlude.Seconds + 0.1f);
        game.Tap("offline_claim").RunFor(1.5f);

        game.Restart();
        Assert.Equal(coins + 2 * due, Player.money);
        Assert.Equal(1, Prefs.GetInt(OfflineCoinsClaim.DoubledClaimsKey));
        Assert.False(game.Shows("offline-panel"));
    }

    [Theory]
    [InlineData(1, 5, 0, 0, 0)] // Nothing before zone 1 is won.
    [InlineData(1, 10, 1, 0, 100)] // Zone 1 won on normal.
    [InlineData(9, 3, 0, 1, 650)] // Paid on zone 8, won on hard.
    [InlineData(10, 10, 0, 0, 750)]
    [InlineData(11, 1, 1, 1, 0)] // Nothing past zone 10.
    public void TheRateFollowsTheLastZoneWon(int zone, int stage, int normal, int hard, int rate)
    {
        using var game = TestGame.Empty(Saves.Mid);
        // A zone counts as won from stage 10 on: zone 9 at stage 3 falls back to zone 8, zone 10
        // at stage 10 counts itself, and zone 1 at stage 5 leaves 0 and no row to write.
        var completed = stage <= 9 ? zone - 1 : zone;
        var stages = GameStageManager.GetInstance();
        if (completed > 0)
        {
            var row = stages.GetGameStage(completed, 10) ?? new() { zoneID = completed, stageID = 10 };
            (row.numbStar, row.normalMode, row.hardMode) = (3, normal, hard);
            stages.SaveGameStage(row);
        }
        Assert.Equal(rate, OfflineCoinManager.RateOf(zone, stage));
    }
}
