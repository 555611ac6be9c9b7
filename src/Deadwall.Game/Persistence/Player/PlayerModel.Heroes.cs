namespace Deadwall.Game.Persistence;

public sealed partial class PlayerModel
{
    public const int StarterHero = 1;

    private const string GemRefundKey = "gemFixBugUpgrade";
    private const int GemRefundApology = 200;
    private const int GemsForSecondStar = 300;
    private const int GemsForThirdStar = 1350;

    /// <summary>The main heroes' rows by <c>charID</c>.</summary>
    public Dictionary<int, MainHeroesDBModel> listMainHeroesDB = [];

    /// <summary>The allies' rows by <c>indexHero</c>.</summary>
    public Dictionary<int, AllyHeroesDBModel> listAllyHeroesDB = [];
    public ListCharacter listMainCharacter = new();
    public ListCharacter listSupportCharacter = new();

    /// <summary>The hero that the hero screens have selected.</summary>
    public HeroData _mainHeroData = new();

    /// <summary>The player's own copy of the hero; null when it is not owned.</summary>
    public CharacterModel? GetMainHeroWithId(int charID) =>
        listMainCharacter.listCharacters.Find(hero => hero.charID == charID);

    public CharacterModel? GetAlliesHeroWithID(int index) =>
        listSupportCharacter.listCharacters.Find(ally => ally.index == index);

    public int GetTotalEndlessLevel() => listMainHeroesDB.Values.Sum(row => row.enlessLevel);

    /// <summary>Adds the character for an ally that has just joined, at the catalogue's level and stars.</summary>
    public void AddNewAllies(AllyHeroesDBModel row) => AddAlly(row);

    /// <summary>Saves an owned hero's level.</summary>
    public void UpdateMainHero(CharacterModel hero)
    {
        var row = listMainHeroesDB[hero.charID];
        row.level = hero.level;
        Manager.SaveMainHeroes(row);
    }

    /// <summary>The gems that levelling a hero this far used to cost.</summary>
    public static int GetGemUpgrade(int level) => level < 1 ? 0 : level * (level / 10) * 5;

    /// <summary>Lists every hero of the catalogue and saves the starter as owned.</summary>
    public void GetDataStartGame()
    {
        listMainCharacter = new ListCharacter();
        listMainCharacter.CopyDataFromOther(Catalogues.listMainCharacter);
        if (GetMainHeroWithId(StarterHero) is not { } starter)
            return;

        var row = new MainHeroesDBModel
        {
            charID = StarterHero,
            level = 1,
            evolutionLevel = 1,
        };
        row.SetListSkill(starter);
        listMainHeroesDB[StarterHero] = row;
        Manager.SaveMainHeroes(row);
    }

    private void LoadMainHeroes()
    {
        listMainHeroesDB = Manager.GetListMainHeroes();
        listMainCharacter = new ListCharacter();
        foreach (var definition in Catalogues.listMainCharacter.listCharacters)
            definition.equip = definition.charID == _playerdata.mainHero;

        foreach (var row in listMainHeroesDB.Values)
        {
            if (Catalogues.GetMainHeroWithId(row.charID)?.Copy() is not { } hero)
                continue;
            hero.level = row.level;
            hero.evolutionLevel = row.evolutionLevel;
            row.GetListSkill(hero);
            listMainCharacter.AddNewCharacterModel(hero);
        }
    }

    private void LoadAllies()
    {
        listAllyHeroesDB = Manager.GetListAllyHeroes();
        listSupportCharacter = new ListCharacter();
        foreach (var row in listAllyHeroesDB.Values)
        {
            if (AddAlly(row) is not { } ally)
                continue;
            (ally.level, ally.evolutionLevel) = (row.level, row.evolutionLevel);
            if (ally.skillList is [var skill, ..] && int.TryParse(row.skillLevel, out var skillLevel))
                skill.level = Math.Clamp(skillLevel, 1, Math.Max(skill.maxLevel, 1));
        }
    }

    private CharacterModel? AddAlly(AllyHeroesDBModel row)
    {
        if (Catalogues.GetAlliesHeroWithID(row.charID)?.Copy() is not { } ally)
            return null;
        ally.isSupport = true;
        ally.index = row.indexHero;
        listSupportCharacter.AddNewCharacterModel(ally);
        return ally;
    }

    /// <summary>A save from when hero upgrades cost gems gets those gems back.</summary>
    private void RefundUpgradeGemsOnce()
    {
        if (_playerdata.fixBug != 0)
            return;

        int spent = listMainCharacter.listCharacters.Sum(hero =>
            GetGemUpgrade(hero.level) + GemsForStars(hero.evolutionLevel)
        );
        if (spent > 0)
        {
            _playerdata.IncreaseDiamond(spent + GemRefundApology, CurrencyDestination.Others);
            Prefs.SetInt(GemRefundKey, spent + GemRefundApology);
        }
        _playerdata.fixBug = 1;
        SavePlayerData();
    }

    private static int GemsForStars(int evolution) =>
        evolution switch
        {
            2 => GemsForSecondStar,
            3 => GemsForThirdStar,
            _ => 0,
        };
}
