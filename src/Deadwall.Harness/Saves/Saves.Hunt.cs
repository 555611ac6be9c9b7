namespace Deadwall.Harness;

public static partial class Saves
{
    /// <summary>A boss that has been beaten once at each star up to this one.</summary>
    /// <param name="page">The lobby page that was last played.</param>
    public static Action Hunted(int bossID, int stars, int page = 0) =>
        () =>
        {
            var hunts = BossHunterManager.GetInstance();
            for (var star = 1; star <= stars; star++)
                hunts.RecordResult(new BossHunterModel { bossID = bossID, curLevel = star }, won: true);
            Prefs.SetInt("LastBossPlay", page);
        };

    public static Action HuntsToday(int count) => () => PlayerManager.GetInstance().playerdata.bossHunterDaily = count;
}
