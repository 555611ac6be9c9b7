/*
 * Starts the real service inside the test process and offers one helper for each endpoint that the
 * tests call. Start builds the app on a temporary folder, waits until it listens and only then
 * creates the object with the address found. The helpers build their fields, sign them with Mac
 * and go through Post to Send, which returns the HTTP code and the parsed reply; most of them pass
 * on the reply alone. A test must dispose the object, which stops the service and removes its
 * folder.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Deadwall.Testing;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Deadwall.Service.Tests;

/// <summary>The service on a free loopback port with a database of its own, and a client that signs as the game does.</summary>
public sealed class RunningService : IAsyncDisposable
{
    /// <summary>
    /// Goes to the service as a setting and into Mac, so that both ends compute the same signature.
    /// </summary>
    public const string Signing = "Wq7Zr2Lm9Xc4Vb8Nt1Ks6Hd3Jf5Gp0";

    private readonly WebApplication app;
    private readonly string folder;
    private readonly HttpClient client = new() { Timeout = TimeSpan.FromSeconds(30) };

    /// <summary>Every line that the service logged.</summary>
    public ConcurrentQueue<string> Log { get; }

    public Uri Address { get; }

    private RunningService(WebApplication app, string folder, Uri address, ConcurrentQueue<string> log)
    {
        this.app = app;
        this.folder = folder;
        Address = address;
        Log = log;
    }

    /// <summary>
    /// Extra settings are added after the fixed ones, in the same form of --GameService:Name=value.
    /// Tests use them to lower limits.
    /// </summary>
    public static async Task<RunningService> Start(params string[] settings)
    {
        var folder = Directory.CreateTempSubdirectory("deadwall-service-").FullName;
        var log = new ConcurrentQueue<string>();
        // Port 0 lets the system pick a free port, so several services can run side by side.
        var app = GameService.Build(
            [
                "--urls=http://127.0.0.1:0",
                $"--GameService:SigningString={Signing}",
                $"--GameService:Database={Path.Combine(folder, "service.sqlite")}",
                .. settings,
            ],
            logging: logging =>
            {
                // Drops the providers registered so far, so that log lines go to the queue that
                // the tests read.
                logging.ClearProviders();
                logging.AddProvider(new QueueLogger(log));
            }
        );
        await app.StartAsync();
        // The port is known only once the app has started, so the address is read after
        // StartAsync. Single, below, throws unless there is exactly one.
        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses;
        return new RunningService(app, folder, new Uri(address.Single()), log);
    }

    /// <summary>The time as the game sends it, day before month.</summary>
    public static string Now(TimeSpan? offset = null) =>
        (DateTime.Now + (offset ?? TimeSpan.Zero)).ToString("yyyyddMMHHmmss", CultureInfo.InvariantCulture);

    /// <summary>
    /// Upper-case hex of the SHA-1 over the signing string followed by the values, joined without
    /// separators. The order of the values is part of the signature and differs between endpoints,
    /// so each helper must list them as its endpoint expects.
    /// </summary>
    public static string Mac(params string[] values) =>
        Convert.ToHexString(SHA1.HashData(Encoding.UTF8.GetBytes(Signing + string.Concat(values))));

    /// <summary>
    /// Sends the fields as a URL-encoded form, which lets the plus signs and slashes of Base64 text
    /// arrive unchanged.
    /// </summary>
    public async Task<(HttpStatusCode Code, JsonObject Reply)> Post(
        string endpoint,
        params (string Name, string Value)[] fields
    )
    {
        using var content = new FormUrlEncodedContent(
            fields.Select(field => new KeyValuePair<string, string>(field.Name, field.Value))
        );
        return await Send(endpoint, content);
    }

    /// <summary>
    /// Takes any content, so a test can also send a body that is no form. An error code does not
    /// throw, which lets refusals be examined, but a body that is no JSON object does.
    /// </summary>
    public async Task<(HttpStatusCode Code, JsonObject Reply)> Send(string endpoint, HttpContent content)
    {
        using var reply = await client.PostAsync(new Uri(Address, "/GameService2/" + endpoint + "?"), content);
        var body = await reply.Content.ReadAsStringAsync();
        return (reply.StatusCode, JsonNode.Parse(body)!.AsObject());
    }

    /// <summary>
    /// Signs the device token alone; unlike most other calls, a login sends no time.
    /// </summary>
    public async Task<JsonObject> DeviceLogin(string token, string name = "Desk")
    {
        var (_, reply) = await Post(
            "ChallengeDevice",
            ("deviceName", name),
            ("deviceType", "1"),
            ("deviceToken", token),
            ("version", "0.1.0"),
            ("mac", Mac(token))
        );
        return reply;
    }

    public async Task<JsonObject> Upload(string userId, string keyName, string keyData)
    {
        // Taken once and used twice: the text sent and the text signed must be the same, and a
        // second call to Now could fall into the next second.
        var time = Now();
        var (_, reply) = await Post(
            "SetConfigServlet",
            ("userId", userId),
            ("keyName", keyName),
            ("keyData", keyData),
            ("sessionKey", time),
            ("mac", Mac(userId, time))
        );
        return reply;
    }

    /// <summary>
    /// Signs the table name and the time, where Upload signs the user id and the time.
    /// </summary>
    public async Task<JsonObject> Fetch(string userId, string keyName)
    {
        var time = Now();
        var (_, reply) = await Post(
            "GetConfigServlet",
            ("userId", userId),
            ("keyName", keyName),
            ("sessionKey", time),
            ("mac", Mac(keyName, time))
        );
        return reply;
    }

    public async Task<JsonObject> PostScore(string userId, int board, long point)
    {
        var time = Now();
        // Formatted once, without regard to the culture of the machine, so that the fields and the
        // signature hold the same digits.
        var (type, value) = (
            board.ToString(CultureInfo.InvariantCulture),
            point.ToString(CultureInfo.InvariantCulture)
        );
        var (_, reply) = await Post(
            "UpUserPointServlet",
            ("userId", userId),
            ("sessionKey", time),
            ("type", type),
            ("point", value),
            ("mac", Mac(type, value, userId, time))
        );
        return reply;
    }

    public async Task<JsonObject> Board(string userId, int board)
    {
        var time = Now();
        var type = board.ToString(CultureInfo.InvariantCulture);
        var (_, reply) = await Post(
            "GetTopUserServlet",
            ("userId", userId),
            ("deviceType", "1"),
            ("type", type),
            ("sessionKey", time),
            ("mac", Mac(type, time))
        );
        return reply;
    }

    /// <summary>
    /// The device token is fixed to device-a, so a test can log in with that device as well and
    /// show that the two accounts stay apart.
    /// </summary>
    public async Task<JsonObject> SocialLogin(string token, string name)
    {
        var (_, reply) = await Post(
            "SynFacebookServlet",
            ("fbToken", token),
            ("deviceName", name),
            ("deviceType", "1"),
            ("deviceToken", "device-a"),
            ("version", "0.1.0"),
            ("mac", Mac(token))
        );
        return reply;
    }

    /// <summary>
    /// Returns the HTTP code beside the reply. The signature covers the whole picture text, placed
    /// between the user id and the time.
    /// </summary>
    public async Task<(HttpStatusCode Code, JsonObject Reply)> SetPicture(string userId, string picture)
    {
        var time = Now();
        return await Post(
            "SetAvatarServlet",
            ("userId", userId),
            ("sessionKey", time),
            ("picture", picture),
            ("mac", Mac(userId, picture, time))
        );
    }

    /// <summary>
    /// The token is part of the path here. Escaping turns the slash in "../fb7c21" into %2F, so the
    /// text reaches the service as one segment instead of being resolved away; the signature uses
    /// the unescaped token.
    /// </summary>
    public async Task<JsonObject> Picture(string token)
    {
        var time = Now();
        var (_, reply) = await Post(
            Uri.EscapeDataString(token) + "/picture",
            ("sessionKey", time),
            ("mac", Mac(token, time))
        );
        return reply;
    }

    /// <summary>
    /// The friend is named by social token, the caller by user id.
    /// </summary>
    public async Task<JsonObject> AddFriend(string userId, string friend)
    {
        var time = Now();
        var (_, reply) = await Post(
            "AddFriendServlet",
            ("userId", userId),
            ("fbToken", friend),
            ("sessionKey", time),
            ("mac", Mac(userId, friend, time))
        );
        return reply;
    }

    public async Task<JsonObject> Friends(string userId)
    {
        var time = Now();
        var (_, reply) = await Post(
            "GetFriendServlet",
            ("userId", userId),
            ("sessionKey", time),
            ("mac", Mac(userId, time))
        );
        return reply;
    }

    /// <summary>The start of a PNG of that size: all that the service reads of one.</summary>
    public static byte[] PngHead(uint width, uint height, int length = 64)
    {
        var png = new byte[length];
        // These sixteen bytes fill positions 0 to 15, so the width goes to 16 and the height to
        // 20, both big-endian. The length must therefore be at least 24.
        byte[] head = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, .. "IHDR"u8];
        head.CopyTo(png, 0);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(20), height);
        // Pads up to the exact length asked for, which lets a test go one byte over a limit. The
        // cast keeps the low eight bits, so position 256 holds 0 again.
        for (var index = 24; index < length; index++)
            png[index] = (byte)index;
        return png;
    }

    /// <summary>
    /// The folder goes last, because the service works on the database in it until it has stopped.
    /// </summary>
    public async ValueTask DisposeAsync()
    {
        client.Dispose();
        await app.StopAsync();
        await app.DisposeAsync();
        Directory.Delete(folder, recursive: true);
    }
}
