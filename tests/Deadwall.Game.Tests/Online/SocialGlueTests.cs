/*
 * Drives FacebookController against a local sign-in and a local game service. The first test hands
 * it each kind of answer directly, the second goes through the sign-in window, and the third links
 * an account and fetches pictures. The controller keeps user, picture and friends in static
 * members, while its status and waiting flag belong to the instance. Time moves only when a test
 * steps the game or awaits the service.
 */
using SkiaSharp;

namespace Deadwall.Game.Tests.Online;

/// <summary>
/// Test classes of one xUnit collection do not run in parallel with each other.
/// </summary>
[Collection(GameServiceCollection.Name)]
public sealed class SocialGlueTests
{
    /// <summary>
    /// Keeps the controller in the scene and runs one frame before the test uses it.
    /// </summary>
    private static FacebookController Glue(TestGame game)
    {
        var glue = Scene.Keep(new FacebookController().Named("social glue"));
        game.Step();
        return glue;
    }

    /// <summary>
    /// Counts requests by their log lines, so a request is counted even if it is never answered.
    /// </summary>
    private static int SignInsAsked(TestGame game) =>
        game.Log.Entries.Count(entry => entry.Message.StartsWith("social: sign-in with"));

    /// <summary>
    /// Each row holds the answer, the status, the start of the response text and whether it signs
    /// in. A null and an empty result both leave the status at "Ready"; only their response text
    /// tells them apart.
    /// </summary>
    public static TheoryData<string, string, string, bool> Answers =>
        new()
        {
            { "none", "Ready", "Null Response\n", false },
            { "error", "Error - Check log for details", "Error Response:\nNo network.", false },
            { "cancel", "Cancelled - Check log for details", "Cancelled Response:\n", false },
            { "empty", "Ready", "Empty Response\n", false },
            { "success", "Success - Check log for details", "Success Response:\n{", true },
        };

    [Theory]
    [MemberData(nameof(Answers))]
    public void EveryAnswerEndsTheWaitAndOnlyASuccessSignsIn(
        string answer,
        string status,
        string response,
        bool signedIn
    )
    {
        using var game = TestGame.AtHome(Saves.Mid);
        var glue = Glue(game);
        glue.facebookButton = new Node("button").Under(HomeController.GetInstance()!);
        var raised = 0;
        FacebookController.Loginface += () => raised++;
        // The service itself is signed in for every row, so what the asserts see on a failed row
        // depends on the answer and not on the service's state.
        Assert.True(PlatformServices.SocialLogin.LogIn("Mara"));
        // Puts the controller into the waiting state that every answer has to end.
        glue.loginOnce = true;

        glue.HandleResult(
            answer switch
            {
                "none" => null,
                "error" => SocialResult.Failed("No network."),
                "cancel" => SocialResult.Cancel(),
                "empty" => SocialResult.Empty(),
                _ => SocialResult.Of(new() { ["user_id"] = LocalSocialLogin.IdOf("Mara") }),
            }
        );

        Assert.False(glue.loginOnce);
        Assert.Equal(status, glue.Status);
        Assert.StartsWith(response, glue.LastResponse);
        Assert.Equal(signedIn ? 1 : 0, raised);
        Assert.Equal(signedIn ? 1 : 0, Prefs.GetInt(FacebookController.LoggedKey));
        Assert.Equal(!signedIn, glue.facebookButton.IsActive);
        Assert.Equal(signedIn ? LocalSocialLogin.IdOf("Mara") : "", FacebookController.userID);
    }

    [Fact]
    public void ASignInWaitsForTheServiceAndASecondOneWhileItIsAskedIsIgnored()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        var glue = Glue(game);
        // This service has not been initialised yet, so the call below has to wait: after 1.2 s no
        // sign-in has been asked for.
        var waking = new LocalSocialLogin(game.DataFolder);
        Globals.Set<ISocialLogin>(waking);

        glue.CallFBLogin();
        game.RunFor(1.2f);
        Assert.Equal(0, SignInsAsked(game));
        waking.Init(() => { }, _ => { });
        game.RunFor(0.6f);
        Assert.True(game.Shows("sign_in"));
        // The window is already open. Even with LoginEnable raised, the count must stay at one and
        // the wait must go on.
        glue.CallFBLogin();
        glue.LoginEnable = true;
        game.RunFor(1);
        Assert.Equal((1, true), (SignInsAsked(game), glue.loginOnce));

        // Closing the window counts as a cancel and clears loginOnce, which lets the next call
        // open it again.
        game.Tap("close").RunFor(1);
        Assert.Equal(("Cancelled - Check log for details", false), (glue.Status, glue.loginOnce));
        glue.CallFBLogin();
        game.RunFor(0.6f).Tap("sign_in_placeholder").Type("Mara").Tap("sign_in");
        Assert.Equal(("Success - Check log for details", "Mara"), (glue.Status, FacebookController.userName));
    }

    [Fact]
    public void FriendsListedOnTheServiceGetTheirPicturesAndTheSignedInUserTheirs()
    {
        using var game = TestGame.Empty(Saves.AtStage(2, 3));
        using var service = new LocalService(game.Clock);
        var (mara, ivo, cy, bo) = (
            LocalSocialLogin.IdOf("Mara"),
            LocalSocialLogin.IdOf("Ivo"),
            LocalSocialLogin.IdOf("Cy"),
            LocalSocialLogin.IdOf("Bo")
        );
        // Accounts, pictures and friendships are set up before the launch. One friend, cy, is left
        // without a picture on purpose of the later null check.
        var account = service.SocialAccount(mara, "Mara");
        service.SetPicture(account, AvatarTests.Png(200, 200, SKColors.Crimson));
        foreach (var (token, name) in new[] { (ivo, "Ivo"), (cy, "Cy"), (bo, "Bo") })
        {
            var friend = service.SocialAccount(token, name);
            if (token != cy)
                service.SetPicture(friend, AvatarTests.Png(64, 64, SKColors.Teal));
            service.AddFriend(account, token);
        }
        service.Launch(game);
        Assert.True(PlatformServices.SocialLogin.LogIn("Mara"));
        SaveGameCorvaneManager.Instance.LoginWithFb();
        // Linking stops at a question about the two copies of the save, and goes on to the account
        // only after it is answered.
        service.Await(game, () => game.Shows(LangKeys.NO), "the question which copy to keep");
        game.Tap(LangKeys.NO);
        service.Await(game, () => SaveGameController.PlayerSave.UserId == account, "the link");
        var glue = Glue(game);
        service.Await(game, () => FacebookController.profilePic is not null, "the user's picture");
        // The 200 x 200 picture arrives scaled down to 128 x 128, and the friend's 64 x 64 one
        // below is scaled up to the same size.
        Assert.Equal(new Rect(0, 0, 128, 128), FacebookController.profilePic!.Bounds);

        FriendData ivoFriend = new() { userID = "7", FacebookID = ivo };
        FriendData cyFriend = new() { userID = "8", FacebookID = cy };
        glue.AddFriend(ivoFriend);
        glue.AddFriend(cyFriend);
        // Friends are told apart by userID: a second "7" is dropped although its FacebookID
        // differs.
        glue.AddFriend(new FriendData { userID = "7", FacebookID = bo });
        Assert.Equal([ivoFriend, cyFriend], FacebookController.Friends);

        glue.GetFriendsPicture();
        service.Await(game, () => ivoFriend.picture is not null, "the friend's picture");
        // Leaves time for a late fetch to be logged before the count is taken.
        game.RunFor(0.5f);
        Assert.Equal(new Rect(0, 0, 128, 128), ivoFriend.picture!.Bounds);
        Assert.Null(cyFriend.picture);
        // One fetch for the user and one for ivoFriend; cyFriend, who has no picture, causes none.
        Assert.Equal(2, service.Log.Count(line => line.StartsWith("picture fetch:")));
    }
}
