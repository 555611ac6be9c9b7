/*
 * Checks the quest manager that gets ready while the game starts: progress quests take their value
 * from the saved statistics, and the daily set is read from a stored string of ids joined by #.
 * Staged saves put the statistics or the string in place before the start, and Ready waits for the
 * manager, up to 20 seconds, before anything is read.
 */
namespace Deadwall.Game.Tests.Events;

public sealed class EventQuestTests
{
    private static EventQuestManager Quests => EventQuestManager.GetInstance();
    private static GameStatsDBModel Stats => PlayerManager.GetInstance().gameStatsDBModel;

    private static TestGame Ready(TestGame game) => game.RunUntil(() => Quests.IsReady, seconds: 20);

    private static int[] DailyIds() => [.. Quests.GetListDailyQuest().Select(row => row.questID)];

    [Fact]
    public void QuestsRunAtStartAndAProgressQuestFinishesOnlyAboveItsRequest()
    {
        using var game = Ready(
            TestGame.Start(
                Saves.Mid + (() => Stats.enemyKill = 1000) + (() => PlayerManager.GetInstance().SaveGameStats())
            )
        );
        var kills = Quests.GetListProgressQuest().Single(row => row.questID == 1);
        // A count of 1000 leaves the quest open and 1001 finishes it below, so merely reaching the
        // request is not enough.
        Assert.Equal((1000f, 0), (kills.questValue, kills.status));
        var daily = DailyIds();
        Assert.Equal(5, daily.Distinct().Count());

        Stats.enemyKill = 1001;
        // Saved before the restart, since the quests take the count from the stored statistics.
        PlayerManager.GetInstance().SaveGameStats();
        Ready(game.Restart());
        kills = Quests.GetListProgressQuest().Single(row => row.questID == 1);
        Assert.Equal((1001f, 1), (kills.questValue, kills.status));
        Assert.Equal(daily, DailyIds());
    }

    /// <summary>
    /// Three valid ids are kept in order and topped up to five. The empty part in "102##105" makes
    /// the string broken, so nothing from it is required to survive and five are drawn.
    /// </summary>
    [Theory]
    [InlineData("102#105#101", 2, new[] { 102, 105, 101 }, 5)]
    [InlineData("102##105", 1, new int[0], 5)]
    public void AStoredSetIsKeptAndToppedUpForAVipOrDrawnAgainWhenBroken(string stored, int vip, int[] kept, int size)
    {
        using var game = Ready(
            TestGame.Start(
                Saves.Mid
                    + (() => EventQuestManager.SetEventDailyQuest(stored))
                    + (
                        () =>
                        {
                            EventDataManager.GetInstance().GetEventDataMode().vipLevel = vip;
                            EventDataManager.GetInstance().UpdateEventData();
                        }
                    )
            )
        );

        var daily = DailyIds();
        Assert.Equal(kept, daily.Take(kept.Length));
        Assert.Equal(size, daily.Distinct().Count());
        // The set in use must also be written back, or the next start would draw or top up
        // differently.
        Assert.Equal(string.Join('#', daily), EventQuestManager.GetEventDailyQuest());
    }
}
