/*
 * Loads effect files on first request and keeps them parsed for later ones. Get splits a key and
 * asks File, which runs Load for a name not yet held; Load resolves the emitters before they are
 * handed out. Callers share the cached arrays.
 */
using System.Collections.Concurrent;

namespace Deadwall.Engine.Drawing;

/// <summary>
/// The particle effects of the content folder. A file maps names to lists of emitters; "hits/spark" is the entry "spark"
/// of effects/hits.json. Safe to share between threads.
/// </summary>
public sealed class EffectLibrary
{
    private const string Folder = "effects";

    private readonly ConcurrentDictionary<string, Dictionary<string, Emitter[]>> files = new();
    private readonly ContentLibrary content;

    private EffectLibrary(ContentLibrary content) => this.content = content;

    /// <summary>
    /// Cuts the folder, its slash and the extension: "effects/hits.json" gives "hits".
    /// </summary>
    public IEnumerable<string> FileNames =>
        content.Files(Folder).Select(file => file[(Folder.Length + 1)..^".json".Length]);

    public static EffectLibrary Of(ContentLibrary content) =>
        content.Shared(static library => new EffectLibrary(library));

    /// <summary>
    /// Threads racing for one name may each load it, but one result is kept. A load that throws
    /// stores nothing, so the next call reads again.
    /// </summary>
    public IReadOnlyDictionary<string, Emitter[]> File(string name) =>
        files.GetOrAdd(name, static (name, library) => library.Load(name), this);

    public Emitter[] Get(string key)
    {
        // The last slash divides, so "a/b/spark" is "spark" in file "a/b".
        var slash = Math.Max(key.LastIndexOf('/'), 0);
        return File(key[..slash]).GetValueOrDefault(key[(slash + 1)..])
            ?? throw new ContentException(PathOf(key[..slash]), key[(slash + 1)..], "there is no such effect");
    }

    private static string PathOf(string name) => $"{Folder}/{name}.json";

    private Dictionary<string, Emitter[]> Load(string name)
    {
        var effects = content.ReadJson<Dictionary<string, Emitter[]>>(PathOf(name));
        foreach (var (effect, emitters) in effects)
        {
            foreach (var emitter in emitters)
            {
                // Sets the picture and tints that drawing reads; one bad emitter fails the whole
                // file.
                if (emitter.Resolve(content.Art) is { } problem)
                    throw new ContentException(PathOf(name), effect, problem);
            }
        }

        return effects;
    }
}
