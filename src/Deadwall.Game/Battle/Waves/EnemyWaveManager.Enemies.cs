namespace Deadwall.Game.Battle;

// Each vovade, from its stats to its coin.
public sealed partial class EnemyWaveManager
{
    /// <summary>Adds a summoned vovade. These alone have armour that grows with the level.</summary>
    public override void BossCallEnemySpawn(Template<Enemy> enemy, Vector2 pos, int enemyID)
    {
        // The copy that will be handed out has lain cold in the pool since its last life: it comes while the stats are
        // worked out.
        GetEnemyPool().FetchNext(enemy);
        var model = StatsOf(enemyID, _currentWave?.bloodFactor ?? 1);
        model.armor *= Strength;
        hud.WaveBlood.Extend(model.blood);
        Enlist(enemy, pos, model);
    }

    protected override void Reward(Enemy enemy) =>
        hud.Coins.Drop(enemy._curEnemy.coinRefund = CoinsOf(enemy._curEnemy), enemy.Position);

    private Steps SpawnEnemy(EnemyWaveModel entry, WaveModel wave)
    {
        var model = StatsOf(entry.enemyID, wave.bloodFactor);
        model.speed = model.originalSpeed;
        model.replayValue = replayValue > 0 ? replayValue : 1;
        if (currentLevel.GetEnemyGoal(model.charID) is { } goal)
            model.moneyZoneValue = goal.moneyZoneValue;
        var enemy = Enlist(TemplateOf(model.charID), Arena.SpawnPoint(entry.posX, entry.posY), model);
        yield return Wait.For(Shuffle(enemy));
        curSpawmEnemy--;
    }

    private EnemyModel StatsOf(int enemyID, float waveFactor)
    {
        var model = CopyOf(GameDataManager.GetInstance().GetEnemyWithID(enemyID), enemyID);
        var blood = (model.trueBlood + model.bloodUpgrade * Strength) * waveFactor * currentLevel.levelBloodFactor;
        model.enemyBlood = model.blood = RemoteBlood(blood, Strength);
        model.damage = model.trueDamage + model.damageUpgrade * Strength;
        return model;
    }

    /// <summary>The remote settings can toughen every n-th level.</summary>
    private double RemoteBlood(double blood, int level)
    {
        var isChosen = remote.levelEffect == 0 ? level == 0 : level % (long)remote.levelEffect == 0;
        return remote.levelBloodEnable && level >= remote.levelStart && isChosen
            ? Math.Truncate(blood * remote.bloodFactor)
            : blood;
    }
}
