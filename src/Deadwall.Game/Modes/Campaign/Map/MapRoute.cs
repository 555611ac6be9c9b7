namespace Deadwall.Game.Modes;

/// <summary>Where a map's stages lie, and where there is room beside each for a figure.</summary>
public sealed class MapRoute(IReadOnlyList<Vector2> places)
{
    private const float FigureReach = 115;
    private const float Clearance = 100;
    private const float MapEdge = 480;

    /// <summary>The side buttons hang over the map's upper corners, beyond this point.</summary>
    private static readonly Vector2 RailCorner = new(320, 420);

    private static readonly float[] Leans = [0, 30, -30, 45, -45, 60, -60, 90, -90];

    public Vector2 this[int index] => places[index];

    /// <summary>The way from a stage to its figure, which leans so many degrees to the left of upright.</summary>
    public static Vector2 Direction(float lean)
    {
        var (sin, cos) = float.SinCosPi(lean / 180);
        return new Vector2(-sin, cos);
    }

    /// <summary>The least lean at which a figure on this stage covers no other.</summary>
    public float LeanAt(int index) => Array.Find(Leans, lean => IsFree(places[index] + Direction(lean) * FigureReach));

    private bool IsFree(Vector2 spot) =>
        MathF.Abs(spot.X) < (spot.Y > RailCorner.Y ? RailCorner.X : MapEdge)
        && places.All(place => Vector2.Distance(place, spot) > Clearance);
}
