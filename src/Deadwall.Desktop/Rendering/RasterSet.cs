namespace Deadwall.Desktop.Rendering;

/// <summary>
/// The resolutions at which one picture is held. Level n has 2^(n/2) texels to an art unit, so a picture that
/// grows or shrinks passes through a handful of levels, each painted once.
/// </summary>
internal sealed class RasterSet
{
    private const int LowestLevel = -8;
    private const int HighestLevel = 7;
    private const float MaxSide = 4094;
    private const float MaxArea = 9e6f;

    /// <summary>In square art units. A picture this large is scenery, where spare texels cost megabytes and gain little.</summary>
    private const float SceneryArea = 900 * 900;

    private readonly Raster?[] rasters = new Raster?[HighestLevel - LowestLevel + 1];
    private readonly int lowest = LowestLevel;
    private readonly int highest = HighestLevel;

    public RasterSet(Picture picture)
    {
        Picture = picture;
        IsSliced = picture.Slice != default;
        var size = Size = picture.Bounds.Size;
        IsScenery = size.X * size.Y > SceneryArea;
        var densest = MathF.Min(MaxSide / MathF.Max(size.X, size.Y), MathF.Sqrt(MaxArea / (size.X * size.Y)));
        while (highest > lowest && DensityOf(highest) > densest)
            highest--;
        if (picture == Picture.Solid)
            lowest = highest = 0;
    }

    public Picture Picture { get; }

    /// <summary>Whether the picture is a nine-slice, whose pieces are drawn at one resolution so that they join.</summary>
    public bool IsSliced { get; }

    /// <summary>The picture's size in art units.</summary>
    public Vector2 Size { get; }

    public bool IsScenery { get; }

    /// <summary>
    /// The raster that the atlas last gave for a level, and in which of its passes: within one pass the same level
    /// always gets the same answer, and most pictures come many times a frame at one size.
    /// </summary>
    public (int Pass, int Level, Raster? Raster) Resolved { get; set; } = (-1, 0, null);

    public static float DensityOf(int level) => MathF.Pow(2, level / 2f);

    /// <summary>The lowest level that is denser than this, given as the square of texels to an art unit.</summary>
    public static int LevelFor(float densitySquared) => MathF.ILogB(densitySquared + 1e-6f) + 1;

    public Raster At(int level)
    {
        level = Math.Clamp(level, lowest, highest);
        return rasters[level - LowestLevel] ??= new Raster(Picture, level);
    }

    /// <summary>The painted raster closest to a level, the sharper one first, and how many levels it is off.</summary>
    public (Raster? Raster, int Distance) NearestPainted(int level)
    {
        var index = Math.Clamp(level, lowest, highest) - LowestLevel;
        for (var distance = 1; distance < rasters.Length; distance++)
        {
            if ((Painted(index + distance) ?? Painted(index - distance)) is { } raster)
                return (raster, distance);
        }
        return default;
    }

    /// <summary>
    /// Frees the rasters last wanted before these frames: those on the shared page, those with a texture of their own
    /// (or too large for the page), and those painted ahead that were never drawn, whose pixels wait in memory.
    /// </summary>
    public void Trim(int sharedBefore, int aloneBefore, int aheadBefore)
    {
        for (var i = 0; i < rasters.Length; i++)
        {
            if (rasters[i] is not { } raster)
                continue;

            var before =
                raster.IsLarge || raster.OwnsTexture ? aloneBefore
                : raster is { IsPainted: true, Texture: null } ? aheadBefore
                : sharedBefore;
            if (raster.LastFrame < before)
            {
                raster.Dispose();
                rasters[i] = null;
            }
        }
    }

    /// <summary>Whether the picture was drawn from a texture at any resolution since a frame.</summary>
    public bool ShownSince(int frame)
    {
        foreach (var raster in rasters)
        {
            if (raster is { Texture: not null } && raster.LastFrame >= frame)
                return true;
        }
        return false;
    }

    private Raster? Painted(int index) =>
        (uint)index < rasters.Length && rasters[index] is { IsPainted: true } raster ? raster : null;
}
