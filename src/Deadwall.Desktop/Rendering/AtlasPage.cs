using Microsoft.Xna.Framework.Graphics;

namespace Deadwall.Desktop.Rendering;

/// <summary>The texture that all small rasters share.</summary>
internal sealed class AtlasPage(GraphicsDevice device, int width, int height) : IDisposable
{
    private readonly SkylinePacker packer = new(width, height);
    private readonly List<Raster> residents = [];
    private Texture2D texture = new(device, width, height);

    public int Height => texture.Height;

    public bool TryAdd(Raster raster, byte[] buffer)
    {
        if (packer.Take(raster.Width, raster.Height) is not var (x, y))
            return false;
        raster.Upload(texture, x, y, buffer);
        residents.Add(raster);
        return true;
    }

    /// <summary>
    /// Makes the page taller, with every raster where it was: the texels are copied over, so that none has to be
    /// painted again. The driver copies them itself where it can; otherwise they are read back and sent again.
    /// </summary>
    public void Grow(int height)
    {
        var taller = new Texture2D(device, texture.Width, height);
        if (!TextureCopy.TryCopy(texture, taller, texture.Width, texture.Height))
        {
            var texels = new byte[texture.Width * texture.Height * 4];
            texture.GetData(texels);
            taller.SetData(0, new(0, 0, texture.Width, texture.Height), texels, 0, texels.Length);
        }
        texture.Dispose();
        texture = taller;
        packer.GrowTo(taller.Height);
        foreach (var raster in residents)
            raster.Move(taller);
    }

    /// <summary>The share of the page that is covered by rasters drawn since a frame.</summary>
    public float ShareUsedSince(int frame) =>
        residents.Where(raster => raster.LastFrame >= frame).Sum(raster => (float)raster.Width * raster.Height)
        / (texture.Width * texture.Height);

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
