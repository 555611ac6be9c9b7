/*
 * Checks what happens to quest counters and claims when the game is quit, reopened or carried into
 * a new day. Progress is made through GameStats, the player record or PlayerManager, then read
 * back per sequence type, where Daily covers today and Complete the whole save. Restart includes
 * the new-day reset, while Reopen leaves it out, so the choice between them decides what a test
 * proves.
 */
using static Deadwall.Game.Events.QuestModel;
using static Deadwall.Game.Events.QuestSequenceType;

namespace Deadwall.Game.Tests.Events;

public sealed class QuestProgressTests
{
    private static PlayerManager Quests => PlayerManager.GetInstance();

    [Fact]
    public void KillsSurviveQuittingAndYesterdaysDoNotCountForToday()
    {
        using var game = TestGame.Start(Saves.AtStage(1, 2));
        GameStats.Instance.AddNewKillStat(5, 3);
        GameStats.Instance.SaveIngameStats();
        GameStats.Instance.AddNewKillStat(9, 1);

        game.Restart();
        // Key 0 reads the total of all kinds, 3 + 1 = 4, and key 5 only its own 3. The kill of
        // kind 9 came after the explicit save, so quitting must have stored it.
        Assert.Equal((4, 3), (Quests.GetCurrentKillQuest(Daily, 0), Quests.GetCurrentKillQuest(Daily, 5)));

        // Without the opening screen no new-day reset runs, so the rows still hold yesterday's counts.
        game.Reopen(TimeSpan.FromDays(1));
        Quests.UpdateQuestDatabase();
        Quests.SaveKillQuestData(new Dictionary<int, int> { [5] = 2 });
        // The new 2 kills join the old 4 in the lifetime total, while today's count starts again
        // from nothing despite the stale rows.
        Assert.Equal((6, 2), (Quests.GetCurrentKillQuest(Complete, 0), Quests.GetCurrentKillQuest(Daily, 0)));
    }

    [Fact]
    public void SpendingGemsCountsEverywhereButShoppingOnlyInShops()
    {
        using var game = TestGame.Start(Saves.AtStage(1, 2));
        Quests.playerdata.DecreaseDiamond(30, CurrencyDestination.Shop);
        Quests.playerdata.DecreaseDiamond(20, CurrencyDestination.Lootbox);
        Quests.playerdata.DecreaseDiamond(7, CurrencyDestination.Others);

        Assert.Equal(57, Quests.GetCurrentUsingQuest(Complete, UsingQuestTarget.Gem));
        // The shop and lootbox spending make 30 + 20 = 50; the 7 spent elsewhere reach only the
        // total of 57.
        Assert.Equal(50, Quests.GetCurrentShopQuest(Daily, ShopQuestTarget.Gem, ShopQuestAction.Buy));
        // Something counts purchases, not gems, so two shop payments give 2.
        Assert.Equal(2, Quests.GetCurrentShopQuest(Daily, ShopQuestTarget.Something, ShopQuestAction.Buy));
        Assert.Equal(0, Quests.GetCurrentShopQuest(Daily, ShopQuestTarget.Gem, ShopQuestAction.Sell));
    }

    [Fact]
    public void ANewDayForgetsDailyClaimsAndCountersButNotTheStory()
    {
        using var game = TestGame.Start(Saves.AtStage(1, 2));
        Quests.AddQuestClaimList(3, 2);
        // The repeated claim must not be written twice: the saved text below holds 3.2 once.
        Quests.AddQuestClaimList(3, 2);
        Quests.AddQuestClaimList(1, 1);
        Quests.AddDailyQuestClaimList(101, 1);
        Quests.SaveCurrentChestQuest(0, 5);

        game.Restart();
        Assert.Equal("3.2_1.1", Quests.playerdata.Quest);
        // The first argument selects the daily claims, which are kept apart from the story's text
        // above.
        Assert.True(Quests.CheckQuestClaimState(true, 101, 1));

        game.Restart(TimeSpan.FromDays(1));
        Assert.Equal(
            (false, true),
            (Quests.CheckQuestClaimState(true, 101, 1), Quests.CheckQuestClaimState(false, 3, 2))
        );
        Assert.Equal((0, 5), (Quests.GetCurrentChestQuest(Daily, 0), Quests.GetCurrentChestQuest(Complete, 0)));
    }
}
