using SQLite;

namespace Deadwall.Game.Persistence;

/// <summary>The player's one row: currencies, place in the campaign, daily counters and flags.</summary>
public sealed partial class PlayerDataModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    /// <summary>Coins.</summary>
    public long money { get; set; }

    /// <summary>Gems.</summary>
    public int diamond { get; set; }
    public int stamina { get; set; }
    public int level { get; set; }
    public int vipLevel { get; set; }
    public int mainHero { get; set; }
    public string? name { get; set; }

    /// <summary>The last stage cleared in the current zone; 0 when none is.</summary>
    public int stageID { get; set; }
    public int raidTicket { get; set; }
    public int zoneID { get; set; }

    /// <summary>Time of the last daily check; read it through the clock's date parser.</summary>
    public string? lastTimePlay { get; set; }
    public int loginDay { get; set; }

    /// <summary>Claimed story-quest steps, each "quest.child", joined by "_".</summary>
    public string? Quest { get; set; }

    /// <summary>Today's claimed daily-quest steps, in the same form.</summary>
    public string? DailyQuest { get; set; }

    /// <summary>The tutorial step reached; 0 before the first.</summary>
    public int Tutorial { get; set; }
    public int coinLootBox { get; set; }
    public int gemLootBox { get; set; }
    public string? timeCoinLootBoxOpen { get; set; }
    public string? timeGemLootBoxOpen { get; set; }

    /// <summary>How many star milestones have been claimed.</summary>
    public int starBonus { get; set; }

    /// <summary>1 once the one-time gem refund for hero upgrades is settled.</summary>
    public int fixBug { get; set; }
    public int gift7day { get; set; }
    public int removeAds { get; set; }
    public int bossHunterDaily { get; set; }
    public int numbAdsBossHunter { get; set; }
    public long reSearchPoint { get; set; }
    public long scrap { get; set; }

    /// <summary>1 while the next tutorial guide is due on the home screen.</summary>
    public int readyTutorial { get; set; }

    /// <summary>The endless run's currency.</summary>
    public double token { get; set; }
}
