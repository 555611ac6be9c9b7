/*
 * Adds shared checks to ContentReport as extension methods, so that the shop's catalogues are held
 * to the same rules. A reward is tested for its kind, its id and its amount, and the three tests
 * are independent, so one bad reward can give several faults. Exists does the id lookup in the
 * catalogue that fits the kind.
 */
using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Tools.Check;

/// <summary>What every catalogue of rewards must keep to, whichever feature it belongs to.</summary>
internal static class RewardRules
{
    /// <summary>The kinds that every way of granting credits.</summary>
    private static readonly BonusItemType[] Credited =
    [
        BonusItemType.ItemWeapon,
        BonusItemType.MainHero,
        BonusItemType.Treasure,
        BonusItemType.Coins,
        BonusItemType.Gem,
        BonusItemType.ResearchPoint,
        BonusItemType.Scrap,
        BonusItemType.InGameSkill,
    ];

    extension(ContentReport report)
    {
        // Unpacks the reward and hands it to the overload below, which holds the rules.
        public void Reward(string file, object key, BonusItems reward) =>
            report.Reward(file, key, reward.bonusItemTypes, reward.itemID, reward.numbItems);

        public void Reward(string file, object key, BonusItemType kind, long id, long count)
        {
            report.Require(Credited.Contains(kind), file, key, $"a reward of kind {kind} is never credited");
            report.Require(Exists(kind, (int)id), file, key, $"there is no {kind} {id}");
            report.Require(count > 0, file, key, $"a {kind} reward has no amount");
        }

        public void Words(string file, object key, params string[] terms)
        {
            foreach (var term in terms)
                report.Term(file, key, term);
        }

        public void Distinct<T>(string file, IEnumerable<T> ids)
        {
            // Grouping gives one fault per repeated value, not per copy: 4, 4, 4, 7 reports 4
            // once.
            foreach (var repeated in ids.GroupBy(id => id).Where(group => group.Count() > 1))
                report.Fault(file, repeated.Key, "is used twice");
        }
    }

    /// <summary>
    /// Kinds with no catalogue here, such as Coins or Gem, pass with any id. A kind that is never
    /// credited passes too, since the Credited test already reports it. A new kind that refers to a
    /// catalogue needs its own arm, or its ids go unchecked.
    /// </summary>
    private static bool Exists(BonusItemType kind, int id) =>
        kind switch
        {
            BonusItemType.ItemWeapon => GameDataManager.GetInstance().GetItemWithId(id) is not null,
            BonusItemType.MainHero => GameDataManager.GetInstance().GetMainHeroWithId(id) is not null,
            BonusItemType.Treasure => LootBoxManager.GetInstance().GetTreaSureModelWithID(id) is not null,
            BonusItemType.InGameSkill => GameAssetDataManager.GetInstance().itemIngameAssetData.GetItemWithID(id)
                is not null,
            _ => true,
        };
}
