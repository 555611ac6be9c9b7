/*
 * Each fixed step first counts off any slow, then, if movement is allowed, MoveController takes a
 * direction from Heading, scales it by the boosted or slowed speed and adds it to the position.
 * Moves to a set position are handed to MoveTo instead, and isMovingToPosition then holds the
 * stepwise movement back. Slows run on their own ticks of Time.Now, kept in _slowTime and
 * nextSlowTick. Start reads the body and the self-destruction settings once, so both must be in
 * place before it.
 */
namespace Deadwall.Game.Battle;

/// <summary>Moves its node along a pattern, once every fixed step, while the battle plays.</summary>
public sealed partial class MoveObject : Component
{
    /// <summary>Speeds are in units per this many seconds.</summary>
    private const float SpeedPeriod = 6;
    private const float LowestY = -8;
    private const float ReentryY = 5;
    private const float SlowTick = 0.2f;
    private const float SpinFactor = 20;

    public bool isMove = true;
    public Move move = Move.Vertical;
    public float moveSpeed;
    public float originalSpeed;
    public float HighSpeed;
    public bool UseHighSpeed;
    public float slowDownPercent;

    public Vector2 toPosition;
    public float timeToMoveToPosition;
    public bool isMovingToPosition;
    public bool isMoveRight;
    public bool isMoveUp;

    public bool isRotation;
    public RotateDirection rotateDirection;
    public float rotateSpeed;
    public bool isAutoDestroy;
    public float timeToDestroy;

    private readonly EnemyBulf enemyBulf = EnemyBulf.GetInstance();
    private bool hasBody;
    /// <summary>
    /// Degrees turned so far, kept because the angle cannot be read back from the scale.
    /// </summary>
    private float tumble;
    private float _slowTime;
    /// <summary>
    /// Has a meaning while _slowTime is above zero; SlowDown sets it when a slow begins.
    /// </summary>
    private double nextSlowTick;

    public enum Move
    {
        Horizontal,
        LoopHorizontal,
        Vertical,
        LoopVertical,
        ToPosition,
        ToPositionLoop,
        ToPositionLoopFromStart,
        FrogMove,
        ZigZagMove,
        ZigZagMove2,
    }

    public enum RotateDirection
    {
        X,
        Y,
        Z,
    }

    /// <summary>Also ends any boost and lifts the slow.</summary>
    public void SetMoveSpeed(float speed, float extraHighSpeed)
    {
        originalSpeed = moveSpeed = speed;
        HighSpeed = speed + extraHighSpeed;
        slowDownPercent = 0;
        UseHighSpeed = false;
        // The leg is drawn here for ZigZagMove, so move has to be set before this call.
        if (move == Move.ZigZagMove)
            TurnTo(Rng.Value <= 0.5f ? MoveZigZagType.ZigZagLeft : MoveZigZagType.ZigZagRight);
    }

    /// <summary>
    /// The share is a fraction of moveSpeed: 0.5 on a speed of 4 gives 6. Repeated calls replace
    /// the boost rather than compound it.
    /// </summary>
    public void AddSpeed(float share)
    {
        UseHighSpeed = true;
        HighSpeed = moveSpeed + moveSpeed * share;
    }

    public void RemoveSpeedUp() => UseHighSpeed = false;

    /// <summary>Slows do not add up: the strongest holds until the longest has run out.</summary>
    public void SlowDown(float percent, float time)
    {
        // Ticks already due are settled first, or a slow that has run out would still lend its
        // percentage to the new one.
        RunSlowDown();
        if (_slowTime <= 0)
            nextSlowTick = Time.Now + SlowTick;
        _slowTime = Math.Max(_slowTime, time);
        // 30 percent for 2 seconds, joined at once by 50 percent for 1 second, becomes 50 percent
        // for 2 seconds.
        slowDownPercent = _slowTime > 0 ? Math.Max(slowDownPercent, percent) : 0;
    }

    /// <summary>
    /// Adds no time to the slow; ClearSlow and SetMoveSpeed take the extra off again.
    /// </summary>
    public void IncreaseSlowDownPercent(float percent) => slowDownPercent += percent;

    public void ClearSlow() => _slowTime = slowDownPercent = 0;

    public void SetPostion(Vector2 position) => Position = position;

    public void RotationController()
    {
        if (!isRotation)
            return;
        var angle = rotateSpeed * Time.Delta * SpinFactor;
        if (rotateDirection == RotateDirection.Z)
        {
            Node.Rotation += angle;
            return;
        }

        // Seen from the front, a flat thing that turns about an axis of the picture narrows and flips.
        var breadth = MathF.Cos(float.DegreesToRadians(tumble += angle));
        // The cosine replaces the scale on that axis: 1 at the start, 0 at 90 degrees, -1 at 180.
        Node.Scale =
            rotateDirection == RotateDirection.X ? Node.Scale with { Y = breadth } : Node.Scale with { X = breadth };
    }

    public void DestroyController()
    {
        if (isAutoDestroy)
            Node.Destroy(timeToDestroy);
    }

    protected override void Start()
    {
        DestroyController();
        hasBody = Node.Get<Body>() is not null;
        randRangeMove = Rng.Range(0, MostNarrowing);
    }

    protected override void FixedStep()
    {
        // Comes before the movement checks, so a slow also runs out while the mover stands still.
        RunSlowDown();
        // As Opponents.InPlay asks, of the battle that this mover is in.
        if (isMove && !isMovingToPosition && Global<IBattleState>() is not { IsPlaying: false })
            MoveController();
    }

    /// <summary>Counts off the ticks that are due, those that passed while the mover was disabled too.</summary>
    private void RunSlowDown()
    {
        const float Rounding = 1e-4f;
        // Time goes in whole ticks, so a slow of 0.5 seconds ends at the third tick, after about
        // 0.6. The rounding keeps float drift from costing an extra tick.
        while (_slowTime > 0 && Time.Now + Rounding >= nextSlowTick)
        {
            nextSlowTick += SlowTick;
            _slowTime -= SlowTick;
            if (_slowTime < Rounding)
                ClearSlow();
        }
    }

    private void MoveController()
    {
        var position = Position;
        if (position.Y < LowestY)
            position.Y = ReentryY;

        var speed = UseHighSpeed ? HighSpeed : moveSpeed;
        // Boost and slow are percentages of the same base: speed 6 with a boost of 20 and a slow
        // of 50 gives 4.2, or 0.7 units a second. Below zero, the next line stops the mover
        // instead of driving it backwards.
        speed += speed * (enemyBulf.speedBulf - slowDownPercent) / 100;
        Position = position + Heading(position.X) * Math.Max(0, GameClock.Delta * speed / SpeedPeriod);

        // Raised before MoveTo starts, so that FixedStep does not start it again at the next step.
        isMovingToPosition = move is Move.ToPosition or Move.ToPositionLoop or Move.ToPositionLoopFromStart;
        if (move == Move.ToPosition)
            this.MoveTo(toPosition, timeToMoveToPosition);
    }

    /// <summary>
    /// Call it once a step, since the zigzag patterns change their leg and count in here. Patterns
    /// that are not listed stand still.
    /// </summary>
    private Vector2 Heading(float x) =>
        move switch
        {
            Move.Vertical => Facing(-Vector2.UnitY),
            Move.Horizontal or Move.ToPositionLoopFromStart => Facing(Vector2.UnitX),
            Move.LoopHorizontal => Facing(new Vector2(isMoveRight ? 1 : -1, 0)),
            Move.LoopVertical => StraightLeg,
            Move.ZigZagMove => Bounce(x),
            Move.ZigZagMove2 => Wander(x),
            _ => Vector2.Zero,
        };

    /// <summary>Without a body, a turned node moves in its own frame.</summary>
    private Vector2 Facing(Vector2 way) => hasBody ? way : way.Rotated(Node.WorldRotation);
}
