namespace Deadwall.Game.Online;

/// <summary>The save tables that the cloud keeps, in the order they travel.</summary>
public static class CloudTables
{
    /// <summary>Every table that is uploaded.</summary>
    public static IReadOnlyList<Type> Uploaded { get; } =
    [
        typeof(CannonDBModel),
        typeof(CastleDBModel),
        typeof(CityTaxDBModel),
        typeof(EndlessDBModel),
        typeof(GamePropertyDB),
        typeof(GameStageDBModel),
        typeof(GameStatsDBModel),
        typeof(HeroCardModel),
        typeof(ItemsDBModel),
        typeof(LootBoxDBModel),
        typeof(MainHeroesDBModel),
        typeof(PlayerDataModel),
        typeof(PlayerSaveLoginDBModel),
        typeof(ReSearchSkillSaveModel),
        typeof(SkillItemDBModel),
        typeof(StarRewardDBModel),
        typeof(ZoneDBModel),
    ];

    /// <summary>Every table that a restore brings back: the uploaded ones but the statistics, which stay this
    /// device's.</summary>
    public static IReadOnlyList<string> Restored { get; } =
    [.. Uploaded.Where(table => table != typeof(GameStatsDBModel)).Select(table => table.Name)];
}
