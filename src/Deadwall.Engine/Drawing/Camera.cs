namespace Deadwall.Engine.Drawing;

/// <summary>The fixed view: portrait, centred on the origin, twenty world units high.</summary>
public static class Camera
{
    public const float ArtUnitsPerWorldUnit = 96;
    public const float WorldUnitsPerArtUnit = 1 / ArtUnitsPerWorldUnit;

    public static Rect View { get; } = Rect.Around(Vector2.Zero, Canvas.Size / ArtUnitsPerWorldUnit);

    /// <summary>Shakes everything below the UI layer.</summary>
    public static void Shake(float worldUnits, float seconds) => World.Current.Shake.Start(worldUnits, seconds);
}
