namespace Deadwall.Game.Events;

/// <summary>Counts a battle's kills in memory, so that the save is written once a battle instead of once a vovade.</summary>
public sealed class GameStats
{
    private readonly Dictionary<int, int> _dicKilledEnemy = [];

    private GameStats() => World.Current.Quitting += SaveIngameStats;

    public static GameStats Instance => Globals.Ensure(static () => new GameStats());

    /// <summary>The damage a second that a hero last reported.</summary>
    public double mainHeroDPS { get; set; }

    public void AddNewKillStat(int eId, int amount) =>
        _dicKilledEnemy[eId] = _dicKilledEnemy.GetValueOrDefault(eId) + amount;

    /// <summary>Closes a battle's books. Every way out of a battle calls this; a second call hands over nothing.</summary>
    public void SaveIngameStats()
    {
        if (_dicKilledEnemy.Count > 0)
            SaveKillStats();
    }

    private void SaveKillStats()
    {
        PlayerManager.GetInstance().SaveKillQuestData(_dicKilledEnemy);
        _dicKilledEnemy.Clear();
    }
}
