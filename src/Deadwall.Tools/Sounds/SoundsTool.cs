/*
 * Renders sounds and playlists to WAV files and prints the length, peak and rms level of each. Run
 * checks the names, synthesises the bank, and has Record play each name alone on a new Mixer, so
 * nothing rings over from the one before. WaveFile then writes the samples.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Deadwall.Tools.Sounds;

/// <summary>The command "sounds".</summary>
internal sealed class SoundsTool : ITool
{
    public Command Describe()
    {
        var folder = new Argument<DirectoryInfo>("dir");
        var names = new Argument<string[]>("name") { Description = "Sounds or playlists; all if none is named." };
        var command = new Command("sounds", "Write sounds and music to WAV files, as the mixer plays them.")
        {
            folder,
            names,
        };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder), parsed.GetValue(names) ?? []));
        return command;
    }

    private static int Run(DirectoryInfo folder, string[] names)
    {
        var bank = SoundBank.Of(TestGame.ShippedContent);
        string[] known = [.. bank.Playlists.Keys, .. bank.Groups.Keys];
        // This comes before the synthesis and before the folder is created, so a mistyped name
        // costs no time and leaves nothing on disk.
        if (names.Except(known).FirstOrDefault() is { } unknown)
        {
            Console.WriteLine($"sounds: there is no sound \"{unknown}\"");
            return Desktop.CommandLines.Failure;
        }

        var watch = Stopwatch.StartNew();
        bank.SynthesiseAsync().Wait();
        var synthesis = watch.ElapsedMilliseconds;
        folder.Create();
        var chosen = names.Length > 0 ? names : known;
        foreach (var name in chosen)
        {
            var samples = Record(bank, name);
            WaveFile.Write(Path.Combine(folder.FullName, name + ".wav"), samples);
            // The mean runs over left and right samples together, whereas the length printed below
            // halves the count to get stereo frames.
            var rms = MathF.Sqrt(samples.Average(sample => sample * sample));
            Console.WriteLine(
                $"{name, -32} {samples.Length / 2f / Mixer.SampleRate, 6:0.00} s  peak {samples.Max(MathF.Abs):0.00}  rms {rms:0.000}"
            );
        }

        Console.WriteLine($"sounds: {chosen.Length} in {folder.FullName}; synthesis took {synthesis} ms");
        return 0;
    }

    private static float[] Record(SoundBank bank, string name)
    {
        var mixer = new Mixer(bank) { HasOutput = true };
        float seconds;
        // Playlists are tried first, so a name that was both would be recorded as music.
        if (bank.Playlists.TryGetValue(name, out var playlist))
        {
            mixer.Music.Start(name);
            seconds = playlist.Clip.Seconds;
        }
        else
        {
            mixer.Play(name);
            // The first take sets the length. A higher rate plays it faster: 1 s at rate 2 needs
            // 0.5 s.
            seconds = bank.Groups[name].Takes[0].Seconds / bank.Groups[name].Recipe.Rate;
        }

        var samples = new float[(int)(seconds * Mixer.SampleRate) * 2];
        mixer.Render(samples);
        return samples;
    }
}
