/*
 * Holds one shared template for each kind of ally shot, from which the allies' attacks and skills
 * take their bullets. Most are made by Of, which wraps Shot in a factory; Shot joins a bullet of
 * the wanted type to its streak, picture and hit effect. The two landing shots are plain
 * constructions and get none of these here.
 */
namespace Deadwall.Game.Battle;

/// <summary>The templates of what allies throw.</summary>
public static class AllyShots
{
    /// <summary>
    /// These effects must stay above the templates: static fields are set in the order they are
    /// written, and Of takes the effect's value at once, so a template placed higher would capture
    /// null.
    /// </summary>
    private static readonly Effect Leaves = new("allies/hit-leaves");
    private static readonly Effect Gleam = new("allies/hit-gleam");
    private static readonly Effect Frost = new("allies/hit-frost");
    private static readonly Effect Rubble = new("allies/hit-rubble", SoundManager.CastleHit2);

    public static readonly Template<BulletPlayerNormal> Arrow = Of<BulletPlayerNormal>("arrow", Palette.Good, Leaves);
    public static readonly Template<BulletPlayerNormal> Paw = Of<BulletPlayerNormal>("paw", Palette.Gold, Gleam);
    public static readonly Template<BulletPlayerNormal> Chime = Of<BulletPlayerNormal>("note", Palette.Gem, Gleam);
    public static readonly Template<BulletPlayerNormal> Feather = Of<BulletPlayerNormal>(
        "feather",
        Palette.Gold,
        Gleam
    );
    public static readonly Template<BulletPlayerNormal> DragonFire = Of<BulletPlayerNormal>(
        "green-fire",
        Palette.Good,
        Leaves
    );
    /// <summary>
    /// Calls Shot directly because Of would give a Template of IceMageBullet, which does not
    /// convert to the Template of BulletPlayerNormal that FanAlly asks for.
    /// </summary>
    public static readonly Template<BulletPlayerNormal> Icicle = new(static () =>
        Shot<IceMageBullet>("icicle", Palette.Sky, Frost)
    );
    public static readonly Template<EntRockByDirection> Rock = Of<EntRockByDirection>("pebble", Palette.Panel, Rubble);
    public static readonly Template<FireMageBallByDirection> Fireball = Of<FireMageBallByDirection>(
        "fireball",
        Palette.Bad,
        SkillShots.Scorch
    );
    public static readonly Template<BulletCannonFrozenControl> FrozenBall = Of<BulletCannonFrozenControl>(
        "frost-ball",
        Palette.Sky,
        Frost
    );
    public static readonly Template<EntRock> LandingRock = new(static () => new EntRock());
    public static readonly Template<FireMageBall> LandingFireball = new(static () => new FireMageBall());

    /// <summary>
    /// Nothing is built here; the picture name, colour and effect are kept for each later run of
    /// the factory.
    /// </summary>
    private static Template<T> Of<T>(string picture, Color streak, Effect hit)
        where T : BulletPlayerNormal, new() => new(() => Shot<T>(picture, streak, hit));

    /// <summary>
    /// Every call makes a new bullet and a new node, while the hit effect is one object shared by
    /// all shots of the template.
    /// </summary>
    private static T Shot<T>(string picture, Color streak, Effect hit)
        where T : BulletPlayerNormal, new() =>
        BulletPlayerNormal.Assemble(
            new T { _hitEffect = hit },
            new Node().Add(BulletPlayerNormal.Streak(streak, 30, 0.16f), new Sprite($"allies/shots/{picture}"))
        );
}
