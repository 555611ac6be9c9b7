/*
 * Lists the record classes that make up a save and builds the rows a new one begins with.
 * SaveFile.Create makes a table for each class in All and then inserts FirstRows, both in one
 * transaction, so a new save gets all of it or nothing. SavedJson names the same classes in its
 * attributes, and the two lists have to be changed together for a new class to be both stored and
 * read as JSON.
 */
namespace Deadwall.Game.Persistence;

/// <summary>The tables of the save, one for each record class, and the rows that a new player starts with.</summary>
public static class SaveTables
{
    /// <summary>
    /// A class must be listed here before FirstRows may hold a row of it: without its table the
    /// insert throws, and SaveFile.Create discards the whole draft.
    /// </summary>
    public static IReadOnlyList<Type> All { get; } =
    [
        typeof(AllyHeroesDBModel),
        typeof(PlayerDataModel),
        typeof(PlayerSaveLoginDBModel),
        typeof(GameStatsDBModel),
        typeof(PackSaleOffDBModel),
        typeof(EventDBModel),
        typeof(BossHunterDetailModel),
        typeof(BossHunterDBModel),
        typeof(SkillItemDBModel),
        typeof(CannonDBModel),
        typeof(ItemsDBModel),
        typeof(CastleDBModel),
        typeof(StarRewardDBModel),
        typeof(CityTaxDBModel),
        typeof(MainHeroesDBModel),
        typeof(EndlessDBModel),
        typeof(HeroCardModel),
        typeof(ReSearchSkillSaveModel),
        typeof(GamePropertyDB),
        typeof(FreeStuffDBModel),
        typeof(IAPStoreDBModel),
        typeof(LunarEventDBModel),
        typeof(Event1YearDBModel),
        typeof(EventQuestDBModel),
        typeof(LootBoxDBModel),
        typeof(GameStageDBModel),
        typeof(CraftDBModel),
        typeof(PlayerQuestData),
        typeof(BlackMarketDBModel),
        typeof(BonusPackDBModel),
        typeof(SpecialOfferDBModel),
        typeof(SaleOffWeekDBModel),
        typeof(ZoneDBModel),
    ];

    /// <summary>
    /// Compares the class name without its namespace, and case counts: "CastleDBModel" is found,
    /// "castledbmodel" gives null.
    /// </summary>
    public static Type? Named(string name) => All.FirstOrDefault(table => table.Name == name);

    /// <summary>The rows that stores expect to find and never make for themselves.</summary>
    public static object[] FirstRows() =>
        [
            new CastleDBModel
            {
                id = 1,
                level = 1,
                heroes = "",
                mainHero1 = 1,
            },
            new GameStageDBModel { zoneID = 1, stageID = 1 },
            new BlackMarketDBModel
            {
                id = 1,
                openTime = "",
                listItemID = "",
            },
            new SpecialOfferDBModel
            {
                id = 1,
                timeCreate = "",
                listItem = "",
            },
            new BonusPackDBModel
            {
                id = 1,
                packName = "starter",
                timeOpen = "",
                packOpen = "",
            },
            new BonusPackDBModel
            {
                id = 2,
                packName = "bonus",
                timeOpen = "",
                packOpen = "",
            },
        ];
}
