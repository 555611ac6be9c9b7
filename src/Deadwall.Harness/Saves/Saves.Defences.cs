/*
 * Stages saves with cannons unlocked or automatic tapping bought; each member only returns an
 * action, and the game's own stores are looked up when that action runs.
 */
namespace Deadwall.Harness;

public static partial class Saves
{
    public static Action AllDefences => Defences(1, 2, 3, 4, 5, 6, 7);

    public static Action Defences(params int[] ids) =>
        () =>
        {
            var store = CannonManager.GetInstance();
            // An empty list unlocks nothing.
            foreach (var id in ids)
                store.UnlockCannon(store.GetCannon(id)!);
        };

    /// <summary>Unlimited automatic tapping, with so many hands bought.</summary>
    public static Action Tappers(int bought) =>
        () =>
        {
            GameProperties.Set(GameConstant.AUTO_TAB, SwitchedBooster.Unlimited);
            AutotapNumbSaveData.SetNumbAutoTap(bought);
        };
}
