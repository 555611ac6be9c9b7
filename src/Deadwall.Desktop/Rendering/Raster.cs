using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Deadwall.Desktop.Rendering;

/// <summary>
/// One picture's pixels at one resolution, with a border of one texel, and where the GPU holds them. Once they are on
/// the GPU the pixels are let go: a raster that loses its place is painted again when it is next drawn.
/// </summary>
internal sealed class Raster : IDisposable
{
    private const int LargeArea = 512 * 384;
    private const int LargeSide = 1536;

    /// <summary>A large raster is painted in this many strips at once.</summary>
    private const int Bands = 4;

    private readonly Lock gate = new();
    private SKBitmap? pixels;
    private (int X, int Y) place;
    private volatile bool painted;

    public Raster(Picture picture, int level)
    {
        Picture = picture;
        var size = picture.Bounds.Size * RasterSet.DensityOf(level);
        Width = Math.Max(1, (int)MathF.Ceiling(size.X)) + 2;
        Height = Math.Max(1, (int)MathF.Ceiling(size.Y)) + 2;
        Fringe = picture.HasHardEdges ? default : new Vector2(0.5f / (Width - 2), 0.5f / (Height - 2));
    }

    public Picture Picture { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>How far filtering spreads a soft edge past the bounds, as a share of the picture's size.</summary>
    public Vector2 Fringe { get; }

    /// <summary>Too large to share the atlas page.</summary>
    public bool IsLarge => Width * Height > LargeArea || Math.Max(Width, Height) > LargeSide;

    public bool IsPainted => painted;
    public bool IsOrdered { get; set; }
    public int FramesWanted { get; set; }
    public int LastFrame { get; set; }

    public Texture2D? Texture { get; private set; }
    public bool OwnsTexture { get; private set; }
    public Vector2 UvOrigin { get; private set; }
    public Vector2 UvSize { get; private set; }

    /// <summary>Makes the pixels, on any thread; waits if another thread is already at it.</summary>
    public void Paint()
    {
        lock (gate)
        {
            if (painted)
                return;

            pixels = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            if (IsLarge)
                Parallel.For(0, Bands, band => PaintRows(Height * band / Bands, Height * (band + 1) / Bands));
            else
                PaintRows(0, Height);
            if (Picture.HasHardEdges)
                RepeatEdges(MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()));
            painted = true;
        }
    }

    /// <summary>
    /// Copies the pixels to a place in a texture, a band of rows at a time through the caller's buffer, and lets them
    /// go.
    /// </summary>
    public void Upload(Texture2D texture, int x, int y, byte[] buffer)
    {
        var rowBytes = Width * 4;
        var band = buffer.Length / rowBytes;
        for (var row = 0; row < Height; row += band)
        {
            var rows = Math.Min(band, Height - row);
            pixels!.GetPixelSpan().Slice(row * rowBytes, rows * rowBytes).CopyTo(buffer);
            texture.SetData(0, new(x, y + row, Width, rows), buffer, 0, rows * rowBytes);
        }

        place = (x, y);
        Move(texture);
        lock (gate)
        {
            pixels!.Dispose();
            pixels = null;
        }
    }

    /// <summary>Follows the pixels to another texture that holds them at the same place.</summary>
    public void Move(Texture2D texture)
    {
        var textureSize = new Vector2(texture.Width, texture.Height);
        Texture = texture;
        UvOrigin = new Vector2(place.X + 1, place.Y + 1) / textureSize;
        UvSize = new Vector2(Width - 2, Height - 2) / textureSize;
    }

    public void UploadAlone(GraphicsDevice device, byte[] buffer)
    {
        Upload(new Texture2D(device, Width, Height), 0, 0, buffer);
        OwnsTexture = true;
    }

    /// <summary>Forgets the place on a shared page, and so the pixels: the raster is painted again when it is wanted.</summary>
    public void LeavePage()
    {
        Texture = null;
        lock (gate)
        {
            painted = false;
            IsOrdered = false;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            // Counting as painted keeps a queued order from bringing the pixels back.
            painted = true;
            pixels?.Dispose();
        }
        if (OwnsTexture)
            Texture!.Dispose();
    }

    private void PaintRows(int top, int bottom)
    {
        using var canvas = new SKCanvas(pixels!);
        var bounds = Picture.Bounds;
        canvas.ClipRect(new SKRect(0, top, Width, bottom));
        canvas.Clear();
        canvas.ClipRect(new SKRect(1, 1, Width - 1, Height - 1));
        canvas.Translate(1, 1);
        canvas.Scale((Width - 2) / bounds.Width, (Height - 2) / bounds.Height);
        canvas.Translate(-bounds.Min.X, bounds.Max.Y);
        Picture.Paint(canvas);
    }

    private void RepeatEdges(Span<uint> texels)
    {
        for (var row = Width; row < texels.Length - Width; row += Width)
        {
            texels[row] = texels[row + 1];
            texels[row + Width - 1] = texels[row + Width - 2];
        }
        texels.Slice(Width, Width).CopyTo(texels);
        texels[^(2 * Width)..^Width].CopyTo(texels[^Width..]);
    }
}
