namespace Deadwall.Game.Battle;

/// <summary>The kind of a level.</summary>
public enum LevelType
{
    Normal,
    MiniBoss,
    bigBoss,
    LineUp,
    Free,
    Endless,
}

/// <summary>The difficulty of a level, which picks its drop rates.</summary>
public enum LevelMode
{
    Easy,
    Normal,
    Hard,
}

/// <summary>One stage: its waves, its prices and its rewards.</summary>
public sealed partial class LevelModel
{
    private const float SecondsAfterLastWave = 20;

    /// <summary>The stage's number within its zone.</summary>
    public int id;
    public int zoneId;
    public LevelType Type;
    public string? LevelDescription;
    public float easyFactor = 1;
    public float normalFactor = 1.5f;
    public float hardFactor = 2;
    public int bonusCoin3Star;
    public int bonusCoin2Star;
    public int bonusCoin1Star;
    public int bonusGem3Star;
    public int bonusGem2Star;
    public int bonusGem1star;

    /// <summary>Plays allowed in a day.</summary>
    public int dailyPlay;
    public int raidTicket;
    public int stamina;
    public float raidTicketRate;
    public int minCoinRaid;
    public int maxCoinRaid;
    public int coinRaidRate;
    public int minGemRaid;
    public int maxGemRaid;
    public int gemRaidRate;
    public long totalCoins;

    /// <summary>Multiplied by an enemy's own factor, the coins of one kill.</summary>
    public double coinsFactor;
    public double endlessBloodFactor;
    public LevelMode leveMode;
    public List<EnemyGoal> listEnemyGoal = [];
    public List<BonusMaterial> listBonusMaterial = [];
    public List<BonusRecipe> listBonusRecipe = [];
    public List<WaveModel> listWaveLevel = [];
    public int unlockAlliesID;

    // Gifts for the first win; 0 is none.
    public int treasureKey;
    public int itemID;
    public int heroID;

    public long totalBlood;

    /// <summary>When above 0, the seconds before every wave but the first.</summary>
    public float levelWaveDelay;
    public float levelBloodFactor = 1;

    public int GetLevelIndex() => GameConstant.LevelIndex(zoneId, id);

    public double GetTotalBlood() =>
        Math.Truncate(listWaveLevel.Sum(wave => wave.GetTotalBlood(GetLevelIndex(), 1)) * levelBloodFactor);

    public long GetTotalEnemy() => listWaveLevel.Sum(wave => wave.GetTotalEnemy());

    public int GetLeveEnemyAmount() => (int)GetTotalEnemy();

    public int GetWaveEnemyAmount(int index) => listWaveLevel[index].listEnemy.Count;

    public bool CheckWaveHasBoss(int index) =>
        index < listWaveLevel.Count && listWaveLevel[index].listEnemy.Exists(entry => entry.isBoss);

    public float GetAllTimeTakeToSpawn() => listWaveLevel.Sum(wave => wave.delayTime) + SecondsAfterLastWave;

    public long GetTotalMinCoins() => listWaveLevel.Sum(wave => wave.GetTotalMincoins());

    public long GetTotalMaxCoins() => listWaveLevel.Sum(wave => wave.GetTotalMaxcoins());

    public long GetTotalCoins() => totalCoins;

    public EnemyGoal? GetEnemyGoal(int ememyID)
    {
        foreach (var goal in listEnemyGoal)
            if (goal.enemyID == ememyID)
                return goal;
        return null;
    }

    /// <summary>Stars pay gems only: coins come from kills.</summary>
    public int GetBonusCoins(int numbStar) => 0;

    public int GetBonusGem(int numbStar) => numbStar is >= 1 and <= 3 ? 2 * numbStar - 1 : 0;

    /// <summary>Spreads an endless level's coins over its waves by their weight.</summary>
    public void CaculatorCoinFactor(double _totalCoins) =>
        coinsFactor =
            _totalCoins
            / listWaveLevel.Sum(wave =>
                (double)(wave.totalEndlessBloodFactor > 0 ? wave.totalEndlessBloodFactor : wave.totalCoinFactor)
            );

    /// <summary>Spreads an endless level's hit points over its waves by their weight.</summary>
    public void CaculatorBloodFactor(double _totalBlood) =>
        endlessBloodFactor =
            _totalBlood / listWaveLevel.Aggregate(0f, (sum, wave) => sum + wave.totalEndlessBloodFactor);

    /// <summary>Takes everything but the endless hit-point factor. Waves are copied; goals and drops are shared.</summary>
    public void CopyFromOther(LevelModel other)
    {
        var kept = endlessBloodFactor;
        Fields.Copy(other, this);
        endlessBloodFactor = kept;
        listWaveLevel = other.listWaveLevel.ConvertAll(wave =>
        {
            var copy = new WaveModel();
            copy.CopyFromOther(wave);
            return copy;
        });
    }
}
