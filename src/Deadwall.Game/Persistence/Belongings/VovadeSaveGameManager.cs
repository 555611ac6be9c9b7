namespace Deadwall.Game.Persistence;

/// <summary>The player's hero cards, research levels and treasure keys. Every change is written at once.</summary>
public sealed class VovadeSaveGameManager : ISaveStore
{
    /// <summary>The chest for which a new player gets a key.</summary>
    private const int FirstTreasure = 1;

    public UserData _userData = null!;
    public TreasureSaveData _treasureSaveData = null!;

    /// <summary>The researches that the player owns: catalogue copies at the player's level.</summary>
    public readonly List<ReSearchSkillModel> listReSearchSkillModel = [];

    private readonly DataService ds = PlayerManager.GetInstance().ds;

    public VovadeSaveGameManager() => InitAllData();

    public static VovadeSaveGameManager instance => Globals.Ensure<VovadeSaveGameManager>();

    public void InitAllData()
    {
        _userData = new UserData { listHeroCardModel = LoadUserHerCard(), listReSearchSkillSave = LoadResearchSkill() };

        listReSearchSkillModel.Clear();
        foreach (var row in _userData.listReSearchSkillSave)
        {
            if (GameAssetDataManager.GetInstance().GetReSearchSkillWithID(row.skillID) is { } skill)
                Own(skill).curLevel = skill.maxLevel > 0 ? Math.Min(row.level, skill.maxLevel) : row.level;
        }

        _treasureSaveData = new TreasureSaveData();
        _treasureSaveData.LoadDataFromDB();
        if (_treasureSaveData.treasureKey.Count == 0)
            _treasureSaveData.SetTreasureKey(FirstTreasure, 1);
    }

    public List<HeroCardModel> LoadUserHerCard() => ds.All<HeroCardModel>();

    public List<ReSearchSkillSaveModel> LoadResearchSkill() => ds.All<ReSearchSkillSaveModel>();

    public int GetHeroCard(int heroID) => CardsOf(heroID)?.numbCard ?? 0;

    public int GetHeroCardOnly(int heroID) => GetHeroCard(heroID);

    /// <summary>Adds cards, or spends them when the number is negative.</summary>
    public void AddHeroCard(int numbCard, int heroID)
    {
        var row = CardsOf(heroID);
        if (row is null)
            _userData.listHeroCardModel.Add(row = new HeroCardModel { heroID = heroID });
        row.numbCard += numbCard;
        ds.Save(row);
    }

    /// <summary>Adds levels to a research, which the player owns from then on.</summary>
    public void AddReSearchSkill(ReSearchSkillModel skill, int level) => Own(skill).curLevel = AddLevels(skill, level);

    /// <summary>Raises the given object and its saved row by one level.</summary>
    public void UpgradeReSearchSkill(ReSearchSkillModel skill)
    {
        skill.curLevel++;
        AddLevels(skill, 1);
    }

    /// <summary>Adds keys for the given treasure or, without one, for the treasure with that id.</summary>
    public void AddTreasureKey(int numb, TreaSureModel? treasure, int treasureID = 0)
    {
        if (treasure is null && treasureID <= 0)
            return;
        int id = treasure?.id ?? treasureID;
        _treasureSaveData.SetTreasureKey(id, _treasureSaveData.GetTreasureKey(id) + numb);
    }

    private HeroCardModel? CardsOf(int heroID) => _userData.listHeroCardModel.Find(row => row.heroID == heroID);

    private int AddLevels(ReSearchSkillModel skill, int levels)
    {
        var row = _userData.listReSearchSkillSave.Find(saved => saved.skillID == skill.skillID);
        if (row is null)
            _userData.listReSearchSkillSave.Add(row = new ReSearchSkillSaveModel { skillID = skill.skillID });
        row.level += levels;
        ds.Save(row);
        return row.level;
    }

    private ReSearchSkillModel Own(ReSearchSkillModel skill)
    {
        if (listReSearchSkillModel.Find(owned => owned.skillID == skill.skillID) is { } held)
            return held;

        var copy = new ReSearchSkillModel();
        copy.CopyFromOther(skill);
        listReSearchSkillModel.Add(copy);
        return copy;
    }
}
