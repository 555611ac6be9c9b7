namespace Deadwall.Game.Online;

/// <summary>Whole save tables as packed text, the form in which they travel to and from the cloud.</summary>
public sealed class SaveGameManager
{
    private const char RecordEnd = '#';

    /// <summary>The packed tables last fetched, by table name.</summary>
    public readonly Dictionary<string, string> KeyGameStageDBModel = [];

    public static SaveGameManager Instance => Globals.Ensure<SaveGameManager>();

    /// <summary>Packs the rows and files the result under their table's name.</summary>
    public void CreateDataSaveGames<T>(IEnumerable<T> rows, IDictionary<string, string> pairs)
        where T : notnull =>
        pairs[typeof(T).Name] = StringToolbox.Base64ZipEncodeString(
            string.Concat(rows.Select(row => ZipDataToolbox.GetZipJsonData(row) + RecordEnd))
        );

    /// <summary>The readable rows of a fetched table; null when it has not been fetched.</summary>
    /// <exception cref="InvalidDataException">The table as a whole is damaged.</exception>
    public List<object>? GetModelData(string key) =>
        KeyGameStageDBModel.TryGetValue(key, out string? packed)
            ? StringToolbox
                .Base64ZipDecodeString(packed)
                .Split(RecordEnd)
                .Select(piece => ZipDataToolbox.LoadZipJsonData(key, piece))
                .OfType<object>()
                .ToList()
            : null;

    public List<T>? GetModelData<T>() => GetModelData(typeof(T).Name)?.Cast<T>().ToList();

    public List<object> GetALlModelData() => [.. KeyGameStageDBModel.Keys.SelectMany(key => GetModelData(key)!)];
}
