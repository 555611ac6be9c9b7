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
    private readonly Burning burning;
    private Routine burn;

    public TurretFireFlameControl(CannonModel model)
        : base(model)
    {
        gunBody.Add(collider2dOffset);
        this.With(roar);
        // The turret lights again and again in a battle, so its steps and routine are made once.
        burning = new Burning(this);
        burn = Spare();
    }

    public bool isFire { get; private set; }

    public override void GunShoot(Vector2 direction, Enemy enemy, float gunRate)
    {
        Aim(direction, enemy);
        if (isFire)
            return;
        SetFire(true);
        ShowGunFire();
        burn = Rerun(burn, burning.Begin());
    }

    protected override void Hidden() => SetFire(false);

    private bool KeepsBurning => HasTarget && GamePlayController.IsPlaying;

    /// <summary>
    /// A burn's steps: it lights, scorches a pass at a time while it has a target and five passes more, and lights
    /// again if a target has come meanwhile, else goes out.
    /// </summary>
    private sealed class Burning(TurretFireFlameControl turret) : WrittenSteps
    {
        private Stage stage;
        private int trailing;

        private enum Stage
        {
            Lighting,
            Lit,
            Scorching,
            Trailing,
        }

        public Steps Begin()
        {
            stage = Stage.Lighting;
            return this;
        }

        public override bool MoveNext()
        {
            switch (stage)
            {
                case Stage.Lighting:
                    return After(Stage.Lit, IgnitionSeconds);
                case Stage.Lit:
                    turret.Scorch();
                    return After(Stage.Scorching, PassSeconds);
                case Stage.Scorching:
                    var next = turret.KeepsBurning ? Stage.Scorching : Stage.Trailing;
                    trailing = 0;
                    turret.Scorch();
                    return After(next, PassSeconds);
                default:
                    trailing++;
                    if (trailing < TrailingPasses)
                    {
                        turret.Scorch();
                        return After(Stage.Trailing, PassSeconds);
                    }

                    if (turret.KeepsBurning)
                        return After(Stage.Lit, IgnitionSeconds);
                    turret.SetFire(false);
                    return false;
            }
        }

        private bool After(Stage next, float seconds)
        {
            stage = next;
            Current = Wait.Seconds(seconds);
            return true;
        }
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
