using SQLite;

namespace Deadwall.Game.Persistence;

/// <summary>The state of one city's tax.</summary>
public sealed class CityTaxDBModel
{
    [PrimaryKey, Unique]
    public int cityID { get; set; }

    /// <summary>Time of the last collection, as ticks; none until the city is unlocked.</summary>
    public string? lastTimeClaimBonus { get; set; }

    /// <summary>1 while today's box can be opened.</summary>
    public int dailyBonus { get; set; }
    public float bonusPercent { get; set; }
    public int isUnlock { get; set; }
    public int bonus2Star { get; set; }
    public int bonus3Star { get; set; }

    /// <summary>Minutes of tax collected today.</summary>
    public int todayBonusTime { get; set; }
}
