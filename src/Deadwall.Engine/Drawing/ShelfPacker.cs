using System.Runtime.InteropServices;

namespace Deadwall.Engine.Drawing;

/// <summary>Finds room for rectangles in an area, on shelves that each hold rectangles of about one height.</summary>
public sealed class ShelfPacker(int areaWidth, int areaHeight)
{
    private const int ShelfStep = 8;

    private readonly List<(int Top, int Height, int Filled)> shelves = [];
    private int filled;

    /// <summary>The top left corner of the room that was taken, or none if there is no room.</summary>
    public (int X, int Y)? Take(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = FindShelf(width, height);
        if (index < 0)
        {
            if (width > areaWidth || filled + height > areaHeight)
                return null;
            index = shelves.Count;
            shelves.Add((filled, height, 0));
            filled += height;
        }

        ref var shelf = ref CollectionsMarshal.AsSpan(shelves)[index];
        shelf.Filled += width;
        return (shelf.Filled - width, shelf.Top);
    }

    public void Clear()
    {
        shelves.Clear();
        filled = 0;
    }

    private int FindShelf(int width, int height)
    {
        for (var i = 0; i < shelves.Count; i++)
        {
            if (
                shelves[i].Height >= height
                && shelves[i].Height <= height * 4 / 3
                && shelves[i].Filled + width <= areaWidth
            )
                return i;
        }
        return -1;
    }
}
