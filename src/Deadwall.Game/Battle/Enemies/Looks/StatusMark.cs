namespace Deadwall.Game.Battle;

/// <summary>
/// A lasting effect on an enemy, played on the enemy's own node over its children. Most enemies never show most marks,
/// so each is built when first needed.
/// </summary>
public sealed class StatusMark(Enemy carrier, string effect, Vector2 place, float scale, string? sound = null)
{
    private Particles? particles;
    private bool placed;

    /// <summary>
    /// Whether its particles are switched on, which only this mark does. A vovade hides every mark when it dies and
    /// again when it comes back from its pool, and most are hidden already: asking the particles would fetch them from
    /// memory.
    /// </summary>
    private bool shown;

    public bool IsShown => shown;

    /// <summary>
    /// Builds the mark now, hidden, for a mark that nearly every enemy of a crowd shows sooner or later: pooled enemies
    /// then build nothing in battle.
    /// </summary>
    public StatusMark Prebuilt()
    {
        particles = Build();
        return this;
    }

    public void Show()
    {
        if (IsShown)
            return;
        particles ??= Build();
        if (!placed)
        {
            // Over whatever the carrier shows beneath it, and over the marks shown before it: where a mark of its own
            // node would lie, put last among the carrier's children when first shown.
            particles.PutOverChildren();
            placed = true;
        }

        shown = true;
        carrier.marksShown++;
        particles.Enabled = true;
        if (sound is not null)
            SoundManager.GetInstance().PlaySoundAtPoint(sound, carrier);
    }

    public void Hide()
    {
        if (!shown)
            return;
        shown = false;
        carrier.marksShown--;
        particles!.Enabled = false;
    }

    private Particles Build() =>
        carrier.Node.Attach(
            new Particles(effect)
            {
                Offset = place,
                Scale = scale,
                Enabled = false,
            }
        );
}
