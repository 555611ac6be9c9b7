namespace Deadwall.Game.Battle;

/// <summary>The light at a hero's feet: a flare when a buff arrives, and an aura for as long as a timed one lasts.</summary>
public sealed class BuffGlow : Component
{
    private Particles flare = null!;
    private Particles aura = null!;
    private double auraUntil;

    public static BuffGlow Build()
    {
        var glow = new BuffGlow();
        return glow.Add(
            glow.aura = new Particles("heroes/aura").Inactive(),
            glow.flare = new Particles("heroes/buff").OnLayer(SortLayer.Effects).Inactive()
        );
    }

    /// <summary>Speed is gold, damage is red and critical hits are blue.</summary>
    public static Color ColorOf(SkillModel skill) =>
        skill.atkRate > 0 || skill.atkRatePercent > 0 ? Palette.Gold
        : skill.critBuf > 0 ? Palette.Sky
        : Palette.Bad;

    public void Show(SkillModel skill)
    {
        Light(flare, skill);
        if (skill.Kind != SkillKind.Active)
            return;
        Light(aura, skill);
        auraUntil = Math.Max(auraUntil, Time.Now + skill.duaration);
    }

    protected override void Update() => aura.Emitting = Time.Now < auraUntil;

    private static void Light(Particles particles, SkillModel skill)
    {
        particles.Color = ColorOf(skill);
        particles.SetActive(true);
        particles.Restart();
    }
}
