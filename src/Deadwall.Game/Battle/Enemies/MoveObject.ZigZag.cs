/*
 * Steers the two zigzag patterns: Heading calls Bounce or Wander once per moving step, and each
 * returns a direction that MoveController scales by speed. Both keep the current leg in
 * moveZigZagType and turn at an edge narrowed by randRangeMove, while Wander also counts down its
 * legs in zigzacStep. Slanted legs are named for the side they leave, so ZigZagLeft heads right.
 */
namespace Deadwall.Game.Battle;

public sealed partial class MoveObject
{
    private const float EdgeMargin = 1;
    private const float MostNarrowing = 2.5f;
    private const float Slant = 1.8f;
    private const float WanderingDescent = 2.5f;

    public MoveZigZagType moveZigZagType;

    /// <summary>Narrows the field by another amount for each walker, so that a crowd does not turn as one.</summary>
    private float randRangeMove;
    /// <summary>
    /// Steps left in Wander's current leg. It starts at zero, so a walker that begins on the
    /// straight leg slants off at its first step.
    /// </summary>
    private int zigzacStep;

    public enum MoveZigZagType
    {
        ZigZagUp,

        /// <summary>Away from the left edge.</summary>
        ZigZagLeft,

        /// <summary>Away from the right edge.</summary>
        ZigZagRight,
    }

    /// <summary>The figure to mirror when the walk turns.</summary>
    public Rig? Figure { get; init; }

    private static float screenWidth => Camera.View.Width;
    /// <summary>
    /// With a view 12 wide this lies between 5 and 2.5, depending on randRangeMove.
    /// </summary>
    private float Edge => screenWidth / 2 - EdgeMargin - randRangeMove;
    private Vector2 StraightLeg => new(0, isMoveUp ? 1 : -1);

    private Vector2 Bounce(float x)
    {
        if (HasPassedEdge(x))
            TurnBack();
        return moveZigZagType == MoveZigZagType.ZigZagUp ? StraightLeg : SlantedLeg();
    }

    private Vector2 Wander(float x)
    {
        if (moveZigZagType != MoveZigZagType.ZigZagUp)
        {
            if (HasPassedEdge(x))
            {
                TurnBack();
                // Without a fresh count, the leg away from the edge could end after a step or two.
                zigzacStep = SlantedSteps();
            }

            // The straight leg is set without TurnTo, so the figure keeps facing the way it last
            // did.
            if (--zigzacStep <= 0)
                (moveZigZagType, zigzacStep) = (MoveZigZagType.ZigZagUp, Rng.Range(50, 100));
        }
        else if (--zigzacStep <= 0)
        {
            TurnTo(Rng.Range(1, 10) % 2 == 1 ? MoveZigZagType.ZigZagRight : MoveZigZagType.ZigZagLeft);
            zigzacStep = SlantedSteps();
        }

        if (moveZigZagType != MoveZigZagType.ZigZagUp)
            return SlantedLeg();
        return hasBody ? new Vector2(0, -1 / WanderingDescent) : StraightLeg;
    }

    private static int SlantedSteps() => Rng.Range(100, 150);

    private bool HasPassedEdge(float x) => moveZigZagType == MoveZigZagType.ZigZagLeft ? x > Edge : x < -Edge;

    private void TurnBack() =>
        TurnTo(moveZigZagType == MoveZigZagType.ZigZagLeft ? MoveZigZagType.ZigZagRight : MoveZigZagType.ZigZagLeft);

    private void TurnTo(MoveZigZagType leg)
    {
        moveZigZagType = leg;
        Figure?.Mirrored = leg == MoveZigZagType.ZigZagRight;
    }

    /// <summary>
    /// Leads downwards whatever isMoveUp says. Sideways it is 1 / 1.8, about 0.56; with a body the
    /// fall is drawn anew each step, between about 0.43 and 0.56.
    /// </summary>
    private Vector2 SlantedLeg()
    {
        var rightwards = moveZigZagType == MoveZigZagType.ZigZagLeft;
        var wobble =
            hasBody ? Rng.Range(0, 0.5f)
            : rightwards ? Rng.Range(-0.5f, 0.5f)
            : 0;
        return new Vector2((rightwards ? 1 : -1) / Slant, -1 / (Slant + wobble));
    }
}
