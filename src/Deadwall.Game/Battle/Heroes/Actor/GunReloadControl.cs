using System.Globalization;

namespace Deadwall.Game.Battle;

/// <summary>The bar at a hero's feet that empties with its magazine, and the ring that shows while it reloads.</summary>
public sealed class GunReloadControl : Component
{
    private const float Step = 0.1f;

    private Bar sprProgress = null!;
    private Label lblNumbBullet = null!;
    private Node ring = null!;
    private Image bulletBar = null!;
    private int capcity;

    public static GunReloadControl Build()
    {
        var gauge = new GunReloadControl();
        return gauge.Add(
            (gauge.sprProgress = Kit.Bar(Tone.Buy, 36)).Width(124),
            gauge.lblNumbBullet = Kit.Number().FontSize(26),
            gauge.ring = new Node("Reloading")
                .At(0.86f, 0)
                .Add(
                    new Image(Kit.Art("disc")).Tinted(Palette.Ink).Sized(48),
                    gauge.bulletBar = new Image(Kit.Art("disc")) { FillDirection = FillDirection.Clockwise }
                        .Tinted(Palette.Sky)
                        .Sized(40),
                    new Image(Kit.Art("disc")).Tinted(Palette.Ink).Sized(20)
                )
                .Inactive()
        );
    }

    public void UpdateBullet(int numbBullet, int capcity)
    {
        this.capcity = capcity;
        numbBullet = Math.Max(numbBullet, 0);
        // Shots fired by hand during a reload must not blank the bar that shows its progress.
        if (numbBullet == 0 && ring.IsShown)
            return;
        // Written in place: a gun at its fastest would make a string with every shot.
        Span<char> count = stackalloc char[2 * 11 + 1];
        count.TryWrite(CultureInfo.InvariantCulture, $"{numbBullet}/{capcity}", out var length);
        lblNumbBullet.SetText(count[..length]);
        Fill(capcity > 0 ? (float)numbBullet / capcity : 0);
    }

    public void ReloadGunBullet(float timeReload)
    {
        StopRoutines();
        if (Node.IsShown)
            Run(Reload((int)(timeReload / Step)));
    }

    private Steps Reload(int steps)
    {
        ring.SetActive(true);
        for (var done = 0; done < steps; done++)
        {
            yield return Wait.Seconds(Step);
            Fill((float)done / steps);
        }

        yield return Wait.Seconds(Step);
        ring.SetActive(false);
        UpdateBullet(capcity, capcity);
        this.Punch();
    }

    private void Fill(float share) => bulletBar.FillAmount = sprProgress.Value = share;
}
