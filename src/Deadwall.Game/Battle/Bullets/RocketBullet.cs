namespace Deadwall.Game.Battle;

/// <summary>Steers a missile along a zigzag to its target, and sets it off there.</summary>
public sealed class RocketBullet(BulletPlayerNormal bullet) : Component
{
    private const float Acceleration = 2;
    private const float FuseDistance = 1.5f;
    private const float ShortFlight = 10;
    private const float LongestFlight = 15;
    private static readonly Vector2 Horizon = new(0, 15);

    /// <summary>A long flight has up to seven legs, so six bends.</summary>
    private const int MostBends = 6;

    public readonly List<Vector2> listPointTransform = new(MostBends);
    public float rotateSpeed = 100;
    public float _startSpeed = 5;

    private Body _rigidbody2D = null!;
    private Node? targetTranform;
    private Enemy? targetEnemy;
    private Vector2 lastSeenAt;
    private float rocketSpeed;
    private int curPoint;
    private bool armed;
    private double burnsOutAt;

    public void SetRocketTarget(Node? target)
    {
        rocketSpeed = _startSpeed;
        targetTranform = target;
        targetEnemy = target?.Get<Enemy>();
        lastSeenAt = target?.Position ?? Horizon;
        PlanZigzag(Position, lastSeenAt);
        curPoint = 0;
        armed = true;
        burnsOutAt = Time.Now + LongestFlight;
    }

    public void onHitTarget()
    {
        _rigidbody2D.Velocity = Vector2.Zero;
        _rigidbody2D.AngularVelocity = 0;
    }

    protected override void Wake() => _rigidbody2D = Node.Get<Body>()!;

    protected override void Hidden() => armed = false;

    protected override void FixedStep()
    {
        if (!armed)
            return;
        FollowTarget();
        var onLastLeg = curPoint >= listPointTransform.Count;
        var targetPos = onLastLeg ? lastSeenAt : listPointTransform[curPoint];
        var offset = targetPos - Position;

        // Left at its full length, the offset turns the rocket the harder the further it has strayed.
        Steer(onLastLeg ? offset : offset.DirectionOrUp());
        if ((onLastLeg && offset.Length() <= FuseDistance) || Time.Now >= burnsOutAt)
            bullet.BulletRocketExplore();
        else if (!onLastLeg && offset.Y <= 0)
            curPoint++;
    }

    /// <summary>A target that is gone may come back from its pool as another enemy, so the rocket makes for where it was.</summary>
    private void FollowTarget()
    {
        if (targetTranform is { IsShown: true })
            lastSeenAt = targetEnemy?.Center ?? targetTranform.Position;
        else
            targetTranform = null;
    }

    private void Steer(Vector2 way)
    {
        var up = Vector2.UnitY.Rotated(Node.Rotation);
        rocketSpeed = Math.Min(rocketSpeed + Acceleration * Time.Delta, 2 * _startSpeed);
        _rigidbody2D.AngularVelocity = (way.Y * up.X - way.X * up.Y) * rotateSpeed;
        _rigidbody2D.Velocity = up * rocketSpeed;
    }

    private void PlanZigzag(Vector2 from, Vector2 to)
    {
        var legs = Vector2.Distance(from, to) < ShortFlight ? 2 : Rng.Range(4, MostBends + 2);
        var firstSide = Rng.Range(0, 2);
        listPointTransform.Clear();
        for (var bend = 0; bend < legs - 1; bend++)
        {
            var swing = (Rng.Range(1f, 3f) - bend * 0.25f) * (bend % 2 == firstSide ? -1 : 1);
            listPointTransform.Add(
                new Vector2((from.X + to.X) / 2 + swing, float.Lerp(from.Y, to.Y, (bend + 1f) / legs))
            );
        }
    }
}
