/*
 * Flies a shot straight ahead on each fixed step and settles what its trigger meets. SetDirection
 * fixes the course and SetHeroDataModel loads the piercing budget; TriggerEnter then passes
 * contacts to Touch, which lowers the budget, calls OnAttackEnemy for an enemy and finishes the
 * shot once nothing is left. Missiles are moved by RocketBullet instead, which calls
 * BulletRocketExplore to set them off. While isHit is set, the shot neither moves nor hits, until
 * ResetFromPool clears it for the next flight.
 */
namespace Deadwall.Game.Battle;

/// <summary>A pooled shot of the player's side. A shooter arms it and aims it; it flies, hits and goes back by itself.</summary>
public partial class BulletPlayerNormal : Component, ITriggerEnter
{
    private const float SkillShotLingers = 4;
    private const float DuelBlastScale = 3;
    private const float HitDepth = 0.6f;

    /// <summary>The share of <see cref="velocity"/> at which it flies.</summary>
    public float speed = 0.5f;
    /// <summary>
    /// Becomes the length of direction in SetDirection, so a later change waits for the next aim,
    /// while speed is read on every step. The defaults give 0.5 * 25 = 12.5 units a second.
    /// </summary>
    public float velocity = 25;
    public Vector2 direction;
    public int heroID;

    /// <summary>Its flight is over.</summary>
    public bool isHit;
    public HeroDataModel _heroDataModel = new();
    public BulletType bulletType = BulletType.Projectile;
    public BulletModel _bulletModel = new();

    /// <summary>What is left of the piercing budget, which each enemy lowers by its block.</summary>
    public int numbTarget;
    public int startTarget;
    public bool _isSkill;
    public bool _ignoreDespawnOnEnemy;
    public bool _useHitEffect;
    public Node? _projectileEffect;
    public Effect? _hitEffect;
    public Trail? _trail;
    public Vector2 _defaultScale = Vector2.One;

    /// <summary>A shot in a duel, which stops at heroes other than those on <see cref="heroLayerMask"/>.</summary>
    public bool pvpBullet;
    /// <summary>
    /// Compared for equality with a collider's layer, so it holds one layer and not a set of bits.
    /// </summary>
    public int heroLayerMask;

    protected Collider _collider = null!;
    private float hitShake;

    public RocketBullet? Rocket { get; private set; }

    private bool IsUnstoppable => _ignoreDespawnOnEnemy || Node.Tag == Tags.Skill;

    public void SetHeroDataModel(HeroDataModel record)
    {
        _heroDataModel = record;
        startTarget = record._heroData?.GetNumbTarget() ?? startTarget;
        _trail?.Clear();
        // Being shown filled numbTarget from the previous startTarget, so it has to be filled
        // again from the new one.
        ResetFromPool();
    }

    public virtual void SetDirection(Vector2 dir)
    {
        direction = dir.DirectionOrUp() * velocity;
        Node.Rotation = direction.Heading();
    }

    public virtual void SetDirectionWithSpeed(Vector2 dir, float newSpeed)
    {
        speed = newSpeed;
        SetDirection(dir);
    }

    public void ResetFromPool()
    {
        _projectileEffect?.SetActive(true);
        isHit = false;
        numbTarget = startTarget;
    }

    public virtual void TriggerEnter(Collider other)
    {
        // A duel missile stops here even for a border, which leaves the end of its flight to
        // RocketBullet.
        if (pvpBullet && (bulletType == BulletType.Missile || other.Layer == heroLayerMask))
            return;
        if (other.Node.Tag == Tags.Border)
            LeaveField();
        else if (!isHit)
            Touch(other);
    }

    public virtual void OnAttackEnemy(Enemy enemy)
    {
        if (bulletType is BulletType.Missile or BulletType.FrozenBeam)
        {
            // Damage goes out by area around the shot, so the enemy touched gets no separate
            // direct hit.
            HitArea();
            Rocket?.onHitTarget();
            return;
        }
        var critical = enemy.AttachByHero(_heroDataModel, direction, _isSkill, false, -1);
        Wounds.Splash(enemy, critical, direction);
    }

    public void HitEffect(Vector2 contact, bool rocket)
    {
        _hitEffect?.Play(contact, Node.Rotation, pvpBullet && rocket ? DuelBlastScale : 1);
        if (hitShake > 0)
            Camera.Shake(hitShake, WeaponBullet.ShakeTime);
    }

    public void HitTarget()
    {
        _projectileEffect?.SetActive(false);
        Despawn();
    }

    /// <summary>
    /// Scale and rocket motion are reset before the return, because the same object is shown again
    /// for a later shot.
    /// </summary>
    public void Despawn()
    {
        isHit = true;
        Node.Scale = _defaultScale;
        Rocket?.onHitTarget();
        SetActive(false);
        Pool.Return(this);
    }

    public Steps DespawnEnumerator(float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        Despawn();
    }

    /// <summary>
    /// Finish sets isHit, so a second call in the same flight does nothing. In a duel the blast is
    /// only seen, and no area damage follows.
    /// </summary>
    public void BulletRocketExplore()
    {
        if (isHit)
            return;
        HitEffect(Position, rocket: true);
        Finish();
        if (!pvpBullet)
            HitArea();
    }

    protected override void Shown() => ResetFromPool();

    protected override void FixedStep()
    {
        // A missile is left out because RocketBullet drives it through the velocity of its Body.
        if (!isHit && bulletType != BulletType.Missile)
            Position += speed * GameClock.Delta * direction;
    }

    private void Touch(Collider other)
    {
        switch (other.Node.Tag)
        {
            case Tags.Enemy when other.Node.Get<Enemy>() is { } enemy:
                // With numbTarget 2 and enemies that block 1 each, the first leaves 1 and the shot
                // flies on; the second leaves 0 and finishes it.
                numbTarget -= enemy._curEnemy.bulletBlock;
                ShowContact(other, enemy);
                OnAttackEnemy(enemy);
                break;
            case Tags.BossSkillBullet when other.Node.Get<BigFireBall>() is { } fireball:
                // Drops the whole budget, so the shot ends here however much it could still
                // pierce, unless it is unstoppable.
                numbTarget = 0;
                ShowContact(other);
                fireball.AttachByHero(_heroDataModel, direction, _isSkill, false);
                Fx.Hit.Play(Position);
                break;
            // A tank with no hits left fails this test and reaches the default case, so the shot
            // flies on through it.
            case Tags.BombGas when other.Node.Get<GasTankControl>() is { numbAttack: > 0 } tank:
                numbTarget = 0;
                ShowContact(other);
                tank.GasAttack();
                break;
            case Tags.Heroes when pvpBullet && heroLayerMask != _collider.Layer && bulletType != BulletType.Shotgun:
                numbTarget = 0;
                break;
            default:
                // Skips the budget check below, which would otherwise finish a shot with a budget
                // of 0 on an unrelated collider.
                return;
        }
        if (!IsUnstoppable && numbTarget <= 0)
            Finish();
    }

    // An enemy's trigger is wider than its body, and a shot that fills a lane has no one point of contact.
    private void ShowContact(Collider other) => HitEffect(other.ClosestPoint(Position), rocket: false);

    /// <inheritdoc cref="ShowContact(Collider)"/>
    private void ShowContact(Collider other, Enemy enemy) =>
        HitEffect(
            Vector2.Lerp(other.ClosestPoint(Position), enemy.Center, IsUnstoppable ? 1 : HitDepth),
            rocket: false
        );

    private void Finish()
    {
        if (_useHitEffect)
            HitTarget();
        else
            Despawn();
    }

    private void LeaveField()
    {
        if (Node.Tag != Tags.Skill)
        {
            Despawn();
            return;
        }
        // isHit stays false, so a skill shot flies on out of view but can hit nothing more. Its
        // node is destroyed after the delay instead of going back to the pool.
        _collider.Enabled = false;
        Node.Destroy(SkillShotLingers);
    }

    private void HitArea() => Wounds.Circle(Position, _bulletModel.rangeAoe, _heroDataModel);
}
