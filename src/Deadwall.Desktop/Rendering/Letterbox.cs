namespace Deadwall.Desktop.Rendering;

/// <summary>The largest area of a surface, in pixels from its top left, that shows a view without distortion.</summary>
public readonly record struct Letterbox(Rect View, int X, int Y, int Width, int Height)
{
    public static Letterbox Fit(Rect view, int surfaceWidth, int surfaceHeight)
    {
        var scale = MathF.Min(surfaceWidth / view.Width, surfaceHeight / view.Height);
        var width = Math.Max(1, (int)MathF.Round(view.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(view.Height * scale));
        return new Letterbox(view, (surfaceWidth - width) / 2, (surfaceHeight - height) / 2, width, height);
    }

    /// <summary>Pixels to a world unit; negative in y, because pixels run down.</summary>
    public Vector2 Scale => new Vector2(Width, -Height) / View.Size;

    /// <summary>The pixel at the world's origin.</summary>
    public Vector2 Origin => new Vector2(X, Y) - new Vector2(View.Min.X, View.Max.Y) * Scale;

    public Vector2 ToWorld(Vector2 pixel) => (pixel - Origin) / Scale;

    public Vector2 ToPixel(Vector2 world) => world * Scale + Origin;
}
