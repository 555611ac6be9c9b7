namespace Deadwall.Harness;

public static partial class Saves
{
    /// <summary>One copy of each of these armours or artifacts, at this level, looked at already.</summary>
    public static Action Gear(int level, params int[] ids) =>
        () =>
        {
            foreach (var id in ids)
                Rewards.GrantItems(id, 1, level);
            GameDataManager.GetInstance().listNewItemID.Clear();
        };

    /// <summary>A stack of each of these materials.</summary>
    public static Action Materials(int count, params int[] ids) =>
        () =>
        {
            foreach (var id in ids)
                Rewards.GrantItems(id, count);
        };

    /// <summary>Crafts of these recipes.</summary>
    public static Action Recipes(int count, params int[] ids) =>
        () =>
        {
            foreach (var id in ids)
                Rewards.GrantRecipe(id, count);
        };
}
