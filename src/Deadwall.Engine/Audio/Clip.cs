namespace Deadwall.Engine.Audio;

/// <summary>Samples that are synthesised when they are first needed. The length is known without them.</summary>
public sealed class Clip(float seconds, int channels, Func<float[]> render)
{
    private readonly Lazy<float[]> samples = new(render);

    public float Seconds => seconds;
    public int Channels => channels;
    public bool IsReady => samples.IsValueCreated;

    /// <summary>Interleaved samples that peak at 1. Blocks until they are made.</summary>
    public float[] Samples => samples.Value;
}
