using System.Text.Json.Nodes;

namespace Deadwall.Game.Online;

/// <summary>One entry of a board's top list.</summary>
public sealed class TopUserModel
{
    public long rank;
    public long point;
    public string userName = "";
    public string fbToken = "";
    public string date = "";
    public string location = "";

    /// <summary>Copies the members that the entry has; the others stay as they were.</summary>
    public void PasterData(JsonObject entry)
    {
        if (Number(entry, Key.KEY_RANK) is { } place)
            rank = place;
        if (Number(entry, Key.KEY_POINT) is { } value)
            point = value;
        userName = Text(entry, Key.USER_NAME) ?? userName;
        fbToken = Text(entry, Key.FB_TOKEN) ?? fbToken;
        date = Text(entry, Key.KEY_DATE) ?? date;
        location = Text(entry, Key.KEY_COUNTRY) ?? location;
    }

    private static string? Text(JsonObject entry, string name) => ServiceReply.TextOf(entry[name]);

    private static long? Number(JsonObject entry, string name) => ServiceReply.NumberOf(entry[name]);
}
