namespace Deadwall.Engine.Audio;

/// <summary>A sound that follows its node. A loop ends when the node is hidden and rests while game time stands still.</summary>
public sealed class AudioSource(string sound) : Component
{
    private SoundHandle playing;

    public float Volume { get; set; } = 1;
    public bool Loops { get; init; }
    public bool PlaysWhenShown { get; init; }
    public bool IsPlaying => Mixer.IsPlaying(playing);

    private static Mixer Mixer => World.Current.Audio;

    /// <summary>Starts the sound; a loop that is already running goes on.</summary>
    public void Play()
    {
        if (!Loops || !IsPlaying)
            playing = Mixer.Play(sound, Volume, Mixer.PanAt(Position), Loops);
    }

    public void Stop()
    {
        Mixer.Stop(playing);
        playing = default;
    }

    protected override void Shown()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void LateUpdate()
    {
        if (playing != default)
            Mixer.Adjust(playing, Loops && Time.Scale == 0 ? 0 : Volume, Mixer.PanAt(Position));
    }

    protected override void Hidden()
    {
        if (Loops)
            Stop();
    }
}
