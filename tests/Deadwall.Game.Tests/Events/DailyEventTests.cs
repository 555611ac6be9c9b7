/*
 * Exercises the daily event manager without its screen: drawing goals for a new day, loading saved
 * ones, choosing prizes by percentage and paying a finished goal. Check runs the manager's daily
 * check and returns the stored rows behind the goals, so tests can compare them before and after a
 * reopen.
 */
namespace Deadwall.Game.Tests.Events;

public sealed class DailyEventTests
{
    private static DailyEventManager Events => DailyEventManager.GetInstance();

    private static List<EventDBModel> Check()
    {
        Events.CheckDailyEvent();
        return Events.listDailyEventModel.ConvertAll(goal => goal.eventDBModel);
    }

    [Fact]
    public void EachNewDayDrawsItsOwnGoalsAndWeekendsDrawMore()
    {
        using var game = TestGame.Empty();
        // Seven steps of one day meet each weekday once, whatever day the clock starts on.
        for (var day = 0; day < 7; day++)
        {
            game.JumpClock(TimeSpan.FromDays(1));
            // Set before each check, which is then expected to draw a fresh set.
            Prefs.SetInt("DailyEvent", 1);
            var goals = Check();

            var (fewest, most) = Time.DeviceNow.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday ? (5, 5) : (3, 4);
            Assert.InRange(goals.DistinctBy(row => row.eventMainId).Count(), fewest, most);
            // Row ids must run from 1 without gaps, so rows left over from the day before would
            // fail here.
            Assert.Equal(
                Enumerable.Range(1, goals.Count),
                PlayerManager.GetInstance().ds.All<EventDBModel>().Select(row => row.id)
            );
        }
    }

    [Fact]
    public void SavedGoalsReturnWithoutThoseThatLeftTheCatalogueAndCatchUpWithPlay()
    {
        using var game = TestGame.Empty();
        var drawn = Check();
        // No prize in the catalogue is expected to have id 9999, so this row should be dropped on
        // loading. The next one becomes a goal of a single boss kill.
        drawn[0].eventPrize = 9999;
        (drawn[1].eventType, drawn[1].eventValue) = ((int)DailyEventType.KillBoss, 1);
        drawn.ForEach(Events.SaveEventDBModel);

        game.Reopen();
        // Set after the reopen but before the check, which must notice that the boss goal is
        // already met and count one notification.
        PlayerManager.GetInstance().gameStatsDBModel.todayBossKill = 1;

        Assert.Equal(
            drawn.Skip(1).Select(row => (row.id, row.eventPrize)),
            Check().Select(row => (row.id, row.eventPrize))
        );
        Assert.Equal(1, Events.totalNotifi);
    }

    [Fact]
    public void PrizesFollowThePercentagesAndAnEmptyRarityStillPays()
    {
        using var game = TestGame.Empty();
        // The third percentage is that of Epic and the fourth that of Legendary. With all four at
        // zero nothing can be drawn.
        Assert.Null(Events.GetEventPrizeWithPercent(0, 0, 0, 0));
        Assert.Equal(GameItemsType.Common, Events.GetPrizeNewEvent(new EventTypeModel()).PrizeRare);
        Assert.True(
            Events.GetEventPrizeWithPercent(0, 0, 100, 0)
                is { PrizeRare: GameItemsType.Epic, prizeType: >= EventPrizeType.allies }
        );

        // Legendary is now the only rarity asked for and has no prizes left, so a result must come
        // from elsewhere.
        Events.listPrizeDetail.listPrizeModel.RemoveAll(prize => prize.PrizeRare == GameItemsType.Legendary);
        Assert.NotNull(Events.GetEventPrizeWithPercent(0, 0, 0, 100));
    }

    [Theory]
    [InlineData(1, 7)]
    [InlineData(2, 14)]
    public void OnlyAFinishedGoalPaysAndOnlyOnce(int vipLevel, int gems)
    {
        using var game = TestGame.Empty(Saves.AtStage(1, 2));
        var player = PlayerManager.GetInstance().playerdata;
        (player.vipLevel, player.diamond) = (vipLevel, 0);
        Check();
        var goal = Events.listDailyEventModel[0];
        (goal.eventPrizeModel.prizeType, goal.eventPrizeModel.fixValue) = (EventPrizeType.gem, 7);

        // Claiming before the goal is met pays nothing. After the real claim the goal is counted
        // and claimed again, so a second payment would show as 14 or 28 gems instead of 7 or 14.
        goal.ClaimEventAction();
        Assert.Equal(0, player.diamond);
        goal.CheckEventCounter(goal.eventDBModel.eventValue);
        goal.ClaimEventAction();
        goal.CheckEventCounter(goal.eventDBModel.eventValue);
        goal.ClaimEventAction();

        game.Reopen();
        Assert.Equal(
            (gems, DailyEventModel.Claimed),
            (PlayerManager.GetInstance().playerdata.diamond, Check()[0].eventStatus)
        );
    }
}
