/*
 * Turns a reward's kind, id and amount into changes to the player's data and has them saved. Grant
 * chooses by kind and passes the amount on, while GrantItems and GrantAllies are entered directly,
 * since they add separate records. The methods that look an id up in a catalogue do it through
 * Known before they change anything, so an unknown id stops them early. All of them work on the
 * shared game data and its managers, so a grant is seen at once by whatever else reads the same
 * objects.
 */
using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Game.Items;

/// <summary>
/// Credits and saves one kind of reward, for every path that hands rewards out. An id that no catalogue has grants
/// nothing and is logged.
/// </summary>
public static class Rewards
{
    /// <summary>
    /// Looked up on each use and not cached, so a playerData object that is replaced later is
    /// picked up.
    /// </summary>
    private static GameDataManager Data => GameDataManager.GetInstance();
    private static PlayerModel Player => Data.playerData;
    private static PlayerManager Saves => PlayerManager.GetInstance();

    /// <summary>
    /// Holds the amount to the range of int where a plain cast would wrap: 3,000,000,000 becomes
    /// 2,147,483,647.
    /// </summary>
    public static int ToCount(long amount) => int.CreateSaturating(amount);

    /// <summary>
    /// Must name the same kinds as the switch in GrantCurrency: one added only here would reach the
    /// throw there.
    /// </summary>
    public static bool IsCurrency(BonusItemType kind) =>
        kind
            is BonusItemType.Coins
                or BonusItemType.Gem
                or BonusItemType.ResearchPoint
                or BonusItemType.Scrap
                or BonusItemType.RaidTicket;

    /// <summary>The kinds that are a plain count. Items, allies and heroes are left to the caller, whose rules differ.</summary>
    public static void Grant(BonusItemType kind, int id, long amount, CurrencyDestination source)
    {
        // A kind with no case falls through: nothing is granted, logged or thrown.
        switch (kind)
        {
            // The guard leaves the list of currencies to IsCurrency. The amount stays a long here,
            // because GrantCurrency narrows it only for the kinds that are kept as int.
            case var _ when IsCurrency(kind):
                GrantCurrency(kind, amount, source);
                break;
            case BonusItemType.HeroCard:
                GrantHeroCards(id, ToCount(amount));
                break;
            case BonusItemType.LootBox or BonusItemType.Treasure:
                GrantKeys(id, ToCount(amount));
                break;
            case BonusItemType.Recipe:
                GrantRecipe(id, ToCount(amount));
                break;
            case BonusItemType.InGameItem or BonusItemType.InGameSkill:
                GrantCharges(id, ToCount(amount));
                break;
        }
    }

    /// <summary>One record for each copy, so that copies can be fused; a material joins its one stack.</summary>
    /// <returns>The record made or raised last.</returns>
    public static ItemsDBModel? GrantItems(int itemID, int count, int level = 1, int stars = 1)
    {
        // Works on a copy, because the stars set below would otherwise change the catalogue's own
        // definition.
        if (Known(Data.GetItemWithId(itemID), "item", itemID)?.Copy() is not { } item)
            return null;
        // With five rows, 7 stars become 5 and 0 become 1. The inner Max keeps the upper bound at
        // 1 for an item without rows, as Clamp throws when its maximum is below its minimum.
        item.evolutionLevel = Math.Clamp(stars, 1, Math.Max(item.evolutionList.Count, 1));
        if (item.itemType == ItemType.Material)
            return GrantMaterial(item, count, level);

        // Stays null, and is returned so, when count is zero or less.
        ItemsDBModel? record = null;
        for (var copy = 0; copy < count; copy++)
            record = Player.AddNewItems(item, 1, level);
        return record;
    }

    public static void GrantAllies(int allyID, int count)
    {
        if (Known(Data.GetAlliesHeroWithID(allyID), "ally", allyID) is null)
            return;
        for (var ally = 0; ally < count; ally++)
        {
            // The index is asked for anew for each ally, because it is the key in listAllyHeroesDB
            // and a repeated one would overwrite the earlier record.
            var record = new AllyHeroesDBModel
            {
                indexHero = Player.listSupportCharacter.GetNewHeroIndex(),
                charID = allyID,
                level = 1,
                items = "",
                skillLevel = "1",
            };
            Player.listAllyHeroesDB[record.indexHero] = record;
            Player.AddNewAllies(record);
            Saves.SaveAllyHeroes(record);
            // Marks the record's index and not allyID, so two copies of one ally are marked
            // separately.
            MarkNew(Data.listNewAlliesID, record.indexHero);
        }
        // Told once, after the whole batch is in place.
        PlayerManager.TellQuestPanel(QuestType.Gather);
    }

    public static void GrantRecipe(int craftID, int count)
    {
        if (Known(CraftManager.GetInstance().GetCraftModelByID(craftID), "recipe", craftID) is not { } recipe)
            return;
        // Only the first grant of a recipe makes a record and marks it as new; later ones just
        // raise the counts.
        if (Player.GetCraftDBModel(craftID) is not { } record)
        {
            /// <summary>
            /// The assignment inside Add makes record the very object that is in the list, so the
            /// count raised below reaches it.
            /// </summary>
            Player.listCraftModel.Add(record = new CraftDBModel { id = craftID, craftID = craftID });
            MarkNew(Data.listNewRecipeID, craftID);
        }
        recipe.isHave = true;
        // The count is held both in the catalogue's model and in the save record, so the two must
        // be raised by the same amount.
        recipe.numbCraft += count;
        record.craftNumb += count;
        Saves.SaveCraft(record);
        GameNotifiManager.GetInstance().changeItemRecipe = true;
    }

    public static void GrantHeroCards(int heroID, int count)
    {
        // AddHeroCard takes the count before the id; both are int, so the compiler would not
        // notice a swap.
        if (Known(Data.GetMainHeroWithId(heroID), "hero", heroID) is not null)
            VovadeSaveGameManager.instance.AddHeroCard(count, heroID);
    }

    public static void GrantKeys(int chestID, int count)
    {
        // Hands over the chest model that was found, not its id.
        if (Known(LootBoxManager.GetInstance().GetTreaSureModelWithID(chestID), "chest", chestID) is { } chest)
            VovadeSaveGameManager.instance.AddTreasureKey(count, chest, 0);
    }

    /// <summary>Charges of a battle skill or barrier.</summary>
    public static void GrantCharges(int skillID, int count)
    {
        var store = SkillManager.GetInstance();
        var stock = store.GetSkillItemDBModel(skillID);
        // Adds as long and then saturates: 2,147,483,000 charges plus 1,000 stay at 2,147,483,647
        // instead of turning negative.
        stock.numb = ToCount((long)stock.numb + count);
        store.UpdateSkillItemDBModel(stock);
    }

    /// <summary>Coins, gems, research points, scrap or raid tickets.</summary>
    public static void GrantCurrency(BonusItemType kind, long amount, CurrencyDestination source)
    {
        var record = Player._playerdata;
        switch (kind)
        {
            case BonusItemType.Coins:
                record.IncreaseMoney(amount, source);
                break;
            case BonusItemType.Gem:
                record.IncreaseDiamond(ToCount(amount), source);
                break;
            case BonusItemType.ResearchPoint:
                record.IncreaseReSearchPoint(amount, source);
                break;
            case BonusItemType.Scrap:
                record.IncreaseScrap(amount, source);
                break;
            case BonusItemType.RaidTicket:
                // The amount is narrowed before the sum, so two int values are added as long and
                // cannot overflow it.
                record.raidTicket = ToCount((long)record.raidTicket + ToCount(amount));
                break;
            default:
                // Leaves before the save below, so a wrong kind changes nothing.
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "That is no currency.");
        }
        Wallet.Save();
    }

    /// <summary>
    /// Keeps each id in the list once, however often it is granted.
    /// </summary>
    internal static void MarkNew(List<int> marks, int id)
    {
        if (!marks.Contains(id))
            marks.Add(id);
    }

    /// <summary>
    /// Returns the definition as it came, so a caller can look up, log and test for null in one
    /// expression.
    /// </summary>
    internal static T? Known<T>(T? definition, string kind, int id)
        where T : class
    {
        if (definition is null)
            Log.Lost($"A reward names {kind} {id}, which is in no catalogue.");
        return definition;
    }

    private static ItemsDBModel GrantMaterial(ItemModel material, int count, int level)
    {
        // The first grant makes the stack with the whole count. The level matters only here, as an
        // existing stack keeps its own.
        if (Player.GetItemModelWithID(material.itemID) is not { } stack)
            return Player.AddNewItems(material, count, level);
        stack.numb += count;
        // Keeps the attached model's count equal to the record's; with no model attached the
        // assignment is skipped.
        stack._itemModel?.numb = stack.numb;
        Saves.SaveItems(stack);
        return stack;
    }
}
