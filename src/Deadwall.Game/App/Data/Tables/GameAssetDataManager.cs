/*
 * Loads the game's definition tables when the instance is first made and keeps them for as long as
 * it lives. The property initializers all run during construction, so a table whose load throws
 * stops the whole instance from being made. Callers come through GetInstance and share the same
 * tables, so a change to an entry is seen by all of them.
 */
namespace Deadwall.Game.App;

/// <summary>The definition and picture tables of the whole game. Each is the data file named after its type.</summary>
public sealed partial class GameAssetDataManager
{
    /// <summary>
    /// One file holds all these picture tables; the properties further down only forward to it.
    /// </summary>
    private readonly PictureTables pictures = Load<PictureTables>();

    /// <summary>
    /// GameDataManager.GetGameData puts this very list into its weapon catalogue, so both hold the
    /// same entries and loading the game data again does not reread the weapons.
    /// </summary>
    public ItemAssetData itemWeaponAssetData { get; } = Load<ItemAssetData>();
    public ReSearchSkillAssetData reSearchSkillAssetData { get; } = Load<ReSearchSkillAssetData>();
    public HeroSkillIConAssetData heroSkillIConData { get; } = Load<HeroSkillIConAssetData>();
    public ItemSupportAssetData itemIngameAssetData { get; } = Load<ItemSupportAssetData>();
    public BattleItemAssetData battleItemAssetData { get; } = Load<BattleItemAssetData>();
    public TouchSkillAssetData touchSkillAssetData { get; } = Load<TouchSkillAssetData>();
    public StarRewardAssetData starRewardAssetData { get; } = Load<StarRewardAssetData>();
    public DailyGiftAssetData dailyGiftAssetData { get; } = Load<DailyGiftAssetData>();
    public EventQuestAssetData eventQuestAssetData { get; } = Load<EventQuestAssetData>();
    public FontMaterialAssetData fontMaterialAssetData { get; } = Load<FontMaterialAssetData>();
    public VovadeSkillAssetData vovadeSkillsAssetData { get; } = Load<VovadeSkillAssetData>();
    public GameColorSetting _colorSettings { get; } = Load<GameColorSetting>();

    public SpriteDataByString iconHeroPassiveAssetData => pictures.iconHeroPassiveAssetData;
    public SpriteDataByString itemRankSpriteAssetData => pictures.itemRankSpriteAssetData;
    public SpriteDataByString heroTypeSprAssetData => pictures.heroTypeSprAssetData;
    public SpriteDataByString treasuareSprAssetData => pictures.treasuareSprAssetData;
    public SpriteDataByString currencySprData => pictures.currencySprData;
    public SpriteDataByString statIconsAssetData => pictures.statIconsAssetData;
    public SpriteData heroSpriteData => pictures.heroSpriteData;

    public static GameAssetDataManager GetInstance() => Globals.Ensure<GameAssetDataManager>();

    public ReSearchSkillModel? GetReSearchSkillWithID(int skillID) => reSearchSkillAssetData.GetSkillWithID(skillID);

    /// <summary>
    /// The type's name is the file's name, so renaming a table class means renaming its data file.
    /// </summary>
    private static T Load<T>() => FileUtils.LoadJsonFile<T>(typeof(T).Name);
}
