/*
 * Runs a chain of strikes as one routine: Init starts DoAttack, which strikes the given enemy,
 * waits, asks NextAfter for another, and at the end returns the component to its pool. The list of
 * enemies already struck does three jobs: it keeps them out of the next search, caps the chain and
 * sets the loss of damage. Instances are reused, so the list must be empty before the next Init,
 * which Despawn sees to.
 */
namespace Deadwall.Game.Battle;

/// <summary>A bolt that leaps to the nearest enemy it has not yet hit, weaker each time.</summary>
public sealed class GiantGuardianLighting : Component
{
    private const float _changeTargetDuration = 0.5f;
    private const float _reduceDmgAfterTurn = 10;
    private const float SlowTime = 1.5f;

    public static readonly Template<GiantGuardianLighting> Template = new(static () => new GiantGuardianLighting());
    private static readonly Effect _hitImpactFX = new("weapons/hit-arc");

    private readonly LightningLine _lineScript = new();
    private readonly List<Enemy> _hitEnemy = [];

    private GiantGuardianLighting() => this.OnLayer(SortLayer.Effects).Add(_lineScript);

    public void Init(
        Vector2 startPosition,
        HeroDataModel? heroData,
        Enemy? enemy,
        int noOfEnemy,
        float damageBasePercent
    )
    {
        if (heroData is null || enemy is null)
            Despawn();
        else
            Run(DoAttack(startPosition, heroData, enemy, noOfEnemy, damageBasePercent));
    }

    public void ResetData() => _hitEnemy.Clear();

    public void Despawn()
    {
        ResetData();
        Pool.Return(this);
    }

    private Steps DoAttack(Vector2 from, HeroDataModel heroData, Enemy first, int noOfEnemy, float damageBasePercent)
    {
        heroData.timeSlow = SlowTime;
        for (var target = first; target is not null; target = NextAfter(target, noOfEnemy))
        {
            _lineScript.Join(from, target.Center, _changeTargetDuration);
            from = target.Center;
            _hitImpactFX.Play(from);

            // The first target may have fallen while the guardian wound up.
            if (!target.IsDead)
                target.AttachByHero(heroData, false, damageBasePercent - _reduceDmgAfterTurn * _hitEnemy.Count);
            // Added after the hit, so the first enemy takes the full percentage: a base of 100
            // gives 100, 90, 80. A first target that is already dead still uses up a turn.
            _hitEnemy.Add(target);
            yield return Wait.Seconds(_changeTargetDuration);
        }
        Despawn();
    }

    /// <summary>
    /// The cap is checked only here, so the first enemy is struck even when noOfEnemy is 0.
    /// </summary>
    private Enemy? NextAfter(Enemy _currentTarget, int noOfEnemy) =>
        _hitEnemy.Count < noOfEnemy ? ListEnemyOnRange.instance?.GetNearestEnemy(_currentTarget, _hitEnemy) : null;
}
