using SQLite;

namespace Deadwall.Game.Persistence;

/// <summary>Lifetime totals and today's counters, which quests and events measure progress by.</summary>
public sealed class GameStatsDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    public int enemyKill { get; set; }
    public int bossKill { get; set; }

    /// <summary>The squad's combat power, as the squad screen shows it.</summary>
    public string? totalCP { get; set; }
    public int todayenemyKill { get; set; }
    public int todayBossKill { get; set; }
    public int todayLevelPass { get; set; }
    public int totalLevelPass { get; set; }
    public int todayLevelHardPass { get; set; }
    public int dayActive { get; set; }
    public int userSubGroup { get; set; }
    public int todayAdsReward { get; set; }
    public int totalAdsReward { get; set; }
    public int totalIdleKm { get; set; }
    public int todayIdleKm { get; set; }
    public int todayUpgradeHero { get; set; }
    public int totalUpgradeHero { get; set; }
    public int todayUpgradeItem { get; set; }
    public int totalUpgradeItem { get; set; }
    public int todayCollectWeapon { get; set; }
    public int totalCollectWeapon { get; set; }
}
