/*
 * Checks Mixer and SoundBank by measuring rendered samples or by asking which voices still play.
 * Bank and Write put recipes under "audio" in a temporary folder, and Synthesised fills the bank
 * where a test needs to hear it. Render and Advance both move the mixer's time on, so the order of
 * calls in a test is its timeline. Rendered samples alternate left and right.
 */
namespace Deadwall.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// The tests rest on these figures: a tone of 441 Hz, held for 1 s and gone 0.01 s later, at
    /// volume 0.2, with two voices at most.
    /// </summary>
    private const string Beep =
        """{ "volume": 0.2, "voices": 2, "layers": [{ "hz": [441], "hold": 1, "decay": 0.01 }] }""";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("deadwall-audio-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ASoundHasItsPitchLevelSideAndLength()
    {
        var mixer = new Mixer(Synthesised(Bank(Beep)));
        mixer.Play("beep", volume: 0.5f, pan: -1);

        var second = Render(mixer, 1);
        var left = second.Where((_, i) => i % 2 == 0).ToArray();
        // Each cycle rises through zero once, so a second of 441 Hz has 441 such pairs; one more
        // or less is allowed for the cut at either end.
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair is { First: <= 0, Second: > 0 }), 440, 442);
        // The volumes multiply, 0.2 × 0.5 = 0.1, and a pan fully to the left raises that side by
        // √2, to about 0.141. The right side stays silent.
        Assert.Equal(0.1 * Math.Sqrt(2), left.Max(), 0.002);
        Assert.Equal(0, second.Where((_, i) => i % 2 == 1).Max());
        // This passes over the decay of 0.01 s, so that the next stretch has to be silent.
        Render(mixer, 0.05f);
        Assert.Equal(0, Render(mixer, 0.1f).Max());
    }

    [Fact]
    public void WithoutAnOutputVoicesKeepTimeAndLimitsButNothingIsSynthesised()
    {
        var mixer = new Mixer(Bank(Beep));
        var first = mixer.Play("beep");
        // The second request comes at the same instant, within the sound's gap. A refused request
        // still returns a handle, one that is not playing.
        Assert.False(mixer.IsPlaying(mixer.Play("beep")));

        mixer.Advance(0.1f);
        var second = mixer.Play("beep");
        mixer.Advance(0.1f);
        // The first two are still sounding at 0.2 s and there are only two voices, so the oldest
        // gives way to the loop.
        var loop = mixer.Play("beep", loop: true);
        Assert.Equal([false, true, true], new[] { first, second, loop }.Select(mixer.IsPlaying));

        // Five seconds outlast the 1.01 s of the second sound, while the loop goes on.
        mixer.Advance(5);
        Assert.Equal([false, true], new[] { second, loop }.Select(mixer.IsPlaying));
        // Time and voice limits were kept above without any samples being made.
        Assert.False(mixer.Bank.Groups["beep"].Takes[0].IsReady);
    }

    [Fact]
    public void ASoundLookedUpOncePlaysAsItsNameDoes()
    {
        var mixer = new Mixer(Bank(Beep));
        var heard = new List<string>();
        mixer.Played += heard.Add;
        var beep = mixer.Bank.Groups["beep"];

        Assert.True(mixer.IsPlaying(mixer.Play(beep)));
        Assert.False(mixer.IsPlaying(mixer.Play("beep")));
        mixer.Advance(0.1f);
        Assert.True(mixer.IsPlaying(mixer.Play("beep")));
        Assert.False(mixer.IsPlaying(mixer.Play(beep)));
        Assert.Equal(default, mixer.Play((SoundGroup?)null));
        // Played is raised for each of the four requests, the two refused ones included; the null
        // group adds nothing.
        Assert.Equal(["beep", "beep", "beep", "beep"], heard);
    }

    [Fact]
    public void ASoundAskedForAgainWithinItsGapIsRefusedHoweverManyOthersAreAskedForBetween()
    {
        // More sounds than the mixer keeps in mind as started lately, each asked for ten times a frame.
        string[] names = ["a", "b", "c", "d", "e", "f"];
        Write("sounds/test.json", $"{{ {string.Join(", ", names.Select(name => $"\"{name}\": {Beep}"))} }}");
        var mixer = new Mixer(SoundBank.Of(new ContentLibrary(folder.FullName)));
        var started = names.ToDictionary(name => name, _ => new List<int>());
        for (var frame = 0; frame < 8; frame++)
        {
            for (var ask = 0; ask < 10; ask++)
                foreach (var name in names)
                    if (mixer.IsPlaying(mixer.Play(name)))
                        started[name].Add(frame);
            // A request in the next frame comes after 0.025 s, inside the gap; two frames make
            // 0.05 s, outside it.
            mixer.Advance(0.025f);
        }
        // The gap is 0.04 s: every other frame, once.
        Assert.All(names, name => Assert.Equal([0, 2, 4, 6], started[name]));

        // A sound being stopped holds no gap.
        mixer.Stop("a");
        Assert.True(mixer.IsPlaying(mixer.Play("a")));
        Assert.False(mixer.IsPlaying(mixer.Play("a")));
    }

    [Fact]
    public void EveryShippedSoundAtOnceOverTheMusicDoesNotClip()
    {
        var bank = SoundBank.Of(new ContentLibrary(ContentLibrary.Locate()));
        var mixer = new Mixer(Synthesised(bank));
        mixer.Music.Start(bank.Playlists.Keys.First());
        // Groups of 30 are started together, over the music and whatever still rings from the
        // group before.
        foreach (var names in bank.Groups.Keys.Chunk(30))
        {
            foreach (var name in names)
                mixer.Play(name);
            // The lower bound shows that the mix is loud enough to put the ceiling to the test;
            // the 1e-4 allows for rounding.
            Assert.InRange(Render(mixer, 4).Max(MathF.Abs), 0.5f, Mixer.Ceiling + 1e-4f);
        }
        // A silent take would pass the check for clipping, so each must hold some sound.
        Assert.All(bank.Groups.Values.SelectMany(group => group.Takes), take =>
            Assert.Contains(take.Samples, sample => sample != 0)
        );
    }

    [Fact]
    public void MusicLoopsPausesAndFadesOut()
    {
        Write(
            "music/drone.json",
            """
            { "tempo": 240, "order": ["a"], "instruments": { "organ": { "layers": [{ "sustain": 1 }] } },
              "sections": { "a": { "chords": ["A3"], "parts": { "organ": ["1 - - -"] } } } }
            """
        );
        var mixer = new Mixer(Synthesised(Bank(Beep)));
        mixer.Music.Start("drone");
        Assert.True(LevelAfter(3.4f) > 0.1f);

        mixer.Music.IsPaused = true;
        Assert.Equal(0, LevelAfter(0.5f));
        mixer.Music.IsPaused = false;
        // Measured after the pause, as the level to compare the fade with.
        var full = LevelAfter(0.5f);

        mixer.Music.Stop();
        // The music must be fading 0.7 s after the stop: neither cut off nor still near full
        // level. A second later it must be gone.
        Assert.InRange(LevelAfter(0.7f), full * 0.1f, full * 0.8f);
        Assert.Equal(0, LevelAfter(1));

        // Skips the given time and returns the peak of the next 0.05 s, so each call moves the
        // mixer on by both.
        float LevelAfter(float seconds)
        {
            Render(mixer, seconds);
            return Render(mixer, 0.05f).Max();
        }
    }

    [Theory]
    [InlineData("""{ "layers": [{ "notes": "H4" }] }""", "'H4' is not a note")]
    [InlineData("""{ "layers": [{ "low": [0] }] }""", "frequencies above 0")]
    [InlineData("""{ "like": "boop" }""", "'boop' is not a sound")]
    [InlineData("{}", "either layers or like")]
    public void ABadRecipeIsNamed(string recipe, string problem)
    {
        // The fault comes while the bank is being read, before anything is synthesised or played,
        // and names both the file and the sound.
        var message = Assert.Throws<ContentException>(() => Bank(recipe)).Message;
        Assert.StartsWith("audio/sounds/test.json: beep: ", message);
        Assert.Contains(problem, message);
    }

    /// <summary>
    /// The cast comes before the doubling, so the buffer holds whole stereo frames.
    /// </summary>
    private static float[] Render(Mixer mixer, float seconds)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate) * 2];
        mixer.Render(samples);
        return samples;
    }

    /// <summary>
    /// Blocks until the samples are ready and returns the same bank, so that calls can be nested.
    /// </summary>
    private static SoundBank Synthesised(SoundBank bank)
    {
        bank.SynthesiseAsync().Wait();
        return bank;
    }

    private SoundBank Bank(string beep)
    {
        // With two dollar signs only doubled braces are filled in, and the single ones stay as
        // JSON.
        Write("sounds/test.json", $$"""{ "beep": {{beep}} }""");
        return SoundBank.Of(new ContentLibrary(folder.FullName));
    }

    private void Write(string file, string text)
    {
        var path = Path.Combine(folder.FullName, "audio", file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
