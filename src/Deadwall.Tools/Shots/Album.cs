/*
 * Takes shots with one shared studio, saves each as a PNG in the folder and prints what went
 * wrong. Take remembers the name and file of each saved picture. WriteContactSheets reads those
 * files back, so it belongs after the last Take, and full-size pictures need not stay in memory
 * meanwhile.
 */
using SkiaSharp;

namespace Deadwall.Tools.Shots;

/// <summary>The folder that a run of shots fills.</summary>
internal sealed class Album(string folder, Studio studio)
{
    private const int ShotsToASheet = 10;
    private const int SheetWidth = 2000;
    /// <summary>
    /// Two of these fit side by side on a sheet: 8 + 2 × (980 + 8) = 1984, within 2000.
    /// </summary>
    private static readonly SKSize Thumbnail = new(980, 680);

    private readonly DirectoryInfo directory = Directory.CreateDirectory(folder);
    private readonly List<(string Name, string File)> taken = [];

    /// <summary>Takes one shot and prints its file and its problems. False if it had any.</summary>
    public bool Take(Shot shot)
    {
        // The studio outlives the shot, so old problems would otherwise be blamed on this one.
        studio.Problems.Clear();
        try
        {
            using var picture = shot.Take(studio);
            // Noted only after the file is written, so a shot that throws is left out of the
            // contact sheets, while one that merely reports problems is kept.
            taken.Add((shot.Name, Write(picture, shot.Name)));
        }
        catch (Exception error)
        {
            // One broken screen must not cost the pictures of the others.
            var origin = error.GetBaseException();
            // A content error is told by its message alone; others add the top five stack lines of
            // the innermost exception.
            var place = origin is ContentException ? [] : origin.StackTrace?.Split('\n').Take(5) ?? [];
            studio.Problems.Add(string.Join('\n', [error.Message, .. place]));
        }

        foreach (var problem in studio.Problems.Distinct())
            Console.WriteLine($"PROBLEM {shot.Name}: {problem}");
        return studio.Problems.Count == 0;
    }

    public void WriteContactSheets()
    {
        foreach (var (index, page) in taken.Chunk(ShotsToASheet).Index())
        {
            using var sheet = new ContactSheet(SheetWidth);
            foreach (var (name, file) in page)
                sheet.Add(Shrink(file), name);
            using var picture = sheet.Render();
            Write(picture, $"sheet-{index + 1}");
        }
    }

    private static SKBitmap Shrink(string file)
    {
        using var full = SKBitmap.Decode(file);
        // Never enlarges: 1960×680 is scaled by 0.5 to 980×340. The floor of 1 below keeps a very
        // thin picture from rounding to nothing.
        var scale = Math.Min(1, Math.Min(Thumbnail.Width / full.Width, Thumbnail.Height / full.Height));
        var size = new SKSizeI(Math.Max(1, (int)(full.Width * scale)), Math.Max(1, (int)(full.Height * scale)));
        return full.Resize(size, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    private string Write(SKBitmap picture, string name)
    {
        // Turns "art:name" into "art-name.png", as a colon or slash cannot stand in a Windows file
        // name.
        var file = Path.Combine(directory.FullName, name.Replace(':', '-').Replace('/', '-') + ".png");
        using var stream = File.Create(file);
        using var pixels = picture.PeekPixels();
        pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        Console.WriteLine(file);
        return file;
    }
}
