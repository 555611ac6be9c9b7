/*
 * Checks the daily sale and the free packs mostly through their managers rather than by taps. Days
 * pass by reopening the game at a later time, and the short waits between claims pass by pushing
 * the clock of AntiCheatManager forward.
 */
namespace Deadwall.Game.Tests.Shop;

public sealed class DailyOfferTests
{
    [Fact]
    public void TheSalePicksOncePerDayAndMovesOnWhileTheNeedStays()
    {
        using var game = TestGame.Empty();
        Assert.Null(SaleOffManager.GetInstance().curSaleOffDBModel);
        Prefs.SetInt("SaleOff", 1);

        // Days count from the previous call, so 0 reopens on the same day and must give the same
        // pack. Going through the pack list also proves that the chosen pack is listed.
        int PackAfter(int days)
        {
            game.Reopen(TimeSpan.FromDays(days));
            var packID = SaleOffManager.GetInstance().curSaleOffDBModel!.packID;
            return ListIAPManager.GetInstance().GetInAppModelWithPackID(packID)!.packID;
        }

        // A new player is short of coins.
        Assert.Equal([300, 300, 302, 308], [PackAfter(0), PackAfter(0), PackAfter(1), PackAfter(1)]);
        Assert.InRange(PackAfter(1), 304, 306);
        Assert.Equal(300, PackAfter(1));
    }

    [Fact]
    public void FreePacksKeepTheirClaimsUntilANewDay()
    {
        using var game = TestGame.Empty();
        static FreeStuffDBModel Gems() =>
            FreeStuffManager.GetInstance().GetFreeStuffDBModel(FreeStuffManager.DAILY_CASH_FREE)!;
        var row = Gems();
        row.current = 2;
        FreeStuffManager.GetInstance().SaveFreeStufDBModel(row);

        game.Reopen();
        Assert.Equal(2, Gems().current);
        FreeStuffManager.GetInstance().clearNewDay();
        Assert.Equal(0, Gems().current);
        Assert.Null(FreeStuffManager.GetInstance().GetFreeStuffDBModel("weekly.nothing"));
    }

    [Fact]
    public void FreePacksPayAfterTheirWaitsAndOnlySoOften()
    {
        using var game = TestGame.Empty();
        var player = PlayerManager.GetInstance().playerdata;
        var before = player.diamond;
        static FreeStuffDBModel Pack(string id) => FreeStuffManager.GetInstance().GetFreeStuffDBModel(id)!;
        static FreeStuffDBModel Gems() => Pack(FreeStuffManager.DAILY_CASH_FREE);
        // The first request starts a wait of 1800 seconds for the weapon pack, while the gem pack
        // below can be claimed at once.
        Assert.Equal(1800, Pack(FreeStuffManager.DAILY_WP_FREE).timeRemaining);

        for (var claim = 0; claim < 3; claim++)
        {
            Assert.True(Gems().canClaim);
            Gems().ClaimPrize();
            Assert.False(Gems().canClaim);
            // The clock also moves after the third claim, so the final refusal comes from the
            // daily limit and not from a wait. Three claims of 100 gems make the 300.
            AntiCheatManager.GetInstance()._timeNow += TimeSpan.FromSeconds(300);
        }
        Assert.Equal((false, before + 300), (Gems().canClaim, player.diamond));

        Pack(FreeStuffManager.DAILY_HERO_FREE).ClaimPrize();
        Assert.Equal(1, LootBoxManager.GetInstance().GetCounters(4).numbOpen);
        game.RunUntil(() => game.CanTap("claim_done"));
    }
}
