/*
 * Names the JSON catalogues that GameDataManager and other code load as text assets. Each value is
 * made with nameof, so it equals its identifier letter for letter, mixed case included. Renaming a
 * constant therefore also changes the name that is looked up, and the data must be renamed with
 * it.
 */
namespace Deadwall.Game.App;

/// <summary>The names of the JSON catalogues, for <see cref="FileUtils.LoadJsonFileWithtextAsset{T}"/>.</summary>
public static class GameTextAssets
{
    /// <summary>
    /// Read in GameDataManager's constructor, not in GetGameData, so reloading the catalogues
    /// leaves gameConfig as it was.
    /// </summary>
    public const string game_configuration = nameof(game_configuration);
    public const string gameCharacters = nameof(gameCharacters);
    public const string gameAllies = nameof(gameAllies);
    public const string gameEnemies = nameof(gameEnemies);
    public const string gameCastle = nameof(gameCastle);
    public const string ListAllLevel = nameof(ListAllLevel);
    public const string ListCompleteQuest = nameof(ListCompleteQuest);
    public const string ListDailyQuest = nameof(ListDailyQuest);
    public const string GameItemsArmor = nameof(GameItemsArmor);
    public const string GameItemsArtifact = nameof(GameItemsArtifact);
    public const string GameItemsMaterial = nameof(GameItemsMaterial);
    public const string game_craft_weapon_recipe = nameof(game_craft_weapon_recipe);
    public const string game_craft_armor_recipe = nameof(game_craft_armor_recipe);
    public const string game_craft_artifact_recipe = nameof(game_craft_artifact_recipe);
    public const string game_craft_material_recipe = nameof(game_craft_material_recipe);
    public const string TreasureBox = nameof(TreasureBox);
    public const string dailyEvent = nameof(dailyEvent);
    public const string eventPrize = nameof(eventPrize);
}
