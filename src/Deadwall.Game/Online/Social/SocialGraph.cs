using System.Text.Json.Nodes;

namespace Deadwall.Game.Online;

/// <summary>
/// The social service's questions about its users, answered as dictionaries: "me" with its first name, a user's
/// picture, and "me/friends" with theirs. The name comes from the sign-in on this machine; pictures and friends from the
/// game service, whose own addresses are the only ones a reply names.
/// </summary>
public static class SocialGraph
{
    private const string Picture = "picture";
    private const int PictureSide = 128;

    /// <summary>Asks one question and hands the answer to <paramref name="answer"/>, on the game's thread.</summary>
    /// <param name="query">A path with its query, such as "/me?fields=first_name".</param>
    public static Steps Get(string query, Action<SocialResult> answer)
    {
        var path = query.TrimStart('/').Split('?')[0];
        var segments = path.Split('/');
        var social = PlatformServices.SocialLogin;
        if (!social.IsLoggedIn)
            answer(SocialResult.Failed("Nobody is signed in."));
        else if (path == "me")
            answer(
                SocialResult.Of(new JsonObject { ["id"] = social.UserId, ["first_name"] = FirstName(social.UserName) })
            );
        else if (segments is [var id, Picture] && id.Length > 0 && SaveGameController.IsAvailable)
            answer(SocialResult.Of(new JsonObject { ["data"] = PictureData(id) }));
        else if (path == "me/friends")
            return Friends(answer);
        else
            answer(SocialResult.Failed($"Unknown request: {path}"));
        return Nothing();
    }

    /// <summary>The first word of a name.</summary>
    private static string FirstName(string name) => name.Split(' ', 2)[0];

    private static JsonObject PictureData(string id) =>
        new()
        {
            ["url"] = AvatarPictures.AddressOf(id),
            ["width"] = PictureSide,
            ["height"] = PictureSide,
        };

    private static Steps Nothing()
    {
        yield break;
    }

    private static Steps Friends(Action<SocialResult> answer)
    {
        var userId = SaveGameController.PlayerSave.UserId;
        if (!SaveGameController.IsAvailable || userId.Length == 0)
        {
            answer(SocialResult.Failed("The game service knows no friends before it has logged in."));
            yield break;
        }
        var call = ServiceCall.Post(SaveGameConfig.URL_GET_FRIENDS, Request.GetFriends(userId));
        yield return Wait.Until(call.Done);
        var reply = ServiceReply.Read(call.Body);
        if (call.Error is { } error || !reply.IsSuccess)
        {
            answer(SocialResult.Failed(call.Error ?? $"The game service refused: status {reply.Text(Key.STATUS)}"));
            yield break;
        }
        var data = new JsonArray();
        foreach (var entry in reply.List(Key.KEY_LIST) ?? [])
        {
            if (entry is not JsonObject friend || ServiceReply.TextOf(friend[Key.FB_TOKEN]) is not { Length: > 0 } id)
                continue;
            var shown = new JsonObject { ["id"] = id, ["name"] = ServiceReply.TextOf(friend[Key.USER_NAME]) ?? "" };
            if (ServiceReply.NumberOf(friend[Key.PICTURE]) == 1)
                shown[Picture] = new JsonObject { ["data"] = PictureData(id) };
            data.Add(shown);
        }
        answer(SocialResult.Of(new JsonObject { ["data"] = data }));
    }
}
