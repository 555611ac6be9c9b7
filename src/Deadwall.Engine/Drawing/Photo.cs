using SkiaSharp;

namespace Deadwall.Engine.Drawing;

/// <summary>A picture made of pixels, one to an art unit, with its pivot in the middle.</summary>
public sealed class Photo : Picture
{
    private readonly SKImage image;

    private Photo(string path, SKImage image)
        : base(path, Rect.Around(Vector2.Zero, new Vector2(image.Width, image.Height))) => this.image = image;

    /// <summary>Pixels made while the game runs, such as a screenshot.</summary>
    public static Photo Of(string name, SKBitmap pixels) => new(name, SKImage.FromBitmap(pixels));

    /// <summary>None if the file holds no image.</summary>
    public static Photo? Read(string path) =>
        SKImage.FromEncodedData(File.ReadAllBytes(path)) is { } image ? new Photo(path, image) : null;

    public override void Paint(SKCanvas canvas) =>
        canvas.DrawImage(image, image.Width / -2f, image.Height / -2f, new SKSamplingOptions(SKFilterMode.Linear));
}
