/*
 * Runs the HTTP side of the game's service. Build reads and checks the settings, registers the
 * store and the clock, and maps each POST route to a method of one shared Handlers object. Each of
 * those methods hands a delegate to Answer, which reads the form, runs the delegate and turns its
 * result, or the Refusal it throws, into JSON. The delegates read their fields and verify the
 * signature before they touch the store, and they write only as their last check has passed, so a
 * refused request stores nothing.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.Options;

namespace Deadwall.Service;

/// <summary>
/// The game's own service: accounts by device and by social sign-in, one packed text per player and table, and three
/// boards. Every request is a signed form posted under "/GameService2/"; every reply is a JSON object with "status".
/// </summary>
public static class GameService
{
    public const string BasePath = "/GameService2/";
    public const string DefaultAddress = "http://127.0.0.1:5080";
    /// <summary>
    /// The day stands before the month: 2 March 2024 at 09:05:07 is "20240203090507". The signature
    /// covers this text, so client and service must agree on it to the digit.
    /// </summary>
    private const string ReferenceFormat = "yyyyddMMHHmmss";
    private const int MaxKeyNameLength = 64;
    private const int MaxTokenLength = 64;
    /// <summary>
    /// Limits how many friends GetFriends asks the store for in one reply.
    /// </summary>
    private const int MaxFriends = 200;

    /// <summary>The service, ready to run. It listens on the loopback address unless "urls" says otherwise.</summary>
    /// <param name="clock">The clock that request times are held against; the system's by default.</param>
    /// <param name="logging">Where the log goes besides the console.</param>
    /// <exception cref="InvalidOperationException">The settings are incomplete.</exception>
    public static WebApplication Build(
        string[] args,
        TimeProvider? clock = null,
        Action<ILoggingBuilder>? logging = null
    )
    {
        var builder = WebApplication.CreateSlimBuilder(args);
        logging?.Invoke(builder.Logging);
        if (string.IsNullOrEmpty(builder.Configuration["urls"]))
            builder.WebHost.UseUrls(DefaultAddress);
        // With no settings section at all the defaults are used, and they must pass the same
        // validation.
        var options = builder.Configuration.GetSection(ServiceOptions.Section).Get<ServiceOptions>()
            ?? new ServiceOptions();
        // Runs before anything is built from the settings, so a bad one stops the start and not
        // some later request.
        options.Validate();

        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = options.MaxBodyBytes);
        // The form reader has limits of its own besides the server's body limit. Both are set from
        // MaxBodyBytes, so that one long field, such as a packed table, may fill the body. The
        // value limit is an int, hence the Math.Min: 3,000,000,000 becomes 2,147,483,647 and does
        // not overflow in the cast.
        builder.Services.Configure<FormOptions>(form =>
        {
            form.ValueLengthLimit = (int)Math.Min(options.MaxBodyBytes, int.MaxValue);
            form.MultipartBodyLengthLimit = options.MaxBodyBytes;
        });
        builder.Services.AddSingleton(Options.Create(options));
        builder.Services.AddSingleton(clock ?? TimeProvider.System);
        // Registered through a factory, so the container creates the store and, if it is
        // disposable, disposes of it with the application. Build asks for it just below, so it is
        // created before the first request.
        builder.Services.AddSingleton(_ => new ServiceStore(options.Database));

        var app = builder.Build();
        var service = new Handlers(
            app.Services.GetRequiredService<ServiceStore>(),
            options,
            app.Services.GetRequiredService<TimeProvider>(),
            app.Logger
        );
        app.MapPost(BasePath + "ChallengeDevice", service.DeviceLogin);
        app.MapPost(BasePath + "SynFacebookServlet", service.SocialLogin);
        app.MapPost(BasePath + "SetConfigServlet", service.SetConfig);
        app.MapPost(BasePath + "GetConfigServlet", service.GetConfig);
        app.MapPost(BasePath + "UpUserPointServlet", service.PostScore);
        app.MapPost(BasePath + "GetTopUserServlet", service.GetTopUser);
        app.MapPost(BasePath + "SetAvatarServlet", service.SetPicture);
        // The id segment is bound to GetPicture's parameter of the same name. This path has one
        // segment more than the other routes, so it cannot be taken for one of them.
        app.MapPost(BasePath + "{id}/picture", service.GetPicture);
        app.MapPost(BasePath + "AddFriendServlet", service.AddFriend);
        app.MapPost(BasePath + "GetFriendServlet", service.GetFriends);
        return app;
    }

    /// <summary>A request that is turned away, with the status its reply carries.</summary>
    private sealed class Refusal(int status, int httpStatus, string reason) : Exception(reason)
    {
        /// <summary>
        /// Goes into the JSON reply, while HttpStatus becomes the response's own code. The reason
        /// passed to the base class is only logged by Refuse; the client does not get it.
        /// </summary>
        public int Status { get; } = status;
        public int HttpStatus { get; } = httpStatus;
    }

    /// <summary>
    /// One instance serves all requests, which may run at the same time. It keeps nothing but its
    /// constructor parameters, so anything that belongs to a single request must stay in local
    /// variables.
    /// </summary>
    private sealed class Handlers(ServiceStore store, ServiceOptions options, TimeProvider clock, ILogger log)
    {
        public Task<IResult> DeviceLogin(HttpRequest request) => Answer(request, "device login", form =>
            {
                var token = Required(form, "deviceToken");
                Verify(form, token);
                return LogIn(token, social: false, Required(form, "deviceName"));
            });

        public Task<IResult> SocialLogin(HttpRequest request) => Answer(request, "social login", form =>
            {
                var token = Required(form, "fbToken");
                Verify(form, token);
                // The device token must be present here too, but the account is looked up by
                // fbToken.
                Required(form, "deviceToken");
                return LogIn(token, social: true, Required(form, "deviceName"));
            });

        public Task<IResult> SetConfig(HttpRequest request) => Answer(request, "upload", form =>
            {
                var userId = Required(form, "userId");
                // The time is read and checked before Verify because its text is one of the signed
                // values. A request with a far time is therefore refused as such, whatever its
                // signature.
                var time = ReferenceTime(form);
                Verify(form, userId, time);
                var account = Known(userId);
                var keyName = KeyName(form);
                // An empty table is allowed, but the field itself must still be sent. Arguments
                // are evaluated first, so a missing field is refused before Save runs.
                store.Save(account.Id, keyName, Required(form, "keyData", allowEmpty: true));
                return (Ok(), $"user {account.Id} table {keyName}");
            });

        public Task<IResult> GetConfig(HttpRequest request) => Answer(request, "fetch", form =>
            {
                var keyName = KeyName(form);
                var time = ReferenceTime(form);
                Verify(form, keyName, time);
                var account = Known(Required(form, "userId"));
                // Null means that the player has no such table. A table saved as empty text is not
                // null and comes back as an empty "keyData" with an Ok status.
                var data = store.Load(account.Id, keyName)
                    ?? throw new Refusal(Status.NoData, StatusCodes.Status404NotFound, $"no table {keyName}");
                var reply = Ok();
                reply["keyData"] = data;
                return (reply, $"user {account.Id} table {keyName}");
            });

        public Task<IResult> PostScore(HttpRequest request) => Answer(request, "score", form =>
            {
                var userId = Required(form, "userId");
                var time = ReferenceTime(form);
                var type = Required(form, "type");
                var point = Required(form, "point");
                // The point is signed as the text that was sent and parsed only afterwards. A
                // client that sends "007" must sign "007", not "7".
                Verify(form, type, point, userId, time);
                var account = Known(userId);
                var value = Number(point, "point");
                // Number accepts a leading minus, so "-5" gets this far and is refused here. Zero
                // is a valid score.
                if (value < 0)
                    throw new Refusal(Status.BadRequest, StatusCodes.Status400BadRequest, "negative point");
                // The score is dated by the service's clock, not by the time in the request.
                store.PostScore(account.Id, Board(type), value, clock.GetUtcNow().ToUnixTimeSeconds());
                return (Ok(), $"user {account.Id} board {type}");
            });

        public Task<IResult> GetTopUser(HttpRequest request) => Answer(request, "board", form =>
            {
                var type = Required(form, "type");
                var time = ReferenceTime(form);
                Verify(form, type, time);
                var board = Board(type);
                // The field must be filled even by a caller with no account; any text that is not
                // a plain number just gets no rank below.
                var userId = Required(form, "userId");
                var list = new JsonArray();
                // Ranks are counted in the order in which the store returns the entries, so two
                // players with equal points still get different numbers, such as 1 and 2.
                var rank = 0;
                foreach (var entry in store.Top(board, options.TopListLength))
                    list.Add(
                        new JsonObject
                        {
                            ["rank"] = ++rank,
                            ["point"] = entry.Point,
                            ["userName"] = entry.Name,
                            ["fbToken"] = entry.SocialToken,
                            ["date"] = DateTimeOffset
                                .FromUnixTimeSeconds(entry.Reached)
                                .ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
                            ["country"] = "",
                        }
                    );
                var reply = Ok();
                reply["list"] = list;
                // A caller with no account, or none on this board, is simply not ranked.
                if (int.TryParse(userId, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
                {
                    var own = store.RankOf(id, board);
                    // The field is left out when there is no rank, so clients must allow for its
                    // absence. It is sent as text, unlike "rank" in the list, which is a number.
                    if (own > 0)
                        reply["yourRank"] = own.ToString(CultureInfo.InvariantCulture);
                }
                return (reply, $"board {board}");
            });

        /// <summary>The player's own picture, shown to others beside their name. Only a social sign-in has one.</summary>
        public Task<IResult> SetPicture(HttpRequest request) => Answer(request, "picture", form =>
            {
                var userId = Required(form, "userId");
                var time = ReferenceTime(form);
                var picture = Required(form, "picture");
                Verify(form, userId, picture, time);
                var account = Known(userId);
                // Pictures are stored under the social token, so an account without one has no key
                // to store a picture by.
                if (account.SocialToken.Length == 0)
                    throw new Refusal(Status.BadRequest, StatusCodes.Status400BadRequest, "no social account");
                // Png checks and decodes the picture before SavePicture is called, so a bad one
                // leaves the stored picture as it was.
                store.SavePicture(account.SocialToken, Png(picture), clock.GetUtcNow().ToUnixTimeSeconds());
                return (Ok(), $"user {account.Id}");
            });

        /// <summary>The picture of a social sign-in, by its token, which is the path's one segment.</summary>
        public Task<IResult> GetPicture(HttpRequest request, string id) => Answer(request, "picture fetch", form =>
            {
                // The token comes from the path, not from the form, yet it is signed like a field.
                // Its shape is checked first.
                var token = Token(id);
                var time = ReferenceTime(form);
                Verify(form, token, time);
                var png = store.LoadPicture(token)
                    ?? throw new Refusal(Status.NoData, StatusCodes.Status404NotFound, "no picture");
                var reply = Ok();
                reply["picture"] = Convert.ToBase64String(png);
                // This subject is written to the log, so it leaves the token out.
                return (reply, "a picture");
            });

        /// <summary>Adds a social sign-in to the player's friends.</summary>
        public Task<IResult> AddFriend(HttpRequest request) => Answer(request, "friend", form =>
            {
                var userId = Required(form, "userId");
                var friend = Token(Required(form, "fbToken"));
                var time = ReferenceTime(form);
                Verify(form, userId, friend, time);
                var account = Known(userId);
                // An account without a social token cannot match here, since Token refuses empty
                // text.
                if (friend == account.SocialToken)
                    throw new Refusal(Status.BadRequest, StatusCodes.Status400BadRequest, "own token");
                // Only a token that the store knows from a social sign-in can be added.
                if (store.FindSocial(friend) is null)
                    throw new Refusal(Status.NoData, StatusCodes.Status404NotFound, "no such friend");
                store.AddFriend(account.Id, friend, clock.GetUtcNow().ToUnixTimeSeconds());
                return (Ok(), $"user {account.Id}");
            });

        public Task<IResult> GetFriends(HttpRequest request) => Answer(request, "friends", form =>
            {
                var userId = Required(form, "userId");
                var time = ReferenceTime(form);
                Verify(form, userId, time);
                var account = Known(userId);
                var list = new JsonArray();
                // The list carries just a 1 or 0 for the picture; the image itself is fetched
                // through GetPicture with the friend's token.
                foreach (var friend in store.Friends(account.Id, MaxFriends))
                    list.Add(
                        new JsonObject
                        {
                            ["fbToken"] = friend.FriendToken,
                            ["userName"] = friend.Name,
                            ["picture"] = friend.HasPicture ? 1 : 0,
                        }
                    );
                var reply = Ok();
                reply["list"] = list;
                return (reply, $"user {account.Id}");
            });

        /// <summary>A PNG within the picture limits, read from its Base64; its header alone gives its size.</summary>
        private byte[] Png(string base64)
        {
            // Tests the text's length before any buffer is allocated. Base64 turns each 3 bytes,
            // or part of 3, into 4 characters: a limit of 100 bytes allows 102 / 3 * 4 = 136
            // characters.
            if (base64.Length > (options.MaxPictureBytes + 2) / 3 * 4)
                throw new Refusal(Status.TooLarge, StatusCodes.Status413PayloadTooLarge, "picture too large");
            // Room for all that the text can decode to, with 3 bytes to spare for the rounding
            // down: 136 characters get 105 bytes. TryFromBase64String also returns false if the
            // buffer is too small, which would be reported as bad Base64.
            var bytes = new byte[base64.Length / 4 * 3 + 3];
            if (!Convert.TryFromBase64String(base64, bytes, out var length))
                throw new Refusal(Status.BadRequest, StatusCodes.Status400BadRequest, "picture not Base64");
            // The first test rounds up to whole groups, so 136 characters may hold 102 bytes
            // against a limit of 100. The decoded length settles it.
            if (length > options.MaxPictureBytes)
                throw new Refusal(Status.TooLarge, StatusCodes.Status413PayloadTooLarge, "picture too large");
            var png = bytes.AsSpan(0, length);
            ReadOnlySpan<byte> signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
            // The 24 bytes are the signature (8), the first chunk's length (4), its type (4), the
            // width (4) and the height (4). The length is tested first, as the slices below would
            // throw on a shorter array. The image data after the header is not examined.
            if (length < 24 || !png[..8].SequenceEqual(signature) || !png[12..16].SequenceEqual("IHDR"u8))
                throw new Refusal(Status.BadRequest, StatusCodes.Status400BadRequest, "not a PNG");
            var width = BinaryPrimitives.ReadUInt32BigEndian(png[16..20]);
            var height = BinaryPrimitives.ReadUInt32BigEndian(png[20..24]);
            if (width is 0 || height is 0 || width > options.MaxPictureSide || height > options.MaxPictureSide)
                throw new Refusal(Status.BadRequest, StatusCodes.Status400BadRequest, "picture size out of bounds");
            // Copies only the decoded bytes, without the spare room at the buffer's end.
            return png.ToArray();
        }

        /// <summary>
        /// The lower bound is needed because All is true for empty text.
        /// </summary>
        private static string Token(string token) =>
            token.Length is > 0 and <= MaxTokenLength && token.All(char.IsAsciiLetterOrDigit)
                ? token
                : throw new Refusal(Status.BadRequest, StatusCodes.Status400BadRequest, "malformed token");

        private (JsonObject Reply, string Subject) LogIn(string token, bool social, string name)
        {
            // The store finds or creates the account and tells which it did; that becomes
            // "userNew", 1 or 0.
            var (account, isNew) = store.LogIn(token, social, name, clock.GetUtcNow().ToUnixTimeSeconds());
            var reply = Ok();
            // Sent as plain digits, the form in which Known reads it back from later requests.
            reply["userId"] = account.Id.ToString(CultureInfo.InvariantCulture);
            reply["sessionKey"] = Convert.ToHexString(RandomNumberGenerator.GetBytes(16));
            // The social token doubles as the id under which GetPicture finds the player's
            // picture.
            reply["avatar"] = account.SocialToken;
            reply["userNew"] = isNew ? 1 : 0;
            return (reply, $"user {account.Id}{(isNew ? " (new)" : "")}");
        }

        /// <summary>Reads the form, runs the handler, and turns every refusal into a reply. Logs no field's value.</summary>
        private async Task<IResult> Answer(
            HttpRequest request,
            string what,
            Func<IFormCollection, (JsonObject Reply, string Subject)> handle
        )
        {
            // Only refusals and oversized bodies are turned into replies here. Any other
            // exception, such as one from the store, passes on to the web framework.
            try
            {
                if (!request.HasFormContentType)
                    throw new Refusal(Status.BadRequest, StatusCodes.Status400BadRequest, "not a form");
                // Reading stops if the client disconnects. The handler itself is synchronous and
                // starts only once the whole form has been read.
                var form = await request.ReadFormAsync(request.HttpContext.RequestAborted);
                var (reply, subject) = handle(form);
                log.LogInformation("{What}: {Subject}", what, subject);
                return Results.Text(reply.ToJsonString(), "application/json", Encoding.UTF8);
            }
            catch (Refusal refusal)
            {
                // Throwing a Refusal is how a handler, or any helper it calls, ends the request
                // early with a chosen status.
                return Refuse(what, refusal.Status, refusal.HttpStatus, refusal.Message);
            }
            catch (BadHttpRequestException error) when (error.StatusCode == StatusCodes.Status413PayloadTooLarge)
            {
                // Kestrel throws this when the body passes MaxRequestBodySize. The filter lets its
                // other bad-request errors through.
                return Refuse(what, Status.TooLarge, error.StatusCode, "body too large");
            }
            catch (InvalidDataException)
            {
                // The form reader's own limits, past which it stops reading.
                return Refuse(what, Status.TooLarge, StatusCodes.Status413PayloadTooLarge, "form too large");
            }
        }

        private IResult Refuse(string what, int status, int httpStatus, string reason)
        {
            // The reason is for the log alone; the reply holds nothing but the status.
            log.LogWarning("{What} refused ({Status}): {Reason}", what, status, reason);
            return Results.Text(
                new JsonObject { ["status"] = status }.ToJsonString(),
                "application/json",
                Encoding.UTF8,
                httpStatus
            );
        }

        private static JsonObject Ok() => new() { ["status"] = Status.Ok };

        private static string Required(IFormCollection form, string name, bool allowEmpty = false)
        {
            // A missing field has no values and a repeated one has several. Both are refused, so
            // the value that is verified is also the one that is used.
            var values = form[name];
            if (values.Count != 1 || (!allowEmpty && string.IsNullOrEmpty(values[0])))
                throw new Refusal(Status.BadRequest, StatusCodes.Status400BadRequest, $"field {name} missing");
            return values[0] ?? "";
        }

        private static string KeyName(IFormCollection form)
        {
            var name = Required(form, "keyName");
            // Required has already refused an empty name, so 1 to 64 ASCII letters and digits
            // remain.
            if (name.Length > MaxKeyNameLength || !name.All(char.IsAsciiLetterOrDigit))
                throw new Refusal(Status.BadRequest, StatusCodes.Status400BadRequest, "malformed table name");
            return name;
        }

        /// <summary>
        /// Takes digits with an optional leading sign, but no spaces, separators or decimals. A
        /// number too big for a long, such as 9223372036854775808, is refused in the same way as
        /// text.
        /// </summary>
        private static long Number(string text, string name) =>
            long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
                ? value
                : throw new Refusal(Status.BadRequest, StatusCodes.Status400BadRequest, $"field {name} not a number");

        /// <summary>
        /// The range is tested on the long, before the cast. Otherwise 4294967297 would be cut down
        /// to 1 and pass for a board.
        /// </summary>
        private static int Board(string type) =>
            Number(type, "type") is var board and >= 1 and <= 3
                ? (int)board
                : throw new Refusal(Status.BadRequest, StatusCodes.Status400BadRequest, "no such board");

        /// <summary>
        /// NumberStyles.None allows digits only, so "-1" and " 1" fail to parse. A malformed id and
        /// one without an account get the same UnknownUser reply.
        /// </summary>
        private ServiceStore.Account Known(string userId) =>
            int.TryParse(userId, NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            && store.FindAccount(id) is { } account
                ? account
                : throw new Refusal(Status.UnknownUser, StatusCodes.Status401Unauthorized, "unknown user");

        /// <summary>The request's own time, which must lie near the service's clock.</summary>
        private string ReferenceTime(IFormCollection form)
        {
            // In a request this field holds the time, whereas in a login reply the same name holds
            // a random key.
            var text = Required(form, "sessionKey");
            if (
                !DateTime.TryParseExact(
                    text,
                    ReferenceFormat,
                    CultureInfo.InvariantCulture,
                    DateTimeStyles.None,
                    out var sent
                )
            )
                throw new Refusal(Status.BadRequest, StatusCodes.Status400BadRequest, "malformed time");
            // The text has no time zone and is compared with UTC as it stands, so clients must
            // send UTC.
            var offset = sent - clock.GetUtcNow().UtcDateTime;
            // The window reaches both ways and includes its ends: with 24 hours, a request exactly
            // 24 hours early or late passes and one a second further off does not.
            if (Math.Abs(offset.TotalHours) > options.ReferenceWindowHours)
                throw new Refusal(Status.FarTime, StatusCodes.Status401Unauthorized, "time too far from the clock");
            // Returns the text as received, not the parsed date, because Verify needs the
            // characters that the client signed.
            return text;
        }

        /// <summary>Checks "mac" against the signing string followed by the given values.</summary>
        private void Verify(IFormCollection form, params string[] values)
        {
            var mac = Required(form, "mac");
            // Callers must pass the values in the order in which the client joins them; a change
            // of order in one handler makes its requests fail.
            var data = Encoding.UTF8.GetBytes(options.SigningString + string.Concat(values));
            // ToHexString writes capitals, so "mac" must be 40 upper-case hex digits; the same
            // hash in lower case is refused.
            var expected = Encoding.ASCII.GetBytes(Convert.ToHexString(SHA1.HashData(data)));
            var given = Encoding.UTF8.GetBytes(mac);
            // FixedTimeEquals returns false for different lengths, so a short or long "mac" needs
            // no test of its own. For equal lengths its running time does not depend on where the
            // bytes differ.
            if (!CryptographicOperations.FixedTimeEquals(expected, given))
                throw new Refusal(Status.BadSignature, StatusCodes.Status401Unauthorized, "bad signature");
        }
    }
}
