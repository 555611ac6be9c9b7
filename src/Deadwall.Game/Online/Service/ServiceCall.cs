namespace Deadwall.Game.Online;

/// <summary>
/// One form posted to the game service. The post runs off the game's thread; its answer lands on the game's thread, so
/// a routine may wait for <see cref="IsDone"/>.
/// </summary>
public sealed class ServiceCall
{
    /// <summary>How long a request may take before it counts as failed.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    private static readonly HttpClient Client = new() { Timeout = Patience };

    public bool IsDone { get; private set; }

    /// <summary>Why no answer came: no connection, no such host, or no answer in time. Null once a body arrived.</summary>
    public string? Error { get; private set; }

    /// <summary>The answer's text, whatever its status code.</summary>
    public string Body { get; private set; } = "";

    public Func<bool> Done => () => IsDone;

    /// <summary>Posts the fields in their order as a URL-encoded form.</summary>
    public static ServiceCall Post(string url, IEnumerable<KeyValuePair<string, string>> form)
    {
        var call = new ServiceCall();
        var world = World.Current;
        var content = new FormUrlEncodedContent(form);
        Task.Run(() => Send(url, content))
            .ContinueWith(sent => world.Post(() => call.Finish(sent)), TaskScheduler.Default);
        return call;
    }

    private static async Task<string> Send(string url, HttpContent content)
    {
        using (content)
        using (var reply = await Client.PostAsync(url, content))
            return await reply.Content.ReadAsStringAsync();
    }

    private void Finish(Task<string> sent)
    {
        if (sent.IsCompletedSuccessfully)
            Body = sent.Result;
        else
            Error = sent.Exception?.InnerException switch
            {
                TaskCanceledException => "The game service did not answer in time.",
                { } error => error.Message,
                null => "The request was cancelled.",
            };
        IsDone = true;
    }
}
