namespace Deadwall.Engine.Audio;

public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

/// <summary>
/// One oscillator with its envelope and filters. A sound, or an instrument's note, is a few layers added up.
/// Times are seconds; a sweep is <c>[value]</c> or <c>[from, to]</c>, in hertz.
/// </summary>
public sealed record Layer
{
    public Wave Wave { get; init; }
    public float Gain { get; init; } = 1;

    /// <summary>A fixed pitch sweep. Without one the layer plays its note, times <see cref="Ratio"/>.</summary>
    public float[]? Hz { get; init; }
    public float Ratio { get; init; } = 1;

    /// <summary>How long the pitch sweep takes; 0 is the layer's whole length.</summary>
    public float Glide { get; init; }

    /// <summary>Adds a second oscillator this many cents away, which thickens the tone.</summary>
    public float Detune { get; init; }

    /// <summary>Rate in hertz and depth in semitones.</summary>
    public float[]? Vibrato { get; init; }

    /// <summary>Rate in hertz and depth from 0 to 1.</summary>
    public float[]? Tremolo { get; init; }

    /// <summary>Frequency modulation, as the modulator's ratio and index; it fades with the envelope, as a bell's does.</summary>
    public float[]? Fm { get; init; }

    public float At { get; init; }
    public float Attack { get; init; } = 0.002f;
    public float Hold { get; init; }
    public float Decay { get; init; } = 0.2f;

    /// <summary>The level at which an instrument's note rests while it is held; at 0 it rings out like a struck thing.</summary>
    public float Sustain { get; init; }
    public float Release { get; init; } = 0.08f;

    public float[]? Low { get; init; }
    public float[]? High { get; init; }
    public float[]? Band { get; init; }
    public float Q { get; init; } = 0.7f;

    /// <summary>How long the filter sweeps take; 0 is the layer's whole length.</summary>
    public float Sweep { get; init; }

    /// <summary>Overdrive before the filters; 0 is clean.</summary>
    public float Drive { get; init; }

    /// <summary>Strikes the layer once for each step of this phrase, <see cref="Step"/> apart: "C5 E5 . C5+G5", or "x x x".</summary>
    public string? Notes { get; init; }
    public float Step { get; init; } = 0.1f;

    /// <summary>The length of one strike whose note is held for <paramref name="held"/> seconds.</summary>
    public float Length(float held) => Sustain > 0 ? held + Release : Attack + Hold + Decay;

    /// <summary>The first thing that is wrong with the layer, or null.</summary>
    internal string? Fault()
    {
        foreach (var sweep in new[] { Hz, Low, High, Band })
            if (sweep is not null && (sweep.Length is < 1 or > 2 || sweep.Any(hertz => hertz <= 0)))
                return "a sweep is one or two frequencies above 0";
        if (new[] { Vibrato, Tremolo, Fm }.Any(pair => pair is { Length: not 2 }))
            return "vibrato, tremolo and fm take two numbers";
        return Attack <= 0 || Decay <= 0 || Release <= 0 || Q <= 0 || At < 0 || Hold < 0 || Step <= 0
            ? "times and q must be above 0"
            : null;
    }
}
