using System.Collections.Concurrent;

namespace Deadwall.Engine.Assets;

/// <summary>
/// The pictures under one folder, by the key "sheet/id". A sheet is read when it is first asked for, and only once.
/// Its pictures' drawings are recorded only for the sheets that a screen says it will draw (<see cref="Expect"/>), or
/// when one of them is first painted: the drawings of every sheet together would hold more memory than anything else
/// that home keeps. Safe to share between threads.
/// </summary>
public sealed class ArtLibrary
{
    private readonly Dictionary<string, Lazy<ArtSheet>> sheets = [];
    private readonly ConcurrentDictionary<string, Picture?> pictures = new();
    private readonly ConcurrentDictionary<string, bool> expected = new();
    private readonly BlockingCollection<string> toRecord = [];

    public ArtLibrary(string folder)
    {
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories) : [];
        foreach (var file in files)
        {
            var name = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
            sheets[name] = new Lazy<ArtSheet>(() => ArtSheet.Load(name, file, record: expected.ContainsKey(name)));
        }
        SheetNames = [.. sheets.Keys.Order(StringComparer.Ordinal)];
    }

    /// <summary>Every sheet's name, such as "enemies/walker", in order.</summary>
    public IReadOnlyList<string> SheetNames { get; }

    public bool HasSheet(string name) => sheets.ContainsKey(name);

    public ArtSheet Sheet(string name) =>
        sheets.TryGetValue(name, out var sheet)
            ? sheet.Value
            : throw new ContentException(ArtSheet.FileOf(name), null, "there is no such sheet");

    /// <summary>The sheets that a painter has had to wait for, as no screen had said soon enough that it would draw them.</summary>
    public IEnumerable<string> AwaitedSheets =>
        SheetNames.Where(name => sheets[name] is { IsValueCreated: true, Value.WasAwaited: true });

    /// <summary>Reads the sheet if it has not been, and records its drawings now if they are not there yet.</summary>
    public void Record(string name) => Sheet(name).Record();

    /// <summary>Whether a screen has said that it will draw the sheet.</summary>
    public bool IsExpected(string name) => expected.ContainsKey(name);

    /// <summary>Whether the sheet's drawings have been recorded, as a screen's first painting of it would otherwise wait.</summary>
    public bool IsRecorded(string name) =>
        sheets.TryGetValue(name, out var sheet) && sheet is { IsValueCreated: true, Value.IsRecorded: true };

    /// <summary>
    /// Says that a screen is about to draw the sheet, so that its drawings are recorded by the reader that
    /// <see cref="RecordExpected"/> runs, while the screen opens. Saying so again, or of a sheet already recorded, costs a
    /// look-up. Once recorded, a sheet's drawings stay.
    /// </summary>
    public void Expect(string name)
    {
        if (!sheets.ContainsKey(name))
            throw new ContentException(ArtSheet.FileOf(name), null, "there is no such sheet");
        if (expected.TryAdd(name, true))
            toRecord.Add(name);
    }

    /// <inheritdoc cref="Expect(string)"/>
    public void Expect(IEnumerable<string> names)
    {
        foreach (var name in names)
            Expect(name);
    }

    /// <summary>
    /// Records each sheet expected, in order, as it is expected, and never returns: the game's readers run it in the
    /// background. A picture painted before its sheet's turn records the sheet itself, and one painted while a reader
    /// records it waits for that. Without a reader, as in tests and tools, a sheet is recorded when first painted.
    /// </summary>
    /// <param name="read">Runs the recording of one sheet, and reports what goes wrong in it.</param>
    /// <param name="idle">Called whenever the reader has caught up after recording something.</param>
    public void RecordExpected(Action<Action> read, Action idle)
    {
        var recorded = false;
        foreach (var name in toRecord.GetConsumingEnumerable())
        {
            read(() => recorded |= Sheet(name).Record());
            if (recorded && toRecord.Count == 0)
            {
                recorded = false;
                idle();
            }
        }
    }

    public Picture Get(string key)
    {
        if (Find(key) is { } picture)
            return picture;

        var (sheet, id) = Split(key);
        var problem = HasSheet(sheet) ? "there is no such picture" : "there is no such sheet";
        throw new ContentException(ArtSheet.FileOf(sheet), id, problem);
    }

    public Picture? Find(string key) => pictures.GetOrAdd(key, static (key, art) => art.Search(key), this);

    /// <summary>The sheet of a picture's key, such as "enemies/walker" of "enemies/walker/head".</summary>
    public static string SheetOf(string key) => Split(key).Sheet;

    private Picture? Search(string key) =>
        sheets.GetValueOrDefault(Split(key).Sheet)?.Value.Pictures.FirstOrDefault(picture => picture.Key == key);

    private static (string Sheet, string Id) Split(string key) =>
        key.LastIndexOf('/') is var slash and >= 0 ? (key[..slash], key[(slash + 1)..]) : ("", key);
}
