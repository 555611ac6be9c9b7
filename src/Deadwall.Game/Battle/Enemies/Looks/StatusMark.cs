namespace Deadwall.Game.Battle;

/// <summary>A lasting effect on an enemy. Most enemies never show most marks, so each is built when first needed.</summary>
public sealed class StatusMark(Node owner, string effect, Vector2 place, float scale, string? sound = null)
{
    private Particles? particles;
    private bool placed;

    /// <summary>
    /// Whether its particles' node is switched on, which only this mark does. A vovade hides every mark when it dies and
    /// again when it comes back from its pool, and most are hidden already: asking the node would fetch it from memory.
    /// </summary>
    private bool shown;

    public bool IsShown => shown;

    /// <summary>
    /// Builds the mark now, hidden, for a mark that nearly every enemy of a crowd shows sooner or later: pooled enemies
    /// then build nothing in battle.
    /// </summary>
    public StatusMark Prebuilt()
    {
        particles = Build().Inactive();
        return this;
    }

    public void Show()
    {
        if (IsShown)
            return;
        if (particles is null)
            particles = Build();
        else if (!placed)
        {
            // A mark built ahead goes last among the owner's children, where it would be had it been built now, so that
            // it is drawn over and under the same things.
            particles.Node.Index = int.MaxValue;
        }

        placed = true;
        shown = true;
        particles.SetActive(true);
        if (sound is not null)
            SoundManager.GetInstance().PlaySoundAtPoint(sound, owner);
    }

    public void Hide()
    {
        if (!shown)
            return;
        shown = false;
        particles!.SetActive(false);
    }

    private Particles Build() => new Particles(effect).Named(effect).At(place).Scaled(scale).Under(owner);
}
