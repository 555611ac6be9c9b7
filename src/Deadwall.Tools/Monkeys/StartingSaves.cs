/*
 * Lists the saves in the order the monkey's turns walk through them, wrapping round at the end.
 * Each entry is a name for the diary and an action, often several joined with +, that writes the
 * save once a game is being set up. The command also takes its count of saves from here.
 */
namespace Deadwall.Tools.Monkeys;

/// <summary>The players whose games the monkey takes over.</summary>
internal static class StartingSaves
{
    /// <summary>
    /// Joined actions run from left to right, so a purse set after Saves.Mid replaces the one it
    /// gave: "penniless" is Mid with every balance then put to 0.
    /// </summary>
    public static readonly (string Name, Action? Save)[] All =
    [
        ("new", Saves.New),
        ("mid", Saves.Mid),
        ("first zone", Saves.AtStage(1, 9) + Saves.Squad(1, 2)),
        ("hoarder", Saves.AtStage(4, 7) + Rich + Saves.Weapons(1, 12, level: 20) + Saves.Cards(1, 60)),
        ("weapon guide", Saves.AtGuide(TutorialStep.UpgradeWeapon)),
        ("penniless", Saves.Mid + Holding(0)),
        ("item guide", Saves.AtGuide(TutorialStep.BattleItems)),
        ("finished", Saves.Finished + Saves.Researched(5) + Saves.AllDefences + Saves.Tappers(3)),
        ("equipment guide", Saves.AtGuide(TutorialStep.EquipWeapon)),
        ("outmatched", Saves.AtStage(12, 10) + Saves.Squad(12) + Holding(150)),
        ("hero guide", Saves.AtGuide(TutorialStep.HeroInfo)),
        ("late squad", Saves.AtStage(15, 5) + Rich + Saves.Squad(9, 10, 11, 12)),
        ("research guide", Saves.AtGuide(TutorialStep.Research)),
        ("middle squad", Saves.AtStage(9, 10) + Rich + Saves.Squad(5, 6, 7, 8) + Saves.AllDefences),
        ("first boss", Saves.AtStage(1, 10) + Rich + (() => TutorialStep.Store(TutorialStep.HeroInfo))),
        ("hunted out", Saves.Mid + Saves.Hunted(21, 3) + Saves.HuntsToday(3)),
        ("long run", Saves.Mid + Saves.RunAt(128, heroLevel: 40, points: 500)),
        ("shop guide", Saves.BeforeShopGuide),
    ];

    private static Action Rich => Holding(5_000_000);

    /// <summary>
    /// The player is looked up when the action runs, not when the list is built, so the amount
    /// lands in the game being set up.
    /// </summary>
    private static Action Holding(int amount) =>
        () =>
        {
            var player = PlayerManager.GetInstance().playerdata;
            player.token = player.money = player.scrap = player.reSearchPoint = player.diamond = amount;
            PlayerManager.GetInstance().SavePlayerData();
        };
}
