/*
 * Builds the player bullets that skills and passives fire, each as a template whose builder puts
 * together a hit effect, a size and some visuals. Every builder goes through Shot, which assembles
 * the bullet; the needle, the scythe and the great arrow then pass through Piercing, which sets
 * their speed and marks them as skill shots. The passive shot and the plain arrow skip that step,
 * so nothing here sets their speed or their skill mark.
 */
namespace Deadwall.Game.Battle;

/// <summary>The shots that are no weapon's: those of skills and passives.</summary>
public static class SkillShots
{
    public static readonly Effect Scorch = new("weapons/hit-sun");
    private static readonly Effect Thud = new("weapons/hit-heavy");
    private static readonly Effect Splash = new("heroes/splash");
    private static readonly Effect Pierce = new("heroes/needle-hit");
    private static readonly Effect Reap = new("heroes/scythe-hit");

    /// <summary>Drawn small, since a passive shot flies at six times its size.</summary>
    public static readonly Template<BulletPlayerNormal> Passive = new(static () =>
        Shot(Thud, new Vector2(0.15f), new Sprite("weapons/shots/slug").Scaled(0.4f))
    );

    /// <summary>
    /// Gives no size, unlike the other shots, and so leaves it to Assemble. It shares its picture
    /// and hit effect with GreatArrow, but is drawn at 1.3 against 2.4.
    /// </summary>
    public static readonly Template<BulletPlayerNormal> Arrow = new(static () =>
        Shot(
            Splash,
            null,
            BulletPlayerNormal.Streak(Palette.Sky, 34, 0.12f),
            new Sprite("heroes/gear/arrow").Scaled(1.3f)
        )
    );

    public static readonly Template<BulletPlayerNormal> Needle = new(static () =>
        Piercing(
            speed: 1.1f,
            Shot(
                Pierce,
                new Vector2(1.2f, 1.6f),
                new Particles("heroes/needle-wake"),
                BulletPlayerNormal.Streak(Palette.Bad, 70, 0.6f),
                new Sprite("heroes/gear/needle")
            )
        )
    );

    public static readonly Template<BulletPlayerNormal> Scythe = new(static () =>
        Piercing(
            speed: 0.5f,
            Shot(Reap, new Vector2(3.4f, 1), new Particles("heroes/scythe-wake"), new Sprite("heroes/gear/crescent"))
        )
    );

    public static readonly Template<BulletPlayerNormal> GreatArrow = new(static () =>
        Piercing(
            speed: 0.9f,
            Shot(
                Splash,
                new Vector2(1, 2),
                BulletPlayerNormal.Streak(Palette.Sky, 60, 0.4f),
                new Sprite("heroes/gear/arrow").Scaled(2.4f)
            )
        )
    );

    private static BulletPlayerNormal Shot(Effect hit, Vector2? size, params ReadOnlySpan<IHasNode?> look) =>
        BulletPlayerNormal.Assemble(new BulletPlayerNormal { _hitEffect = hit }, new Node().Add(look), size);

    /// <summary>
    /// Changes the very bullet it is given. The flag and the tag go on together, so a shot built
    /// through here carries both.
    /// </summary>
    private static BulletPlayerNormal Piercing(float speed, BulletPlayerNormal shot)
    {
        (shot.speed, shot._isSkill) = (speed, true);
        return shot.Tagged(Tags.Skill);
    }
}
