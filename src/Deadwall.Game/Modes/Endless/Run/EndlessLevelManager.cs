/*
 * Turns wave templates, loaded from JSON, into the level for one kilometre. GetEnemyWave draws
 * five different templates and WaveOf makes an enemy entry of each member. Damage is final at that
 * point, while hit points are only weights, summed per wave so that the caller can share out a
 * total.
 */
namespace Deadwall.Game.Modes;

/// <summary>Builds a kilometre out of wave templates.</summary>
public sealed class EndlessLevelManager
{
    public const string DataName = "EndlessWaves";
    public const int WavesPerKm = 5;

    /// <summary>The last one is never drawn.</summary>
    public List<WaveFormation> endlessWave = [];

    // Weights by enemy id − 1.
    public float[] hpFactor = [1, 2, 4, 1];
    /// <summary>
    /// With these defaults enemy 2 gets weight 5. An enemy id without an entry in both arrays makes
    /// WaveOf throw.
    /// </summary>
    public float[] dmgFactor = [2, 5, 2, 1];

    /// <summary>Absent outside a run that is built from templates.</summary>
    public static EndlessLevelManager? instance => VovadeEndlessManager.Instance?.endlessLevelManager;

    public static EndlessLevelManager Load() => FileUtils.LoadJsonFile<EndlessLevelManager>(DataName);

    /// <summary>
    /// The kilometre is also a plain factor, so damage rises even between the leaps.
    /// </summary>
    public double GetEnemyBaseDamage(int km) =>
        GameConstant.dmgVovadeFactor1
        * EndlessAssetData.Leap(GameConstant.dmgVovadeFactor2, km, GameConstant.dmgVovadeFactor3)
        * km;

    /// <summary>Five different waves, whose hit points and tokens the caller still has to spread.</summary>
    public LevelModel GetEnemyWave(int km)
    {
        // The draw leaves out the last template, so five templates would offer only four choices
        // and the loop below would never end. Six is the least that works.
        if (endlessWave.Count <= WavesPerKm)
            throw new ContentException(
                FileUtils.DataFile(DataName),
                nameof(endlessWave),
                $"a kilometre needs at least {WavesPerKm + 1} templates to draw from"
            );

        List<int> drawn = [];
        while (drawn.Count < WavesPerKm)
        {
            var index = Rng.Range(0, endlessWave.Count - 1);
            if (!drawn.Contains(index))
                drawn.Add(index);
        }
        return new LevelModel
        {
            Type = LevelType.Endless,
            listWaveLevel = drawn.ConvertAll(index => WaveOf(endlessWave[index], km)),
        };
    }

    private WaveModel WaveOf(WaveFormation formation, int km)
    {
        List<EnemyWaveModel> entries =
        [
            .. formation
                .Members()
                .Select(member => new EnemyWaveModel
                {
                    enemyID = member.EnemyID,
                    startPos = member.Position,
                    _newEndless = true,
                    hpEndlessBase = hpFactor[member.EnemyID - 1],
                    damageEndless = GetEnemyBaseDamage(km) * dmgFactor[member.EnemyID - 1],
                }),
        ];
        // Three enemies of weight 1 and one of weight 4 make a total of 7.
        return new WaveModel
        {
            listEnemy = entries,
            totalEndlessBloodFactor = entries.Sum(entry => entry.hpEndlessBase),
        };
    }
}
