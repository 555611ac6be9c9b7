namespace Deadwall.Engine.Audio;

/// <summary>Echo and reverberation.</summary>
internal static class Room
{
    /// <summary>How long reverberation takes to die away.</summary>
    public const float Tail = 1.1f;

    private const float Damping = 0.35f;
    private const float Diffusion = 0.6f;

    // In samples; primes, so that the reflections never line up into a pitch.
    private static ReadOnlySpan<int> Reflections => [1213, 1399, 1559, 1747, 1931, 2111];
    private static ReadOnlySpan<int> Diffusers => [223, 379, 557];

    public static void Echo(Span<float> samples, float delay, float feedback)
    {
        var lag = Math.Max(1, Synth.Samples(delay));
        var dulled = 0f;
        for (var i = lag; i < samples.Length; i++)
        {
            dulled = float.Lerp(samples[i - lag], dulled, Damping);
            samples[i] += dulled * feedback;
        }
    }

    /// <summary>Adds the room's answer to <paramref name="input"/>. A different <paramref name="offset"/> for each ear makes it wide.</summary>
    /// <remarks><paramref name="wet"/> is working space as long as the input.</remarks>
    public static void Reverberate(
        ReadOnlySpan<float> input,
        Span<float> output,
        float[] wet,
        float amount,
        float tail = Tail,
        int offset = 0
    )
    {
        Array.Clear(wet);
        foreach (var reflection in Reflections)
            Reflect(input, wet, reflection + offset, tail);
        foreach (var diffuser in Diffusers)
            Diffuse(wet, diffuser + offset);
        for (var i = 0; i < wet.Length; i++)
            output[i] += wet[i] * amount / 4;
    }

    private static void Reflect(ReadOnlySpan<float> input, float[] wet, int lag, float tail)
    {
        var line = new float[lag];
        var feedback = MathF.Pow(0.001f, (float)lag / Synth.Samples(tail));
        var dulled = 0f;
        for (int i = 0, at = 0; i < input.Length; i++, at = at + 1 == lag ? 0 : at + 1)
        {
            wet[i] += line[at];
            dulled = line[at] + (dulled - line[at]) * Damping;
            line[at] = input[i] + dulled * feedback;
        }
    }

    private static void Diffuse(float[] samples, int lag)
    {
        var line = new float[lag];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == lag ? 0 : at + 1)
        {
            var fed = samples[i] + line[at] * Diffusion;
            samples[i] = line[at] - fed * Diffusion;
            line[at] = fed;
        }
    }
}
