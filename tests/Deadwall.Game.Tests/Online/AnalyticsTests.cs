/*
 * Checks the analytics the game reports, by putting a recorder in place of the global IAnalytics.
 * Listen installs it and hands back its list of lines, and a test then plays and compares that
 * list with what it expects. The game must be opened before Listen is called, as both tests do.
 */
using Deadwall.Game.Tests.Battle;

namespace Deadwall.Game.Tests.Online;

public sealed class AnalyticsTests : BattleTest
{
    /// <summary>
    /// Returns the recorder's own list, not a copy, so lines logged after this call still appear in
    /// it.
    /// </summary>
    private static List<string> Listen()
    {
        var recorder = new Recorder();
        Globals.Set<IAnalytics>(recorder);
        return recorder.Events;
    }

    [Fact]
    public void CurrenciesReportTheirPlaceAndAmountAfterTheirDirection()
    {
        using var game = TestGame.Empty();
        var player = Player;
        var events = Listen();

        player.IncreaseMoney(250, CurrencyDestination.Shop);
        player.DecreaseScrap(7, CurrencyDestination.UpgradingItem);

        Assert.Equal(
            [
                "user_properties.key=total_earn",
                "coin_earn position=Shop volume=250",
                "user_properties.key=total_spent",
                "token_spent position=UpgradingItem volume=7",
            ],
            events
        );
    }

    [Fact]
    public void AWinAndItsVideoAreReportedOnceAndTheVideoDoesNotRestartTheBattle()
    {
        using var game = TestGame.Battle();
        var events = Listen();

        WinAndCollect(game).RunFor(5);
        new KeshRewardedAds(null, null).UserChoseToWatchAd(AdsSetting.WIN_LEVEL);
        // Runs a second past the video's length, so that a battle restarted by its end would show
        // in the status below.
        game.RunFor(VideoInterlude.Seconds + 1);

        // Assert.Single fails on two matches as well as on none.
        Assert.Single(events, line => line.StartsWith("level_win level=1 time="));
        Assert.Single(events, "rewarded_video_show placement=play_win_level level=1");
        Assert.Single(events, line => line.StartsWith("ad_impression_custom"));
        Assert.Equal(GameStatus.GameOver, Controller.gameStatus);
    }

    private sealed class Recorder : IAnalytics
    {
        public List<string> Events { get; } = [];

        public void LogEvent(string name, params Parameter[] parameters) =>
            Events.Add($"{name} {string.Join(' ', parameters)}");

        public void SetUserProperty(string name, string value) => Events.Add($"{name}={value}");
    }
}
