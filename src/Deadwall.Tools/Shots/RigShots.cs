/*
 * Draws a contact sheet for each rig that is not abstract: a portrait per skin, then a filmstrip
 * per clip. One spawned rig serves the whole sheet, so Take restores the default skin before the
 * clips and Film resets the rig before playing the next one.
 */
using SkiaSharp;

namespace Deadwall.Tools.Shots;

/// <summary>"rig:KEY": a figure in each of its skins, then frames of each of its clips.</summary>
internal sealed class RigShots : IShotList
{
    private const float LargestPortrait = 480;

    private static RigLibrary Rigs => RigLibrary.Of(TestGame.ShippedContent);

    public IEnumerable<Shot> Shots =>
        Rigs
            .Keys.Where(key => !Rigs.IsAbstract(key))
            .Select(key => new Shot($"rig:{key}", studio => Take(studio, key)));

    private static SKBitmap Take(Studio studio, string key)
    {
        using var game = TestGame.Empty();
        using var sheet = new ContactSheet(Filmstrip.SheetWidth);
        var rig = Scene.Spawn(new Rig(key));
        foreach (var skin in rig.Data.SkinNames)
        {
            rig.Skin = skin;
            sheet.Add(new Filmstrip().Expose(game.World).Develop(studio, LargestPortrait), skin);
        }

        sheet.EndRow();
        rig.Skin = Rig.DefaultSkin;
        foreach (var clip in rig.Data.Clips.Values)
        {
            // Marks are stored as fractions of the clip and printed in seconds: 0.5 of a 1.2 s
            // clip reads 0.6.
            var events = clip.Events.Select(mark => $" · {mark.Name} {mark.Fraction * clip.Length:0.##}");
            sheet.Add(
                Film(game.World, rig, clip).Develop(studio),
                $"{clip.Name} {clip.Length:0.##} s{string.Concat(events)}"
            );
        }
        return sheet.Render();
    }

    private static Filmstrip Film(World world, Rig rig, RigClip clip)
    {
        var strip = new Filmstrip();
        // Advancing half a step before and after each exposure samples the middle of five equal
        // slices. A clip of 1 s is caught at 0.1, 0.3, 0.5, 0.7 and 0.9, which avoids its two
        // ends.
        var halfStep = clip.Length / Filmstrip.Frames / 2;
        rig.Reset();
        rig.Play(clip.Name);
        for (var frame = 0; frame < Filmstrip.Frames; frame++)
        {
            rig.Advance(halfStep);
            strip.Expose(world);
            rig.Advance(halfStep);
        }
        return strip;
    }
}
