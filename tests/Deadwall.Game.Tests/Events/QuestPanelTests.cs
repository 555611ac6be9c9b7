/*
 * Works the quest panel, with its story and daily quests, from a staged home save. Progress is
 * made through the calls that record kills, upgrades, chests, spins and spending, then steps are
 * claimed by tapping and the button's word, the badge and the gems are checked. A quest may have
 * several steps, and its button reads Go, Claim or Done accordingly. Button gives the path of a
 * quest's button, which the other helpers and most tests rely on.
 */
using static Deadwall.Game.Events.QuestModel;

namespace Deadwall.Game.Tests.Events;

public sealed class QuestPanelTests
{
    private static PlayerManager Quests => PlayerManager.GetInstance();
    private static PlayerDataModel Player => Quests.playerdata;
    private static QuestPanel Panel => QuestPanel.Instance!;

    /// <summary>
    /// The path goes through the quest's own node, since the buttons share one name.
    /// </summary>
    private static string Button(int questId) => $"quest_name{questId}/quest-button";

    private static string ButtonWord(TestGame game, int questId) => game.Text(Button(questId));

    /// <summary>Claims a step, and puts away the note of what it paid.</summary>
    private static void Claim(TestGame game, int questId)
    {
        game.Tap(Button(questId)).RunFor(0.6f);
        // Not all claims bring up the note, so it is closed only when shown. Waiting until it is
        // gone keeps it from covering the next button.
        if (game.Shows("add_money_close"))
            game.Tap("add_money_close").RunUntil(() => !game.Shows("add_money_close"));
    }

    /// <summary>What each daily quest asks, done as the game's own screens count it.</summary>
    private static void DoTheDailies()
    {
        GameStats.Instance.AddNewKillStat(1, 500);
        GameStats.Instance.SaveIngameStats();
        Quests.SaveCurrentUpgradeQuest(UpgradeQuestTarget.Heroes, 5);
        Quests.SaveCurrentUpgradeQuest(UpgradeQuestTarget.Items, 2);
        Quests.SaveCurrentChestQuest(0, 1);
        Quests.SaveCurrentLuckySpinQuest(0, 1);
        Player.DecreaseDiamond(50, CurrencyDestination.Shop);
    }

    [Fact]
    public void ADayOfQuestsIsClaimedStepByStepAndTheClosingQuestComesLast()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        game.Tap("quests_button").Tap("quests-daily");
        Assert.Equal("Go", ButtonWord(game, 101));

        DoTheDailies();
        // The badge also counts claimable story quests, which depend on the save. Taking them away
        // leaves the seven dailies met by the deeds above.
        Assert.Equal(7, Panel.CurrentNotification - Panel.StoryCells.Count(cell => cell.CheckClaimable(false)));
        // Quest 107 asks for the other dailies, so it stays at Go until they are claimed and is
        // left out of the loop below.
        Assert.Equal("Go", ButtonWord(game, 107));

        var dailies = GameDataManager.GetInstance().GetListDailyQuestModel().listQuestModel;
        var gems = Player.diamond;
        foreach (var quest in dailies.Where(quest => quest.id != 107))
            Claim(game, quest.id);

        // Two quests have second steps, which the same deeds have already met.
        Assert.Equal("Claim", ButtonWord(game, 101));
        Claim(game, 101);
        Claim(game, 108);
        // Becomes claimable only now, after the second steps of 101 and 108 are claimed as well.
        Assert.Equal("Claim", ButtonWord(game, 107));
        Claim(game, 107);

        Assert.All(dailies, quest => Assert.Equal("Done", ButtonWord(game, quest.id)));
        // Sums the gems of each step of each daily from the catalogue, so a step paid twice or
        // skipped would show.
        var paidGems = dailies
            .SelectMany(quest => quest.listQuestType)
            .SelectMany(step => step.RewardItems)
            .Where(reward => reward.items.bonusItemTypes == BonusItems.BonusItemType.Gem)
            .Sum(reward => reward.numb);
        Assert.Equal(gems + paidGems, Player.diamond);
    }

    [Fact]
    public void ADoubleTapClaimsOneStepAndTheClaimOutlivesARestart()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        var gems = Player.diamond;
        game.Tap("quests_button").DoubleTap(Button(1)).RunFor(0.5f);
        Assert.Equal(gems + 20, Player.diamond);

        game.Restart();
        game.Tap("quests_button");
        // The first argument selects the dailies when true and the story quests when false; the
        // others are the quest and its step.
        Assert.True(Quests.CheckQuestClaimState(false, 1, 1));
        Assert.Equal(gems + 20, Player.diamond);
    }

    [Fact]
    public void ANewDayRenewsTheDailiesAtStartAndWhileTheGameStaysOpen()
    {
        using var game = TestGame.Start(Saves.Mid);
        game.RunUntil(() => QuestPanel.Instance is not null).RunFor(1.5f);
        Quests.SaveCurrentUpgradeQuest(UpgradeQuestTarget.Heroes, 5);
        game.Tap("quests_button").Tap("quests-daily");
        Claim(game, 102);
        Assert.Equal("Done", ButtonWord(game, 102));

        // Left open overnight: the clock passes midnight without a restart.
        Player.coinLootBox = 0;
        // Thirteen hours cross midnight only if the game's clock stands at 11:00 or later here.
        game.GoAway(TimeSpan.FromHours(13)).RunFor(0.5f);
        Assert.Equal("Go", ButtonWord(game, 102));
        // The progress behind the quest must be cleared with the claim, or the button would offer
        // Claim straight away.
        Assert.Equal(0, Quests.GetCurrentUpgradeQuest(QuestSequenceType.Daily, UpgradeQuestTarget.Heroes));
        Assert.Equal(DailyLogin.FreeCoinBoxes, Player.coinLootBox);

        // Done and claimed again, so that the restart a day later has a claim to clear.
        Quests.SaveCurrentUpgradeQuest(UpgradeQuestTarget.Heroes, 5);
        Claim(game, 102);
        game.Restart(TimeSpan.FromDays(1));
        Assert.False(Quests.CheckQuestClaimState(true, 102, 1));
    }

    [Fact]
    public void AStoryKillQuestMovesOnAndNeverLowersTheLifetimeCount()
    {
        using var game = TestGame.AtHome(
            Saves.Mid
                + (
                    () =>
                    {
                        Quests.gameStatsDBModel.enemyKill = 5000;
                        Quests.SaveGameStats();
                        // Marks the first step of quest 2 as claimed, which puts the quest on its
                        // second step, asking for 1000 kills.
                        Quests.AddQuestClaimList(2, 1);
                    }
                )
        );
        GameStats.Instance.AddNewKillStat(3, 120);
        GameStats.Instance.SaveIngameStats();
        game.Tap("quests_button");

        // The step counts the 120 new kills alone; counting the lifetime 5000 would have finished
        // it.
        Assert.Contains("120/1000", game.Text("quest_name2"));
        Assert.Equal("Go", ButtonWord(game, 2));
        Assert.Equal(5000, Quests.gameStatsDBModel.enemyKill);
    }

    /// <summary>
    /// The step decides where Go leads: to the fight tab during the early guides and to the quest's
    /// own heroes tab once they are finished.
    /// </summary>
    [Theory]
    [InlineData(TutorialStep.AwaitResearch, "fight")]
    [InlineData(TutorialStep.Finished, "heroes")]
    public void GoLeadsToItsTabOnlyOnceTheGuidesAreFar(int step, string tabShown)
    {
        using var game = TestGame.AtHome(Saves.Mid + (() => Player.Tutorial = step));
        game.Tap("quests_button").Tap(Button(5)).RunFor(1);
        Assert.False(Panel.IsShown);
        // Raises the first letter to build the node's name, so "fight" becomes FightTab.
        Assert.True(game.Shows($"{tabShown.ToUpperInvariant()[0]}{tabShown[1..]}Tab"));
    }

    [Fact]
    public void ANewAllyRaisesTheBadgeAtOnce()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        var before = Panel.CurrentNotification;
        Rewards.GrantAllies(1, 1);

        // Read without running the game in between, so the grant itself has to update the badge.
        Assert.Equal(before + 1, Panel.CurrentNotification);
        game.Tap("quests_button");
        Assert.Equal("Claim", ButtonWord(game, 14));
    }
}
