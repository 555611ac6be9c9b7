/*
 * Builds save steps that grant hero cards or weapons through Rewards only once the returned action
 * is invoked.
 */
namespace Deadwall.Harness;

public static partial class Saves
{
    public static Action Cards(int heroID, int count) => () => Rewards.GrantHeroCards(heroID, count);

    /// <summary>Spare copies of a weapon.</summary>
    public static Action Weapons(int itemID, int count, int level = 1) =>
        () => Rewards.GrantItems(itemID, count, level);
}
