namespace Deadwall.Game.Battle;

/// <summary>Aims and fires the turret that it sits on, staying with a target for as long as it can be shot.</summary>
/// <param name="ownRange">For a turret that reaches less far than the heroes.</param>
public sealed class AutoGunShot(TurretControl cannonControl, ListEnemyOnRange? ownRange = null) : Component
{
    private const float IdleSeconds = 1;

    private Routine? _autoSelectEnemy;

    public Enemy? targetEnemy { get; private set; }

    /// <summary>Seconds between shots.</summary>
    public float gunRate { get; private set; } = 1;

    private ListEnemyOnRange? enemyOnRange => ownRange ?? ListEnemyOnRange.instance;

    public void ReloadCannonData()
    {
        ReadGunRate();
        cannonControl.ReloadCannonData();
    }

    public Enemy? GetNearestEnemy() => enemyOnRange?.NearestOrFirst(Position);

    protected override void Shown()
    {
        ReadGunRate();
        _autoSelectEnemy?.Stop();
        _autoSelectEnemy = Run(AutoSelectEnemy());
    }

    protected override void Hidden() => _autoSelectEnemy?.Stop();

    private void ReadGunRate()
    {
        gunRate = cannonControl._cannonModel.GetGunRate();
        Log.Debug($"GetGunRate: {gunRate}");
    }

    private Steps AutoSelectEnemy()
    {
        while (true)
        {
            if (!GamePlayController.IsPlaying || enemyOnRange is not { listEnemy.Count: > 0 })
            {
                yield return Wait.Seconds(IdleSeconds);
                continue;
            }
            if (targetEnemy is not { IsTargetable: true })
                targetEnemy = GetNearestEnemy();
            if (targetEnemy is { IsTargetable: true })
                cannonControl.GunShoot(targetEnemy.Center - Position, targetEnemy, gunRate);
            yield return Wait.Seconds(gunRate);
        }
    }
}
