namespace Deadwall.Engine.Audio;

/// <summary>Samples that are synthesised when they are first needed. The length is known without them.</summary>
public sealed class Clip(float seconds, int channels, Func<float[]> render)
{
    public const float FullScale = short.MaxValue;

    private readonly Lazy<short[]> samples = new(() => Quantise(render()));

    public float Seconds => seconds;
    public int Channels => channels;
    public bool IsReady => samples.IsValueCreated;

    /// <summary>Interleaved samples that peak at <see cref="FullScale"/>. Blocks until they are made.</summary>
    public short[] Samples => samples.Value;

    /// <summary>Sixteen bits are all that the sound device takes, and half the memory.</summary>
    private static short[] Quantise(float[] made) =>
        Array.ConvertAll(made, static sample =>
            float.IsFinite(sample)
                ? (short)MathF.Round(sample * FullScale)
                : throw new ArithmeticException("A sound's recipe overflows.")
        );
}
