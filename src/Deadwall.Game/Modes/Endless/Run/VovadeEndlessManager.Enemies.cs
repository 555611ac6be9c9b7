/*
 * Sets the hit points, damage and payout of the enemies in the endless run. SpawnEnemy places the
 * wave's entries, RollForBoss may add a boss after a pause, and BossCallEnemySpawn adds what a
 * boss summons. Wave enemies and bosses start from StatsOf; bosses and summons then pass through
 * ScaleToKilometre, which replaces their figures only if the kilometre is built from templates.
 */
namespace Deadwall.Game.Modes;

// How strong each vovade of the run is, and what it pays.
public sealed partial class VovadeEndlessManager
{
    private const int BossPoints = 10;
    private const int BossCell = 430;
    private const int BossDrawLimit = 20;

    // In a templated kilometre: shares of its hit points, and multiples of its base damage.
    private const double BossBloodShare = 1 / 5.0;
    private const double BossDamage = 20;
    private const double SummonBloodShare = 1 / 40.0;
    private const double SummonDamage = 2;

    private Routine? bossRoutine;

    public static IReadOnlyList<int> bossID { get; } = [5, 10, 15, 20, 30, 35];

    public override void BossCallEnemySpawn(Template<Enemy> enemy, Vector2 pos, int enemyID)
    {
        var model = CopyOf(GameDataManager.GetInstance().GetEnemyWithID(enemyID), enemyID);
        model.enemyBlood = model.blood = (model.trueBlood + model.bloodUpgrade * Km) * curEnemyBloodFactor;
        model.damage = model.trueDamage + model.damageUpgrade * Strength;
        model.armor *= Strength;
        hud.WaveBlood.Extend(model.enemyBlood);
        ScaleToKilometre(model, SummonBloodShare, SummonDamage);
        Enlist(enemy, pos, model);
    }

    protected override void Reward(Enemy enemy)
    {
        if (enemy.IsBoss)
            AddPoints(BossPoints);
        // With no buff control present the token multiplier falls back to 1.
        DropTokens(CoinsOf(enemy._curEnemy) * (GameBuffControl.instance?.Getx2Token() ?? 1), enemy.Position);
    }

    private void SpawnEnemy(EnemyWaveModel entry, WaveModel wave)
    {
        var model = StatsOf(entry.enemyID, wave);
        if (entry._newEndless)
        {
            // Here the template's weight becomes hit points: a level factor of 50 and a weight of
            // 4 give 200. The catalogue's speed and the rest of the model stay.
            model.enemyBlood = model.blood = currentLevel.endlessBloodFactor * entry.hpEndlessBase;
            model.damage = entry.damageEndless;
        }

        // Templated entries carry a ready position; the others name an arena cell that has to be
        // converted.
        var position = entry._newEndless ? entry.startPos : Arena.SpawnPoint(entry.posX, entry.posY);
        Run(Shuffle(Enlist(TemplateOf(entry.enemyID), position, model)));
    }

    private void RollForBoss(WaveModel wave)
    {
        // The tuned chance and the research bonus are added as percentages, then divided by 100 to
        // compare with the roll.
        if (Rng.Value < (Tuning.bossPercentOnWave + ReSearchSkillManager.GetInstance().GetBossChange()) / 100)
            bossRoutine = Run(SpawnBoss(wave));
    }

    private Steps SpawnBoss(WaveModel wave)
    {
        yield return Wait.Seconds(WavePause);
        // The roll runs from 1 to 19 and wraps around six ids, so id 10 comes up 4 times in 19 and
        // each other id 3 times.
        var id = bossID[Rng.Range(1, BossDrawLimit) % bossID.Count];
        var model = StatsOf(id, wave);
        // Four of the six are giant forms of vovades that the catalogue lists as ordinary.
        model.enemyType = EnemyType.Boss;
        ScaleToKilometre(model, BossBloodShare, BossDamage);
        // Has to follow the scaling, which writes only blood; enemyBlood and the wave's bar then
        // take the final figure.
        hud.WaveBlood.Extend(model.enemyBlood = model.blood);
        Log.Debug($"boss blood:{model.blood}");
        SoundManager.GetInstance().PlaySound("boss_roar");
        Run(Shuffle(Enlist(EnemyDataByID.GetInstance().listEndlessAssets[id - 1], Arena.SpawnPoint(BossCell), model)));
    }

    private EnemyModel StatsOf(int enemyID, WaveModel wave)
    {
        var model = CopyOf(GameDataManager.GetInstance().GetEnemyEndlessWithID(enemyID), enemyID);
        // A base of 100 with 10 per kilometre gives 150 at kilometre 5, before the wave's factor
        // and the current one multiply it.
        model.enemyBlood = model.blood =
            (model.trueBlood + model.bloodUpgrade * Km) * wave.bloodFactor * curEnemyBloodFactor;
        model.damage = model.trueDamage + model.damageUpgrade * Km;
        model.speed = model.originalSpeed * Tuning.vovadeSpeed;
        // A goal that the level sets for this enemy overrides its money value.
        if (currentLevel.GetEnemyGoal(enemyID) is { } goal)
            model.moneyZoneValue = goal.moneyZoneValue;
        return model;
    }

    private void ScaleToKilometre(EnemyModel model, double bloodShare, double damageFactor)
    {
        // Without templates the figures from the catalogue stand.
        if (endlessLevelManager is not { } templates)
            return;

        // If the kilometre holds 8000 hit points, a boss gets 1600 and a summoned enemy 200.
        model.blood = endlessAssetData.GetLevelBlood(Km) * bloodShare;
        model.damage = templates.GetEnemyBaseDamage(Km) * damageFactor;
    }
}
