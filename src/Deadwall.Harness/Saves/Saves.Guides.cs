/*
 * Stages saves for tutorial guides by adding actions, which run from left to right, so the
 * player's tutorial fields are written after the stage and squad.
 */
namespace Deadwall.Harness;

public static partial class Saves
{
    /// <summary>A player with one hero on the wall, who is at this tutorial step with its guide armed.</summary>
    public static Action AtGuide(int step)
    {
        // A step with no entry of its own starts at (2, 1).
        var (zone, stage) = step switch
        {
            TutorialStep.UpgradeWeapon => (1, 2),
            TutorialStep.BattleItems => (1, 3),
            TutorialStep.EquipWeapon => (1, 5),
            TutorialStep.Research => (4, 1),
            _ => (2, 1),
        };
        return AtStage(zone, stage)
            + Squad(1)
            + (
                () =>
                {
                    var player = PlayerManager.GetInstance().playerdata;
                    (player.Tutorial, player.readyTutorial) = (step, 1);
                    // Only this guide is given an item, one GiftWeapon.
                    if (step == TutorialStep.EquipWeapon)
                        Rewards.GrantItems(PopupWinController.GiftWeapon, 1);
                    // The fields above change the player data in memory; this call saves them.
                    PlayerManager.GetInstance().SavePlayerData();
                }
            );
    }

    public static Action BeforeShopGuide => AtStage(1, 7) + (() => Prefs.DeleteKey(TutorialUnlockShop.SeenKey));
}
