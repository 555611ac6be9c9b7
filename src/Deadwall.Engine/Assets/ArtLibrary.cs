using System.Collections.Concurrent;

namespace Deadwall.Engine.Assets;

/// <summary>
/// The pictures under one folder, by the key "sheet/id". A sheet is read when it is first asked for, and only once.
/// Safe to share between threads.
/// </summary>
public sealed class ArtLibrary
{
    private readonly Dictionary<string, Lazy<ArtSheet>> sheets = [];
    private readonly ConcurrentDictionary<string, Picture?> pictures = new();

    public ArtLibrary(string folder)
    {
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories) : [];
        foreach (var file in files)
        {
            var name = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
            sheets[name] = new Lazy<ArtSheet>(() => ArtSheet.Load(name, file));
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

    public Picture Get(string key)
    {
        if (Find(key) is { } picture)
            return picture;

        var (sheet, id) = Split(key);
        var problem = HasSheet(sheet) ? "there is no such picture" : "there is no such sheet";
        throw new ContentException(ArtSheet.FileOf(sheet), id, problem);
    }

    public Picture? Find(string key) => pictures.GetOrAdd(key, static (key, art) => art.Search(key), this);

    private Picture? Search(string key) =>
        sheets.GetValueOrDefault(Split(key).Sheet)?.Value.Pictures.FirstOrDefault(picture => picture.Key == key);

    private static (string Sheet, string Id) Split(string key) =>
        key.LastIndexOf('/') is var slash and >= 0 ? (key[..slash], key[(slash + 1)..]) : ("", key);
}
