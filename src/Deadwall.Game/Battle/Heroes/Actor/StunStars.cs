/*
 * Turns three star sprites around a flat ellipse, placing each child afresh in every LateUpdate
 * from one shared angle.
 */
namespace Deadwall.Game.Battle;

/// <summary>Stars that circle a stunned hero's head.</summary>
public sealed class StunStars : Component
{
    private const int Count = 3;
    private const float DegreesPerSecond = 320;
    private static readonly Vector2 Orbit = new(0.5f, 0.15f);

    private float turn;

    public static StunStars Build() =>
        new StunStars().AddAll(Enumerable.Range(0, Count).Select(_ => new Sprite("heroes/gear/star")));

    protected override void LateUpdate()
    {
        turn = (turn + DegreesPerSecond * Time.Delta) % 360;
        for (var i = 0; i < Count; i++)
        {
            var spot = Angles.Direction(turn + i * 360f / Count);
            // A star at the top of the orbit (Y = 1) shrinks to 0.75 and one at the bottom grows
            // to 1.25, which reads as far and near.
            Node.Children[i].At(spot * Orbit).Scaled(1 - 0.25f * spot.Y);
        }
    }
}
