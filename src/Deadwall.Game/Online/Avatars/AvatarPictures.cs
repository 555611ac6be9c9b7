namespace Deadwall.Game.Online;

/// <summary>
/// The pictures that players signed in with a social account show beside their names. They come from the game service
/// alone, at an address the game builds from the player's token, and are read only within the size limits.
/// </summary>
public sealed class AvatarPictures
{
    /// <summary>The largest picture read, in bytes of PNG, and in pixels a side.</summary>
    public const int MaxBytes = 256 * 1024;
    public const int MaxSide = 512;

    private const string PicturePath = "/picture";

    private readonly Dictionary<string, Picture> loaded = [];

    /// <summary>The fetches on their way, by token, so that two screens asking at once share one.</summary>
    private readonly Dictionary<string, ServiceCall> fetching = [];

    public static AvatarPictures Instance => Globals.Ensure<AvatarPictures>();

    /// <summary>The address of a token's picture on the service, the token escaped as the path's one segment.</summary>
    public static string AddressOf(string token) =>
        SaveGameConfig.Base + Uri.EscapeDataString(token) + PicturePath + "?type=large";

    /// <summary>
    /// The token of a picture address, when the address is one of the service's own picture addresses; else null. The
    /// picture is then fetched from the address built for that token, never from the one given.
    /// </summary>
    public static string? TokenOf(string address)
    {
        if (!SaveGameController.IsAvailable || !Uri.TryCreate(address, UriKind.Absolute, out var given))
            return null;
        var own = new Uri(SaveGameConfig.Base);
        var (path, prefix) = (given.AbsolutePath, own.AbsolutePath);
        var sameServer = Uri.Compare(
            given,
            own,
            UriComponents.SchemeAndServer,
            UriFormat.UriEscaped,
            StringComparison.OrdinalIgnoreCase
        );
        if (
            sameServer != 0
            || path.Length <= prefix.Length + PicturePath.Length
            || !path.StartsWith(prefix, StringComparison.Ordinal)
            || !path.EndsWith(PicturePath, StringComparison.Ordinal)
        )
            return null;
        var segment = path[prefix.Length..^PicturePath.Length];
        return segment.Contains('/') ? null : Uri.UnescapeDataString(segment);
    }

    /// <summary>
    /// Fetches a token's picture and hands it to <paramref name="shown"/>. A failure is logged and hands over nothing,
    /// so whatever was shown stays.
    /// </summary>
    /// <param name="side">Made this many pixels square, when given.</param>
    /// <param name="cornerPivot">With its pivot at its lower-left corner, not in its middle.</param>
    public Steps Load(string token, Action<Picture> shown, int? side = null, bool cornerPivot = false)
    {
        var key = side is null && !cornerPivot ? token : $"{token} {side} {cornerPivot}";
        if (loaded.TryGetValue(key, out var known))
        {
            shown(known);
            yield break;
        }
        if (!SaveGameController.IsAvailable || token.Length == 0)
            yield break;
        if (!fetching.TryGetValue(token, out var call))
            fetching[token] = call = ServiceCall.Post(AddressOf(token), Request.GetPicture(token));
        yield return Wait.Until(call.Done);
        // Whoever sees it done first lets it go, so that a failed fetch can be tried again by the next to ask.
        if (fetching.TryGetValue(token, out var pending) && pending == call)
            fetching.Remove(token);
        if (loaded.TryGetValue(key, out known))
        {
            shown(known);
            yield break;
        }
        if (call.Error is { } error)
        {
            Log.Info($"A player's picture did not come: {error}");
            yield break;
        }
        var reply = ServiceReply.Read(call.Body);
        if (!reply.IsSuccess || reply.Text(Key.PICTURE) is not { } text)
        {
            Log.Info($"A player's picture was refused: status {reply.Text(Key.STATUS) ?? "none"}");
            yield break;
        }
        if (Read(token, text, side, cornerPivot) is not { } picture)
        {
            Log.Info("A player's picture was no PNG within the limits, and is not shown.");
            yield break;
        }
        loaded[key] = picture;
        shown(picture);
    }

    /// <summary>Like <see cref="Load"/>, for an address that must be one of the service's own picture addresses.</summary>
    public Steps LoadFrom(string address, Action<Picture> shown, int? side = null, bool cornerPivot = false)
    {
        if (TokenOf(address) is { } token)
            return Load(token, shown, side, cornerPivot);
        Log.Info("A picture address that is not the game service's own is not followed.");
        return Load("", shown);
    }

    /// <summary>A picture from its Base64, or none when it is not within the limits.</summary>
    public static Picture? Read(string token, string base64, int? side = null, bool cornerPivot = false)
    {
        if (base64.Length > (MaxBytes + 2) / 3 * 4)
            return null;
        var bytes = new byte[base64.Length / 4 * 3 + 3];
        if (!Convert.TryFromBase64String(base64, bytes, out var length) || length > MaxBytes)
            return null;
        return Photo.Decode("avatar " + token, bytes.AsSpan(0, length), MaxSide, side, cornerPivot);
    }
}
