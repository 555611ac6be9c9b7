/*
 * Covers three ways of giving login gifts: the first seven days, a thirty-day calendar and a
 * calendar of four repeating weeks. Saves are staged with the number of gifts taken or the login
 * day, the popup or calendar is tapped, and the player's counters, gems and today's claim flag are
 * checked. The seven-day popup appears by itself at home, while the tests build the two calendars
 * and place them over the home screen.
 */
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
            // Only here does the clock move on a day, which makes the next gift available to the
            // following pass.
            game.Restart(TimeSpan.FromDays(1));
        }
        // The expected sum is read from the gift catalogue and counts gem entries alone, as other
        // kinds of gift do not change the diamonds.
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
        // A single step after the taps leaves the reveal hardly begun, so the two backs and the
        // restart interrupt it. One gift was already taken, so this is the second, worth 100 gems
        // once.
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

        // The button can be tapped at stage 4, yet it must not open the gift either.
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
        // Cells count from 0 while loginDay counts from 1, so day 30 is cell 29.
        Assert.True(calendar.Cells[29].IsClaimable);

        game.Tap("gift30-claim").RunFor(3);
        // The counter goes back to 1 at once, but the open calendar still shows the last cell as
        // claimed. The claim flag is the one the seven-day gift uses, so today's gift is spent for
        // both.
        Assert.Equal(1, Player.loginDay);
        Assert.False(LoginDBAccess.GetLoginClaim());
        Assert.True(calendar.Cells[29].IsClaimed);
    }

    private static NewDailyGiftUI FourWeeks(TestGame game)
    {
        var calendar = NewDailyGiftUI.Build();
        Kit.Screen(calendar).Under(HomeController.GetInstance()!);
        game.RunFor(0.5f);
        return calendar;
    }

    /// <summary>
    /// Counting from zero, the gift is loginDay - 1, repeated every 28. Day 57 gives 56, a multiple
    /// of 28, so week 1 day 1 again; day 28 gives 27, which is week 4 day 7.
    /// </summary>
    [Theory]
    [InlineData(7, 1, 7)]
    [InlineData(8, 2, 1)]
    [InlineData(28, 4, 7)]
    [InlineData(29, 1, 1)]
    [InlineData(57, 1, 1)]
    public void TheFourWeeksRepeatAfterTheTwentyEighthGift(int loginDay, int week, int day)
    {
        using var game = TestGame.AtHome(Saves.AtStage(1, 4) + (() => Player.loginDay = loginDay));
        var calendar = FourWeeks(game);
        Assert.Equal((week, day), (calendar.activeWeek, calendar.activeDayOnWeek));
    }

    [Fact]
    public void TodaysGiftOfTheFourWeeksIsTakenOnceAndASetNeedsChoosing()
    {
        using var game = TestGame.AtHome(Saves.AtStage(1, 4) + (() => Player.loginDay = 9));
        var calendar = FourWeeks(game);
        // Login day 9 is the second day of week 2, whose gift is a set. Claiming before a choice
        // is made must leave the day unchanged.
        game.Tap("gift28-claim").RunFor(0.5f).Tap("rare-set-claim").RunFor(0.5f);
        Assert.Equal(9, Player.loginDay);

        game.Tap("rare-set-1").Tap("rare-set-claim").Tap("claim_done").RunUntil(() => !game.Shows("claim_done"));
        Assert.Equal((10, 0), (Player.loginDay, Prefs.GetInt(NewDailyGiftUI.OpenKey)));

        calendar = FourWeeks(game);
        // The day is now 10, so cell 2 is the next gift, and it must wait for another day.
        Assert.False(calendar.Cells[2].IsClaimable);
        game.Tap("gift28-previous").RunFor(0.2f);
        // Going back shows week 1, which lies wholly before login day 10.
        Assert.All(calendar.Cells, cell => Assert.True(cell.IsClaimed));
    }
}
