using Microsoft.Xna.Framework.Graphics;

namespace Deadwall.Desktop.Rendering;

/// <summary>
/// Turns pictures into textures as they are needed. Everything small shares one page, so figures, bars and numbers
/// draw in one call whatever their order; backgrounds get textures of their own, freed soon after their last use.
/// </summary>
internal sealed class Atlas(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// A page starts small, since a screen at rest needs a corner of what a battle does, and grows to the settled
    /// height keeping what it holds. Only then is a full page emptied, or doubled once more if it is crowded.
    /// </summary>
    private const int FirstPageHeight = 1024;

    /// <summary>
    /// Where the driver copies a page itself, growing costs a new texture and a copy of the old one (about 15 ms for
    /// the page above) instead of reading it back too (tens of milliseconds more), so the page starts smaller still: the
    /// title and home as they first open fill 540 of these rows in a window of the usual size, and it takes every
    /// tab of home to fill the page above. It grows to that page when it fills.
    /// </summary>
    private const int CopiedFirstPageHeight = 640;
    private const int SettledPageHeight = 2048;
    private const int PageWidth = 4096;
    private const int FramesBeforeRefining = 6;
    private const int FramesBetweenTrims = 120;
    private const int KeepLargeFrames = 5 * 60;
    private const int KeepSmallFrames = 5 * 60 * 60;

    /// <summary>How long into a new scene the backgrounds of the last one are kept, for a cover that shows them.</summary>
    private const int KeepLeftSceneFrames = 60;

    /// <summary>
    /// A small page grows behind the cover of a change to a scene of play, a few frames in, rather than when it fills
    /// in the middle of a battle: copying it holds a frame up.
    /// </summary>
    private const int GrowUnderCoverFrames = 10;

    /// <summary>A full page is too small for the window if this share of it was drawn in the last moments.</summary>
    private const float CrowdedShare = 0.5f;
    private const int RecentFrames = 2 * 60;

    /// <summary>
    /// The resolutions of every picture drawn, by the picture's number. A set is never let go, and it holds its
    /// picture, so no other picture can take the number while the set stands at it.
    /// </summary>
    private RasterSet?[] sets = new RasterSet?[1024];
    private readonly HashSet<IReadOnlyList<Picture>> preparedFamilies = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<IReadOnlyList<Picture>, bool> familiesShown = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Raster> missing = [];
    private readonly List<Raster> expected = [];
    private readonly byte[] uploadBuffer = new byte[1 << 20];
    private AtlasPage page = new(device, PageWidth, TextureCopy.IsAvailable ? CopiedFirstPageHeight : FirstPageHeight);
    private int frame;
    private int clearedFrame;
    private int sceneFrame = -KeepLeftSceneFrames;
    private bool sceneIsBusy;

    /// <summary>Counts the frames and the supplies within them, after each of which a picture may resolve otherwise.</summary>
    private int pass;

    /// <summary>Whether a frame waits for the right resolution of everything, instead of making do with another.</summary>
    public bool Exact { get; init; }

    public void BeginFrame()
    {
        frame++;
        pass++;
        CollectExpected();
        if (frame % FramesBetweenTrims == 0)
            Trim(frame - KeepSmallFrames, frame - KeepLargeFrames, frame - KeepSmallFrames);
        if (frame == sceneFrame + KeepLeftSceneFrames)
            TrimLeftScene();
        if (frame == sceneFrame + GrowUnderCoverFrames && sceneIsBusy && page.Height < SettledPageHeight)
        {
            page.Grow(SettledPageHeight);
            // A page that was read back leaves two arrays of its size behind; and without this collection, which gives
            // the collector's room back as the start's reading does, the process stays a few megabytes larger for the
            // rest of the run (an hour of battles, side by side).
            LoadingGarbage.Release();
        }
    }

    /// <summary>
    /// Frees, a moment into the scene that was just entered, the textures of its own of every picture that it has not
    /// drawn: a backdrop of the scene that was left would otherwise stay for the usual while, though nothing shows it.
    /// So go the pixels painted ahead for the scene that was left and never drawn, unless the new scene shows their
    /// sheet, and the C library is then asked to give back what they took. A small page grows then if a battle is
    /// coming, while the cover hides the frame that the copy takes.
    /// </summary>
    /// <param name="busy">Whether the scene entered is one of play, whose crowds need the whole page.</param>
    public void LeaveScene(bool busy) => (sceneFrame, sceneIsBusy) = (frame, busy);

    /// <summary>Paints a picture in the background, and uploads it in the first frame after that.</summary>
    public void Expect(Picture picture, int level)
    {
        var raster = SetOf(picture).At(level);
        Order(raster);
        expected.Add(raster);
    }

    /// <summary>The resolutions of a picture.</summary>
    public RasterSet SetOf(Picture picture) => SetOf(picture.Number, picture);

    /// <summary>
    /// The resolutions of the picture of a number, as a quad names it: one read of an array, with no look-up in a
    /// table and no visit to the picture, since those cost more than all the rest of a quad's way to its vertices.
    /// </summary>
    public RasterSet SetOf(int number) =>
        (uint)number < (uint)sets.Length && sets[number] is { } set
            ? set
            : SetOf(number, Picture.Numbered(number) ?? throw new ArgumentException($"No picture has number {number}"));

    private RasterSet SetOf(int number, Picture picture)
    {
        if ((uint)number < (uint)sets.Length && sets[number] is { } known)
            return known;
        if (number >= sets.Length)
            Array.Resize(ref sets, Math.Max(sets.Length * 2, number + 1));
        return sets[number] = new RasterSet(picture);
    }

    /// <summary>The raster to draw a picture with. If it has no texture yet, <see cref="Supply"/> gives it one.</summary>
    public Raster Resolve(RasterSet set, int level)
    {
        if (
            set.Resolved is var (resolvedPass, resolvedLevel, resolved)
            && resolvedPass == pass
            && resolvedLevel == level
        )
            return resolved!;

        var raster = set.At(level);
        if (!raster.IsPainted && !Exact)
            raster = StandIn(set, raster, level);

        raster.LastFrame = frame;
        if (raster.Texture is null)
            missing.Add(raster);
        set.Resolved = (pass, level, raster);
        return raster;
    }

    /// <summary>Paints and uploads what was resolved without a texture. True if that changed anything.</summary>
    public bool Supply()
    {
        if (missing.Count == 0)
            return false;

        pass++;
        Raster[] batch = [.. missing];
        missing.Clear();
        Parallel.ForEach(batch, static raster => raster.Paint());
        Array.Sort(batch, static (a, b) => b.Height - a.Height);
        foreach (var raster in batch)
        {
            if (raster.IsLarge || !Place(raster))
                raster.UploadAlone(device, uploadBuffer);
        }
        return true;
    }

    public void Dispose()
    {
        page.Dispose();
        Trim(int.MaxValue, int.MaxValue, int.MaxValue);
    }

    private void CollectExpected()
    {
        foreach (var raster in expected)
        {
            raster.LastFrame = frame;
            if (raster is { IsPainted: true, Texture: null })
                missing.Add(raster);
        }
        expected.RemoveAll(static raster => raster.Texture is not null);
    }

    private void Trim(int sharedBefore, int aloneBefore, int aheadBefore)
    {
        foreach (var set in sets)
            set?.Trim(sharedBefore, aloneBefore, aheadBefore);
    }

    /// <summary>
    /// Frees what only the scene that was left wanted. Pixels painted ahead stay only if this scene has drawn one of
    /// their sheet-mates, as its next pictures are likely to come from the same sheets.
    /// </summary>
    private void TrimLeftScene()
    {
        var entered = sceneFrame + 1;
        foreach (var set in sets)
        {
            if (set is null)
                continue;
            var aheadBefore = FamilyShownSince(set.Picture, entered) ? frame - KeepSmallFrames : entered;
            set.Trim(frame - KeepSmallFrames, entered, aheadBefore);
        }
        familiesShown.Clear();
        LoadingGarbage.ReturnFreePages();
    }

    private bool FamilyShownSince(Picture picture, int since)
    {
        var family = picture.Family;
        if (family.Count == 0)
            return false;
        if (!familiesShown.TryGetValue(family, out var shown))
        {
            foreach (var relative in family)
                shown |= relative.Number < sets.Length && sets[relative.Number] is { } set && set.ShownSince(since);
            familiesShown[family] = shown;
        }
        return shown;
    }

    /// <summary>Another resolution to show while the wanted one is painted. Only a picture's first showing waits.</summary>
    private Raster StandIn(RasterSet set, Raster wanted, int level)
    {
        var (nearest, distance) = set.NearestPainted(level);
        if (nearest is null)
        {
            PrepareFamily(set.Picture, level);
            return wanted;
        }

        // A level that a tween only passes through is not worth painting.
        if (wanted.LastFrame != frame && (++wanted.FramesWanted > FramesBeforeRefining || distance > 1))
            Order(wanted);
        wanted.LastFrame = frame;
        return nearest;
    }

    private void PrepareFamily(Picture picture, int level)
    {
        if (picture.Family.Count == 0 || !preparedFamilies.Add(picture.Family))
            return;

        foreach (var relative in picture.Family)
        {
            if (SetOf(relative).At(level) is { IsLarge: false } raster)
                Order(raster);
        }
    }

    private void Order(Raster raster)
    {
        raster.LastFrame = frame;
        if (!raster.IsOrdered)
            ThreadPool.QueueUserWorkItem(static raster => raster.Paint(), raster, preferLocal: false);
        raster.IsOrdered = true;
    }

    private bool Place(Raster raster)
    {
        if (page.TryAdd(raster, uploadBuffer))
            return true;

        if (page.Height < SettledPageHeight)
        {
            // The page grows until the raster fits or it has settled; if even then it does not, the raster goes alone.
            while (page.Height < SettledPageHeight)
            {
                page.Grow(page.Height < FirstPageHeight ? FirstPageHeight : SettledPageHeight);
                if (page.TryAdd(raster, uploadBuffer))
                    return true;
            }
            return false;
        }
        if (page.Height < PageWidth && page.ShareUsedSince(frame - RecentFrames) > CrowdedShare)
        {
            page.Dispose();
            page = new AtlasPage(device, PageWidth, PageWidth);
        }
        else if (clearedFrame != frame)
            page.Clear();
        else
            return false;

        clearedFrame = frame;
        return page.TryAdd(raster, uploadBuffer);
    }
}
