/*
 * Checks values kept as text under property keys: how loosely numbers are read, and that a
 * countdown's start outlives a restart.
 */
namespace Deadwall.Game.Tests.Persistence;

public sealed class GamePropertiesTests
{
    [Fact]
    public void NumbersAreReadLooselyAndOnlyForgettableOnesMayBeRubbish()
    {
        using var game = TestGame.Empty();
        GameProperties.Set("event.collect.5.prize2", " 7 ");
        GameProperties.Set("event.collect.5", "x");
        GameProperties.Set("luckyspin.numb", "x");

        // The prize comes first and the event second, so (2, 5) reads "event.collect.5.prize2",
        // and the spaces around 7 are ignored.
        Assert.Equal(7, EventCollectDBAsset.GetEventPrizeStatus(2, 5));
        Assert.Equal(0, EventCollectDBAsset.GetEventStatusData(5));
        // Here rubbish throws instead of reading as 0, and the message names the key.
        Assert.Contains(
            "luckyspin.numb",
            Assert.Throws<FormatException>(() => LuckySpinDBAsset.GetLuckySpin()).Message
        );
    }

    [Fact]
    public void ACountdownStartsWhenFirstAskedFor()
    {
        using var game = TestGame.Empty();
        // The first request fixes the start; asking again an hour later must not move it.
        var start = TimeCounterDBAssets.GetDateCounter("offer");
        game.Reopen(TimeSpan.FromHours(1));
        Assert.Equal(start, TimeCounterDBAssets.GetDateCounter("offer"));
    }
}
