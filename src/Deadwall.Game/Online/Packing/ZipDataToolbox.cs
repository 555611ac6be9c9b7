using System.Text.Json;

namespace Deadwall.Game.Online;

/// <summary>One save record as packed text. A record that fails is logged and left out, to spare its table.</summary>
public static class ZipDataToolbox
{
    /// <summary>The packed record; empty when it cannot be written.</summary>
    public static string GetZipJsonData<T>(T record)
        where T : notnull
    {
        try
        {
            return StringToolbox.Base64ZipEncodeString(RecordJson.Write(record));
        }
        catch (JsonException e)
        {
            Log.Lost($"A {record.GetType().Name} could not be packed: {e.Message}");
            return "";
        }
    }

    /// <summary>A record of the save table with that name; null when the text does not hold one.</summary>
    public static object? LoadZipJsonData(string keyType, string data) =>
        SaveTables.Named(keyType) is { } type ? Unpack(type, data) : null;

    public static T? LoadZipJsonData<T>(string data)
        where T : class => Unpack(typeof(T), data) as T;

    public static void LoadZipJsonData<T>(List<T> list, string data)
        where T : class
    {
        if (LoadZipJsonData<T>(data) is { } record)
            list.Add(record);
    }

    private static object? Unpack(Type type, string data)
    {
        if (data.Length == 0)
            return null;

        try
        {
            return RecordJson.Read(StringToolbox.Base64ZipDecodeString(data), type);
        }
        catch (Exception e) when (e is InvalidDataException or JsonException)
        {
            Log.Lost($"A packed {type.Name} could not be read: {e.Message}");
            return null;
        }
    }
}
