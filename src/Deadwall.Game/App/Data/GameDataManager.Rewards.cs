/*
 * Turns one reward row into calls on Rewards, chosen by the row's type. The row is changed on the
 * way: its count, and for weapons, armor and artifacts its rank, are raised to at least 1, so a
 * caller that shows the row afterwards sees the raised values. A type with no case grants nothing.
 */
using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Game.App;

public sealed partial class GameDataManager
{
    /// <summary>Grants one reward row. A count or an item's rank below 1 is raised to 1 in the row itself.</summary>
    public void ClaimBonusItemModel(LevelBonusItemModel reward)
    {
        reward.numbBonus = Math.Max(reward.numbBonus, 1);
        // id has meaning only for things; the currency case goes back to the full long in
        // bonusValue.
        var (id, count) = ((int)reward.bonusValue, Rewards.ToCount(reward.numbBonus));
        switch (reward.bonusItemTypes)
        {
            case BonusItemType.ItemWeapon or BonusItemType.ItemArmor or BonusItemType.ItemArtifact:
                reward.itemRank = Math.Max(reward.itemRank, 1);
                Rewards.GrantItems(id, count, stars: reward.itemRank);
                break;
            case BonusItemType.MainHero:
                // UnlockMainHero runs first, as part of the argument, and what it returns is added
                // to count.
                Rewards.GrantHeroCards(
                    id,
                    GameItemManager.GetInstance().UnlockMainHero(id, reward.itemRank, -1) + count
                );
                break;
            case BonusItemType.HeroCard:
                Rewards.GrantHeroCards(id, count);
                break;
            case BonusItemType.Treasure:
                Rewards.GrantKeys(id, count);
                break;
            case BonusItemType.InGameItem or BonusItemType.InGameSkill:
                Rewards.GrantCharges(id, count);
                break;
            case BonusItemType.Coins or BonusItemType.Gem or BonusItemType.ResearchPoint or BonusItemType.Scrap:
                // The product is taken in 128 bits and then clamped: 5 * 10^18 times 2 gives
                // long.MaxValue instead of wrapping to a negative amount.
                var amount = long.CreateSaturating((Int128)reward.bonusValue * reward.numbBonus);
                Rewards.GrantCurrency(reward.bonusItemTypes, amount, CurrencyDestination.IAP);
                break;
        }
    }
}
