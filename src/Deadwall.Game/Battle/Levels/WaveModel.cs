namespace Deadwall.Game.Battle;

/// <summary>Enemies that spawn together.</summary>
public sealed class WaveModel
{
    public int waveID;
    public List<EnemyWaveModel> listEnemy = [];

    /// <summary>Seconds before the wave spawns.</summary>
    public float delayTime = 1;
    public float totalCoinFactor = 1;
    public float bloodFactor = 1;
    public double totalBlood;

    /// <summary>The wave's share of an endless level's hit points and coins.</summary>
    public float totalEndlessBloodFactor = 1;

    /// <summary>Works out, stores and returns the wave's hit points at a level index.</summary>
    public double GetTotalBlood(int level, double endlessFactor)
    {
        totalBlood = 0;
        foreach (var entry in listEnemy)
            totalBlood += entry._newEndless
                ? entry.hpEndlessBase * endlessFactor
                : bloodFactor * (entry.bloodUpgrade * level + entry.blood);
        return totalBlood;
    }

    public long GetTotalEnemy() => listEnemy.Count;

    public long GetTotalMincoins() => listEnemy.Sum(entry => entry.minCoins);

    public long GetTotalMaxcoins() => listEnemy.Sum(entry => entry.maxCoins);

    public float GetTotalCoinsFactor() => totalCoinFactor = listEnemy.Sum(entry => entry.coinsFactor);

    public void ChangeEnemy(EnemyModel _oldEnemy, EnemyModel _newEnemy)
    {
        foreach (var entry in listEnemy.Where(entry => entry.enemyID == _oldEnemy.charID))
        {
            entry.enemyID = _newEnemy.charID;
            entry.spritePath = _newEnemy.spritePath;
            entry.coinsFactor = _newEnemy.coinsFactor;
        }
    }

    /// <summary>Takes everything but the endless weight, with a copy of each entry.</summary>
    public void CopyFromOther(WaveModel _other)
    {
        var kept = totalEndlessBloodFactor;
        Fields.Copy(_other, this);
        totalEndlessBloodFactor = kept;
        listEnemy = _other.listEnemy.ConvertAll(entry =>
        {
            var copy = new EnemyWaveModel();
            copy.CopyFromOther(entry);
            return copy;
        });
    }
}
