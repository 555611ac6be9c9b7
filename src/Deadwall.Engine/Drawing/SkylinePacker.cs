namespace Deadwall.Engine.Drawing;

/// <summary>
/// Finds room for rectangles in an area, each as low as it can go on the skyline that those before it make. Unlike
/// rows of one height, this leaves little room unused when tall and short rectangles come mixed, so a screen's pictures
/// fit on a small page.
/// </summary>
public sealed class SkylinePacker(int areaWidth, int areaHeight)
{
    /// <summary>The tops of what was taken, from left to right: each step starts at X, is Width wide and Top high.</summary>
    private readonly List<(int X, int Top, int Width)> skyline = [(0, 0, areaWidth)];

    /// <summary>The top left corner of the room that was taken, or none if there is no room.</summary>
    public (int X, int Y)? Take(int width, int height)
    {
        if (width > areaWidth || height > areaHeight)
            return null;

        var (bestStep, bestTop) = (-1, int.MaxValue);
        for (var step = 0; step < skyline.Count && skyline[step].X + width <= areaWidth; step++)
        {
            var top = TopUnder(step, width);
            if (top + height <= areaHeight && top < bestTop)
                (bestStep, bestTop) = (step, top);
        }
        if (bestStep < 0)
            return null;

        var x = skyline[bestStep].X;
        Raise(bestStep, width, bestTop + height);
        return (x, bestTop);
    }

    /// <summary>Makes the area taller. What was taken stays where it is, and the new rows are free.</summary>
    public void GrowTo(int height) => areaHeight = Math.Max(areaHeight, height);

    public void Clear()
    {
        skyline.Clear();
        skyline.Add((0, 0, areaWidth));
    }

    /// <summary>The highest step under a rectangle whose left edge is where this step starts.</summary>
    private int TopUnder(int first, int width)
    {
        var right = skyline[first].X + width;
        var top = 0;
        for (var step = first; step < skyline.Count && skyline[step].X < right; step++)
            top = Math.Max(top, skyline[step].Top);
        return top;
    }

    /// <summary>Puts a step of this top over the span that starts with a step, shortening the last step it covers.</summary>
    private void Raise(int first, int width, int top)
    {
        var x = skyline[first].X;
        var right = x + width;
        var end = first;
        while (end < skyline.Count && skyline[end].X < right)
            end++;

        var covered = skyline[end - 1];
        skyline.RemoveRange(first, end - first);
        if (covered.X + covered.Width > right)
            skyline.Insert(first, (right, covered.Top, covered.X + covered.Width - right));
        skyline.Insert(first, (x, top, width));

        // Level neighbours become one step, which keeps the skyline short.
        if (first + 1 < skyline.Count && skyline[first + 1].Top == top)
        {
            skyline[first] = (x, top, width + skyline[first + 1].Width);
            skyline.RemoveAt(first + 1);
        }
        if (first > 0 && skyline[first - 1].Top == top)
        {
            var left = skyline[first - 1];
            skyline[first - 1] = (left.X, top, left.Width + skyline[first].Width);
            skyline.RemoveAt(first);
        }
    }
}
