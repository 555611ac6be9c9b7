/*
 * Turns entries from packs, quests, loot boxes and the black market into grants. The public claim
 * methods differ in whose amount counts and in the notices and records that follow; several end in
 * Grant, which picks the Rewards call by the entry's kind, while raid tickets and loot items have
 * helpers of their own. Ownership of a hero is read from the save records, and flags on Changes
 * record that items or allies changed.
 */
using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Game.Items;

/// <summary>Hands out what a reward entry names, unlocks heroes, and takes sold or used items away.</summary>
public sealed partial class GameItemManager
{
    private static GameDataManager Data => GameDataManager.GetInstance();
    private static PlayerModel Player => Data.playerData;
    private static PlayerManager Saves => PlayerManager.GetInstance();
    private static GameNotifiManager Changes => GameNotifiManager.GetInstance();

    public static GameItemManager GetInstance() => Globals.Ensure<GameItemManager>();

    /// <summary>Grants an entry of a pack, gift or offer. An owned hero comes as cards and keeps its stars.</summary>
    /// <param name="show">Whether the caller would have the reward presented. No kind has a popup here, so callers show their own.</param>
    public void ClaimBonusItem(BonusItems item, bool show)
    {
        switch (item.bonusItemTypes)
        {
            // Only an owned hero matches, and gets cards alone; a new one falls through to the
            // default branch, where Grant unlocks it.
            case BonusItemType.MainHero when Owns(item.itemID):
                Rewards.GrantHeroCards(item.itemID, Rewards.ToCount(item.numbItems));
                break;
            case BonusItemType.AllyHero:
                // An amount of 0 counts as one ally. Other amounts are passed on here, whereas
                // Grant gives one ally whatever the amount.
                item.numbItems = item.numbItems == 0 ? 1 : item.numbItems;
                Rewards.GrantAllies(item.itemID, Rewards.ToCount(item.numbItems));
                Changes.changeAllies = true;
                break;
            case var kind when IsItem(kind):
                Grant(item, item.numbItems, item.levelBonus);
                // Comes after the grant, since the new items may be what a recipe still needed.
                CraftManager.GetInstance().CheckCanCraftItem();
                HomeController.GetInstance()?.CheckNotifiCraftITem();
                break;
            default:
                Grant(item, item.numbItems);
                break;
        }
    }

    /// <summary>Grants an entry with an amount of the caller's own. An owned hero may gain stars as well as cards.</summary>
    public void ClaimBonusItem(BonusItems item, int amount)
    {
        Grant(item, amount, item.levelBonus);
        // The popup takes coins first and gems second; other kinds are granted without it.
        if (item.bonusItemTypes == BonusItemType.Coins)
            MainController.GetInstance().ShowPopupAddMoney(amount, 0, 0, 0, "");
        else if (item.bonusItemTypes == BonusItemType.Gem)
            MainController.GetInstance().ShowPopupAddMoney(0, amount, 0, 0, "");
    }

    public void ClaimQuestReward(bool isDaily, QuestTypeModel quest, int parentQuestId, Action? action)
    {
        foreach (var entry in quest.RewardItems)
            ClaimBonusItem(entry.items, entry.numb);
        if (isDaily)
            Saves.AddDailyQuestClaimList(parentQuestId, quest.Id);
        else
            Saves.AddQuestClaimList(parentQuestId, quest.Id);
        // Runs once the claim is recorded, so the callback already finds the quest claimed.
        action?.Invoke();
        SoundManager.GetInstance().PlaySound(SoundManager.CollectReward);
    }

    /// <summary>Grants what a loot box held.</summary>
    public void ClaimTreasureItem(TreasureItemModel treasureItem)
    {
        var item = treasureItem.items;
        // The ticket is recognised by its id, so this test must come before those on the kind.
        if (item.itemID == RaidTicketId)
        {
            GrantRaidTickets(treasureItem.numb);
        }
        else if (IsItem(item.bonusItemTypes))
        {
            GrantNewItems(item.itemID, treasureItem.numb);
            Changes.changeItem = true;
        }
        else if (
            item.bonusItemTypes == BonusItemType.Recipe
            && CraftManager.GetInstance().GetCraftModelByID(item.itemID) is null
        )
        {
            // Such a recipe is only logged; nothing is granted for it.
            Log.Lost($"A reward names recipe {item.itemID}, which is in no catalogue.");
        }
        else
        {
            Grant(item, treasureItem.numb);
            // Or-ing keeps a flag that an earlier grant has set when this entry is no ally.
            Changes.changeAllies |= item.bonusItemTypes == BonusItemType.AllyHero;
        }
    }

    public void ClaimBlackMarketItem(BlackMarketItemModel itemBlackMarket)
    {
        if (itemBlackMarket.items.itemID == RaidTicketId)
            GrantRaidTickets(itemBlackMarket.items.numbItems);
        else
            ClaimBonusItem(itemBlackMarket.items, true);
    }

    public void ClaimItem(BonusMaterial bonusMaterial) =>
        GrantNewItems(bonusMaterial.materialId, bonusMaterial.numbMaterial);

    /// <summary>
    /// Relies on the enum keeping the item kinds in one unbroken run; a kind inserted between these
    /// two would be granted as an item.
    /// </summary>
    private static bool IsItem(BonusItemType kind) => kind is >= BonusItemType.ItemWeapon and <= BonusItemType.Material;

    private static bool Owns(int heroID) => Saves.GetMainHeroWithID(heroID) is not null;

    private static void GrantRaidTickets(long amount) =>
        Rewards.GrantCurrency(BonusItemType.RaidTicket, amount, CurrencyDestination.Ingame);

    // Marks even a material that only joined its stack.
    private static void GrantNewItems(int itemID, int count)
    {
        // A count below 1 still grants one item; if no record comes back, nothing is marked.
        if (Rewards.GrantItems(itemID, Math.Max(count, 1)) is { } record)
            Rewards.MarkNew(Data.listNewItemID, record.counterID);
    }

    private void Grant(BonusItems item, long amount, int level = 1)
    {
        // Item and card grants use the converted count; the default branch passes on the full long
        // amount.
        var (id, count) = (item.itemID, Rewards.ToCount(amount));
        switch (item.bonusItemTypes)
        {
            case var kind when IsItem(kind):
                Rewards.GrantItems(id, Math.Max(count, 1), Math.Max(level, 1));
                break;
            case BonusItemType.AllyHero:
                Rewards.GrantAllies(id, 1);
                break;
            case BonusItemType.MainHero:
                // Ownership is tested before the unlock, or a new hero would get cards as well.
                // With an amount of 10, an owned hero gets 10 cards and may then rise to itemRank
                // stars, while a new one is only unlocked.
                if (Owns(id))
                    Rewards.GrantHeroCards(id, count);
                // With −1 for the weapon, a new hero brings the starter weapon.
                UnlockMainHero(id, item.itemRank, -1);
                break;
            default:
                Rewards.Grant(item.bonusItemTypes, id, amount, CurrencyDestination.Ingame);
                break;
        }
    }
}
