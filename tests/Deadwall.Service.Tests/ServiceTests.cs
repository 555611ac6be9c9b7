/*
 * Tests the service over HTTP, from logins, table uploads and score boards to pictures, friends,
 * logging and load. Each test starts a RunningService with an empty database, so user ids and
 * scores do not carry over, and disposes it at the end. Accounts come from DeviceLogin or
 * SocialLogin, and the user id in the reply is what later calls pass on. Refusals are
 * table-driven: a keyword selects the one fault in an otherwise valid request, and a later read
 * shows that the stored data did not change.
 */
using System.Diagnostics;
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Xunit.Abstractions;

namespace Deadwall.Service.Tests;

public sealed class ServiceTests(ITestOutputHelper output)
{
    /// <summary>
    /// ToString gives the same text for a JSON number and a JSON string, so the checks do not
    /// depend on which one the service sends. A missing name throws, so tests for absent fields use
    /// ContainsKey.
    /// </summary>
    private static string Text(JsonObject reply, string name) => reply[name]!.ToString();

    [Fact]
    public async Task ADeviceKeepsItsAccountAndASocialSignInHasItsOwn()
    {
        await using var service = await RunningService.Start();

        var first = await service.DeviceLogin("device-a");
        var again = await service.DeviceLogin("device-a");
        var other = await service.DeviceLogin("device-b");

        Assert.Equal(("0", "1", ""), (Text(first, "status"), Text(first, "userNew"), Text(first, "avatar")));
        // The second login of a device returns the same user id, now with userNew at 0.
        Assert.Equal((Text(first, "userId"), "0"), (Text(again, "userId"), Text(again, "userNew")));
        Assert.NotEqual(Text(first, "userId"), Text(other, "userId"));
        // The session key, unlike the user id, is new at each login.
        Assert.NotEqual(Text(first, "sessionKey"), Text(again, "sessionKey"));

        // SocialLogin sends device-a too, the device that already has an account, and must still
        // get another user. The account hangs on the social token, as the repeated login below
        // confirms.
        var social = await service.SocialLogin("fb7c21", "Mara");
        Assert.Equal(("0", "1", "fb7c21"), (Text(social, "status"), Text(social, "userNew"), Text(social, "avatar")));
        Assert.NotEqual(Text(first, "userId"), Text(social, "userId"));
        Assert.Equal(Text(social, "userId"), Text(await service.SocialLogin("fb7c21", "Mara"), "userId"));
    }

    [Fact]
    public async Task ATableComesBackAsItWasLastUploadedAndOnlyToItsOwner()
    {
        await using var service = await RunningService.Start();
        var mara = Text(await service.DeviceLogin("mara"), "userId");
        var ivo = Text(await service.DeviceLogin("ivo"), "userId");

        Assert.Equal("0", Text(await service.Upload(mara, "ZoneDBModel", "eJwLz8nPBwAEyQH/"), "status"));
        // A second upload of the same table replaces the first. Its text holds a plus sign and a
        // slash, characters that a form would garble if they were not encoded.
        Assert.Equal("0", Text(await service.Upload(mara, "ZoneDBModel", "eJxzyc9PAQAFpAHe+/="), "status"));
        Assert.Equal("0", Text(await service.Upload(mara, "CastleDBModel", ""), "status"));

        Assert.Equal("eJxzyc9PAQAFpAHe+/=", Text(await service.Fetch(mara, "ZoneDBModel"), "keyData"));
        Assert.Equal("", Text(await service.Fetch(mara, "CastleDBModel"), "keyData"));
        // Ivo asks with a valid signature for a table that only Mara uploaded. The reply carries
        // the NoData status and leaves out keyData altogether.
        var missing = await service.Fetch(ivo, "ZoneDBModel");
        Assert.Equal(Status.NoData.ToString(), Text(missing, "status"));
        Assert.False(missing.ContainsKey("keyData"));
    }

    /// <summary>
    /// Each row holds the text shown on failure, the keyword that the test acts on, the status
    /// expected in the reply and the HTTP code. A keyword that the test does not handle would send
    /// a valid upload, so a new row needs its branch there.
    /// </summary>
    public static TheoryData<string, string, int, HttpStatusCode> Refusals =>
        new()
        {
            { "a signature of another signing string", "sign", Status.BadSignature, HttpStatusCode.Unauthorized },
            { "a lower-case signature", "lower", Status.BadSignature, HttpStatusCode.Unauthorized },
            { "a user nobody has", "user", Status.UnknownUser, HttpStatusCode.Unauthorized },
            { "no user id", "no user", Status.BadRequest, HttpStatusCode.BadRequest },
            { "a time two days off", "time", Status.FarTime, HttpStatusCode.Unauthorized },
            { "a time in the wrong form", "time form", Status.BadRequest, HttpStatusCode.BadRequest },
            { "a table name that is a path", "name", Status.BadRequest, HttpStatusCode.BadRequest },
            { "a body over the limit", "large", Status.TooLarge, HttpStatusCode.RequestEntityTooLarge },
            { "a body that is no form", "json", Status.BadRequest, HttpStatusCode.BadRequest },
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task AnUploadIsRefusedWithAStatusAndStoresNothing(
        string what,
        string fault,
        int status,
        HttpStatusCode code
    )
    {
        // The limit is lowered to 4096 bytes, so 8000 characters of table text are enough to
        // exceed it.
        await using var service = await RunningService.Start("--GameService:MaxBodyBytes=4096");
        var user = Text(await service.DeviceLogin("mara"), "userId");
        // The time is settled before the signature is computed. A wrong time is thus signed
        // correctly, and the refusal can come only from the time itself.
        var time = fault == "time" ? RunningService.Now(TimeSpan.FromDays(2)) : RunningService.Now();
        time = fault == "time form" ? DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss") : time;
        var mac = RunningService.Mac(user, time);
        // The first case signs the right values with another signing string; the second keeps the
        // right digest and changes only its letter case.
        mac = fault switch
        {
            "sign" => Convert.ToHexString(
                System.Security.Cryptography.SHA1.HashData(Encoding.UTF8.GetBytes("other" + user + time))
            ),
            "lower" => mac.ToLowerInvariant(),
            _ => mac,
        };
        // The id 4242 is also signed as 4242 further down, so that the signature holds and the
        // service gets as far as looking for the user.
        var sentUser = fault switch
        {
            "user" => "4242",
            "no user" => "",
            _ => user,
        };
        var fields = new (string, string)[]
        {
            ("userId", sentUser),
            ("keyName", fault == "name" ? "../ZoneDBModel" : "ZoneDBModel"),
            ("keyData", fault == "large" ? new string('A', 8000) : "eJwLz8nPBwAEyQH/"),
            ("sessionKey", time),
            ("mac", fault == "user" ? RunningService.Mac("4242", time) : mac),
        };

        // The JSON case bypasses the fields above and sends a body of another content type to the
        // same endpoint.
        var (sentCode, reply) =
            fault == "json"
                ? await service.Send(
                    "SetConfigServlet",
                    new StringContent("{\"userId\":\"1\"}", Encoding.UTF8, "application/json")
                )
                : await service.Post("SetConfigServlet", fields);

        // The status inside the reply and the HTTP code must both match; what names the failing
        // row.
        Assert.True((status, code) == ((int)reply["status"]!, sentCode), what);
        // Fetches for the real user with a correct signature. NoData shows that the refused upload
        // left no row behind.
        Assert.Equal(Status.NoData, (int)(await service.Fetch(user, "ZoneDBModel"))["status"]!);
    }

    [Fact]
    public async Task BoardsRankTheBestOfEachPlayerAndTellTheCallerTheirPlace()
    {
        await using var service = await RunningService.Start();
        var ids = new List<string>();
        // The ids are kept in the order of this array: 0 is Ana, 1 is Bo and 2 is Cy.
        foreach (var (token, name) in new[] { ("t1", "Ana"), ("t2", "Bo"), ("t3", "Cy") })
            ids.Add(Text(await service.DeviceLogin(token, name), "userId"));

        await service.PostScore(ids[0], 2, 40);
        await service.PostScore(ids[1], 2, 90);
        await service.PostScore(ids[2], 2, 60);
        await service.PostScore(ids[1], 2, 10); // below the best: the best stays
        // Goes to another board. Cy must still stand at 60 on board 2, so scores of different
        // boards do not mix.
        await service.PostScore(ids[2], 1, 500);

        var level = await service.Board(ids[0], 2);
        var list = level["list"]!.AsArray();
        Assert.Equal(
            ["1 Bo 90", "2 Cy 60", "3 Ana 40"],
            list.Select(entry => $"{entry!["rank"]} {entry["userName"]} {entry["point"]}")
        );
        // Ana's 40 is behind 90 and 60, which makes her third.
        Assert.Equal("3", Text(level, "yourRank"));
        Assert.Equal("1", Text(await service.Board(ids[2], 1), "yourRank"));

        // A caller without an account still gets the full list, only without yourRank.
        var stranger = await service.Board("-1", 2);
        Assert.Equal(3, stranger["list"]!.AsArray().Count);
        Assert.False(stranger.ContainsKey("yourRank"));
        // Board 3 exists but Ana has no score there, so yourRank is left out. Board 4 is outside
        // the range and is refused.
        Assert.False((await service.Board(ids[0], 3)).ContainsKey("yourRank"));
        Assert.Equal(Status.BadRequest, (int)(await service.Board(ids[0], 4))["status"]!);
    }

    [Fact]
    public async Task APictureIsServedByItsSocialTokenAndOnlyASocialSignInKeepsOne()
    {
        await using var service = await RunningService.Start();
        var mara = Text(await service.SocialLogin("fb7c21", "Mara"), "userId");
        var device = Text(await service.DeviceLogin("desk"), "userId");
        // The two pictures differ in size and length, so the reads below can tell which one is
        // stored.
        var first = Convert.ToBase64String(RunningService.PngHead(128, 128));
        var second = Convert.ToBase64String(RunningService.PngHead(64, 96, length: 80));

        // A known token without a picture and, further down, an unknown token give the same NoData
        // status.
        Assert.Equal(Status.NoData, (int)(await service.Picture("fb7c21"))["status"]!);
        Assert.Equal("0", Text((await service.SetPicture(mara, first)).Reply, "status"));
        Assert.Equal(first, Text(await service.Picture("fb7c21"), "picture"));
        Assert.Equal("0", Text((await service.SetPicture(mara, second)).Reply, "status"));
        Assert.Equal(second, Text(await service.Picture("fb7c21"), "picture"));

        // The same picture was accepted for Mara, so the refusal is down to the account, which
        // came from a device login.
        Assert.Equal(Status.BadRequest, (int)(await service.SetPicture(device, first)).Reply["status"]!);
        Assert.Equal(Status.NoData, (int)(await service.Picture("fb0000"))["status"]!);
        // A token holding a path is refused as malformed, not looked up and reported as missing.
        Assert.Equal(Status.BadRequest, (int)(await service.Picture("../fb7c21"))["status"]!);
    }

    /// <summary>
    /// Rows as in Refusals but without an HTTP code: the text for a failure, the keyword of the
    /// fault and the expected status.
    /// </summary>
    public static TheoryData<string, string, int> PictureRefusals =>
        new()
        {
            { "a signature of another picture", "sign", Status.BadSignature },
            { "a time two days off", "time", Status.FarTime },
            { "a user nobody has", "user", Status.UnknownUser },
            { "bytes over the picture limit", "large", Status.TooLarge },
            { "text that is no Base64", "base64", Status.BadRequest },
            { "bytes that are no PNG", "jpeg", Status.BadRequest },
            { "a PNG wider than allowed", "wide", Status.BadRequest },
            { "a PNG of no height", "flat", Status.BadRequest },
        };

    [Theory]
    [MemberData(nameof(PictureRefusals))]
    public async Task APictureOutsideTheRulesIsRefusedAndTheOldOneKept(string what, string fault, int status)
    {
        // Low limits keep the test data small: 2049 bytes is one over the first, a width of 257
        // one over the second.
        await using var service = await RunningService.Start(
            "--GameService:MaxPictureBytes=2048",
            "--GameService:MaxPictureSide=256"
        );
        var mara = Text(await service.SocialLogin("fb7c21", "Mara"), "userId");
        var kept = Convert.ToBase64String(RunningService.PngHead(32, 32));
        // Stored before the faulty request, so that the last check can show it is still there.
        await service.SetPicture(mara, kept);
        // Faults that do not concern the image get a valid 40 by 40 picture. It differs from the
        // stored one, so if it were accepted by mistake the last check would notice. The jpeg case
        // replaces the first four bytes and keeps the length.
        var png = fault switch
        {
            "large" => RunningService.PngHead(32, 32, length: 2049),
            "wide" => RunningService.PngHead(257, 32),
            "flat" => RunningService.PngHead(32, 0),
            "jpeg" => [0xFF, 0xD8, 0xFF, 0xE0, .. RunningService.PngHead(32, 32)[4..]],
            _ => RunningService.PngHead(40, 40),
        };
        var picture = fault == "base64" ? "not*base64" : Convert.ToBase64String(png);
        var time = RunningService.Now(fault == "time" ? TimeSpan.FromDays(2) : null);
        var user = fault == "user" ? "4242" : mara;

        // Only the sign case signs a picture other than the one sent. All other rows, 4242
        // included, are signed over exactly what they send, so the rule under test is the one that
        // refuses them.
        var (_, reply) = await service.Post(
            "SetAvatarServlet",
            ("userId", user),
            ("sessionKey", time),
            ("picture", picture),
            ("mac", RunningService.Mac(user, fault == "sign" ? kept : picture, time))
        );

        Assert.True(status == (int)reply["status"]!, $"{what}: {reply}");
        Assert.Equal(kept, Text(await service.Picture("fb7c21"), "picture"));
    }

    [Fact]
    public async Task FriendsAreSocialSignInsListedInTheOrderTheyWereAdded()
    {
        await using var service = await RunningService.Start();
        var mara = Text(await service.SocialLogin("fbmara", "Mara"), "userId");
        // Ivo signs in before Cy but is added as a friend after him, so the list below can tell
        // the order of adding from the order of signing in.
        await service.SocialLogin("fbivo", "Ivo");
        var cy = Text(await service.SocialLogin("fbcy", "Cy"), "userId");
        await service.SetPicture(cy, Convert.ToBase64String(RunningService.PngHead(32, 32)));
        var device = Text(await service.DeviceLogin("desk"), "userId");

        Assert.Equal("0", Text(await service.AddFriend(mara, "fbcy"), "status"));
        Assert.Equal("0", Text(await service.AddFriend(mara, "fbivo"), "status"));
        // Adding a friend twice succeeds, yet neither repeats the entry nor moves it: fbcy stays
        // first and appears once.
        Assert.Equal("0", Text(await service.AddFriend(mara, "fbcy"), "status"));
        // A well-formed token that nobody has gives NoData; one's own token and one with a slash
        // are bad requests. An unknown caller is reported as such even though the friend exists.
        Assert.Equal(Status.NoData, (int)(await service.AddFriend(mara, "fbnobody"))["status"]!);
        Assert.Equal(Status.BadRequest, (int)(await service.AddFriend(mara, "fbmara"))["status"]!);
        Assert.Equal(Status.BadRequest, (int)(await service.AddFriend(mara, "fb/ivo"))["status"]!);
        Assert.Equal(Status.UnknownUser, (int)(await service.AddFriend("4242", "fbivo"))["status"]!);

        var friends = (await service.Friends(mara))["list"]!.AsArray();
        // The last figure tells whether the friend has a picture: 1 for Cy, who set one above, and
        // 0 for Ivo.
        Assert.Equal(
            ["fbcy Cy 1", "fbivo Ivo 0"],
            friends.Select(friend => $"{friend!["fbToken"]} {friend["userName"]} {friend["picture"]}")
        );
        // A device account may ask for its friends and gets an empty list, not a refusal.
        Assert.Empty((await service.Friends(device))["list"]!.AsArray());
        var time = RunningService.Now();
        // Asks for Mara's list with a signature made over the id of the device account, which must
        // not match.
        var (_, forged) = await service.Post(
            "GetFriendServlet",
            ("userId", mara),
            ("sessionKey", time),
            ("mac", RunningService.Mac(device, time))
        );
        Assert.Equal(Status.BadSignature, (int)forged["status"]!);
    }

    [Fact]
    public async Task TheLogHoldsNoSaveTextAndNoSessionKey()
    {
        await using var service = await RunningService.Start();
        var login = await service.DeviceLogin("mara");
        var user = Text(login, "userId");
        await service.Upload(user, "PlayerDataModel", "eJzLSM3JyVcozy_KSVEEAB0JBFc=");
        await service.Fetch(user, "PlayerDataModel");
        // An id that this test never received from a login, so that the log of an upload for
        // another user is searched as well.
        await service.Upload("999", "PlayerDataModel", "eJzLSM3JyVcozy_KSVEEAB0JBFc=");

        // Without this check an empty log would let the two searches below pass.
        Assert.NotEmpty(service.Log);
        // Searches for the start of the save text only, so a line that cut the text short would be
        // found too.
        Assert.DoesNotContain(service.Log, line => line.Contains("eJzLSM3JyVcozy"));
        Assert.DoesNotContain(service.Log, line => line.Contains(Text(login, "sessionKey")));
    }

    [Fact]
    public async Task TwoHundredPlayersAtOnceLoseNothing()
    {
        const int players = 200;
        // These 17 tables plus a login, a score and a board make 20 requests a player, 4000 in
        // all.
        string[] tables =
        [
            "CannonDBModel",
            "CastleDBModel",
            "CityTaxDBModel",
            "EndlessDBModel",
            "GamePropertyDB",
            "GameStageDBModel",
            "GameStatsDBModel",
            "HeroCardModel",
            "ItemsDBModel",
            "LootBoxDBModel",
            "MainHeroesDBModel",
            "PlayerDataModel",
            "PlayerSaveLoginDBModel",
            "ReSearchSkillSaveModel",
            "SkillItemDBModel",
            "StarRewardDBModel",
            "ZoneDBModel",
        ];
        await using var service = await RunningService.Start();
        // Each task writes only to its own slot and its own list, so the arrays need no lock.
        var latencies = new List<double>[players];
        var users = new string[players];
        var clock = Stopwatch.StartNew();

        await Task.WhenAll(
            Enumerable
                .Range(0, players)
                .Select(player =>
                    Task.Run(async () =>
                    {
                        var own = latencies[player] = [];
                        // Times one request and requires status 0. A failed check throws inside
                        // the task and comes out at the WhenAll above, which fails the test.
                        async Task<JsonObject> Timed(Func<Task<JsonObject>> request)
                        {
                            var started = Stopwatch.GetTimestamp();
                            var reply = await request();
                            own.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
                            Assert.Equal("0", Text(reply, "status"));
                            return reply;
                        }

                        var user = users[player] = Text(
                            await Timed(() => service.DeviceLogin($"load-{player}")),
                            "userId"
                        );
                        // One player's requests follow one another; the load comes from 200
                        // players doing this at the same time.
                        foreach (var table in tables)
                            await Timed(() => service.Upload(user, table, $"{table}-{player}"));
                        // The score is the player's number, so player 199 must end up first.
                        await Timed(() => service.PostScore(user, 1, player));
                        await Timed(() => service.Board(user, 1));
                    })
                )
        );
        clock.Stop();

        var all = latencies.SelectMany(list => list).Order().ToArray();
        var perSecond = all.Length / clock.Elapsed.TotalSeconds;
        // The list is sorted, so the 99th percentile is a position in it: 4000 × 0.99 = 3960, less
        // one for the zero-based index, gives entry 3959, with 40 slower requests after it.
        var p99 = all[(int)Math.Ceiling(all.Length * 0.99) - 1];
        output.WriteLine(
            $"{all.Length} requests in {clock.Elapsed.TotalSeconds:0.00} s: {perSecond:0} a second, p99 {p99:0.0} ms"
        );
        // The limit covers the whole load, not a single request; the clock was stopped before the
        // checks began.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30), $"took {clock.Elapsed}");
        Assert.Equal(players * (tables.Length + 3), all.Length);

        // Logins made at the same moment must not have been given the same user id.
        Assert.Equal(players, users.Distinct().Count());
        // Samples the first player, one in between and the last. The stored text names both table
        // and player, so a row saved under the wrong key would show.
        foreach (var player in new[] { 0, 77, 199 })
        foreach (var table in tables)
            Assert.Equal($"{table}-{player}", Text(await service.Fetch(users[player], table), "keyData"));
        var board = await service.Board(users[199], 1);
        Assert.Equal("1", Text(board, "yourRank"));
        // All 200 players have a score on this board, but the reply lists no more than 50.
        Assert.Equal(50, board["list"]!.AsArray().Count);
    }
}
