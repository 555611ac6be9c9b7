namespace Deadwall.Game.Modes;

/// <summary>The bosses, their skills, and how far the player has come with each.</summary>
public sealed class BossHunterManager : ISaveStore
{
    public const string BossFile = "Level/ListAllBoss";
    public const string SkillFile = "Level/ListSkill";

    private readonly DataService ds = PlayerManager.GetInstance().ds;
    private readonly List<BossHunterDetailModel> listBossHunterDetailModel = [];
    private readonly List<BossHunterDBModel> listBossHunterDBModel = [];

    public BossHunterManager()
    {
        curBossHunter = listBossModel.listBossModel[0];
        CheckBossData();
    }

    public List<SkillModel> skillList { get; } = FileUtils.LoadTextEncodeFile<List<SkillModel>>(SkillFile);
    public ListBossModel listBossModel { get; } = FileUtils.LoadTextEncodeFile<ListBossModel>(BossFile);

    /// <summary>The boss of the next hunt, at its selected star.</summary>
    public BossHunterModel curBossHunter { get; set; }

    public static BossHunterManager GetInstance() => Globals.Ensure<BossHunterManager>();

    public BossHunterDetailModel? GetBossDetailWithID(int bossid) =>
        listBossHunterDetailModel.Find(row => row.bossId == bossid);

    /// <summary>The highest star that may be fought. It is 10 once the last has been beaten.</summary>
    public int OpenStar(BossHunterModel boss) => GetBossDetailWithID(boss.bossID)?.star ?? 1;

    /// <summary>The record against a boss at its selected star.</summary>
    public BossHunterDBModel RecordOf(BossHunterModel boss) => GetBossHunterDBModel(boss.bossID, boss.curLevel);

    public BossHunterDBModel GetBossHunterDBModel(int bossID, int bossStar)
    {
        if (listBossHunterDBModel.Find(row => row.bossID == bossID && row.star == bossStar) is { } found)
            return found;
        var record = new BossHunterDBModel
        {
            id = listBossHunterDBModel.Count + 1,
            bossID = bossID,
            star = bossStar,
        };
        listBossHunterDBModel.Add(record);
        UpgradeBossDBModel(record);
        return record;
    }

    /// <summary>Counts a hunt. A win at the highest open star opens the next.</summary>
    public void RecordResult(BossHunterModel boss, bool won)
    {
        var record = RecordOf(boss);
        record.numbPlay++;
        if (won)
            record.win++;
        else
            record.lose++;
        UpgradeBossDBModel(record);

        if (!won || GetBossDetailWithID(boss.bossID) is not { } detail || boss.curLevel < detail.star)
            return;
        detail.star++;
        UpgradeBossDetailModel(detail);
    }

    public void UpgradeBossDetailModel(BossHunterDetailModel row)
    {
        ds.Save(row);
        SaveGameCorvaneManager.Instance.ChangeDataOnDB(nameof(BossHunterDetailModel));
    }

    public void UpgradeBossDBModel(BossHunterDBModel row)
    {
        ds.Save(row);
        SaveGameCorvaneManager.Instance.ChangeDataOnDB(nameof(BossHunterDBModel));
    }

    // Every boss is looked for, since an update may bring one that an old save has never met.
    private void CheckBossData()
    {
        listBossHunterDetailModel.AddRange(ds.All<BossHunterDetailModel>());
        listBossHunterDBModel.AddRange(ds.All<BossHunterDBModel>());
        foreach (var boss in listBossModel.listBossModel.Where(boss => GetBossDetailWithID(boss.bossID) is null))
        {
            var detail = new BossHunterDetailModel { bossId = boss.bossID, star = 1 };
            listBossHunterDetailModel.Add(detail);
            UpgradeBossDetailModel(detail);
        }
    }
}
