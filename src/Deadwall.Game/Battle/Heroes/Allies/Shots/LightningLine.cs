/*
 * Draws a jagged path as two lines over the same points, a wide glow and a core a quarter as wide.
 * Join sets the ends and the lifespan; Update then redraws with new random kinks whenever
 * FlickerTime has passed, while the glow shrinks from 64 to 16 over that lifespan.
 */
namespace Deadwall.Game.Battle;

/// <summary>A crackling line between two points, which thins as it ages.</summary>
public sealed class LightningLine : Component
{
    private const float KinkEvery = 0.55f;
    private const float Jitter = 0.26f;
    private const float FlickerTime = 0.05f;

    private readonly Line glow = new(Content.Picture("weapons/shots/band"), 0) { Color = Palette.Sky, Additive = true };
    private readonly Line core = new(Content.Picture("weapons/shots/band"), 0);
    private Vector2 start;
    private Vector2 end;
    private float life = 1;
    private double struckAt;
    private double flickersAt;

    public LightningLine() => this.With(glow, core);

    public void Join(Vector2 from, Vector2 to, float seconds)
    {
        (start, end, life, struckAt) = (from, to, seconds, Time.Now);
        Flicker();
    }

    protected override void Update()
    {
        if (Time.Now >= flickersAt)
            Flicker();
    }

    private void Flicker()
    {
        flickersAt = Time.Now + FlickerTime;
        glow.Width = float.Lerp(64, 16, Math.Min((float)(Time.Now - struckAt) / life, 1));
        core.Width = glow.Width / 4;

        // This counts segments, at least two, so that even a short line has an inner point to
        // swing: a length of 1.2 gives 2 + 2 = 4 segments and five points.
        var kinks = 2 + (int)(Vector2.Distance(start, end) / KinkEvery);
        var across = (end - start).DirectionOrUp().Rotated(90);
        core.Points.Clear();
        for (var kink = 0; kink <= kinks; kink++)
        {
            // The ends do not swing, so the line meets both given points.
            var swing = kink == 0 || kink == kinks ? 0 : Rng.Cosmetic(-Jitter, Jitter);
            core.Points.Add(Vector2.Lerp(start, end, (float)kink / kinks) + across * swing);
        }
        glow.Points.Clear();
        glow.Points.AddRange(core.Points);
    }
}
