namespace Deadwall.Game.Tests.Shop;

public sealed class DailyOfferTests
{
    [Fact]
    public void TheSalePicksOncePerDayAndMovesOnWhileTheNeedStays()
    {
        using var game = TestGame.Empty();
        Assert.Null(SaleOffManager.GetInstance().curSaleOffDBModel);
        Prefs.SetInt("SaleOff", 1);

        int PackAfter(int days)
        {
            game.Reopen(TimeSpan.FromDays(days));
            return SaleOffManager.GetInstance().curSaleOffDBModel!.packID;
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
}
