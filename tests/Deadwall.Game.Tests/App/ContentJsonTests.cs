/*
 * Reads each listed content file twice, through ContentLibrary.ParseJson and by plain reflection
 * with ByReflection, and compares the results. Writer turns both into JSON, so that whole object
 * trees can be compared as text. Files supplies the pairs of path and type, and a file without a
 * row there goes unchecked. ByReflection has to follow the content library's own rules, as a
 * difference in them could pass for a difference between the readers.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Deadwall.Game.Tests.App;

/// <summary>The readers written at build time read every shipped file as reflection over its types reads it.</summary>
public sealed class ContentJsonTests
{
    // The content library's rules, learnt by reflection.
    private static readonly JsonSerializerOptions ByReflection = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>
    /// Writes both sides, so that only a difference in what was read can make the texts differ.
    /// System.Text.Json skips public fields by default, and without IncludeFields a misread field
    /// would go unseen. IgnoreCycles writes null where an object refers back to one that contains
    /// it, and the named literals let NaN and the infinities be written as strings; without these
    /// two, such values would throw.
    /// </summary>
    private static readonly JsonSerializerOptions Writer = new()
    {
        IncludeFields = true,
        ReferenceHandler = ReferenceHandler.IgnoreCycles,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>
    /// Paths are relative to the content root, and their ending decides how the test unpacks the
    /// text. The type is what the whole file is parsed into, so arrays, lists and dictionaries
    /// stand beside single objects.
    /// </summary>
    public static TheoryData<string, Type> Files() =>
        new()
        {
            { "data/BattleItemAssetData.json", typeof(BattleItemAssetData) },
            { "data/BattlePassAssetData.json", typeof(BattlePassAssetData) },
            { "data/BlackMarket.json", typeof(BlackMarketModel) },
            { "data/BossHunterAsset.json", typeof(BossHunterAsset) },
            { "data/CannonAssetData.json", typeof(CannonAssetData) },
            { "data/CityTaxAssetData.json", typeof(CityTaxAssetData) },
            { "data/DailyGift.json", typeof(ListDailyGiftModel) },
            { "data/DailyGiftAssetData.json", typeof(DailyGiftAssetData) },
            { "data/EndlessAssetData.json", typeof(EndlessAssetData) },
            { "data/EndlessWaves.json", typeof(EndlessLevelManager) },
            { "data/EnemyRecipes.json", typeof(EnemyRecipes) },
            { "data/EventQuestAssetData.json", typeof(EventQuestAssetData) },
            { "data/FontMaterialAssetData.json", typeof(FontMaterialAssetData) },
            { "data/GameColorSetting.json", typeof(GameColorSetting) },
            { "data/GameItemsArmor.json", typeof(ListItemModel) },
            { "data/GamePrefabsManager.json", typeof(GamePrefabsManager) },
            { "data/HeroSkillIConAssetData.json", typeof(HeroSkillIConAssetData) },
            { "data/IAPConfig.json", typeof(ListInAppIAPSave) },
            { "data/ItemAssetData.json", typeof(ItemAssetData) },
            { "data/ItemSupportAssetData.json", typeof(ItemSupportAssetData) },
            { "data/ListAllLevel.json", typeof(ListLevelSave) },
            { "data/ListDailyQuest.json", typeof(ListQuestModel) },
            { "data/LootBoxSpriteAssetData.json", typeof(LootBoxSpriteAssetData) },
            { "data/PictureTables.json", typeof(PictureTables) },
            { "data/ReSearchSkillAssetData.json", typeof(ReSearchSkillAssetData) },
            { "data/SpecialPack.json", typeof(ListSpecialOfferModel) },
            { "data/StarRewardAssetData.json", typeof(StarRewardAssetData) },
            { "data/TouchSkillAssetData.json", typeof(TouchSkillAssetData) },
            { "data/TreasureBox.json", typeof(ListTreaSureModelSave) },
            { "data/VovadeBaseManager.json", typeof(VovadeBaseManager) },
            { "data/VovadeSkillAssetData.json", typeof(VovadeSkillAssetData) },
            { "data/WeaponBulletData.json", typeof(WeaponBulletData) },
            { "data/battlefields.json", typeof(Dictionary<string, FieldPlan>) },
            { "data/dailyEvent.json", typeof(ListDailyEventModel) },
            { "data/eventPrize.json", typeof(ListPrizeDetailModel) },
            { "data/gameCastle.json", typeof(ListCastle) },
            { "data/gameCharacters.json", typeof(ListCharacter) },
            { "data/gameEnemies.json", typeof(ListEnemy) },
            { "data/game_configuration.json", typeof(GameConfiguration) },
            { "data/game_craft_weapon_recipe.json", typeof(ListCraftRecipeModel) },
            { "data/languages.json", typeof(LanguageModel[]) },
            { "data/links.json", typeof(Links) },
            { "data/maps.json", typeof(CityMapModel[]) },
            { "levels/Level_10_10.txt", typeof(LevelModel) },
            { "levels/ListAllBoss.txt", typeof(ListBossModel) },
            { "levels/ListSkill.txt", typeof(List<SkillModel>) },
            { "effects/blasts.json", typeof(Dictionary<string, Emitter[]>) },
            { "audio/music/InGameMusic.json", typeof(Song) },
            { "audio/sounds/battle.json", typeof(Dictionary<string, SoundRecipe>) },
        };

    /// <summary>The start learns them all behind the title, where a failure would refuse the content.</summary>
    [Fact]
    public void EveryTypeThatTheGamesContextsListIsLearntAhead() =>
        ContentLibrary.LearnTypes(typeof(World).Assembly, typeof(GameHost).Assembly);

    [Theory]
    [MemberData(nameof(Files))]
    public void AFileReadsAsReflectionReadsIt(string file, Type type)
    {
        using var game = TestGame.Empty(); // a few members are worked out from the running game when written
        var content = TestGame.ShippedContent;
        var text = content.ReadText(file);
        // Files ending in .txt hold Base64 over compressed JSON, and Trim takes off a line end
        // after it. The others are JSON as they stand.
        var json = file.EndsWith(".txt", StringComparison.Ordinal)
            ? StringToolbox.Base64ZipDecodeString(text.Trim())
            : text;

        // The type is known only at run time, so the generic ParseJson is closed over it by
        // reflection. The lookup by name alone needs a single public method of that name, or
        // GetMethod throws. An exception from the reader arrives wrapped in a
        // TargetInvocationException.
        var read = typeof(ContentLibrary)
            .GetMethod(nameof(ContentLibrary.ParseJson))!
            .MakeGenericMethod(type)
            .Invoke(content, [json, file]);
        var learnt = JsonSerializer.Deserialize(json, type, ByReflection);

        // Members that Writer leaves out, such as private fields, take no part in the comparison.
        Assert.Equal(JsonSerializer.Serialize(learnt, type, Writer), JsonSerializer.Serialize(read, type, Writer));
    }
}
