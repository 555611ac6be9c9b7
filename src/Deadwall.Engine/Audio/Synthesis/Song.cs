namespace Deadwall.Engine.Audio;

/// <summary>A looping piece in four-four time, as it is written in <c>content/audio/music</c>.</summary>
/// <remarks>Settable rather than init-only, so that the JSON reader written for it at build time keeps the defaults
/// below for what a file leaves out (for init-only members it would give zero and null).</remarks>
public sealed record Song
{
    private const int BeatsPerBar = 4;
    private const float RingOut = 4;
    private const float HallTail = 2;
    private const int RightEarOffset = 29;

    public required float Tempo { get; set; }

    /// <summary>The peak level, from 0 to 1.</summary>
    public float Volume { get; set; } = 0.5f;

    /// <summary>How late the off-beat eighths fall, as a part of an eighth.</summary>
    public float Swing { get; set; }
    public required Dictionary<string, Instrument> Instruments { get; set; }
    public required Dictionary<string, Section> Sections { get; set; }
    public required string[] Order { get; set; }

    private float Beat => 60 / Tempo;

    internal float Length() => Order.Sum(name => Sections[name].Chords.Length) * BeatsPerBar * Beat;

    internal string? Fault()
    {
        if (Tempo <= 0 || Order.Length == 0)
            return "needs a tempo and an order";
        if (Order.FirstOrDefault(name => !Sections.ContainsKey(name)) is { } section)
            return $"no section '{section}'";
        if (
            Sections
                .Values.SelectMany(s => s.Parts)
                .FirstOrDefault(part => !Instruments.ContainsKey(part.Key) || part.Value.Length == 0)
                .Key is
            { } name
        )
            return $"'{name}' has no instrument or no bars";
        if (Instruments.Keys.FirstOrDefault(instrument => Score(instrument).Count == 0) is { } idle)
            return $"'{idle}' never plays";
        return Instruments
            .Values.SelectMany(i => i.Layers)
            .Select(layer => layer.Fault())
            .FirstOrDefault(fault => fault is not null);
    }

    /// <summary>Interleaved stereo. What rings past the end is folded onto the beginning, so the loop has no seam.</summary>
    internal float[] Render()
    {
        var length = Synth.Samples(Length());
        var total = length + Synth.Samples(RingOut);
        float[] left = new float[total],
            right = new float[total],
            hall = new float[total],
            stem = new float[total];
        foreach (var (name, instrument) in Instruments)
        {
            Perform(instrument, Score(name), stem);
            var (toLeft, toRight) = Mixer.Pan(instrument.Pan);
            for (var i = 0; i < total; i++)
            {
                left[i] += stem[i] * toLeft;
                right[i] += stem[i] * toRight;
                hall[i] += stem[i] * instrument.Reverb;
            }
        }
        Room.Reverberate(hall, left, stem, 1, HallTail);
        Room.Reverberate(hall, right, stem, 1, HallTail, RightEarOffset);

        var samples = new float[length * 2];
        for (var i = 0; i < total; i++)
        {
            samples[i % length * 2] += left[i];
            samples[i % length * 2 + 1] += right[i];
        }
        Synth.Normalise(samples, 1);
        return samples;
    }

    /// <summary>Everything that one instrument plays, in beats.</summary>
    private List<Note> Score(string instrument)
    {
        var notes = new List<Note>();
        var beat = 0;
        foreach (var section in Order.Select(name => Sections[name]))
            for (var bar = 0; bar < section.Chords.Length; bar++, beat += BeatsPerBar)
            {
                if (!section.Parts.TryGetValue(instrument, out var bars))
                    continue;
                var steps = Phrase.Steps(bars[bar % bars.Length]);
                Phrase.Append(notes, steps, beat, (float)BeatsPerBar / steps.Length, Phrase.Steps(section.Chords[bar]));
            }
        return notes;
    }

    private void Perform(Instrument instrument, List<Note> notes, float[] stem)
    {
        Array.Clear(stem);
        var random = new Random(notes.Count);
        var takes = new Dictionary<(float Hertz, float Length), float[]>();
        foreach (var note in notes)
        {
            if (!takes.TryGetValue((note.Hertz, note.Length), out var take))
                takes[(note.Hertz, note.Length)] = take = instrument.Play(note.Hertz, note.Length * Beat, random);
            var isOffBeat = MathF.Abs(note.Start % 1 - 0.5f) < 0.01f;
            var start = Synth.Samples((note.Start + (isOffBeat ? Swing / 2 : 0)) * Beat);
            // No player strikes two notes exactly alike.
            var gain = instrument.Gain * note.Velocity * (0.88f + 0.12f * random.NextSingle());
            for (var i = 0; i < take.Length && start + i < stem.Length; i++)
                stem[start + i] += take[i] * gain;
        }
        if (instrument.Echo is [var beats, var feedback])
            Room.Echo(stem, beats * Beat, feedback);
    }

    public sealed record Instrument
    {
        public required Layer[] Layers { get; set; }
        public float Gain { get; set; } = 1;
        public float Pan { get; set; }
        public float Reverb { get; set; }

        /// <summary>Delay in beats and feedback.</summary>
        public float[]? Echo { get; set; }

        internal float[] Play(float hertz, float held, Random random)
        {
            var samples = new float[Synth.Samples(Layers.Max(layer => layer.At + layer.Length(held)))];
            foreach (var layer in Layers)
                Synth.Strike(layer, samples.AsSpan(Synth.Samples(layer.At)), hertz, held, 1, random);
            return samples;
        }
    }

    public sealed record Section
    {
        /// <summary>One voicing for each bar, bass note first.</summary>
        public required string[] Chords { get; set; }

        /// <summary>Each instrument's bars, repeated to fill the section. A bar's steps share it equally.</summary>
        public required Dictionary<string, string[]> Parts { get; set; }
    }
}
