using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Deadwall.Engine.Assets;

/// <summary>
/// The content folder. Files are read on demand, and nothing handed out from a cache ever changes, so games on several
/// threads can share one library.
/// </summary>
public sealed class ContentLibrary(string root)
{
    /// <summary>
    /// The options keep what they learn of every type they read: its metadata from the generated context of its
    /// assembly (see <see cref="ContentTypes"/>), some 300 types over the whole content, read once at the start.
    /// </summary>
    private static JsonReaders readers = new();

    private readonly ConcurrentDictionary<Type, Lazy<object>> shared = new();

    public string Root { get; } = root;
    public ArtLibrary Art { get; } = new(Path.Combine(root, "art"));

    /// <summary>Makes an unknown JSON key a fault. The game skips such keys; the content check looks for them.</summary>
    public bool Strict { get; init; }

    /// <summary>The content folder beside the program or, in a checkout, above it.</summary>
    public static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "fonts")))
                return candidate;
        }

        throw new ContentException("content", null, $"no such folder in or above {AppContext.BaseDirectory}");
    }

    /// <summary>
    /// Lets go of what JSON has learnt of the types read so far, once the start has read nearly every file (most are
    /// read only once). A type read again later is learnt again, and reads the same.
    /// </summary>
    public static void ForgetReadTypes() => readers = new();

    /// <summary>
    /// Has JSON learn every type that the assemblies' contexts list, on the calling thread: reading a type for the
    /// first time compiles its generated readers, which would otherwise happen in the frames that read it.
    /// </summary>
    public static void LearnTypes(params Assembly[] assemblies)
    {
        var options = readers;
        ContentTypes.LearnAll(options.Lenient, assemblies);
    }

    /// <summary>Something immutable that is derived from the content, made once for every game that uses this library.</summary>
    public T Shared<T>(Func<ContentLibrary, T> create)
        where T : class =>
        (T)
            shared
                .GetOrAdd(
                    typeof(T),
                    static (_, from) => Defer(from.Library, from.Create),
                    (Library: this, Create: create)
                )
                .Value;

    public bool Exists(string file) => File.Exists(Path.Combine(Root, file));

    /// <summary>The files in and below a folder, in order, as paths from the root.</summary>
    public IEnumerable<string> Files(string folder, string pattern = "*.json") =>
        Directory.Exists(Path.Combine(Root, folder))
            ? Directory
                .EnumerateFiles(Path.Combine(Root, folder), pattern, SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];

    public string ReadText(string file)
    {
        try
        {
            return File.ReadAllText(Path.Combine(Root, file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, null, Exists(file) ? error.Message : "there is no such file", error);
        }
    }

    /// <summary>A fresh object from a JSON file; keys fill the fields and properties of the same name.</summary>
    public T ReadJson<T>(string file) => ParseJson<T>(ReadText(file), file);

    /// <inheritdoc cref="ReadJson{T}"/>
    public T ParseJson<T>(string json, string file)
    {
        try
        {
            var options = readers;
            return JsonSerializer.Deserialize<T>(json, Strict ? options.Exacting : options.Lenient)
                ?? throw new ContentException(file, null, "the file holds nothing");
        }
        catch (JsonException error)
        {
            throw new ContentException(file, error.Path, error.Message, error);
        }
    }

    /// <summary>Nullable annotations do not reach into collections. Only a text may be null there: "no picture".</summary>
    private static void RefuseNullEntries(JsonTypeInfo collection)
    {
        if (collection.ElementType is not { IsValueType: false } entry || entry == typeof(string))
            return;
        collection.OnDeserialized = static read =>
        {
            var entries = read is IDictionary table ? table.Values : (IEnumerable)read;
            if (entries.Cast<object?>().Contains(null))
                throw new JsonException("an entry is null");
        };
    }

    /// <summary>The options for the game, which skips unknown keys, and for the content check, which does not.</summary>
    private sealed class JsonReaders
    {
        public JsonReaders()
        {
            Lenient = new()
            {
                IncludeFields = true,
                RespectNullableAnnotations = true,
                PropertyNameCaseInsensitive = true,
                NumberHandling = JsonNumberHandling.AllowReadingFromString,
                Converters = { new JsonStringEnumConverter() },
                TypeInfoResolver = new ContentTypes().WithAddedModifier(RefuseNullEntries),
            };
            Exacting = new(Lenient) { UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow };
        }

        public JsonSerializerOptions Lenient { get; }
        public JsonSerializerOptions Exacting { get; }
    }

    private static Lazy<object> Defer<T>(ContentLibrary library, Func<ContentLibrary, T> create)
        where T : class => new(() => create(library));
}
