using SkiaSharp;

namespace Deadwall.Tools.Shots;

/// <summary>"effect:FILE": frames of each particle effect in a file.</summary>
internal sealed class EffectShots : IShotList
{
    /// <summary>How much of an effect that never ends is filmed.</summary>
    private const float LongestTake = 2;

    private static EffectLibrary Effects => EffectLibrary.Of(TestGame.ShippedContent);

    public IEnumerable<Shot> Shots =>
        Effects.FileNames.Select(file => new Shot($"effect:{file}", studio => Take(studio, file)));

    private static SKBitmap Take(Studio studio, string file)
    {
        using var game = TestGame.Empty();
        using var sheet = new ContactSheet(Filmstrip.SheetWidth);
        foreach (var (name, emitters) in Effects.File(file))
        {
            var effect = Scene.Spawn(new Particles(emitters));
            var strip = new Filmstrip();
            var seconds = MathF.Min(effect.Length, LongestTake);
            // The frames lean towards the beginning, where a burst does most.
            for (var frame = 1; frame <= Filmstrip.Frames; frame++)
                strip.Expose(game.Step(frame, seconds / 18).World);
            sheet.Add(strip.Develop(studio), $"{name} {effect.Length:0.##} s");
            effect.Node.DestroyNow();
        }
        return sheet.Render();
    }
}
