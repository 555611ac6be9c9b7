namespace Deadwall.Engine.Audio;

/// <summary>Names one playing of a sound. The default, and one whose sound has ended, control nothing.</summary>
public readonly record struct SoundHandle(int Ticket);

/// <summary>
/// Plays a game's sounds and music. With an output attached, that output pulls samples through <see cref="Render"/>,
/// on a thread of its own if it likes; without one the voices only keep time, and nothing is ever synthesised.
/// </summary>
public sealed class Mixer(SoundBank bank)
{
    public const int SampleRate = 44100;

    /// <summary>No sample that leaves the mixer is louder.</summary>
    public const float Ceiling = 0.9f;

    private const int VoiceCount = 48;
    private const float StealFade = 0.02f;
    private const float LimiterRecovery = 5f / SampleRate;
    private const int BlockSamples = 512;

    /// <summary>How many of the latest voices started are remembered, to refuse a sound too soon after itself.</summary>
    private const int RecentCount = 4;

    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];

    /// <summary>
    /// The voices started last, the newest just before <see cref="recentNext"/>: a blast that fells dozens of vovades
    /// asks for their hit and death sounds dozens of times in one frame, and all but the first of each are refused.
    /// </summary>
    private readonly Voice?[] recent = new Voice?[RecentCount];
    private int recentNext;

    // Its own source, so that switching sound off never changes what happens in the game.
    private readonly Random random = new(1);
    private readonly Lock gate = new();
    private int lastTicket;
    private float limiterGain = 1;

    /// <summary>Raised with a sound's name each time it is asked for, even if it is thinned out of a crowded mix.</summary>
    public event Action<string>? Played;

    public SoundBank Bank => bank;
    public PlaylistController Music { get; } = new(bank);

    /// <summary>Silences the sounds, running loops included, but not the music.</summary>
    public bool SoundsMuted { get; set; }

    /// <summary>Set by whoever calls <see cref="Render"/>: from then on the samples keep the time.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Plays a sound, from −1 on the left to 1 on the right. An unknown name plays nothing.</summary>
    public SoundHandle Play(string name, float volume = 1, float pan = 0, bool loop = false) =>
        Play(bank.Groups.GetValueOrDefault(name), volume, pan, loop);

    /// <summary>
    /// Plays a sound that the caller looked up once in the <see cref="Bank"/>, as a crowd's hits and deaths do: it is
    /// asked for dozens of times a frame. Null plays nothing, as an unknown name does.
    /// </summary>
    public SoundHandle Play(SoundGroup? group, float volume = 1, float pan = 0, bool loop = false)
    {
        if ((SoundsMuted && !loop) || group is null)
            return default;
        Played?.Invoke(group.Name);
        using var _ = gate.EnterScope();
        if (Claim(group, loop) is not { } voice)
            return default;

        recent[recentNext] = voice;
        recentNext = (recentNext + 1) % RecentCount;
        var recipe = group.Recipe;
        voice.Start(group.Takes[random.Next(group.Takes.Length)], group, ++lastTicket, fadeIn: loop ? 0.05f : 0);
        voice.Rate = recipe.Rate * MathF.Pow(2, (random.NextSingle() * 2 - 1) * recipe.Wobble / 12);
        voice.Loops = loop;
        Place(voice, volume, pan);
        return new SoundHandle(voice.Ticket);
    }

    public bool IsPlaying(SoundHandle sound)
    {
        lock (gate)
            return Find(sound) is not null;
    }

    public void Stop(SoundHandle sound, float fadeOut = 0.12f)
    {
        lock (gate)
            Find(sound)?.Stop(fadeOut);
    }

    /// <summary>Stops every playing of a sound.</summary>
    public void Stop(string name, float fadeOut = 0.12f)
    {
        using var _ = gate.EnterScope();
        if (!bank.Groups.TryGetValue(name, out var group))
            return;
        foreach (var voice in voices.Where(voice => ReferenceEquals(voice.Source, group)))
            voice.Stop(fadeOut);
    }

    public void Adjust(SoundHandle sound, float volume, float pan)
    {
        using var _ = gate.EnterScope();
        if (Find(sound) is { } voice)
            Place(voice, volume, pan);
    }

    /// <summary>Lets real time pass when there is no output to do so.</summary>
    public void Advance(float seconds)
    {
        if (HasOutput)
            return;
        foreach (var voice in voices)
            voice.Skip(seconds);
    }

    /// <summary>Fills <paramref name="output"/> with the next stretch of interleaved stereo.</summary>
    public void Render(Span<float> output)
    {
        using var _ = gate.EnterScope();
        output.Clear();
        for (var start = 0; start < output.Length; start += BlockSamples)
        {
            var block = output.Slice(start, Math.Min(BlockSamples, output.Length - start));
            Music.Mix(block);
            foreach (var voice in voices)
                voice.Mix(block, SoundsMuted ? 0 : 1);
        }
        Limit(output);
    }

    /// <summary>Where a world point is heard. The field is narrow, so its edges are only halfway to either ear.</summary>
    public static float PanAt(Vector2 position) => Math.Clamp(position.X / Camera.View.Size.X, -0.5f, 0.5f);

    /// <summary>Equal power at every position, and unchanged level in the middle.</summary>
    internal static (float Left, float Right) Pan(float pan)
    {
        pan = Math.Clamp(pan, -1, 1);
        return (MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));
    }

    private static void Place(Voice voice, float volume, float pan)
    {
        var (left, right) = Pan(pan);
        volume *= ((SoundGroup)voice.Source!).Recipe.Volume;
        voice.Gain = (left * volume, right * volume);
    }

    private Voice? Find(SoundHandle sound)
    {
        foreach (var voice in voices)
            if (voice is { Clip: not null, IsStopping: false } && voice.Ticket == sound.Ticket)
                return voice;
        return null;
    }

    private Voice? Claim(SoundGroup group, bool loop)
    {
        // The walk below refuses a sound that one of its voices began less than its gap ago; a voice started lately
        // tells that at once, before the walk.
        if (!loop)
            foreach (var voice in recent)
                if (voice is not null && IsTooSoon(voice, group))
                    return null;
        Voice? free = null,
            oldest = null;
        var sounding = 0;
        foreach (var voice in voices)
        {
            if (voice.Clip is null)
                free = voice;
            if (!ReferenceEquals(voice.Source, group) || voice.IsStopping)
                continue;
            if (!loop && IsTooSoon(voice, group))
                return null;
            sounding++;
            if (oldest is null || voice.Age > oldest.Age)
                oldest = voice;
        }
        if (free is not null && sounding >= group.Recipe.Voices)
            oldest!.Stop(StealFade);
        return free;
    }

    private static bool IsTooSoon(Voice voice, SoundGroup group) =>
        ReferenceEquals(voice.Source, group) && !voice.IsStopping && voice.Age < group.Recipe.Gap;

    private void Limit(Span<float> output)
    {
        for (var i = 0; i < output.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1]));
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            output[i] *= limiterGain;
            output[i + 1] *= limiterGain;
        }
    }
}
