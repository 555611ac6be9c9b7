namespace Deadwall.Engine.Drawing;

/// <summary>The root of a piece of UI: a box that covers the view, in which a unit is an art unit.</summary>
public static class Canvas
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Node Build(string name = "Canvas", SortLayer layer = SortLayer.UI, int order = 0) =>
        new Node(name) { IsCanvas = true, Size = Size }
            .Scaled(Camera.WorldUnitsPerArtUnit)
            .OnLayer(layer, order);
}
