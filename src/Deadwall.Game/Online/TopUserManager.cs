namespace Deadwall.Game.Online;

/// <summary>Tells the player how a result ranks. The share is worked out from the feat alone.</summary>
public sealed class TopUserManager
{
    private const int FirstHardStar = 7;
    private const float BestShare = 99.99f;
    private const int BestRank = 6;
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
        var score = BonusOf(curBossHunter.bossID) + star * (star < FirstHardStar ? 5 : 8);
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

    private static int RankOf(int score) =>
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
