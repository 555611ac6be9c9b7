namespace Deadwall.Engine.Drawing;

/// <summary>A jolt of the battlefield that dies away in real time. A weaker jolt never cuts a stronger one short.</summary>
internal sealed class CameraShake
{
    private float strength;
    private float decay;

    public void Start(float worldUnits, float seconds)
    {
        if (worldUnits >= strength)
            (strength, decay) = (worldUnits, worldUnits / seconds);
    }

    public void Advance(float realDelta) => strength = Math.Max(strength - decay * realDelta, 0);

    // Two frequencies with no common beat read as noise.
    public Vector2 OffsetAt(double realTime) =>
        new Vector2((float)Math.Sin(realTime * 71), (float)Math.Cos(realTime * 89)) * strength;
}
