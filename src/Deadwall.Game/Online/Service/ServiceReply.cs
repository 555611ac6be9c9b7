using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Deadwall.Game.Online;

/// <summary>A reply of the game service read as an untyped map. Numbers may come as JSON numbers or as texts.</summary>
public sealed class ServiceReply
{
    private readonly JsonObject? members;

    private ServiceReply(JsonObject? members) => this.members = members;

    /// <summary>False when the body is no JSON object.</summary>
    public bool IsObject => members is not null;

    public bool HasStatus => Has(Key.STATUS);

    /// <summary>The status, or null when it is absent or not a number.</summary>
    public int? Status =>
        int.TryParse(Text(Key.STATUS), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var status)
            ? status
            : null;

    public bool IsSuccess => Status == 0;

    public static ServiceReply Read(string body)
    {
        try
        {
            return new ServiceReply(JsonNode.Parse(body) as JsonObject);
        }
        catch (JsonException)
        {
            return new ServiceReply(null);
        }
    }

    public bool Has(string name) => members?.ContainsKey(name) == true;

    /// <summary>A member as text: a string as it stands, anything else as its JSON; null when absent.</summary>
    public string? Text(string name) => TextOf(members?[name]);

    public long? Number(string name) => NumberOf(members?[name]);

    /// <summary>A value as text: a string as it stands, anything else as its JSON; null when absent.</summary>
    public static string? TextOf(JsonNode? node) =>
        node switch
        {
            null => null,
            JsonValue value when value.TryGetValue(out string? text) => text,
            _ => node.ToJsonString(),
        };

    public static long? NumberOf(JsonNode? node) =>
        long.TryParse(TextOf(node), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;

    public JsonArray? List(string name) => members?[name] as JsonArray;

    /// <summary>How a cloud-save exchange went: null on success, else "Fail", "99" or "status:" and the number.</summary>
    public string? CloudFailure =>
        !HasStatus ? "Fail"
        : Status is not { } status ? "Fail"
        : status == 0 ? null
        : status == 99 ? "99"
        : "status:" + status.ToString(CultureInfo.InvariantCulture);
}
