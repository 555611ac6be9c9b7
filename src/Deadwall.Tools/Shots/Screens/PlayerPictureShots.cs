/*
 * Photographs screens that show players' pictures, with a real game service answering over HTTP.
 * Linked does the shared work: it starts the service, fills its store, points the game at the
 * bound address, launches, logs in as Mara and posts her stars, then runs the shot's script. The
 * scripts open a screen and use Await to step the game until the photos have come. The order
 * matters, because the address exists only after the service starts and the game needs it before
 * it launches. The service is stopped even when a wait times out.
 */
using System.Globalization;
using Deadwall.Service;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Deadwall.Tools.Shots;

/// <summary>
/// The players' own pictures on the boards, the player's card and the badge, fetched from a game service that runs on
/// the loopback address for the shot.
/// </summary>
internal sealed class PlayerPictureShots : IShotList
{
    /// <summary>
    /// Given to both the service and the game's settings, so the two ends hold the same string;
    /// change it only here.
    /// </summary>
    private const string Signing = "Wq7Zr2Lm9Xc4Vb8Nt1Ks6Hd3Jf5Gp0";
    private const string Player = "Mara";

    /// <summary>Others on the star board: a name, a hero whose portrait they chose as their picture (0: none), stars.</summary>
    private static readonly (string Name, int Hero, int Stars)[] Others =
    [
        ("Ivo", 3, 182),
        ("Nell Ashby", 0, 171),
        ("Bo", 7, 160),
        ("Ana", 11, 96),
        ("Cy", 0, 64),
        ("Dario", 5, 41),
    ];

    /// <summary>
    /// Mara takes ground 0 and the others (index + 1) % 5. Ivo at index 0 gets 1, Bo 3, Ana 4, and
    /// Dario at index 5 wraps round to 1. Cy's turn would be ground 0, but he has no picture.
    /// </summary>
    private static readonly SKColor[] Grounds =
    [
        new(0x5c, 0xc8, 0xff),
        new(0xff, 0x8f, 0xc4),
        new(0x8b, 0xe0, 0x4e),
        new(0xff, 0xd8, 0x4a),
        new(0xb9, 0x8b, 0xff),
    ];

    public IEnumerable<Shot> Shots =>
        [
            Linked("top-users-pictures", Board),
            Linked("user-which-copy", WhichCopy),
            Linked("profile-picture", Profile),
            Linked("level-badge-picture", Badge),
        ];

    /// <summary>The question over the player's card on the boards.</summary>
    private static void WhichCopy(TestGame game)
    {
        // Board returns only when the rows and photos are in, so the question lies over a full
        // list.
        Board(game);
        game.Find("user-detail").Get<UserDetailUI>()!.ShowPopupConfirm();
    }

    private static void Profile(TestGame game)
    {
        // Only an avatar under a ProfileController ends the wait, so a photo in an avatar
        // elsewhere on screen does not count.
        MainController.GetInstance().ShowPopupProfile();
        Await(game, () =>
            game.FindAll("avatar").Any(avatar => avatar.GetAbove<ProfileController>() is not null && ShowsPhoto(avatar))
        );
    }

    private static void Badge(TestGame game)
    {
        // The popup is built and hung under the home screen directly, so no level has to be gained
        // to see it.
        Kit.Screen(LevelUserUI.Build()).Under(HomeController.GetInstance()!);
        Await(game, () => ShowsPhoto(game.Find("level-badge")));
    }

    /// <summary>
    /// A fetched picture is told from any other by its type, Photo. The node must have a Cell below
    /// it, or this throws.
    /// </summary>
    private static bool ShowsPhoto(Node framed) => framed.GetBelow<Cell>()!.Picture.Picture is Photo;

    /// <summary>A shot of a player linked as Mara, whose picture is a portrait on a blue ground.</summary>
    private static Shot Linked(string name, Action<TestGame> script) => new(name, studio =>
        {
            using var game = TestGame.Empty(Saves.Mid);
            // Port 0 lets the system pick a free port, so shots cannot collide on a fixed one. The
            // service runs on the game's clock, which keeps the times on both sides in step.
            var service = GameService.Build(
                [
                    "--urls=http://127.0.0.1:0",
                    $"--GameService:SigningString={Signing}",
                    $"--GameService:Database={Path.Combine(game.DataFolder, "service.sqlite")}",
                ],
                game.Clock,
                static logging => logging.ClearProviders()
            );
            try
            {
                // The shot's script is synchronous, so it blocks here until the service listens;
                // before that there is no port to read.
                service.StartAsync().GetAwaiter().GetResult();
                var store = service.Services.GetRequiredService<ServiceStore>();
                Fill(store, game.Clock.GetUtcNow().ToUnixTimeSeconds());
                game.World.Bind();
                // The feature holds the port that was really bound, not 0. Single holds because
                // just one URL was passed above.
                var address = service
                    .Services.GetRequiredService<IServer>()
                    .Features.Get<IServerAddressesFeature>()!
                    .Addresses.Single();
                Globals.Set(new GameServiceSettings(address, Signing));
                game.Launch().LeaveOpening();
                Await(game, () => SaveGameController.Instance.CanSaveData);
                // The platform's login comes first, then the game's own, which raises a question
                // that is answered NO. The link counts as done when the save's Avatar equals
                // Mara's id.
                PlatformServices.SocialLogin.LogIn(Player);
                SaveGameCorvaneManager.Instance.LoginWithFb();
                Await(game, () => game.Shows(LangKeys.NO));
                game.Tap(LangKeys.NO);
                Await(game, () => SaveGameController.PlayerSave.Avatar == LocalSocialLogin.IdOf(Player));
                // Posted before the board opens, whose own post may land after its fetch.
                TopUserManager.GetInstance().CheckTopStar();
                var mara = int.Parse(SaveGameController.PlayerSave.UserId, CultureInfo.InvariantCulture);
                // Asks the store itself, not the game: a rank above 0 means that Mara's posted
                // stars have arrived and the board will list her.
                Await(game, () => store.RankOf(mara, (int)TopUserTypeUI.TopUserType.Star) > 0);
                script(game);
                return studio.Photograph(game.RunFor(1));
            }
            finally
            {
                // Runs on failure too, and before the outer using disposes of the game, whose data
                // folder holds the service's database.
                service.StopAsync().GetAwaiter().GetResult();
                ((IDisposable)service).Dispose();
            }
        });

    /// <summary>
    /// Mara gets an account and a picture but no score, since the game posts that itself. Her token
    /// is the id that the social login gives, so the later login meets this same account.
    /// </summary>
    private static void Fill(ServiceStore store, long now)
    {
        var mara = LocalSocialLogin.IdOf(Player);
        store.LogIn(mara, social: true, Player, now);
        store.SavePicture(mara, Portrait(1, Grounds[0]), now);
        for (var index = 0; index < Others.Length; index++)
        {
            var (name, hero, stars) = Others[index];
            // "Nell Ashby" becomes "fbnellashby".
            var token = "fb" + name.Replace(" ", "").ToLowerInvariant();
            var (account, _) = store.LogIn(token, social: true, name, now);
            // Hero 0 leaves the account without a picture. Board counts the photos it waits for by
            // the same test, so the two must agree.
            if (hero > 0)
                store.SavePicture(token, Portrait(hero, Grounds[(index + 1) % Grounds.Length]), now);
            store.PostScore(account.Id, (int)TopUserTypeUI.TopUserType.Star, stars, now + index);
        }
    }

    /// <summary>A hero's portrait on a round of colour, as a player's picture: a PNG of 160 pixels a side.</summary>
    private static byte[] Portrait(int hero, SKColor ground)
    {
        const int Side = 160;
        var picture = Content.Picture(Readout.PortraitOf(hero)!);
        using var pixels = new SKBitmap(Side, Side);
        // The inner using closes the canvas before the pixels are encoded.
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Clear(ground);
            var bounds = picture.Bounds;
            // The longer side fills 90% of the picture, 144 of 160 pixels: bounds of 320 by 200
            // give a scale of 0.45 and a drawing of 144 by 90.
            var scale = Side * 0.9f / MathF.Max(bounds.Width, bounds.Height);
            // Canvas transforms apply last to first: the portrait's centre goes to the origin, is
            // scaled there, and then moves to the middle at (80, 80).
            canvas.Translate(Side / 2f, Side / 2f);
            canvas.Scale(scale);
            canvas.Translate(-bounds.Center.X, bounds.Center.Y);
            picture.Paint(canvas);
        }
        using var png = pixels.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>The star board, once its rows and the pictures of those who have one have come.</summary>
    private static void Board(TestGame game)
    {
        MainController.GetInstance().ShowPopupTopUser();
        var rows = game.Find("top-Star").Get<TopUserTypeUI>()!;
        // More than six rows means that Mara's is there beside the six others.
        Await(game, () => rows.listTopUserModel.Count > Others.Length);
        // Mara and the four others with a hero make 5. The count must match exactly, so a changed
        // list of others needs no edit here.
        var expected = 1 + Others.Count(other => other.Hero > 0);
        Await(game, () => game.FindAll("top-avatar").Count(row => row.Get<Image>()!.Picture is Photo) == expected);
    }

    /// <summary>Steps the game in real time while the service answers.</summary>
    private static void Await(
        TestGame game,
        Func<bool> condition,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        // The limit is real time, not game time, because the service answers on its own threads. A
        // condition that already holds returns without a single step.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > TimeSpan.FromSeconds(20))
                throw new TimeoutException($"The game service did not answer the shot in time: {what}");
            game.Step();
            // The short sleep leaves the service processor time between steps.
            Thread.Sleep(2);
        }
    }
}
