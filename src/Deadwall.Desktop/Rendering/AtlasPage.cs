using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Deadwall.Desktop.Rendering;

/// <summary>The texture that all small rasters share, packed in shelves.</summary>
internal sealed class AtlasPage(GraphicsDevice device, int size) : IDisposable
{
    private const int ShelfStep = 8;

    private readonly Texture2D texture = new(device, size, size);
    private readonly List<(int Top, int Height, int Filled)> shelves = [];
    private readonly List<Raster> residents = [];
    private int filled;

    public int Size => size;

    public bool TryAdd(Raster raster, byte[] buffer)
    {
        var height = (raster.Height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = FindShelf(raster.Width, height);
        if (index < 0)
        {
            if (filled + height > size)
                return false;
            index = shelves.Count;
            shelves.Add((filled, height, 0));
            filled += height;
        }

        ref var shelf = ref CollectionsMarshal.AsSpan(shelves)[index];
        raster.Upload(texture, shelf.Filled, shelf.Top, buffer);
        shelf.Filled += raster.Width;
        residents.Add(raster);
        return true;
    }

    /// <summary>Empties the page. Rasters keep their pixels, so those still in use come back without being painted.</summary>
    public void Clear()
    {
        foreach (var raster in residents)
            raster.LeavePage();
        residents.Clear();
        shelves.Clear();
        filled = 0;
    }

    public void Dispose()
    {
        Clear();
        texture.Dispose();
    }

    private int FindShelf(int width, int height)
    {
        for (var i = 0; i < shelves.Count; i++)
        {
            if (shelves[i].Height >= height && shelves[i].Height <= height * 4 / 3 && shelves[i].Filled + width <= size)
                return i;
        }
        return -1;
    }
}
