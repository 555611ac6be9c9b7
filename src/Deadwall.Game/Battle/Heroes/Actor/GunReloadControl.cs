namespace Deadwall.Game.Battle;

/// <summary>The ring at a hero's feet that empties with its magazine and fills as it reloads.</summary>
public sealed class GunReloadControl : Component
{
    private const float Step = 0.1f;

    private Image sprProgress = null!;
    private Label lblNumBullet = null!;
    private int capcity;
    private Routine? reload;

    public static GunReloadControl Build()
    {
        var ring = new GunReloadControl();
        return ring.Add(
            new Image(Kit.Art("disc")).Tinted(Palette.Ink).Sized(66),
            ring.sprProgress = new Image(Kit.Art("disc")) { FillDirection = FillDirection.Clockwise }.Sized(58),
            new Image(Kit.Art("disc")).Tinted(Palette.Night).Sized(44),
            ring.lblNumBullet = Kit.Number().FontSize(26)
        );
    }

    public void UpdateBullet(int numbBullet, int capcity)
    {
        this.capcity = capcity;
        numbBullet = Math.Max(numbBullet, 0);

        // Shots fired by hand during a reload must not blank the ring that shows its progress.
        if (numbBullet == 0 && reload is { IsRunning: true })
            return;
        lblNumBullet.SetNumber(numbBullet);
        Fill(capcity > 0 ? (float)numbBullet / capcity : 0, Palette.Gold);
    }

    public void ReloadGunBullet(float timeReload)
    {
        StopRoutines();
        reload = Run(Reload((int)(timeReload / Step)));
    }

    private Steps Reload(int steps)
    {
        for (var done = 0; done < steps; done++)
        {
            yield return Wait.Seconds(Step);
            Fill((float)done / steps, Palette.Sky);
        }
        yield return Wait.Seconds(Step);
        UpdateBullet(capcity, capcity);
        this.Punch();
    }

    private void Fill(float share, Color color)
    {
        sprProgress.FillAmount = share;
        sprProgress.Color = color;
    }
}
