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
/// <remarks>Settable rather than init-only, so that the JSON reader written for it at build time keeps the defaults
/// below for what a file leaves out (for init-only members it would give zero and null).</remarks>
public sealed record Layer
{
    public Wave Wave { get; set; }
    public float Gain { get; set; } = 1;

    /// <summary>A fixed pitch sweep. Without one the layer plays its note, times <see cref="Ratio"/>.</summary>
    public float[]? Hz { get; set; }
    public float Ratio { get; set; } = 1;

    /// <summary>How long the pitch sweep takes; 0 is the layer's whole length.</summary>
    public float Glide { get; set; }

    /// <summary>Adds a second oscillator this many cents away, which thickens the tone.</summary>
    public float Detune { get; set; }

    /// <summary>Rate in hertz and depth in semitones.</summary>
    public float[]? Vibrato { get; set; }

    /// <summary>Rate in hertz and depth from 0 to 1.</summary>
    public float[]? Tremolo { get; set; }

    /// <summary>Frequency modulation, as the modulator's ratio and index; it fades with the envelope, as a bell's does.</summary>
    public float[]? Fm { get; set; }

    public float At { get; set; }
    public float Attack { get; set; } = 0.002f;
    public float Hold { get; set; }
    public float Decay { get; set; } = 0.2f;

    /// <summary>The level at which an instrument's note rests while it is held; at 0 it rings out like a struck thing.</summary>
    public float Sustain { get; set; }
    public float Release { get; set; } = 0.08f;

    public float[]? Low { get; set; }
    public float[]? High { get; set; }
    public float[]? Band { get; set; }
    public float Q { get; set; } = 0.7f;

    /// <summary>How long the filter sweeps take; 0 is the layer's whole length.</summary>
    public float Sweep { get; set; }

    /// <summary>Overdrive before the filters; 0 is clean.</summary>
    public float Drive { get; set; }

    /// <summary>Strikes the layer once for each step of this phrase, <see cref="Step"/> apart: "C5 E5 . C5+G5", or "x x x".</summary>
    public string? Notes { get; set; }
    public float Step { get; set; } = 0.1f;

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
