namespace Deadwall.Game.Modes;

/// <summary>The endless run's tuning and prize track, and everything that is worked out from a kilometre.</summary>
public sealed class EndlessAssetData
{
    private const double TokenGrowth = 1.06;
    private const double KmPerTokenLeap = 10;
    private const double KmPerBloodLeap = 100;
    private const double KmPerPrestigeStep = 20;
    private const double PrestigePower = 1.6;
    private const int FreePrestigeSteps = 4;

    public EndlessDataModel endlessDataModel = new();

    /// <summary>The season's prizes, nearest first. An entry's <c>star</c> is its kilometre.</summary>
    public List<StarRewardModel> listEndlessPrizeModel = [];

    /// <summary>The battlefields that the run passes through. It sets out on the second.</summary>
    public List<string> bgPrefabs = [];

    public static EndlessAssetData GetInstance() =>
        Globals.Ensure(static () => FileUtils.LoadJsonFile<EndlessAssetData>(nameof(EndlessAssetData)));

    /// <summary>The tokens of a kilometre that plays a campaign level.</summary>
    public double GetLevelToken(int km) =>
        endlessDataModel.levelMoneyValue2 * Math.Pow(endlessDataModel.powerLevel, km)
        + endlessDataModel.levelMoneyValue1;

    /// <summary>The tokens of a kilometre built from templates.</summary>
    public double GetLevelToken2(int km) =>
        Leap(2, km, KmPerTokenLeap) * Math.Floor(Math.Pow(TokenGrowth, km - 1) * GameConstant.levelTokenBase);

    public double GetTotalTokenOnKM(int n) => Enumerable.Range(1, Math.Max(n, 0)).Sum(GetLevelToken2);

    public double GetLevelBlood(int km) =>
        Leap(GameConstant.levelHPFactor1, km, GameConstant.levelHPFactor2) * GameConstant.levelHPBase * km
        + GameConstant.levelStartHP;

    public float GetEnemyBloodFactor(int km) =>
        (float)(
            Leap(endlessDataModel.enemyBloodFactor, km, KmPerBloodLeap)
            * Leap(endlessDataModel.enemyBloodFactor, km, endlessDataModel.enemyBloodStep)
        );

    /// <param name="x">A kilometre, or a hero's level.</param>
    public float GetHeroDamageFactor(int x) =>
        (float)Leap(endlessDataModel.heroDamageFactor, x, endlessDataModel.heroDamageStep);

    public double GetNewRPPrestige(int km, int totalHeroLevel) =>
        Math.Floor(
            PrestigeWeight(km, km / KmPerPrestigeStep, PrestigePower)
                * (GameConstant.rpPrestigeBase + GameConstant.rpPrestigeLevelFactor * totalHeroLevel)
        );

    /// <summary>A prestige's worth by the tokens earned rather than by the heroes' levels.</summary>
    public double GetResearchPointPrestige(int km, double totalToken) =>
        PrestigeWeight(km, endlessDataModel.prestigeFactor * km, endlessDataModel.powerPrestige)
        * (Math.Sqrt(totalToken / 1e7) * endlessDataModel.prestigeValue2 + endlessDataModel.prestigeValue1);

    public int GetBgEndless(int km) =>
        endlessDataModel.numbLevelChangeBG == 0 ? 0 : km / endlessDataModel.numbLevelChangeBG;

    /// <summary>The key of the battlefield for a visit that begins at this kilometre.</summary>
    public string FieldAt(int km) => bgPrefabs[Math.Abs(GetBgEndless(km) + 1) % bgPrefabs.Count];

    public StarRewardModel? GetPrizeWithID(int id) => listEndlessPrizeModel.Find(prize => prize.id == id);

    /// <summary>A factor, applied once for every whole step.</summary>
    internal static double Leap(double factor, int distance, double step) =>
        Math.Pow(factor, Math.Floor(distance / step));

    private static double PrestigeWeight(int km, double steps, double power)
    {
        if (km < RemoteSettingSaveGame.GetInstance().endlessLevelPrestige)
            return 0;

        var earned = Math.Floor(steps) - FreePrestigeSteps;
        return Math.Pow(earned < 0 ? 1 : earned, power);
    }
}
