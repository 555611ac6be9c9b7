/*
 * Runs on every third frame while the battle is playing and auto attack is on: it renews the
 * target when the timer has run out, then either has the slot attack it or looks for another.
 * Targets come from the squad's shared enemy list, and each choice is also handed to the hero in
 * the slot.
 */
namespace Deadwall.Game.Battle;

/// <summary>Picks the target of one place on the wall, and keeps its hero firing at it.</summary>
public sealed class MainHeroAuto : Component
{
    /// <summary>A hero's range is measured from the top of the wall, which is this far out of the enemies' plane.</summary>
    public const float EnemyDepth = 5;

    private const int interval = 3;
    private const float _delayTimeFindEnemy = 2;

    public required MainHeroIngame _mainHeroIngame;
    public Enemy? targetEnemy;
    public bool autoAttack = true;
    private float _tempTime;

    private static IBattleState? gamePlayController => Globals.Get<IBattleState>();
    private static ListEnemyOnRange? enemyOnRange => ListEnemyOnRange.instance;

    /// <summary>
    /// Enemies lie 5 out of the plane the range is measured from, so the reach within their plane
    /// is the other leg of a right triangle: a range of 13 gives sqrt(169 - 25) = 12. Below 5 the
    /// root would be of a negative number, hence null. From SightLimit up, the first enemy listed
    /// stands in when none can be hit.
    /// </summary>
    public Enemy? GetNearestEnemy()
    {
        if (_mainHeroIngame._mainHeroController is not { } hero)
            return null;
        var range = hero._heroData.GetHeroAtkRange();
        if (range >= ListEnemyOnRange.SightLimit)
            return enemyOnRange?.NearestOrFirst(Position);
        return range < EnemyDepth
            ? null
            : enemyOnRange?.NearestTarget(Position, MathF.Sqrt(range * range - EnemyDepth * EnemyDepth));
    }

    public void OnChangeAutoAttack() => SetAutoAttack(!autoAttack);

    public void SetAutoAttack(bool on)
    {
        autoAttack = on;
        Prefs.SetInt(GamePlayController.AutoAttackKey, autoAttack ? 1 : 0);
    }

    protected override void Update()
    {
        if (Time.Frame % interval != 0 || !autoAttack || gamePlayController is not { IsPlaying: true })
            return;
        if (_tempTime <= 0)
        {
            Retarget();
            _tempTime = _delayTimeFindEnemy;
        }
        else
            _tempTime -= Time.Delta;

        if (targetEnemy is { IsTargetable: true })
            _mainHeroIngame.Attack(targetEnemy);
        else
            Retarget();
    }

    /// <summary>
    /// Hands over null as well, so the hero does not keep an old target when none is found.
    /// </summary>
    private void Retarget()
    {
        targetEnemy = GetNearestEnemy();
        _mainHeroIngame._mainHeroController?.targetEnemy = targetEnemy;
    }
}
