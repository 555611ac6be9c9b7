namespace Deadwall.Game.App;

/// <summary>Reads the game's data files into fresh records. A missing or malformed file is a <see cref="ContentException"/>.</summary>
public static class FileUtils
{
    private const string LevelPrefix = "Level/";

    /// <summary>Reads <c>content/data/&lt;name&gt;.json</c>.</summary>
    public static T LoadJsonFile<T>(string name) => Content.ReadJson<T>(DataFile(name));

    /// <summary>Reads one of the catalogues that <see cref="GameTextAssets"/> names.</summary>
    public static T LoadJsonFileWithtextAsset<T>(string textAsset) => LoadJsonFile<T>(textAsset);

    /// <summary>Reads a packed resource: JSON, compressed with zlib and written as Base64.</summary>
    public static T LoadTextEncodeFile<T>(string path)
    {
        var file = PackedFile(path);
        return Content.Library.ParseJson<T>(Unpack(file), file);
    }

    public static string DataFile(string name) => $"data/{name}.json";

    /// <summary>Where a packed resource lies under <c>content/</c>: "Level/Level_1_2" is "levels/Level_1_2.txt".</summary>
    public static string PackedFile(string path) =>
        path.StartsWith(LevelPrefix, StringComparison.Ordinal)
            ? $"levels/{path[LevelPrefix.Length..]}.txt"
            : $"{path}.txt";

    private static string Unpack(string file)
    {
        try
        {
            return StringToolbox.Base64ZipDecodeString(Content.Library.ReadText(file).Trim());
        }
        catch (Exception error) when (error is FormatException or InvalidDataException)
        {
            throw new ContentException(file, null, error.Message, error);
        }
    }
}
