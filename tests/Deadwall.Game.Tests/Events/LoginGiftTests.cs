namespace Deadwall.Game.Tests.Events;

public sealed class LoginGiftTests
{
    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;

    private static TestGame AwaitGift(TestGame game) => game.RunUntil(() => game.CanTap("gift7-claim"), seconds: 5);

    [Fact]
    public void AWeekOfGiftsComesOneADayAcrossRestartsAndThenStops()
    {
        using var game = TestGame.Start(Saves.Mid + Saves.GiftWaiting());
        var week = GameAssetDataManager.GetInstance().dailyGiftAssetData.listDailyBonusModel;
        var gems = Player.diamond;
        for (var day = 1; day <= 7; day++)
        {
            AwaitGift(game).Tap("gift7-claim").RunFor(1);
            Assert.Equal(day, Player.gift7day);

            // Once a day: back on the same day, there is nothing to open.
            game.Restart().RunFor(2);
            Assert.False(game.Shows("gift7-claim"));
            game.Restart(TimeSpan.FromDays(1));
        }
        var paid = week.SelectMany(gift => gift.listBonusItem)
            .Where(entry => entry.bonusItemTypes == BonusItems.BonusItemType.Gem);
        Assert.Equal(gems + paid.Sum(entry => entry.numbItems), Player.diamond);

        game.RunFor(2);
        Assert.False(game.Shows("gift7-claim"));
        Assert.False(game.Shows("gift7_button"));
    }

    [Fact]
    public void AGiftCutShortByClosingOrQuittingIsPaidOnce()
    {
        using var game = TestGame.Start(Saves.Mid + Saves.GiftWaiting(taken: 1));
        var gems = Player.diamond;
        AwaitGift(game).DoubleTap("gift7-claim").Step();
        game.Back().Back().Restart().RunFor(2);

        Assert.Equal((gems + 100, 2), (Player.diamond, Player.gift7day));
        Assert.False(game.Shows("gift7-claim"));
        Assert.False(LoginDBAccess.GetLoginClaim());
    }

    [Fact]
    public void TheGiftWaitsForTheFifthStage()
    {
        using var game = TestGame.Start(Saves.AtStage(1, 4) + Saves.GiftWaiting());
        game.RunFor(2);
        Assert.False(game.Shows("gift7-claim"));

        game.Tap("gift7_button");
        Assert.False(game.Shows("gift7-claim"));
    }

    [Fact]
    public void TheThirtyDayCalendarSharesTodaysClaimAndStartsAgainAfterTheLast()
    {
        using var game = TestGame.AtHome(Saves.AtStage(1, 4) + Saves.GiftWaiting() + (() => Player.loginDay = 30));
        var calendar = DailyGiftController.Build();
        Kit.Screen(calendar).Under(HomeController.GetInstance()!);
        game.RunFor(0.5f);
        Assert.True(calendar.Cells[29].IsClaimable);

        game.Tap("gift30-claim").RunFor(3);
        Assert.Equal(1, Player.loginDay);
        Assert.False(LoginDBAccess.GetLoginClaim());
        Assert.True(calendar.Cells[29].IsClaimed);
    }
}
