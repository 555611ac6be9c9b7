using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Deadwall.Game.Online;

/// <summary>
/// The JSON that the game service keeps a record in. It differs from the standard in its strings: <c>\a</c> and
/// <c>\0</c> are escapes, and the rarer control characters stand as they are.
/// </summary>
internal static class RecordJson
{
    private const BindingFlags Members = BindingFlags.Public | BindingFlags.Instance;
    private const string Escaped = "\"\\\b\f\n\r\t\a\0";
    private const string EscapeLetters = "\"\\bfnrta0";

    /// <exception cref="JsonException">A column holds a value that JSON has no form for.</exception>
    public static string Write(object record)
    {
        var type = record.GetType();
        var columns = TableOf(type)
            .Properties.Where(column => column is { Get: not null, Set: not null })
            .Select(column => Member(column.Name, column.Get!(record)));

        // A record's fields are links to objects of the running game, which mean nothing anywhere else.
        var links = type.GetFields(Members).Select(link => Member(link.Name, null));
        return "{\n" + string.Join(",\n", columns.Concat(links)) + "\n}";
    }

    /// <exception cref="JsonException">The text is not a record of that type.</exception>
    public static object? Read(string json, Type type) => JsonSerializer.Deserialize(Standardise(json), TableOf(type));

    /// <exception cref="JsonException">The type is not a table of the save.</exception>
    private static JsonTypeInfo TableOf(Type type) =>
        SaveTables.All.Contains(type)
            ? SavedJson.Default.GetTypeInfo(type)!
            : throw new JsonException($"{type.Name} is not a table of the save.");

    private static string Member(string name, object? value) => $"    {Quote(name)}: {Value(value)}";

    private static string Value(object? value) =>
        value switch
        {
            null => "null",
            string text => Quote(text),
            int or long => Digits(value),
            float number when float.IsFinite(number) => WithPoint(Digits(number)),
            double number when double.IsFinite(number) => WithPoint(Digits(number)),
            _ => throw new JsonException($"A record cannot hold the value {value}."),
        };

    private static string Digits(object number) => string.Create(CultureInfo.InvariantCulture, $"{number}");

    private static string WithPoint(string digits) => digits.AsSpan().ContainsAny('.', 'E') ? digits : digits + ".0";

    private static string Quote(string text)
    {
        var quoted = new StringBuilder("\"");
        foreach (char c in text)
        {
            if (Escaped.IndexOf(c) is >= 0 and var escape)
                quoted.Append('\\').Append(EscapeLetters[escape]);
            else if (char.IsAscii(c))
                quoted.Append(c);
            else
                quoted.Append(UnicodeEscape(c));
        }
        return quoted.Append('"').ToString();
    }

    private static string Standardise(string json)
    {
        var standard = new StringBuilder(json.Length);
        bool inString = false;
        for (int i = 0; i < json.Length; i++)
        {
            char c = json[i];
            inString ^= c == '"';
            if (inString && c == '\\' && i + 1 < json.Length)
                standard.Append(StandardEscape(json[++i]));
            else if (inString && c < ' ')
                standard.Append(UnicodeEscape(c));
            else
                standard.Append(c);
        }
        return standard.ToString();
    }

    private static string StandardEscape(char letter) =>
        letter switch
        {
            'a' => UnicodeEscape('\a'),
            '0' => UnicodeEscape('\0'),
            _ => $"\\{letter}",
        };

    private static string UnicodeEscape(char c) => $"\\u{(int)c:x4}";
}
