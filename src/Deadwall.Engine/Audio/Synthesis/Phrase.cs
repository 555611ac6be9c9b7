namespace Deadwall.Engine.Audio;

/// <summary>A note of a phrase, placed and measured in steps.</summary>
public readonly record struct Note(float Start, float Length, float Hertz, float Velocity);

/// <summary>
/// Reads the notation of jingles and songs. Steps are separated by spaces: a pitch ("F#4"), several at once ("C4+E4"),
/// an unpitched hit ("x"), the chord's nth note ("1"), the chord without its bass ("*"), a rest ("."), or a tie ("-").
/// A step that ends in "?" is played softly.
/// </summary>
public static class Phrase
{
    private const float ConcertPitch = 440;
    private const float SoftVelocity = 0.45f;

    public static List<Note> Parse(string text)
    {
        var notes = new List<Note>();
        var steps = Steps(text);
        Append(notes, steps, start: 0, stepLength: 1, chord: []);
        return notes;
    }

    public static string[] Steps(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Adds the steps to <paramref name="notes"/>; a leading tie lengthens the notes that end there.</summary>
    public static void Append(List<Note> notes, string[] steps, float start, float stepLength, string[] chord)
    {
        for (var i = 0; i < steps.Length; i++)
        {
            var at = start + i * stepLength;
            var step = steps[i].TrimEnd('?');
            if (step == "-")
                Tie(notes, at, stepLength);
            else if (step != ".")
                foreach (var pitch in step.Split('+').SelectMany(part => Resolve(part, chord)))
                    notes.Add(new Note(at, stepLength, Hertz(pitch), step == steps[i] ? 1 : SoftVelocity));
        }
    }

    public static float Hertz(string pitch)
    {
        if (pitch == "x")
            return ConcertPitch;
        var semitone = pitch.Length is 2 or 3 ? "C D EF G A B".IndexOf(pitch[0]) : -1;
        var accidental = pitch.Length == 3 ? "b #".IndexOf(pitch[1]) : 1;
        if (semitone < 0 || accidental < 0 || !char.IsAsciiDigit(pitch[^1]))
            throw new FormatException($"'{pitch}' is not a note");
        var fromA4 = semitone + accidental - 10 + 12 * (pitch[^1] - '4');
        return ConcertPitch * MathF.Pow(2, fromA4 / 12f);
    }

    private static string[] Resolve(string part, string[] chord)
    {
        if (part == "*" && chord.Length > 1)
            return chord[1..];
        return int.TryParse(part, out var degree) && degree >= 1 && degree <= chord.Length
            ? [chord[degree - 1]]
            : [part];
    }

    private static void Tie(List<Note> notes, float at, float extra)
    {
        for (var i = notes.Count - 1; i >= 0 && MathF.Abs(notes[i].Start + notes[i].Length - at) < 0.001f; i--)
            notes[i] = notes[i] with { Length = notes[i].Length + extra };
    }
}
