/*
 * Claims free packs from their popup, where each claim is paid for with a video. The tests check
 * the payout, the used/allowed count on the card and the wait before the next claim, and that a
 * double tap or a late video cannot pay twice.
 */
namespace Deadwall.Game.Tests.Shop;

public sealed class FreeStuffTests
{
    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;

    private static FreeStuffDBModel Pack(string id) => FreeStuffManager.GetInstance().GetFreeStuffDBModel(id)!;

    [Fact]
    public void AFreePackIsClaimedForAVideoAndWaitsItsTurn()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        var gems = Player.diamond;
        Assert.True(game.Shows("free_stuff_button/Badge"));

        game.Tap("free_stuff_button").DoubleTap("daily.cash.free/free_claim").RunFor(VideoInterlude.Seconds + 1);
        Assert.Equal(gems + 100, Player.diamond);
        Assert.Equal("1/3", game.Text("daily.cash.free/free_status"));
        // The prefix accepts 04:50 to 04:59, so a few seconds may pass between the claim and this
        // check.
        Assert.StartsWith("04:5", game.Text("daily.cash.free/free_wait"));
        Assert.StartsWith("29:", game.Text("daily.weapon.free/free_wait"));
    }

    [Fact]
    public void TheWeaponBoxOpensAfterHalfAnHourAndAPackThatIsUsedUpPaysNoMore()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        // Fetching the row makes sure its half-hour wait has begun before the 31 minutes go by.
        Pack(FreeStuffManager.DAILY_WP_FREE);
        game.Restart(after: TimeSpan.FromMinutes(31));
        var opened = LootBoxManager.GetInstance().GetCounters(1).numbOpen;

        game.Tap("free_stuff_button").Tap("daily.weapon.free/free_claim").RunFor(VideoInterlude.Seconds + 1);
        Assert.Equal(opened + 1, LootBoxManager.GetInstance().GetCounters(1).numbOpen);
        game.RunUntil(() => game.CanTap("claim_done")).Tap("claim_done").RunFor(1);
        Assert.Equal("1/1", game.Text("daily.weapon.free/free_status"));
        Assert.False(game.CanTap("daily.weapon.free/free_claim"));

        // A video that ends after the day's last claim has been paid, pays nothing.
        Scene
            .FindAll<ItemFreeStuffControl>()
            .First(card => card.packId == FreeStuffManager.DAILY_WP_FREE)
            .ClaimPrize();
        Assert.Equal(opened + 1, LootBoxManager.GetInstance().GetCounters(1).numbOpen);
    }
}
