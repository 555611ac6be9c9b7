namespace Deadwall.Game.Battle;

/// <summary>The turret that scorches the ground before it for as long as it has a target, and a little longer.</summary>
public sealed class TurretFireFlameControl : TurretControl
{
    /// <summary>How near a vovade must come to be a target.</summary>
    public const float Reach = 4.8f;

    private const float IgnitionSeconds = 0.1f;
    private const float PassSeconds = 0.2f;
    private const int TrailingPasses = 5;

    private static readonly Vector2 collider2dSize = new(3.4f, 4);

    private readonly Node collider2dOffset = new Node("Jet").At(0, 3.1f);
    private readonly AudioSource roar = new("flame") { Loops = true };

    public TurretFireFlameControl(CannonModel model)
        : base(model)
    {
        gunBody.Add(collider2dOffset);
        this.With(roar);
    }

    public bool isFire { get; private set; }

    public override void GunShoot(Vector2 direction, Enemy enemy, float gunRate)
    {
        Aim(direction, enemy);
        if (isFire)
            return;
        SetFire(true);
        ShowGunFire();
        Run(Burn());
    }

    protected override void Hidden() => SetFire(false);

    private Steps Burn()
    {
        do
        {
            yield return Wait.Seconds(IgnitionSeconds);
            do
            {
                Scorch();
                yield return Wait.Seconds(PassSeconds);
            } while (HasTarget && GamePlayController.IsPlaying);

            for (var pass = 0; pass < TrailingPasses; pass++)
            {
                Scorch();
                yield return Wait.Seconds(PassSeconds);
            }
        } while (HasTarget && GamePlayController.IsPlaying);
        SetFire(false);
    }

    private void Scorch() => Wounds.Area(Shape.Capsule(collider2dOffset.Position, collider2dSize), _heroDataModel);

    private void SetFire(bool burning)
    {
        isFire = gunFire.Emitting = burning;
        _anim.Play(burning ? animShootName : idleAnim, loop: true);
        if (burning)
            roar.Play();
        else
            roar.Stop();
    }
}
