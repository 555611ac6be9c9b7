using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Deadwall.Service;
using Deadwall.Testing;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Deadwall.Game.Tests.Online;

/// <summary>The game service on a free loopback port, with a database of its own, for games to play against.</summary>
public sealed class LocalService : IDisposable
{
    public const string Signing = "Wq7Zr2Lm9Xc4Vb8Nt1Ks6Hd3Jf5Gp0";

    /// <summary>Longer than the game waits for one answer, so that the game's own timeout is what a test sees.</summary>
    private static readonly TimeSpan Patience = ServiceCall.Patience + TimeSpan.FromSeconds(5);

    /// <summary>However busy the machine, a flow that takes this long is stuck.</summary>
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(3);

    private readonly WebApplication app;
    private readonly string folder;
    private readonly TimeProvider clock;

    /// <summary>What the service logged, a line a request.</summary>
    public ConcurrentQueue<string> Log { get; } = new();

    public string Address { get; }

    /// <param name="clock">The clock it holds request times against: the games' own.</param>
    public LocalService(TimeProvider clock)
    {
        this.clock = clock;
        folder = Directory.CreateTempSubdirectory("deadwall-service-").FullName;
        app = GameService.Build(
            [
                "--urls=http://127.0.0.1:0",
                $"--GameService:SigningString={Signing}",
                $"--GameService:Database={Path.Combine(folder, "service.sqlite")}",
            ],
            clock,
            logging =>
            {
                logging.ClearProviders();
                logging.AddProvider(new QueueLogger(Log));
            }
        );
        app.StartAsync().GetAwaiter().GetResult();
        Address = app
            .Services.GetRequiredService<IServer>()
            .Features.Get<IServerAddressesFeature>()!
            .Addresses.Single();
    }

    /// <summary>A game that knows this service, launched on the save and past its opening screen.</summary>
    public TestGame Launch(TestGame game, string signing = Signing) => Open(game, signing).LeaveOpening();

    /// <summary>A game that knows this service, on its opening screen.</summary>
    public TestGame Open(TestGame game, string signing = Signing)
    {
        game.World.Bind();
        Globals.Set(new GameServiceSettings(Address, signing));
        return game.Launch();
    }

    public int Uploads(string table) => Log.Count(line => line.StartsWith("upload:") && line.EndsWith(" " + table));

    /// <summary>Signs a social token in on another device, as a player elsewhere would; returns the account's id.</summary>
    public string SocialAccount(string token, string name) =>
        Send(
            "SynFacebookServlet",
            [
                ("fbToken", token),
                ("deviceName", name),
                ("deviceType", "1"),
                ("deviceToken", "elsewhere"),
                ("version", "1"),
            ],
            token
        )["userId"]!.ToString();

    public void SetPicture(string userId, byte[] png)
    {
        var time = Reference();
        var picture = Convert.ToBase64String(png);
        var reply = Send(
            "SetAvatarServlet",
            [("userId", userId), ("sessionKey", time), ("picture", picture)],
            userId + picture + time
        );
        Assert.Equal("0", reply["status"]!.ToString());
    }

    public void AddFriend(string userId, string friendToken)
    {
        var time = Reference();
        var reply = Send(
            "AddFriendServlet",
            [("userId", userId), ("fbToken", friendToken), ("sessionKey", time)],
            userId + friendToken + time
        );
        Assert.Equal("0", reply["status"]!.ToString());
    }

    /// <summary>The time as a request carries it, by the service's clock.</summary>
    private string Reference() => clock.GetLocalNow().ToString("yyyyddMMHHmmss", CultureInfo.InvariantCulture);

    private JsonObject Send(string endpoint, (string, string)[] fields, string signed)
    {
        using var client = new HttpClient();
        var mac = Convert.ToHexString(SHA1.HashData(Encoding.UTF8.GetBytes(Signing + signed)));
        using var form = new FormUrlEncodedContent(
            fields.Append(("mac", mac)).Select(field => new KeyValuePair<string, string>(field.Item1, field.Item2))
        );
        using var reply = client.PostAsync(Address + "/GameService2/" + endpoint, form).GetAwaiter().GetResult();
        return JsonNode.Parse(reply.Content.ReadAsStringAsync().GetAwaiter().GetResult())!.AsObject();
    }

    public void Stop() => app.StopAsync().GetAwaiter().GetResult();

    public void Dispose()
    {
        app.StopAsync().GetAwaiter().GetResult();
        ((IDisposable)app).Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Steps the game until the condition holds, in real time, since the service answers in real time. A flow of many
    /// requests may take as long as the game allows each of them, so the wait fails only once the service has answered
    /// nothing for longer than the game waits for one answer.
    /// </summary>
    public void Await(TestGame game, Func<bool> condition, string what)
    {
        var whole = Stopwatch.StartNew();
        var quiet = Stopwatch.StartNew();
        var answered = -1;
        while (!condition())
        {
            if (Log.Count != answered)
            {
                answered = Log.Count;
                quiet.Restart();
            }
            if (quiet.Elapsed > Patience || whole.Elapsed > Limit)
                throw new TimeoutException(
                    $"Waited in vain for {what}: {whole.Elapsed.TotalSeconds:F0} s in all, the last "
                        + $"{quiet.Elapsed.TotalSeconds:F0} s of them with no answer from the service."
                );
            game.Step();
            Thread.Sleep(1);
        }
    }
}
