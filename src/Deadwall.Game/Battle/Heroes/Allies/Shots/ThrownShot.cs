namespace Deadwall.Game.Battle;

/// <summary>A straight shot that is armed and aimed in one go, and keeps the piercing budget of its template.</summary>
public abstract class ThrownShot : BulletPlayerNormal
{
    public virtual void Fire(Vector2 dir, HeroDataModel heroData)
    {
        _heroDataModel = heroData;
        ResetFromPool();
        SetDirection(dir);
    }
}

/// <summary>A small ball that hits as a hero's bullet does.</summary>
public abstract class BallShot : ThrownShot
{
    private const float _defaultColliderSize = 0.15f;

    public override void Fire(Vector2 dir, HeroDataModel heroData)
    {
        _collider.LocalShape = Shape.Circle(Vector2.Zero, _defaultColliderSize);
        base.Fire(dir, heroData);
    }
}

/// <summary>A ball of fire.</summary>
public sealed class FireMageBallByDirection : BallShot;

/// <summary>A ball of frost.</summary>
public sealed class BulletCannonFrozenControl : BallShot;
