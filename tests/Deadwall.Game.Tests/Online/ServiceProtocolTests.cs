/*
 * Pins the wire format shared with the game service: the time reference, the order and signature
 * of form fields, and the reading of replies. Nothing is sent; forms are built and reply bodies
 * parsed in memory.
 */
namespace Deadwall.Game.Tests.Online;

public sealed class ServiceProtocolTests
{
    private const string Signing = "Wq7Zr2Lm9Xc4Vb8Nt1Ks6Hd3Jf5Gp0";

    [Fact]
    public void TheReferenceTimePutsTheDayBeforeTheMonth() =>
        Assert.Equal("20253112235958", Request.GenReference(new DateTime(2025, 12, 31, 23, 59, 58)));

    [Fact]
    public void AnUploadKeepsItsFieldOrderAndIsSignedOverUserAndTimeOnly()
    {
        using var game = TestGame.Empty();
        // Address and signing text must be set before a form is built, because the signature and
        // the servlet address both come from them.
        Globals.Set(new GameServiceSettings("http://127.0.0.1:1", Signing));

        var form = Request.SetConfig("42", "", "");
        form[Key.KEY_NAME] = "ZoneDBModel";
        form[Key.KEY_DATA] = "eJwLz8nPBwAEyQH/";

        Assert.Equal(["userId", "keyName", "keyData", "sessionKey", "mac"], form.Keys);
        // The name and data are filled in after the form was signed, and the signature still holds
        // because it covers only the user and the session key.
        Assert.Equal(TkHelper.GenMacSignature(Signing + "42" + form[Key.SESSION_KEY]), form[Key.MAC]);
        Assert.DoesNotMatch("[a-f]", form[Key.MAC]);

        // Without a user the form carries -1, and the signature takes the board number 2 in the
        // user's place.
        var board = Request.GetTopUser("", "", 2);
        Assert.Equal("-1", board[Key.USER_ID]);
        Assert.Equal(TkHelper.GenMacSignature(Signing + "2" + board[Key.SESSION_KEY]), board[Key.MAC]);
        Assert.Equal("http://127.0.0.1:1/GameService2/SetConfigServlet?", SaveGameConfig.URL_SET_CONFIG);
    }

    /// <summary>
    /// A null failure means success. Zero counts as text or as a number, 7 and 99 come back in
    /// different forms, and a missing, non-numeric or non-object reply gives "Fail".
    /// </summary>
    [Theory]
    [InlineData("""{"status": "0"}""", null)]
    [InlineData("""{"status": 0}""", null)]
    [InlineData("""{"status": 7}""", "status:7")]
    [InlineData("""{"status": 99}""", "99")]
    [InlineData("""{"status": "many"}""", "Fail")]
    [InlineData("{}", "Fail")]
    [InlineData("<html>502</html>", "Fail")]
    [InlineData("[0]", "Fail")]
    public void ACloudReplyCountsOnlyWithStatusZero(string body, string? failure) =>
        Assert.Equal(failure, ServiceReply.Read(body).CloudFailure);
}
