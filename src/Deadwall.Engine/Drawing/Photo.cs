using SkiaSharp;

namespace Deadwall.Engine.Drawing;

/// <summary>A picture made of pixels, one to an art unit, with its pivot in the middle or at its lower-left corner.</summary>
public sealed class Photo : Picture
{
    private readonly SKImage image;

    private Photo(string path, SKImage image, bool cornerPivot = false)
        : base(
            path,
            cornerPivot
                ? new Rect(0, 0, image.Width, image.Height)
                : Rect.Around(Vector2.Zero, new Vector2(image.Width, image.Height))
        ) => this.image = image;

    /// <summary>Pixels made while the game runs, such as a screenshot.</summary>
    public static Photo Of(string name, SKBitmap pixels) => new(name, SKImage.FromBitmap(pixels));

    /// <summary>None if the file holds no image.</summary>
    public static Photo? Read(string path) =>
        SKImage.FromEncodedData(File.ReadAllBytes(path)) is { } image ? new Photo(path, image) : null;

    /// <summary>
    /// A PNG from outside the game, read only when its header gives a size within <paramref name="maxSide"/>; none if
    /// it is no whole PNG or is larger. Scaled to <paramref name="side"/> square when that is given.
    /// </summary>
    public static Photo? Decode(
        string name,
        ReadOnlySpan<byte> png,
        int maxSide,
        int? side = null,
        bool cornerPivot = false
    )
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.EncodedFormat != SKEncodedImageFormat.Png)
            return null;
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (width < 1 || height < 1 || width > maxSide || height > maxSide)
            return null;
        using var pixels = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (codec.GetPixels(pixels.Info, pixels.GetPixels()) != SKCodecResult.Success)
            return null;
        if (side is not { } wanted || (wanted == width && wanted == height))
            return new Photo(name, SKImage.FromBitmap(pixels), cornerPivot);
        using var scaled = pixels.Resize(
            new SKImageInfo(wanted, wanted, SKColorType.Rgba8888, SKAlphaType.Premul),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
        );
        return scaled is null ? null : new Photo(name, SKImage.FromBitmap(scaled), cornerPivot);
    }

    public override void Paint(SKCanvas canvas) =>
        canvas.DrawImage(image, Bounds.Min.X, -Bounds.Max.Y, new SKSamplingOptions(SKFilterMode.Linear));
}
