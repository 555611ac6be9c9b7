/*
 * Renders one layer at a time by adding it into a caller's buffer, so that layers and notes pile
 * up in the same samples. Strike works in short blocks: Pitch, Level and the filters' Tune are
 * evaluated once a block, then each sample runs through Oscillate, drive, filters and envelope.
 * Phases are counted in cycles from 0 to 1, and steps in cycles per sample. Normalise is meant for
 * the finished mix, once everything has been added.
 */
namespace Deadwall.Engine.Audio;

/// <summary>Turns a <see cref="Layer"/> into samples.</summary>
internal static class Synth
{
    private const float Dt = 1f / Mixer.SampleRate;

    // Sweeps and vibrato move slowly enough to be worked out once for a block of samples.
    private const int Block = 16;

    public static int Samples(float seconds) => (int)(seconds * Mixer.SampleRate);

    /// <summary>Adds one strike of the layer to the start of <paramref name="output"/>.</summary>
    public static void Strike(Layer layer, Span<float> output, float hertz, float held, float gain, Random random)
    {
        var length = layer.Length(held);
        // A strike that would run past the buffer is cut off there.
        var count = Math.Min(output.Length, Samples(length));
        // Cents to a frequency ratio: 1200 gives 2, an octave up.
        var detune = MathF.Pow(2, layer.Detune / 1200);
        // The twin starts at a random phase, drawn even when there is no detune, so each strike
        // takes at least one number from the shared generator.
        float phase = 0,
            twinPhase = random.NextSingle(),
            modulatorPhase = 0;
        // These keep their state across blocks; Tune changes only the coefficients, so a sweep
        // does not restart the filter.
        Filter low = default,
            high = default,
            band = default;
        gain *= layer.Gain;

        for (var start = 0; start < count; start += Block)
        {
            var time = start * Dt;
            var step = Pitch(layer, hertz, time, length) * Dt;
            var swept = time / (layer.Sweep > 0 ? layer.Sweep : length);
            low.Tune(layer.Low, swept, layer.Q);
            high.Tune(layer.High, swept, layer.Q);
            band.Tune(layer.Band, swept, layer.Q);
            var level = Level(layer, time, held);
            // The envelope runs in a straight line from this block's level to the next one's,
            // which avoids an audible stair every 16 samples.
            var slope = (Level(layer, time + Block * Dt, held) - level) / Block;

            for (var i = start; i < Math.Min(start + Block, count); i++, level += slope)
            {
                var bend = 0f;
                if (layer.Fm is { } fm)
                {
                    // The index is in radians, hence the division by Tau to get cycles. Scaling by
                    // level makes the tone purer as it fades.
                    bend = MathF.Sin(modulatorPhase * MathF.Tau) * fm[1] * level / MathF.Tau;
                    modulatorPhase = Wrap(modulatorPhase + step * fm[0]);
                }
                var sample = Oscillate(layer.Wave, Wrap(phase + bend), step, random);
                phase = Wrap(phase + step);
                if (layer.Detune != 0)
                {
                    // Two full waves could reach 2; the factor holds the pair to 1.2.
                    sample = 0.6f * (sample + Oscillate(layer.Wave, Wrap(twinPhase + bend), step * detune, random));
                    twinPhase = Wrap(twinPhase + step * detune);
                }
                if (layer.Drive > 0)
                    sample = MathF.Tanh(sample * layer.Drive);
                if (layer.Low is not null)
                    sample = low.Run(sample).Low;
                if (layer.High is not null)
                    sample = high.Run(sample).High;
                if (layer.Band is not null)
                    sample = band.Run(sample).Band;
                output[i] += sample * level * gain;
            }
        }
    }

    public static void Normalise(Span<float> samples, float peak)
    {
        // The floor keeps silence from dividing by zero.
        var loudest = 1e-6f;
        foreach (var sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        foreach (ref var sample in samples)
            sample *= peak / loudest;
    }

    private static float Pitch(Layer layer, float note, float time, float length)
    {
        // A layer with its own sweep ignores the note's pitch altogether.
        var hertz = layer.Hz is { } sweep
            ? Along(sweep, time / (layer.Glide > 0 ? layer.Glide : length))
            : note * layer.Ratio;
        return layer.Vibrato is { } vibrato
            ? hertz * MathF.Pow(2, MathF.Sin(time * vibrato[0] * MathF.Tau) * vibrato[1] / 12)
            : hertz;
    }

    private static float Level(Layer layer, float time, float held)
    {
        // Stays at 1 through attack and hold, then falls to 0 over the decay. Cubed, it drops fast
        // at first: halfway through, 0.5 becomes 0.125, so a sustain of 0.4 gives a level of
        // 0.475.
        var left = Math.Clamp(1 - (time - layer.Attack - layer.Hold) / layer.Decay, 0, 1);
        var level = MathF.Min(1, time / layer.Attack) * float.Lerp(layer.Sustain, 1, left * left * left);
        // Without sustain the held time has no effect, in step with Layer.Length.
        if (layer.Sustain > 0)
        {
            var released = Math.Clamp(1 - (time - held) / layer.Release, 0, 1);
            level *= released * released;
        }
        if (layer.Tremolo is { } tremolo)
            level *= 1 - tremolo[1] * (0.5f - 0.5f * MathF.Cos(time * tremolo[0] * MathF.Tau));
        return level;
    }

    /// <summary>
    /// Moves by equal ratios, as pitch is heard: [100, 400] is at 200 halfway. A single value stays
    /// constant, and progress past 1 holds the end. Both ends must be above 0, which Layer.Fault
    /// checks.
    /// </summary>
    private static float Along(float[] sweep, float progress) =>
        sweep[0] * MathF.Pow(sweep[^1] / sweep[0], MathF.Min(1, progress));

    /// <summary>
    /// Floor also brings negative phases into range: -0.25 becomes 0.75.
    /// </summary>
    private static float Wrap(float phase) => phase - MathF.Floor(phase);

    /// <summary>
    /// Square jumps up at 0 and down at 0.5, so its two corrections have opposite signs. Noise
    /// ignores phase and step.
    /// </summary>
    private static float Oscillate(Wave wave, float phase, float step, Random random) =>
        wave switch
        {
            Wave.Sine => MathF.Sin(phase * MathF.Tau),
            Wave.Triangle => 4 * MathF.Abs(Wrap(phase + 0.75f) - 0.5f) - 1,
            Wave.Square => (phase < 0.5f ? 1 : -1) + Soften(phase, step) - Soften(Wrap(phase + 0.5f), step),
            Wave.Saw => 2 * phase - 1 - Soften(phase, step),
            _ => random.NextSingle() * 2 - 1,
        };

    // Rounds off a wave's jump over the two samples around it; a bare jump aliases into a harsh whine.
    private static float Soften(float phase, float step)
    {
        // Just after the jump the correction starts at -1 and shrinks to 0 within one step; just
        // before it, it climbs to 1. A square thus passes through 0 at its jump.
        if (phase < step)
            return -(1 - phase / step) * (1 - phase / step);
        return phase > 1 - step ? (1 + (phase - 1) / step) * (1 + (phase - 1) / step) : 0;
    }

    /// <summary>A state-variable filter, which stays stable while it is swept.</summary>
    private struct Filter
    {
        private float gain,
            damping,
            scale,
            first,
            second;

        public void Tune(float[]? sweep, float progress, float q)
        {
            if (sweep is null)
                return;
            // The cap stays below half the sample rate, where the tangent would run off to
            // infinity.
            gain = MathF.Tan(MathF.PI * MathF.Min(0.45f, Along(sweep, progress) * Dt));
            damping = 1 / q;
            scale = 1 / (1 + gain * (gain + damping));
        }

        public (float Low, float Band, float High) Run(float input)
        {
            var band = scale * (first + gain * (input - second));
            var low = second + gain * band;
            first = 2 * band - first;
            second = 2 * low - second;
            // Scaling band by the damping gives it a peak of 1 at any q, and makes the three
            // outputs add up to the input.
            return (low, band * damping, input - damping * band - low);
        }
    }
}
