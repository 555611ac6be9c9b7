using System.Text.Json;
using System.Text.Json.Serialization;

namespace Deadwall.Game.Persistence;

/// <summary>
/// The readers of what the game keeps in JSON by the library's plain rules (names as they stand, properties only):
/// the save's tables as the game service holds their records, and the tuning values of the data folder.
/// </summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(AllyHeroesDBModel))]
[JsonSerializable(typeof(PlayerDataModel))]
[JsonSerializable(typeof(PlayerSaveLoginDBModel))]
[JsonSerializable(typeof(GameStatsDBModel))]
[JsonSerializable(typeof(PackSaleOffDBModel))]
[JsonSerializable(typeof(EventDBModel))]
[JsonSerializable(typeof(BossHunterDetailModel))]
[JsonSerializable(typeof(BossHunterDBModel))]
[JsonSerializable(typeof(SkillItemDBModel))]
[JsonSerializable(typeof(CannonDBModel))]
[JsonSerializable(typeof(ItemsDBModel))]
[JsonSerializable(typeof(CastleDBModel))]
[JsonSerializable(typeof(StarRewardDBModel))]
[JsonSerializable(typeof(CityTaxDBModel))]
[JsonSerializable(typeof(MainHeroesDBModel))]
[JsonSerializable(typeof(EndlessDBModel))]
[JsonSerializable(typeof(HeroCardModel))]
[JsonSerializable(typeof(ReSearchSkillSaveModel))]
[JsonSerializable(typeof(GamePropertyDB))]
[JsonSerializable(typeof(FreeStuffDBModel))]
[JsonSerializable(typeof(IAPStoreDBModel))]
[JsonSerializable(typeof(LunarEventDBModel))]
[JsonSerializable(typeof(Event1YearDBModel))]
[JsonSerializable(typeof(EventQuestDBModel))]
[JsonSerializable(typeof(LootBoxDBModel))]
[JsonSerializable(typeof(GameStageDBModel))]
[JsonSerializable(typeof(CraftDBModel))]
[JsonSerializable(typeof(PlayerQuestData))]
[JsonSerializable(typeof(BlackMarketDBModel))]
[JsonSerializable(typeof(BonusPackDBModel))]
[JsonSerializable(typeof(SpecialOfferDBModel))]
[JsonSerializable(typeof(SaleOffWeekDBModel))]
[JsonSerializable(typeof(ZoneDBModel))]
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
internal sealed partial class SavedJson : JsonSerializerContext;
