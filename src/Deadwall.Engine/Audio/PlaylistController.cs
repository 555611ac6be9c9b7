namespace Deadwall.Engine.Audio;

/// <summary>Plays one playlist at a time, and cross-fades from each to the next.</summary>
public sealed class PlaylistController(SoundBank bank)
{
    private const float CrossFade = 1.2f;
    private const float VolumeEase = 0.12f;

    private readonly Lock gate = new();
    private Voice playing = new();
    private Voice leaving = new();
    private float heardVolume = 1;

    /// <summary>The name of the playlist that is on, paused or not.</summary>
    public string? Current { get; private set; }
    public float Volume { get; set; } = 1;
    public bool IsPaused { get; set; }

    /// <summary>Starts a playlist from its beginning and ends a pause. An unknown name only stops the music.</summary>
    public void Start(string name)
    {
        using var _ = gate.EnterScope();
        Stop();
        IsPaused = false;
        if (!bank.Playlists.TryGetValue(name, out var playlist))
            return;
        Current = name;
        playing.Start(playlist.Clip, playlist, ticket: 0, fadeIn: CrossFade / 2);
        (playing.Rate, playing.Loops, playing.Gain) = (1, true, (playlist.Volume, playlist.Volume));
    }

    public void Stop()
    {
        using var _ = gate.EnterScope();
        if (Current is null)
            return;
        Current = null;
        // What was paused has already fallen silent, and must not be heard again on its way out.
        playing.Stop(IsPaused ? 0.001f : CrossFade);
        (playing, leaving) = (leaving, playing);
    }

    internal void Mix(Span<float> output)
    {
        using var _ = gate.EnterScope();
        heardVolume = float.Lerp(heardVolume, IsPaused ? 0 : Volume, VolumeEase);
        if (IsPaused && heardVolume < 0.001f)
            return;
        if (Current is not null)
            playing.Mix(output, heardVolume);
        leaving.Mix(output, heardVolume);
    }
}
