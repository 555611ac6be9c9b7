namespace Deadwall.Engine.Audio;

/// <summary>A sound as it is written in <c>content/audio/sounds</c>.</summary>
/// <remarks>Settable rather than init-only, so that the JSON reader written for it at build time keeps the defaults
/// below for what a file leaves out (for init-only members it would give zero and null).</remarks>
public sealed record SoundRecipe
{
    private const float LoopBlend = 0.25f;
    private const int EchoRepeats = 5;

    /// <summary>Borrows another sound's samples; only the playing settings below are this sound's own.</summary>
    public string? Like { get; set; }

    /// <summary>The peak level, from 0 to 1.</summary>
    public float Volume { get; set; } = 0.5f;

    /// <summary>Playing speed: above 1 is shorter and higher.</summary>
    public float Rate { get; set; } = 1;

    /// <summary>Each playing is detuned by up to this many semitones.</summary>
    public float Wobble { get; set; }

    /// <summary>How many may sound at once; one more replaces the oldest.</summary>
    public int Voices { get; set; } = 3;

    /// <summary>The least time between two playings, so that a volley is not one sound many times as loud.</summary>
    public float Gap { get; set; } = 0.04f;

    public Layer[] Layers { get; set; } = [];

    /// <summary>How many takes are rendered, each with its own noise.</summary>
    public int Variations { get; set; } = 1;

    /// <summary>Delay in seconds and feedback.</summary>
    public float[]? Echo { get; set; }
    public float Reverb { get; set; }

    /// <summary>Blends the end into the beginning, for a sound that is played in a loop.</summary>
    public bool Seamless { get; set; }

    internal float Length()
    {
        var dry = Layers.Max(layer =>
            Strikes(layer).Max(note => layer.At + note.Start * layer.Step + layer.Length(note.Length * layer.Step))
        );
        return Seamless
            ? dry - LoopBlend
            : dry + MathF.Max(Echo?[0] * EchoRepeats ?? 0, Reverb > 0 ? Room.Tail * 0.7f : 0);
    }

    internal string? Fault()
    {
        if (Layers.Length == 0 == Like is null)
            return "needs either layers or like";
        if (Voices < 1 || Variations < 1 || Rate <= 0 || Volume is <= 0 or > 1)
            return "voices, variations, rate or volume is out of range";
        if (Echo is not (null or [> 0, > 0 and < 1]))
            return "echo is a delay and a feedback below 1";
        return Layers.Select(layer => layer.Fault()).FirstOrDefault(fault => fault is not null);
    }

    internal float[] Render(int variation)
    {
        var random = new Random(variation);
        var length = Synth.Samples(Length());
        var samples = new float[length + (Seamless ? Synth.Samples(LoopBlend) : 0)];
        foreach (var layer in Layers)
        foreach (var note in Strikes(layer))
        {
            var start = Math.Min(samples.Length, Synth.Samples(layer.At + note.Start * layer.Step));
            Synth.Strike(layer, samples.AsSpan(start), note.Hertz, note.Length * layer.Step, note.Velocity, random);
        }
        if (Echo is not null)
            Room.Echo(samples, Echo[0], Echo[1]);
        if (Reverb > 0)
            Room.Reverberate(samples, samples, new float[samples.Length], Reverb);
        if (Seamless)
            samples = Blend(samples, length);
        Synth.Normalise(samples, 1);
        return samples;
    }

    private static List<Note> Strikes(Layer layer) =>
        Phrase.Parse(layer.Notes ?? "x") is { Count: > 0 } notes
            ? notes
            : throw new FormatException("a phrase has no notes");

    private static float[] Blend(float[] samples, int length)
    {
        var overlap = samples.Length - length;
        for (var i = 0; i < overlap; i++)
            samples[i] =
                samples[i] * MathF.Sqrt((float)i / overlap) + samples[length + i] * MathF.Sqrt(1 - (float)i / overlap);
        return samples[..length];
    }
}
