/*
 * Keeps a fixed set of copies of a figure and moves, swells and fades them anew each frame.
 * Nothing is spawned or stored per image: its age follows from the clock alone.
 */
namespace Deadwall.Game.Battle;

/// <summary>After-images that drift out to both sides of a figure while this node is shown.</summary>
public sealed class SkeletonGhost(Rig figure) : Component
{
    private const int Count = 4;
    private const float Lifetime = 0.6f;
    private const float Drift = 1.1f;

    private readonly Rig[] images =
    [
        .. Enumerable.Range(0, Count).Select(_ => new Rig(figure.Data) { Color = Palette.Aura }),
    ];

    protected override void Wake() => this.AddAll(images);

    protected override void LateUpdate()
    {
        for (var i = 0; i < Count; i++)
        {
            // Age runs from 0 to 1 and starts over, with the images a quarter apart. At age 0.5 an
            // image is 0.55 units out, 1.1 times as large and at 0.3 opacity; even ones go left,
            // odd ones right.
            var age = (float)((Time.Now / Lifetime + (double)i / Count) % 1);
            var image = images[i]
                .At(age * Drift * (i % 2 == 0 ? -1 : 1), 0)
                .Scaled(1 + age * 0.2f)
                .Faded(0.6f * (1 - age));
            image.Mirrored = figure.Mirrored;
            // Playing the clip every frame would keep restarting it, so it is played only when the
            // figure has changed to another.
            if (figure.Clip is { } clip && image.Clip != clip)
                image.Play(clip, loop: true);
        }
    }
}
