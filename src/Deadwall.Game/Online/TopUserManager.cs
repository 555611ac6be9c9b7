namespace Deadwall.Game.Online;

/// <summary>Tells the player how a result ranks. The share is worked out from the feat alone.</summary>
public sealed class TopUserManager
{
    private const int FirstHardStar = 7;
    private const float BestShare = 99.99f;
    private const int BestRank = 6;
    private const float LateBonus = 15;
    private const string Accent = TextColors.Praise;
    private const string Alarm = "<color=\"red\">";
    private const string End = "</color>";

    private const string TopLevelKey = "topLevel";
    private const string TopStarKey = "topStar";
    private const string TopCombatPowerKey = "topCombatPower";

    public TopUserManager()
    {
        topLevel = Prefs.GetInt(TopLevelKey);
        topStar = Prefs.GetInt(TopStarKey);
        topCombatPower = long.TryParse(Prefs.GetString(TopCombatPowerKey, "0"), out var power) ? power : 0;
    }

    /// <summary>The bests already posted to the boards.</summary>
    public int topLevel { get; private set; }
    public int topStar { get; private set; }
    public long topCombatPower { get; private set; }

    public static TopUserManager GetInstance() => Globals.Ensure<TopUserManager>();

    private static bool IsLinked => PlayerManager.GetInstance().playerSaveLoginDBModel.login > 0;

    /// <summary>Posts the level reached when it beats the best.</summary>
    public void CheckTopLevel(int stageID, int zoneID)
    {
        if (!IsLinked)
        {
            ForgetBests();
            return;
        }
        var level = zoneID * 10 + stageID - 10;
        if (level <= topLevel)
            return;
        Prefs.SetInt(TopLevelKey, topLevel = level);
        TopUserLocalServerManager.GetInStance().SendTopUserLevel(level);
    }

    /// <summary>Posts the campaign's stars when they are at least the best.</summary>
    public void CheckTopStar()
    {
        if (!IsLinked)
        {
            ForgetBests();
            return;
        }
        var stars = GameStageManager.GetInstance().GetTotalStar();
        if (stars < topStar)
            return;
        Prefs.SetInt(TopStarKey, topStar = stars);
        TopUserLocalServerManager.GetInStance().SendTopUserStar(stars);
    }

    /// <summary>Posts the squad's combat power when it beats the best.</summary>
    public void CheckTopCP(long combatpower)
    {
        if (!IsLinked)
        {
            ForgetBests();
            return;
        }
        if (combatpower <= topCombatPower)
            return;
        topCombatPower = combatpower;
        Prefs.SetString(TopCombatPowerKey, combatpower.ToString(System.Globalization.CultureInfo.InvariantCulture));
        TopUserLocalServerManager.GetInStance().SendTopUserCombatPower(combatpower);
    }

    public void CheckTopOnLoseBoss() { }

    /// <summary>Not linked, nothing counts as posted in this run; the stored bests return at the next start.</summary>
    private void ForgetBests() => (topLevel, topStar, topCombatPower) = (0, 0, 0);

    public string CheckTopOnWinBoss(BossHunterModel curBossHunter)
    {
        var star = curBossHunter.curLevel;
        return WinText(BonusOf(curBossHunter.bossID) + star * (star < FirstHardStar ? 5 : 8));
    }

    /// <summary>How a won stage ranks: by the wall's health left, the speed of the win and the stage's weight.</summary>
    /// <param name="timePlay">Seconds that the battle lasted.</param>
    /// <param name="bloodPecent">The wall's health left, in percent.</param>
    public string CheckTopOnWin(LevelModel currentLevel, float timePlay, float bloodPecent) =>
        WinText(bloodPecent / 20 + currentLevel.GetAllTimeTakeToSpawn() / timePlay * 10 + StageWeight(currentLevel));

    /// <summary>How a lost stage ranks: by how long the wall held and, past the last wave, how few vovades remained.</summary>
    public string CheckTopOnLose(LevelModel currentLevel, float timePlay, float bloodPecent)
    {
        var spawnTime = currentLevel.GetAllTimeTakeToSpawn();
        var held = timePlay / spawnTime * 10;
        var score = held + StageWeight(currentLevel);
        if (timePlay > spawnTime)
            held += LateBonus - (EnemyWaveManager.Instance?.listEnemy.Count ?? 0);
        var share = 100 - score;
        if (share < 0)
            share = 1;
        Log.Debug($"lost stage: {share} %");
        var rank = held switch
        {
            < 5 => 1,
            < 7 => 2,
            < 9 => 3,
            < 12 => 4,
            _ => 5,
        };
        return Terms.Format($"lose_rank_{rank}", Alarm, End, Readout.Fine(share));
    }

    /// <summary>Later zones and harder modes weigh more; the weight of the last zones is capped near 90.</summary>
    private static float StageWeight(LevelModel level)
    {
        var weight = level.zoneId == 1 ? level.id + 1 : (level.id - 1) * 0.5f + level.zoneId * 10;
        if (weight > 90)
            weight = level.zoneId / 2 + 90;
        return weight
            + level.leveMode switch
            {
                LevelMode.Hard => 10,
                LevelMode.Normal => 5,
                _ => 0,
            };
    }

    private static string WinText(float score)
    {
        var share = Readout.Fine(MathF.Min(score, BestShare));
        var rank = RankOf(score);
        return rank == BestRank
            ? Terms.Format("win_rank_6", Alarm, End, Accent, End, share)
            : Terms.Format($"win_rank_{rank}", Accent, End, share);
    }

    private static int BonusOf(int bossID) =>
        bossID switch
        {
            21 => 5,
            22 => 10,
            23 => 20,
            24 => 40,
            29 => 30,
            _ => 0,
        };

    private static int RankOf(float score) =>
        score switch
        {
            < 50 => 1,
            < 60 => 2,
            < 70 => 3,
            < 80 => 4,
            < 90 when Rng.Range(1, 10) % 2 == 0 => 5,
            _ => BestRank,
        };
}
