/*
 * Chooses the enemies of a hunt and works out their stats. DrawWave casts the roles of a wave, and
 * EnlistWave then sets waveFactor from its total hit points before any enemy is made; StatsOf
 * reads that factor, so the order matters. Summoned enemies go through StatsOf as well and use the
 * factor left by the latest wave. EnlistBoss starts from the selected star's stats instead.
 */
namespace Deadwall.Game.Modes;

// Who comes in a hunt, and how strong.
public sealed partial class EndlessWaveManager
{
    private const float MarchSpeed = 8;
    private const float BossSpeed = 5;
    private const int BossCell = 264;
    private const double GrowthPerWin = 0.1;
    private const double GrowthPerStep = 0.15;
    private const int WavesPerStep = 5;
    private const double BossGoalDamage = 0.25;

    private static readonly int[] smallEnemy = [1, 2, 3, 4, 5, 16, 19];
    private static readonly int[] normailEnemy = [6, 7, 8, 9, 10, 11, 20];
    private static readonly int[] bigEnemy = [12, 13, 14, 15, 17, 18];

    /// <summary>The ids that stand for a role in the wave file, and the kinds that may play it.</summary>
    private static readonly (int Placeholder, int[] Kinds)[] Roles =
    [
        (1, smallEnemy),
        (2, smallEnemy),
        (3, normailEnemy),
        (16, normailEnemy),
        (14, bigEnemy),
    ];

    /// <summary>What the latest wave's hit points and damage were multiplied by.</summary>
    private double waveFactor = 1;

    /// <summary>Every win at this star makes the next hunt harder.</summary>
    private double Grudge => 1 + GrowthPerWin * _bossDBModel.win;

    /// <summary>A summoned vovade is as strong as the latest wave.</summary>
    public override void BossCallEnemySpawn(Template<Enemy> enemy, Vector2 pos, int enemyID)
    {
        if (!isEndGame)
            Enlist(enemy, pos, StatsOf(enemyID));
    }

    private EnemyModel KindOf(int enemyID) =>
        CopyOf(GameDataManager.GetInstance().GetEnemyEndlessWithID(enemyID), enemyID);

    private WaveModel DrawWave()
    {
        var wave = new WaveModel();
        wave.CopyFromOther(Rng.Pick(Waves));
        // One kind is picked per placeholder for the whole wave, so all entries with id 14 turn
        // into the same big enemy. Placeholders 1 and 2 draw separately from the same kinds and
        // may match. An id outside the table stays as it is.
        var cast = Roles.ToDictionary(static role => role.Placeholder, static role => Rng.Pick(role.Kinds));
        foreach (var entry in wave.listEnemy)
            entry.enemyID = cast.GetValueOrDefault(entry.enemyID, entry.enemyID);
        return wave;
    }

    private void EnlistWave(WaveModel wave)
    {
        var baseBlood = wave.listEnemy.Sum(entry => Math.Truncate(KindOf(entry.enemyID).trueBlood));
        var blood = Rng.Range(MathF.Truncate(_curbossLevel.minWaveBlood), MathF.Truncate(_curbossLevel.maxWaveBlood));
        // The rolled hit points are spread over the wave's own, then raised by past wins and by
        // 0.15 for every five full waves, as that division is between integers. A wave worth 2000
        // that rolls 5000, with 2 wins at wave 11, gives 2.5 * (1.2 + 0.3) = 3.75.
        waveFactor = blood / baseBlood * (Grudge + GrowthPerStep * (numbWave / WavesPerStep));
        foreach (var entry in wave.listEnemy)
            SpawmEnemyRandom(entry);
    }

    private void SpawmEnemyRandom(EnemyWaveModel entry)
    {
        var place = Arena.SpawnPoint(entry.posX, entry.posY);
        Run(Shuffle(Enlist(TemplateOf(entry.enemyID), place, StatsOf(entry.enemyID))));
    }

    private EnemyModel StatsOf(int enemyID)
    {
        // Anger doubles speed and damage but not hit points, and is read here as the enemy is
        // made.
        var model = KindOf(enemyID);
        (model.speed, model.extraHighSpeed) = (MarchSpeed * angryPower, 0);
        model.blood = model.trueBlood * waveFactor;
        model.damage = model.trueDamage * waveFactor * angryPower;
        if (currentLevel.GetEnemyGoal(enemyID) is { } goal)
            model.moneyZoneValue = goal.moneyZoneValue;
        return model;
    }

    private Enemy EnlistBoss()
    {
        var model = KindOf(curBossHunter.bossID);
        model.speed = BossSpeed;
        model.blood = model.trueBlood = _curbossLevel.blood;
        model.damage = _curbossLevel.damage * Grudge;
        model.armor = (float)(_curbossLevel.armor * Grudge);
        if (currentLevel.GetEnemyGoal(model.charID) is { } goal)
        {
            model.blood *= goal.enemyZoneValue;
            // A goal scales the star's hit points but replaces its damage, which is worked out
            // afresh from the kind's trueDamage. With trueDamage 400 and enemyZoneValue 2 it is
            // 400 * 2 * 0.25 = 200.
            model.damage = model.trueDamage * goal.enemyZoneValue * BossGoalDamage;
            model.moneyZoneValue = goal.moneyZoneValue;
        }

        var boss = Enlist(
            EnemyDataByID.GetInstance().GetBossHunterByID(model.charID),
            Arena.SpawnPoint(BossCell),
            model
        );
        // Kept apart from the wave's enemies; enemyBoss is the reference that Reward checks.
        listEnemy.Remove(boss);
        return boss;
    }
}
