/*
 * Lists the quest panel's shots as pairs of a save and a script of taps that starts from the home
 * screen. The claimed states are reached in two ways: one shot taps a quest's button, while
 * another adds ClaimEverything to the finished save, so no tapping is needed.
 */
namespace Deadwall.Tools.Shots;

/// <summary>The quest panel, from a new player's first steps to a finished campaign.</summary>
internal sealed class QuestShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Shot.Home("quests-new", Saves.AtStage(1, 3), game => game.Tap("quests_button")),
            Shot.Home("quests-mid", Saves.Mid, game => game.Tap("quests_button")),
            Shot.Home("quests-mid-claimed", Saves.Mid, game =>
                game.Tap("quests_button").Tap("quest_name1/quest-button")
            ),
            Shot.Home("quests-daily", Saves.Mid, game => game.Tap("quests_button").Tap("quests-daily")),
            Shot.Home("quests-finished", Saves.Finished, game => game.Tap("quests_button")),
            Shot.Home("quests-all-claimed", Saves.Finished + ClaimEverything, game => game.Tap("quests_button")),
            Shot.Home("quests-button", Saves.Mid),
        ];

    /// <summary>
    /// Writes a claim for each step of each quest straight into the player's records, without going
    /// through the panel's buttons.
    /// </summary>
    private static void ClaimEverything()
    {
        var saves = PlayerManager.GetInstance();
        foreach (var quest in GameDataManager.GetInstance().GetListQuestModel().listQuestModel)
            quest.listQuestType.ForEach(step => saves.AddQuestClaimList(quest.id, step.Id));
    }
}
