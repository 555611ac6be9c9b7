/*
 * Renders thirty seconds of a late battle to samples and checks that each second is heard, stays
 * under the mixer's ceiling and that at least five different sounds are played. Samples are drawn
 * after each game step, as a sound device would ask for them.
 */
namespace Deadwall.Game.Tests.Battle;

public sealed class BattleSoundTests
{
    private const int Seconds = 30;
    private const float Audible = 0.01f;

    [Fact]
    public void ABusyBattleNeitherClipsNorFallsSilent()
    {
        using var game = TestGame.AtHome(Saves.AtStage(5, 10)).Fight(5, 10);
        var mixer = PlugIn(game);
        var sounds = new HashSet<string>();
        mixer.Played += name => sounds.Add(name);

        for (var second = 0; second < Seconds; second++)
        {
            var samples = RecordSecond(game);
            Assert.InRange(samples.Max(MathF.Abs), Audible, Mixer.Ceiling + 0.001f);
        }
        Assert.True(sounds.Count >= 5, string.Join(", ", sounds));
    }

    private static Mixer PlugIn(TestGame game)
    {
        var mixer = game.World.Audio;
        // The sounds have to be finished before the battle plays any, or the first seconds could
        // be silent.
        mixer.Bank.SynthesiseAsync().Wait();
        mixer.HasOutput = true;
        return mixer;
    }

    private static float[] RecordSecond(TestGame game)
    {
        const int Frames = 60;
        var samples = new float[2 * Mixer.SampleRate];
        // Two values per sample tick make the one-second buffer, and each of the 60 frames fills
        // its own slice of it in order.
        var perFrame = samples.Length / Frames;
        for (var frame = 0; frame < Frames; frame++)
            game.Step().World.Audio.Render(samples.AsSpan(frame * perFrame, perFrame));
        return samples;
    }
}
