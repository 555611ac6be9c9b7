/*
 * Plays a short pooled effect in which the emblem pops up, rises one unit and fades. Show takes an
 * instance from the pool, dresses it for the skill and starts the tweens, and AutoDestroy hands it
 * back after the same Length.
 */
namespace Deadwall.Game.Battle;

/// <summary>A buff's emblem, which bursts out above the hero who cast it.</summary>
public sealed class SkillFanfare : Component
{
    private const float Length = 1.3f;
    private const float Fade = 0.3f;
    private static readonly Template<SkillFanfare> Template = new(Build);

    /// <summary>
    /// Build sets these parts once, and Show recolours them on each use.
    /// </summary>
    private Image rays = null!;
    private Particles sparkle = null!;
    private Image emblem = null!;

    public static void Show(SkillModel skill, Vector2 feet)
    {
        var fanfare = Pools.Effects.Spawn(Template, feet + new Vector2(0, 2.6f));
        fanfare.emblem.SetIcon(skill.spritePath);
        fanfare.rays.Color = fanfare.sparkle.Color = BuffGlow.ColorOf(skill);
        // A reused instance still has the size and transparency of its last showing, so scale and
        // alpha are set before their tweens start.
        fanfare.Scaled(0.3f).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        fanfare.MoveTo(fanfare.Position + Vector2.UnitY, Length).Eased(Ease.Out);
        // The fade waits 1 second and takes 0.3, so it ends just as the 1.3 seconds are up.
        fanfare.Faded(1).FadeTo(0, Fade).Delayed(Length - Fade);
        SoundManager.GetInstance().PlaySoundAtPoint("power_up", fanfare);
    }

    private static SkillFanfare Build()
    {
        var fanfare = new SkillFanfare();
        return fanfare
            .OnLayer(SortLayer.Sky)
            .With(new AutoDestroy { _autoDespawn = true, _autoDespawnDuration = Length })
            .Add(
                fanfare.rays = Kit.Rays(Palette.Gold, 420),
                fanfare.sparkle = new Particles("heroes/fanfare"),
                fanfare.emblem = Kit.Icon(null, 160)
            );
    }
}
