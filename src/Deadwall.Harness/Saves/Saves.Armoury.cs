namespace Deadwall.Harness;

public static partial class Saves
{
    public static Action Cards(int heroID, int count) => () => Rewards.GrantHeroCards(heroID, count);

    /// <summary>Spare copies of a weapon.</summary>
    public static Action Weapons(int itemID, int count, int level = 1) =>
        () => Rewards.GrantItems(itemID, count, level);

    /// <summary>Every research, at one level.</summary>
    public static Action Researched(int level) =>
        () =>
        {
            foreach (var skill in GameAssetDataManager.GetInstance().reSearchSkillAssetData.listReSearchSkill)
                VovadeSaveGameManager.instance.AddReSearchSkill(skill, level);
        };
}
