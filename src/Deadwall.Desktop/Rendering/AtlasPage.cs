using Microsoft.Xna.Framework.Graphics;

namespace Deadwall.Desktop.Rendering;

/// <summary>The texture that all small rasters share.</summary>
internal sealed class AtlasPage(GraphicsDevice device, int width, int height) : IDisposable
{
    private readonly Texture2D texture = new(device, width, height);
    private readonly ShelfPacker packer = new(width, height);
    private readonly List<Raster> residents = [];

    public int Height => height;

    public bool TryAdd(Raster raster, byte[] buffer)
    {
        if (packer.Take(raster.Width, raster.Height) is not var (x, y))
            return false;
        raster.Upload(texture, x, y, buffer);
        residents.Add(raster);
        return true;
    }

    /// <summary>The share of the page that is covered by rasters drawn since a frame.</summary>
    public float ShareUsedSince(int frame) =>
        residents.Where(raster => raster.LastFrame >= frame).Sum(raster => (float)raster.Width * raster.Height)
        / (width * height);

    /// <summary>Empties the page. Those of its rasters still in use are painted again, as a new screen's are.</summary>
    public void Clear()
    {
        foreach (var raster in residents)
            raster.LeavePage();
        residents.Clear();
        packer.Clear();
    }

    public void Dispose()
    {
        Clear();
        texture.Dispose();
    }
}
