/*
 * Photographs the claim popups by calling MainController directly, with no play beforehand.
 * Several entries raise the very same popup and differ only in how long they let it settle, which
 * picks the moment of its animation that is caught. Rewards come from a real loot box, from a
 * catalogue entry, or from a list built by hand.
 */
using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Tools.Shots;

/// <summary>The claim popups, at the moments that matter.</summary>
internal sealed class ClaimShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Shot.Alone("claim-chest-rattle", _ => OpenChests(5, 5), settle: 0.95f),
            Shot.Alone("claim-chest-spotlight", _ => OpenChests(5, 5), settle: 3.45f),
            Shot.Alone("claim-chest-five", _ => OpenChests(4, 5), settle: 8),
            Shot.Alone("claim-chest-one", _ => OpenChests(1, 1), settle: 4),
            Shot.Alone(
                "claim-pack",
                _ => Main.ShowPopupClaimItem(ListIAPManager.GetInstance().GetStartPack()!),
                settle: 9
            ),
            Shot.Alone(
                "claim-research",
                _ => Main.ShowPopupClaimResearchSkill(GameAssetDataManager.GetInstance().GetReSearchSkillWithID(18)!),
                settle: 3.5f
            ),
            Shot.Alone("claim-rows", _ => Main.ShowPopupClaimItemNEW(RowsOfEveryKind()), settle: 8),
        ];

    private static MainController Main => MainController.Instance;

    /// <summary>
    /// Draws from the box once per reward, so a count of 5 makes five separate draws. The box
    /// itself is handed over along with the rewards. The id must exist, as the lookup result is
    /// used unchecked.
    /// </summary>
    private static void OpenChests(int id, int count)
    {
        var box = LootBoxManager.GetInstance().GetTreaSureModelWithID(id)!;
        Main.ShowPopupClaimItem([.. Enumerable.Range(0, count).Select(_ => box.GetItemLootBox().ToReward())], box);
    }

    /// <summary>
    /// One popup holding many kinds of reward at once, with values from 1 up to hundreds of
    /// billions, so that short and very long numbers stand side by side.
    /// </summary>
    private static List<LevelBonusItemModel> RowsOfEveryKind() =>
        [
            Row(BonusItemType.RaidTicket, 1),
            Row(BonusItemType.HeroCard, 2),
            Row(BonusItemType.InGameItem, 1),
            Row(BonusItemType.Gem, 40),
            Row(BonusItemType.Coins, 888_880_000_000),
            Row(BonusItemType.ResearchPoint, 1500),
            Row(BonusItemType.Scrap, 120_000),
            Row(BonusItemType.ItemWeapon, 22),
            Row(BonusItemType.MainHero, 9),
            Row(BonusItemType.Treasure, 2),
            Row(BonusItemType.InGameSkill, 3),
        ];

    /// <summary>
    /// Rows differ only in kind and value. The value is a long because the coin row,
    /// 888,880,000,000, does not fit an int.
    /// </summary>
    private static LevelBonusItemModel Row(BonusItemType kind, long value) =>
        new()
        {
            bonusItemTypes = kind,
            bonusValue = value,
            numbBonus = 2,
            itemRank = 2,
        };
}
