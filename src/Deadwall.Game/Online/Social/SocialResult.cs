using System.Text.Json.Nodes;

namespace Deadwall.Game.Online;

/// <summary>What the social service answered a sign-in or a request: an error, a cancel, or a reply.</summary>
public sealed class SocialResult
{
    /// <summary>Why the request failed; null when it did not.</summary>
    public string? Error { get; private init; }

    public bool Cancelled { get; private init; }

    /// <summary>The reply as it came, JSON text; empty when there was none.</summary>
    public string RawResult { get; private init; } = "";

    /// <summary>The reply read as a dictionary; null when it is none.</summary>
    public JsonObject? ResultDictionary => field ??= Read(RawResult);

    public static SocialResult Failed(string error) => new() { Error = error };

    public static SocialResult Cancel() => new() { Cancelled = true };

    public static SocialResult Of(JsonObject reply) => new() { RawResult = reply.ToJsonString() };

    /// <summary>A reply that arrived with nothing in it.</summary>
    public static SocialResult Empty() => new();

    private static JsonObject? Read(string raw)
    {
        if (raw.Length == 0)
            return null;
        try
        {
            return JsonNode.Parse(raw) as JsonObject;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }
}
