namespace Deadwall.Game.Online;

/// <summary>
/// Glue around the social service for a scene that holds it: it wakes the service, signs in with read or publish
/// rights, and once someone is signed in fetches their first name, their picture and their friends' pictures. The cloud
/// save signs in by itself and does not need it.
/// </summary>
public sealed class FacebookController : Component
{
    public const string LoggedKey = "Facebook_Logged";

    private const float InitPoll = 0.5f;
    private const int PictureSide = 128;
    private static readonly string[] ReadPermissions = ["public_profile", "email", "user_friends"];
    private static readonly string[] PublishPermissions = ["publish_actions"];

    /// <summary>Hidden once someone is signed in; set by the scene.</summary>
    public Node? facebookButton;

    /// <summary>Asks for a sign-in at the next update.</summary>
    public bool LoginEnable;
    public bool loginForSharing;
    public bool FacebookEnable;

    /// <summary>True while a sign-in is asked for and unanswered.</summary>
    public bool loginOnce;
    public string facebookPlayerID = "";

    public string LastResponse { get; private set; } = "";
    public string Status { get; private set; } = "Ready";

    /// <summary>What the glue knows of the signed-in user and their friends, for the running game.</summary>
    private sealed class Known
    {
        public FacebookController? kept;
        public Action? loggedIn;
        public string userID = "";
        public string userName = "";
        public Picture? profilePic;
        public readonly List<FriendData> friends = [];
    }

    private static Known State => Globals.Ensure<Known>();

    /// <summary>The kept instance.</summary>
    public static FacebookController? THIS => State.kept;

    /// <summary>Raised on each successful sign-in.</summary>
    public static event Action? Loginface
    {
        add => State.loggedIn += value;
        remove => State.loggedIn -= value;
    }

    public static string userID
    {
        get => State.userID;
        set => State.userID = value;
    }

    /// <summary>The signed-in user's first name.</summary>
    public static string userName
    {
        get => State.userName;
        set => State.userName = value;
    }

    /// <summary>The signed-in user's picture, 128 pixels square with its pivot at its lower-left corner.</summary>
    public static Picture? profilePic
    {
        get => State.profilePic;
        set => State.profilePic = value;
    }

    public static List<FriendData> Friends => State.friends;

    private static ISocialLogin Social => PlatformServices.SocialLogin;

    protected override void Wake()
    {
        if (State.kept is { IsAlive: true } kept && kept != this)
        {
            Node.Destroy();
            return;
        }
        State.kept = this;
        Scene.Keep(Node);
    }

    protected override void Shown()
    {
        if (State.kept != this)
            return;
        FacebookEnable = true;
        if (Social.IsInitialized)
            InitCallback();
        else
            Social.Init(InitCallback, static shown =>
                Log.Debug(shown ? "social: the game is shown" : "social: the game is covered")
            );
    }

    protected override void Update()
    {
        if (!LoginEnable)
            return;
        LoginEnable = false;
        Run(LoginRead());
    }

    protected override void Destroyed()
    {
        if (State.kept == this)
            State.kept = null;
    }

    public void CallFBLogin() => Run(LoginRead());

    public void CallFBLoginForPublish() => Run(LoginPublish());

    public void CallFBLogout() => Social.LogOut();

    /// <summary>Shares nothing yet: with nobody signed in, it asks for a sign-in at the next update.</summary>
    public void Share()
    {
        if (Social.IsLoggedIn)
            return;
        loginForSharing = true;
        LoginEnable = true;
    }

    /// <summary>Takes the answer to a sign-in, whatever it is; a success then fetches the user's name and picture.</summary>
    public void HandleResult(SocialResult? result)
    {
        loginOnce = false;
        if (result is null)
            LastResponse = "Null Response\n";
        else if (result.Error is { } error)
        {
            Status = "Error - Check log for details";
            LastResponse = "Error Response:\n" + error;
        }
        else if (result.Cancelled)
        {
            Status = "Cancelled - Check log for details";
            LastResponse = "Cancelled Response:\n" + result.RawResult;
        }
        else if (result.RawResult.Length == 0)
            LastResponse = "Empty Response\n";
        else
        {
            Status = "Success - Check log for details";
            LastResponse = "Success Response:\n" + result.RawResult;
            LoginSuccess();
        }
        Log.Debug($"social: {Status}");
    }

    /// <summary>Fetches a user's picture into <see cref="profilePic"/>; an answer with an error is ignored.</summary>
    public void GetPicture(string id) =>
        Run(SocialGraph.Get("/" + id + "/picture?g&width=128&height=128&redirect=false", result =>
            {
                if (
                    result.Error is not null
                    || result.ResultDictionary?["data"] is not System.Text.Json.Nodes.JsonObject data
                )
                    return;
                if (ServiceReply.TextOf(data["url"]) is { } url)
                    Run(
                        AvatarPictures.Instance.LoadFrom(
                            url,
                            picture => profilePic = picture,
                            PictureSide,
                            cornerPivot: true
                        )
                    );
            }));

    public void GetUserName() => Run(SocialGraph.Get("/me?fields=first_name", result =>
            {
                if (result.Error is null && result.ResultDictionary?["first_name"] is { } name)
                    userName = ServiceReply.TextOf(name) ?? "";
            }));

    /// <summary>Gives each friend in <see cref="Friends"/> the picture that the service holds for them.</summary>
    public void GetFriendsPicture() =>
        Run(SocialGraph.Get("me/friends?fields=picture.width(128).height(128)", TakeFriendsPictures));

    public void GetPictureByURL(string url, FriendData friend) =>
        Run(AvatarPictures.Instance.LoadFrom(url, picture => friend.picture = picture, PictureSide, cornerPivot: true));

    /// <summary>Adds a friend, unless one with the same id is there.</summary>
    public void AddFriend(FriendData friend)
    {
        if (!Friends.Exists(known => known.userID == friend.userID))
            Friends.Add(friend);
    }

    public void SetPicture(string userID, Picture sprite)
    {
        if (Friends.Find(friend => friend.userID == userID) is { } friend)
            friend.picture = sprite;
    }

    public void APICallBack(SocialResult result) => Log.Debug($"social: {result.Error ?? result.RawResult}");

    private void InitCallback()
    {
        Log.Debug(Social.IsLoggedIn ? "social: signed in" : "social: nobody is signed in");
        if (Social.IsLoggedIn)
            LoginSuccess();
    }

    private void LoginSuccess()
    {
        State.loggedIn?.Invoke();
        Prefs.SetInt(LoggedKey, 1);
        facebookButton?.SetActive(false);
        facebookPlayerID = userID = Social.UserId;
        GetPicture(userID);
        GetUserName();
    }

    private void TakeFriendsPictures(SocialResult result)
    {
        if (result.Error is { } error)
        {
            Log.Info($"social: the friends did not come: {error}");
            return;
        }
        if (
            result.RawResult.Length == 0
            || result.ResultDictionary?["data"] is not System.Text.Json.Nodes.JsonArray data
        )
            return;
        foreach (var entry in data)
        {
            if (entry is not System.Text.Json.Nodes.JsonObject shown)
                continue;
            var id = ServiceReply.TextOf(shown["id"]);
            var url = ServiceReply.TextOf(shown["picture"]?["data"]?["url"]) ?? "";
            if (Friends.Find(friend => friend.FacebookID == id) is { } friend)
                GetPictureByURL(url, friend);
        }
    }

    private Steps LoginRead()
    {
        while (!Social.IsInitialized)
            yield return Wait.RealSeconds(InitPoll);
        if (loginOnce)
            yield break;
        loginOnce = true;
        LogIn(ReadPermissions);
    }

    private Steps LoginPublish()
    {
        while (!Social.IsInitialized)
            yield return Wait.RealSeconds(InitPoll);
        LogIn(PublishPermissions);
    }

    /// <summary>
    /// Signs in with the rights asked for. Someone already signed in is taken at once; otherwise the player types a name.
    /// </summary>
    private void LogIn(string[] permissions)
    {
        Log.Debug($"social: sign-in with {string.Join(", ", permissions)}");
        if (Social.IsLoggedIn)
        {
            HandleResult(SignedIn(permissions));
            return;
        }
        SocialSignInPopup.Show(() => HandleResult(SignedIn(permissions)), () => HandleResult(SocialResult.Cancel()));
    }

    private static SocialResult SignedIn(string[] permissions) =>
        SocialResult.Of(
            new System.Text.Json.Nodes.JsonObject
            {
                ["user_id"] = Social.UserId,
                ["granted_permissions"] = string.Join(",", permissions),
            }
        );
}
