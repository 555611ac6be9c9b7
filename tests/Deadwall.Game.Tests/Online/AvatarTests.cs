/*
 * Checks how player pictures are validated, addressed, fetched and shown. The first tests call
 * AvatarPictures directly with encoded images and addresses. The others run a game against a
 * LocalService and read its log to count fetches, while the Photo type of an image's picture tells
 * a loaded portrait from the default one. A picture is set on the service before anything asks for
 * it, and each wait steps the game until the reply has arrived.
 */
using SkiaSharp;

namespace Deadwall.Game.Tests.Online;

[Collection(GameServiceCollection.Name)]
public sealed class AvatarTests
{
    /// <summary>A PNG of one colour.</summary>
    public static byte[] Png(int width, int height, SKColor color)
    {
        // Both the bitmap and the encoded data are disposed here, so the caller gets a separate
        // array of bytes.
        using var pixels = new SKBitmap(width, height);
        pixels.Erase(color);
        using var data = pixels.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static string Base64(byte[] bytes) => Convert.ToBase64String(bytes);

    private static bool ShowsPhoto(Image image) => image.Picture is Photo;

    /// <summary>A device that finds no network.</summary>
    private sealed class Offline(IDevice device) : IDevice
    {
        public string UniqueId => device.UniqueId;
        public string Name => device.Name;
        public string Version => device.Version;
        /// <summary>
        /// The one answer that differs from the wrapped device, whose identity is passed through
        /// unchanged.
        /// </summary>
        public bool IsReachable => false;

        public void CopyToClipboard(string text) { }

        public void Open(Uri address) { }
    }

    [Fact]
    public void APictureIsReadOnlyWhenItIsAWholePngWithinTheLimits()
    {
        using var game = TestGame.Empty();
        var fine = AvatarPictures.Read("fb1", Base64(Png(64, 48, SKColors.Teal)));
        Assert.Equal(new Vector2(64, 48), fine!.Bounds.Size);

        // A 300 by 300 picture is brought down to the asked side of 128, and with cornerPivot its
        // bounds start at 0, 0.
        var scaled = AvatarPictures.Read("fb1", Base64(Png(300, 300, SKColors.Teal)), side: 128, cornerPivot: true);
        Assert.Equal(new Rect(0, 0, 128, 128), scaled!.Bounds);

        var whole = Png(64, 64, SKColors.Teal);
        // The same 64 by 64 picture passes for size, so the JPEG format is what gets it refused.
        using (var jpeg = SKBitmap.Decode(whole).Encode(SKEncodedImageFormat.Jpeg, 90))
            Assert.Null(AvatarPictures.Read("fb1", Base64(jpeg.ToArray())));
        // One pixel too wide, with a small height, so a single side over the limit is enough.
        Assert.Null(AvatarPictures.Read("fb1", Base64(Png(AvatarPictures.MaxSide + 1, 8, SKColors.Teal))));
        // Half the bytes still begin as a PNG does, so a check of the start alone would let this
        // through.
        Assert.Null(AvatarPictures.Read("fb1", Base64(whole[..(whole.Length / 2)])));
        Assert.Null(AvatarPictures.Read("fb1", "not base64 at all"));
        // Base64 takes four characters for every three bytes, rounded up: 10 bytes need (10 + 2) /
        // 3 * 4 = 16. Four more characters make the text one group longer than MaxBytes bytes can
        // need.
        Assert.Null(AvatarPictures.Read("fb1", new string('A', (AvatarPictures.MaxBytes + 2) / 3 * 4 + 4)));
    }

    /// <summary>
    /// The refused addresses each depart from the accepted form in one way: port, scheme, host,
    /// path, an extra segment, no token, or no host at all.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:5080/GameService2/fb12ab/picture?type=large", "fb12ab")]
    [InlineData("http://127.0.0.1:5080/GameService2/fb%20ab/picture", "fb ab")]
    [InlineData("http://127.0.0.1:5081/GameService2/fb12ab/picture", null)]
    [InlineData("https://127.0.0.1:5080/GameService2/fb12ab/picture", null)]
    [InlineData("http://pictures.example/GameService2/fb12ab/picture", null)]
    [InlineData("http://127.0.0.1:5080/elsewhere/fb12ab/picture", null)]
    [InlineData("http://127.0.0.1:5080/GameService2/a/fb12ab/picture", null)]
    [InlineData("http://127.0.0.1:5080/GameService2/picture", null)]
    [InlineData("/GameService2/fb12ab/picture", null)]
    public void OnlyTheServicesOwnPictureAddressesNameAPlayer(string address, string? token)
    {
        using var game = TestGame.Empty();
        Globals.Set(new GameServiceSettings("http://127.0.0.1:5080", LocalService.Signing));
        Assert.Equal(token, AvatarPictures.TokenOf(address));
        // Goes the other way too: the token with a space must be escaped in the address and come
        // back as it was.
        if (token is not null)
            Assert.Equal(token, AvatarPictures.TokenOf(AvatarPictures.AddressOf(token)));
    }

    [Fact]
    public void APlayersPictureComesFromTheServiceToTheirRowTheirCardAndTheBadge()
    {
        using var game = TestGame.Empty(Saves.AtStage(2, 3));
        using var service = new LocalService(game.Clock);
        var mara = LocalSocialLogin.IdOf("Mara");
        // The account exists on the service before the game links to it, which is why the link
        // raises the question of which copy to keep.
        service.SetPicture(service.SocialAccount(mara, "Mara"), Png(96, 96, SKColors.Crimson));
        service.Launch(game);
        Assert.True(PlatformServices.SocialLogin.LogIn("Mara"));
        SaveGameCorvaneManager.Instance.LoginWithFb();
        service.Await(game, () => SaveGameController.PlayerSave.Avatar == mara, "the link");
        service.Await(game, () => game.Shows(LangKeys.NO), "the question which copy to keep");
        game.Tap(LangKeys.NO);
        // Without a posted score the board would have no row for this player.
        TopUserManager.GetInstance().CheckTopLevel(3, 2);
        service.Await(game, () => service.Log.Any(line => line.StartsWith("score:")), "the score");

        MainController.GetInstance().ShowPopupTopUser();
        game.Tap("top_level");
        service.Await(game, () => game.FindAll("top-avatar").Any(), "the board");
        var row = game.Find("top-avatar").Get<Image>()!;
        var card = game.Find("user-avatar").Get<Image>()!;
        service.Await(game, () => ShowsPhoto(row), "the row's picture");
        service.Await(game, () => ShowsPhoto(card), "the card's picture");
        // The row and the card show the same player, so one fetch must serve both.
        Assert.Equal(1, service.Log.Count(line => line.StartsWith("picture fetch:")));

        var badge = LevelUserUI.Build().Under(game.Find("user-detail"));
        // A single step without waiting on the service is enough, because the picture has already
        // been loaded.
        game.Step();
        Assert.True(ShowsPhoto(badge.Node.GetBelow<Cell>()!.Picture));

        game.Tap("close");
        MainController.GetInstance().ShowPopupProfile();
        game.Step();
        // Other nodes may also be named avatar, so the one beneath the profile screen is picked.
        var profile = game.FindAll("avatar").Single(avatar => avatar.GetAbove<ProfileController>() is not null);
        Assert.True(ShowsPhoto(profile.GetBelow<Cell>()!.Picture));
        Assert.Equal(1, service.Log.Count(line => line.StartsWith("picture fetch:")));
    }

    [Fact]
    public void ScreensAskingForOnePictureAtOnceShareOneFetch()
    {
        using var game = TestGame.Empty(Saves.AtStage(2, 3));
        using var service = new LocalService(game.Clock);
        var mara = LocalSocialLogin.IdOf("Mara");
        service.SetPicture(service.SocialAccount(mara, "Mara"), Png(32, 32, SKColors.Crimson));
        service.Launch(game);
        service.Await(game, () => SaveGameController.Instance.CanSaveData, "the login");
        var (first, second) = ((Picture?)null, (Picture?)null);

        var home = HomeController.GetInstance()!;
        // Both loads start with no game step or wait between them, so the second asks before the
        // first is known to have its answer.
        home.Run(AvatarPictures.Instance.Load(mara, picture => first = picture));
        home.Run(AvatarPictures.Instance.Load(mara, picture => second = picture));
        service.Await(game, () => first is not null && second is not null, "both pictures");

        // The very same object, not just an equal picture, shows that the result was shared.
        Assert.Same(first, second);
        Assert.Equal(1, service.Log.Count(line => line.StartsWith("picture fetch:")));
    }

    [Fact]
    public void APlayerWithoutAPictureOrOfflineKeepsTheDefaultPortrait()
    {
        using var game = TestGame.Empty(Saves.AtStage(2, 3));
        using var service = new LocalService(game.Clock);
        service.Launch(game);
        service.Await(game, () => SaveGameController.Instance.CanSaveData, "the login");
        MainController.GetInstance().ShowPopupTopUser();
        game.Tap("top_level");
        // The board's own loading has to end before the test feeds its list to the rows.
        service.Await(game, () => !game.Shows("top-loading"), "the board");
        var rows = game.Find("top-Level").Get<TopUserTypeUI>()!;
        var list = """{"status":0,"list":[{"rank":1,"point":9,"userName":"Ivo","fbToken":"fbivo"}]}""";

        rows.ProgressDataTopUser(list);
        service.Await(game, () => service.Log.Any(line => line.StartsWith("picture fetch refused")), "the fetch");
        // Now offline, the rows get a token not asked for before, so the earlier refusal cannot
        // explain why no fetch is made.
        Globals.Set<IDevice>(new Offline(PlatformServices.Device));
        rows.ProgressDataTopUser(list.Replace("fbivo", "fbcy"));
        game.RunFor(0.5f);

        // This prefix has no colon, so it counts refused fetches as well as answered ones.
        Assert.Equal(1, service.Log.Count(line => line.StartsWith("picture fetch")));
        Assert.False(ShowsPhoto(rows.listTopCell[0].Node.Find("top-avatar")!.Get<Image>()!));
    }
}
