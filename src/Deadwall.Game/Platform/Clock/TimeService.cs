/*
 * Gets the time with one HEAD request made off the game's thread, then posts the answer back
 * through the world. Without an address the caller is answered before RequestTime returns. A
 * failed request ends in the device's time, marked as not from a server.
 */
namespace Deadwall.Game.Platform;

/// <summary>Reads the "Date" header of a web server. With no server, or no answer, the device's clock stands in.</summary>
public sealed class TimeService(string? address) : ITimeService
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    public void RequestTime(Action<OnlineTime> answer)
    {
        if (string.IsNullOrWhiteSpace(address))
        {
            answer(DeviceTime());
            return;
        }

        // Taken before the request starts, so the answer goes to the world that asked.
        var world = World.Current;
        Task.Run(() => AskServer(address)).ContinueWith(reply => world.Post(() => answer(Read(reply))));
    }

    private static OnlineTime DeviceTime() => new(Time.DeviceUtcNow, FromServer: false);

    private static async Task<DateTime> AskServer(string address)
    {
        using var client = new HttpClient { Timeout = Patience };
        using var request = new HttpRequestMessage(HttpMethod.Head, address);
        using var reply = await client.SendAsync(request);
        return reply.Headers.Date?.UtcDateTime ?? throw new HttpRequestException("The reply has no date.");
    }

    private static OnlineTime Read(Task<DateTime> reply)
    {
        if (reply.IsCompletedSuccessfully)
            return new OnlineTime(reply.Result, FromServer: true);
        // A timeout cancels the task, which leaves Exception null.
        Log.Warning($"The time server did not answer: {reply.Exception?.InnerException?.Message ?? "timed out"}");
        return DeviceTime();
    }
}
