namespace Deadwall.Game.Online;

/// <summary>The game service's endpoints, under the address of its settings. All data travels in the body.</summary>
public static class SaveGameConfig
{
    public const int deviceType = 1;

    public static string URL_SET_CONFIG => Base + "SetConfigServlet?";
    public static string URL_GET_CONFIG => Base + "GetConfigServlet?";
    public static string URL_LOGIN => Base + "SynFacebookServlet?";
    public static string URL_POST_SCORE => Base + "UpUserPointServlet?";
    public static string URL_GET_TOP_USER => Base + "GetTopUserServlet?";
    public static string URL_CHALLENGE => Base + "ChallengeDevice?";

    public static string URL_GET_FRIENDS => Base + "GetFriendServlet?";

    /// <summary>The address that every endpoint lies under.</summary>
    public static string Base => GameServiceSettings.Current.Address + "/GameService2/";
}
