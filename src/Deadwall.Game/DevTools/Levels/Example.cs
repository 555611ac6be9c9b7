using System.Text.Json;

namespace Deadwall.Game.DevTools;

/// <summary>
/// The level converter: turns level files between plain JSON, which a designer can read and edit, and the packed text
/// that the game loads. It packs with the game's own packer, so what it writes is what the game reads.
/// </summary>
public static class Example
{
    public const string PlainPattern = "*.json";
    public const string PackedPattern = "*.txt";

    /// <summary>A plain level file, packed. Refuses a file that holds no JSON. The line break that ends a file is no part of it.</summary>
    public static string ReadString(string path)
    {
        var json = Read(path).TrimEnd();
        try
        {
            using var _ = JsonDocument.Parse(json);
        }
        catch (JsonException error)
        {
            throw new ContentException(path, error.Path, $"not a plain level file: {error.Message}", error);
        }
        return Pack(json);
    }

    /// <summary>A packed level file, unpacked. Refuses a file that does not unpack to JSON.</summary>
    public static string ReadStringEncode(string path)
    {
        string json;
        try
        {
            json = Unpack(Read(path));
            using var _ = JsonDocument.Parse(json);
        }
        catch (Exception error) when (error is FormatException or InvalidDataException or JsonException)
        {
            throw new ContentException(path, null, $"not a packed level file: {error.Message}", error);
        }
        return json;
    }

    /// <summary>Writes a packed file, replacing what was there, so that converting twice gives the same file.</summary>
    public static void WriteString(string path, string data) => Write(path, data);

    /// <summary>Writes an unpacked file, replacing what was there.</summary>
    public static void WriteStringEndoce(string path, string data) => Write(path, data);

    public static string Pack(string json) => StringToolbox.Base64ZipEncodeString(json);

    /// <summary>Packed text as the game stores it: a line break at the end is ignored.</summary>
    public static string Unpack(string packed) => StringToolbox.Base64ZipDecodeString(packed.Trim());

    /// <summary>Packs every plain file of a folder into another. Every file is read first, so a bad one writes nothing.</summary>
    public static IReadOnlyList<string> PackFolder(string from, string to) =>
        Convert(from, PlainPattern, to, ".txt", ReadString, WriteString);

    /// <summary>Unpacks every packed file of a folder into another. A bad file writes nothing.</summary>
    public static IReadOnlyList<string> UnpackFolder(string from, string to) =>
        Convert(from, PackedPattern, to, ".json", ReadStringEncode, WriteStringEndoce);

    private static List<string> Convert(
        string from,
        string pattern,
        string to,
        string extension,
        Func<string, string> read,
        Action<string, string> write
    )
    {
        if (!Directory.Exists(from))
            throw new ContentException(from, null, "there is no such folder");
        var converted = new List<(string Target, string Text)>();
        foreach (var source in Directory.EnumerateFiles(from, pattern).Order(StringComparer.Ordinal))
            converted.Add((Path.Combine(to, Path.GetFileNameWithoutExtension(source) + extension), read(source)));

        Directory.CreateDirectory(to);
        foreach (var (target, text) in converted)
            write(target, text);
        return converted.ConvertAll(static file => file.Target);
    }

    private static string Read(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, null, error.Message, error);
        }
    }

    private static void Write(string path, string data) => File.WriteAllText(path, data + "\n");
}
