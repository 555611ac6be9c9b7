/*
 * Swings the sprite's width between 0.6 and 1.1 of its size, nearly nine times a second, to
 * suggest spinning blades.
 */
namespace Deadwall.Game.Battle;

/// <summary>A propeller or a rotor, seen edge-on.</summary>
public sealed class Propeller : Component
{
    private const float Flicker = 55;

    /// <summary>
    /// A random start keeps the propellers of one plane from beating in step.
    /// </summary>
    private float phase = Rng.Cosmetic(0, MathF.Tau);

    public Propeller() => this.With(new Sprite("supports/aircraft/propeller"));

    protected override void Update()
    {
        phase = (phase + Time.Delta * Flicker) % MathF.Tau;
        Node.Scale = new Vector2(0.85f + 0.25f * MathF.Sin(phase), 1);
    }
}
