namespace Deadwall.Game.Battle;

/// <summary>A jolt of the view, of a set strength and length.</summary>
public readonly record struct CameraShake(float WorldUnits, float Seconds)
{
    public void ShakeCamera() => Camera.Shake(WorldUnits, Seconds);
}
