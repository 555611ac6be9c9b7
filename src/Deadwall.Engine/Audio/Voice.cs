/*
 * Plays a clip by resampling it into a stereo buffer, with a fade in or out. Start sets the
 * playing state, and each Mix adds samples through Add, which works on copies of the position and
 * fade; Skip then moves the real ones on by the same stretch. Skip also frees the voice at its end
 * by setting Clip to null.
 */
namespace Deadwall.Engine.Audio;

/// <summary>One clip being played. The mixer reuses its voices.</summary>
internal sealed class Voice
{
    private double frame;
    private float fadePerSecond;

    public Clip? Clip { get; private set; }
    public object? Source { get; private set; }

    /// <summary>Tells this playing from the voice's earlier and later ones.</summary>
    public int Ticket { get; private set; }
    public float Age { get; private set; }
    public float Fade { get; private set; }
    public float Rate { get; set; }
    public bool Loops { get; set; }
    public (float Left, float Right) Gain { get; set; }
    public bool IsStopping => fadePerSecond < 0;

    /// <summary>
    /// Rate, Loops and Gain keep their values from the playing before, so the caller has to set
    /// them too.
    /// </summary>
    public void Start(Clip clip, object source, int ticket, float fadeIn = 0)
    {
        (Clip, Source, Ticket) = (clip, source, ticket);
        (frame, Age) = (0, 0);
        (Fade, fadePerSecond) = fadeIn > 0 ? (0, 1 / fadeIn) : (1, 0);
    }

    /// <summary>
    /// The slope is that of a fade from full: with fadeOut 0.5 it is -2 a second, so a voice at
    /// Fade 0.25 is silent after 0.125 s.
    /// </summary>
    public void Stop(float fadeOut) => fadePerSecond = -1 / fadeOut;

    /// <summary>Moves on without making samples.</summary>
    public void Skip(float seconds)
    {
        if (Clip is null)
            return;
        Age += seconds;
        Fade = Math.Clamp(Fade + fadePerSecond * seconds, 0, 1);
        frame += (double)seconds * Mixer.SampleRate * Rate;
        var frames = Synth.Samples(Clip.Seconds);
        // A fade-in starts at 0 as well, so silence ends the voice only while it is stopping.
        if ((IsStopping && Fade == 0) || (!Loops && frame >= frames))
            (Clip, Source) = (null, null);
        else
            frame %= frames;
    }

    /// <summary>Adds the next stretch to interleaved stereo. A clip that is still being synthesised is silent.</summary>
    public void Mix(Span<float> output, float volume)
    {
        var frames = output.Length / 2;
        volume /= Clip.FullScale;
        // Until its clip is ready, a loop waits at its start, while a one-shot or a stopping loop
        // still moves on and can end.
        if (Clip is { IsReady: true })
            Add(output, Clip.Samples, Clip.Channels, Gain.Left * volume, Gain.Right * volume);
        else if (Loops && !IsStopping)
            return;
        Skip((float)frames / Mixer.SampleRate);
    }

    private void Add(Span<float> output, short[] samples, int channels, float left, float right)
    {
        var length = samples.Length / channels;
        var position = frame;
        var fade = Fade;
        for (var i = 0; i < output.Length; i += 2, position += Rate)
        {
            if (position >= length && !Loops)
                return;
            if (position >= length)
                position -= length;
            var index = (int)position;
            var between = (float)(position - index);
            int here = index * channels,
                next = (index + 1 < length ? index + 1 : 0) * channels;
            fade = Math.Clamp(fade + fadePerSecond / Mixer.SampleRate, 0, 1);
            output[i] += float.Lerp(samples[here], samples[next], between) * left * fade;
            // With one channel the offset is 0, so both sides read the same sample.
            output[i + 1] +=
                float.Lerp(samples[here + channels - 1], samples[next + channels - 1], between) * right * fade;
        }
    }
}
