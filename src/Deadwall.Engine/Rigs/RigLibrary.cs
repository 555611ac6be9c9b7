using System.Collections.Concurrent;

namespace Deadwall.Engine.Rigs;

/// <summary>The rigs of the content folder, by keys such as "enemies/walker". Safe to share between threads.</summary>
public sealed class RigLibrary
{
    private const string Folder = "rigs";
    private const int DeepestPlan = 8;

    private readonly ConcurrentDictionary<string, RigData> rigs = new();
    private readonly ContentLibrary content;

    private RigLibrary(ContentLibrary content) => this.content = content;

    /// <summary>Every rig file's key, body plans included.</summary>
    public IEnumerable<string> Keys => content.Files(Folder).Select(file => file[(Folder.Length + 1)..^".json".Length]);

    public static RigLibrary Of(ContentLibrary content) => content.Shared(static library => new RigLibrary(library));

    /// <summary>Whether the file is only a body plan for others to extend.</summary>
    public bool IsAbstract(string key) => content.ReadJson<RigFile>(FileOf(key)).Abstract;

    public RigData Get(string key) =>
        rigs.GetOrAdd(
            key,
            static (key, library) => new RigCompiler(key, library.Read(key), library.content.Art).Compile(),
            this
        );

    internal static string FileOf(string key) => $"{Folder}/{key}.json";

    private RigFile Read(string key, int depth = 0)
    {
        if (depth > DeepestPlan)
            throw new ContentException(FileOf(key), "extends", "the rig extends itself");
        var file = content.ReadJson<RigFile>(FileOf(key));
        if (file.Extends is not null)
            file.Inherit(Read(file.Extends, depth + 1));
        return file;
    }
}
