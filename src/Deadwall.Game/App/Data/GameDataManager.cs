namespace Deadwall.Game.App;

/// <summary>
/// The hub of the game's data: the catalogues, the player, and what the screens share while the game runs. Lookups
/// return the catalogue's own entry, so copy it before changing it.
/// </summary>
public sealed partial class GameDataManager
{
    public const string SplashScene = "Splash";
    public const string HomeScene = "HomeScene";
    public const string TutorialScene = "TutorialScene";

    private const int MaterialPrice = 5;

    public LevelModel? levelSelect;
    public GamePlayType gamePlayType;

    /// <summary>The hero that a trial battle puts in place of the player's own; 0 is none.</summary>
    public int trialTestHero = 3;

    /// <summary>The player's own hero, kept while a trial hero stands in.</summary>
    public int curMainHero;

    // Things obtained but not yet looked at.
    public readonly List<int> listNewItemID = [];
    public readonly List<int> listNewAlliesID = [];
    public readonly List<int> listNewRecipeID = [];

    // The home tab to open on, and the one to jump back to once.
    public int _defauftTabIndex = 2;
    public GameTabbar.Tabbar lastTabSelect = GameTabbar.Tabbar.Fight;
    public bool gotoLastTabSelect;

    public bool isIpad;
    public bool isIphoneX;
    public bool proVersion;

    /// <summary>When false, the back key's next press closes nothing and sets it again.</summary>
    public bool canDissmissPopup = true;

    /// <summary>A guide is running, and the back key closes nothing.</summary>
    public bool onTutorial;

    private GameDataManager() =>
        gameConfig = FileUtils.LoadJsonFileWithtextAsset<GameConfiguration>(GameTextAssets.game_configuration);

    public GameConfiguration gameConfig { get; }
    public ListCharacter listMainCharacter { get; private set; } = new();
    public ListItemModel lisItemWeaponModel { get; private set; } = new();
    public ListEnemy listEnemy { get; private set; } = new();
    public ListEnemy listEnemyEndLess { get; private set; } = new();
    public ListLevelSave _listLevelSave { get; private set; } = new();
    public ListQuestModel _listCompleteQuestModel { get; private set; } = new();
    public ListQuestModel _listDailyQuestModel { get; private set; } = new();
    public ListCharacter listSupportCharacter { get; private set; } = new();
    public ListItemModel lisItemArmorModel { get; private set; } = new();
    public ListItemModel lisItemArtifactModel { get; private set; } = new();
    public ListItemModel lisItemMaterialModel { get; private set; } = new();

    /// <summary>Reads every catalogue afresh.</summary>
    public void GetGameData()
    {
        listMainCharacter = FileUtils.LoadJsonFileWithtextAsset<ListCharacter>(GameTextAssets.gameCharacters);
        listMainCharacter.listCharacters.ForEach(hero => hero.isSupport = false);
        listSupportCharacter = FileUtils.LoadJsonFileWithtextAsset<ListCharacter>(GameTextAssets.gameAllies);
        listSupportCharacter.listCharacters.ForEach(ally => ally.isSupport = true);
        lisItemWeaponModel = new()
        {
            listItemModel = GameAssetDataManager.GetInstance().itemWeaponAssetData.listItemModel,
        };
        lisItemArmorModel = FileUtils.LoadJsonFileWithtextAsset<ListItemModel>(GameTextAssets.GameItemsArmor);
        lisItemArtifactModel = FileUtils.LoadJsonFileWithtextAsset<ListItemModel>(GameTextAssets.GameItemsArtifact);
        lisItemMaterialModel = FileUtils.LoadJsonFileWithtextAsset<ListItemModel>(GameTextAssets.GameItemsMaterial);
        listEnemy = LoadEnemies();
        listEnemyEndLess = LoadEnemies();
        _listLevelSave = FileUtils.LoadJsonFileWithtextAsset<ListLevelSave>(GameTextAssets.ListAllLevel);
        _listCompleteQuestModel = FileUtils.LoadJsonFileWithtextAsset<ListQuestModel>(GameTextAssets.ListCompleteQuest);
        _listDailyQuestModel = FileUtils.LoadJsonFileWithtextAsset<ListQuestModel>(GameTextAssets.ListDailyQuest);
    }

    public ListCharacter GetListMainCharacter() => listMainCharacter;

    public ListCharacter GetlistSupportCharacter() => listSupportCharacter;

    public ListItemModel GetlisItemWeaponModel() => lisItemWeaponModel;

    public ListItemModel GetlisItemArmorModel() => lisItemArmorModel;

    public ListItemModel GetlisItemArtifactModel() => lisItemArtifactModel;

    public ListItemModel GetlisItemMaterialModel() => lisItemMaterialModel;

    public ListEnemy GetlistEnemy() => listEnemy;

    public ListEnemy GetlistEnemyEndless() => listEnemyEndLess;

    public ListQuestModel GetListQuestModel() => _listCompleteQuestModel;

    public ListQuestModel GetListDailyQuestModel() => _listDailyQuestModel;

    public ItemModel? GetItemWithId(int itemID) =>
        new[] { lisItemWeaponModel, lisItemArmorModel, lisItemArtifactModel, lisItemMaterialModel }
            .SelectMany(catalogue => catalogue.listItemModel)
            .FirstOrDefault(item => item.itemID == itemID);

    public EnemyModel? GetEnemyWithID(int enemyID) => listEnemy.Find(enemyID);

    public EnemyModel? GetEnemyEndlessWithID(int enemyID) => listEnemyEndLess.Find(enemyID);

    /// <summary>The catalogue's hero. The player's own copy is in the player model.</summary>
    public CharacterModel? GetMainHeroWithId(int heroID) =>
        listMainCharacter.listCharacters.Find(hero => hero.charID == heroID);

    public CharacterModel? GetAlliesHeroWithID(int allyID) =>
        listSupportCharacter.listCharacters.Find(ally => ally.charID == allyID);

    /// <summary>Every rarity costs the same.</summary>
    public int GetMaterialPrice(GameItemsType rarity) => MaterialPrice;

    private static ListEnemy LoadEnemies()
    {
        var catalogue = FileUtils.LoadJsonFileWithtextAsset<ListEnemy>(GameTextAssets.gameEnemies);
        foreach (var enemy in catalogue.listEnemy)
            (enemy.trueBlood, enemy.trueDamage, enemy.originalSpeed) = (enemy.blood, enemy.damage, enemy.speed);
        return catalogue;
    }
}
