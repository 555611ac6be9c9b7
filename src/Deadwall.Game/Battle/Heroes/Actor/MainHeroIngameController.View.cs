/*
 * Builds a hero's node tree and ties its attack clip to the shot. Build creates the kind,
 * BuildBody fills the fields and adds the children, and Outfit then lets the kind add its own. The
 * fields hold null until BuildBody has run, so a kind's constructor must not use them. The stun,
 * bond, death and protection markers start hidden, and the status code switches them on and off.
 */
namespace Deadwall.Game.Battle;

public partial class MainHeroIngameController
{
    private Collider hitBox = null!;
    private Node heroPointLookUp = null!;
    private Node stunObj = null!;
    private Node tiedUpObj = null!;
    private Node dieObj = null!;
    private Node protectObj = null!;
    private Node heathObj = null!;
    private Bar heathSprite = null!;
    private BuffGlow buffGlow = null!;

    /// <summary>
    /// Equip shows it at once for a kind that always reloads; for others it appears when a reload
    /// begins.
    /// </summary>
    protected GunReloadControl gunReloadControl { get; private set; } = null!;

    /// <summary>A hero of a kind in the figure of this id, with its feet at the origin.</summary>
    public static MainHeroIngameController Build<T>(int heroId)
        where T : MainHeroIngameController, new()
    {
        MainHeroIngameController hero = new T();
        hero.BuildBody(new Rig($"heroes/{heroId}-back", _idleAsset));
        // Must follow BuildBody, because OnClipEvent and OnBone need the rig.
        hero.Outfit();
        return hero;
    }

    /// <summary>Where a kind adds its own objects and binds its own events.</summary>
    protected virtual void Outfit() { }

    /// <summary>
    /// The handler goes on the rig's own node, as HeroEventDetail looks for the Rig there when it
    /// wakes.
    /// </summary>
    protected void OnClipEvent(string eventName, Action action) =>
        skeletonAnimation.With(new HeroEventDetail(eventName, action));

    /// <summary>A hidden node that rides on a bone.</summary>
    protected Node OnBone(string bone, IHasNode content) =>
        new Node(bone).With(new BoneFollower(skeletonAnimation, bone)).Add(content).Inactive().Under(this);

    private void BuildBody(Rig figure)
    {
        // Fits the stars and the blood bar to the figure: with a top of 2.0 they sit at 1.9 and
        // 2.3.
        var top = figure.Bounds.Max.Y;
        skeletonAnimation = figure;
        hitBox = Collider.Circle(0.7f, Layers.Heroes, new Vector2(0, 0.8f));
        this.Tagged(Tags.Heroes)
            .OnLayer(SortLayer.Actors, byHeight: true)
            .With(hitBox)
            .Add(
                new Sprite("heroes/gear/shadow"),
                buffGlow = BuffGlow.Build(),
                figure,
                heroPointLookUp = new Node("Aim").At(RestingAim),
                tiedUpObj = new Sprite("heroes/gear/vines").At(0, 0.1f).Pulsing(0.04f, 0.5f).Inactive(),
                stunObj = StunStars.Build().At(0, top - 0.1f).Inactive(),
                dieObj = new Sprite("heroes/gear/wisp").At(0, 1.4f).Bobbing(0.12f).Inactive(),
                protectObj = new Sprite("heroes/gear/bubble").At(0, 0.95f).Pulsing(0.03f, 0.7f).Inactive(),
                heathObj = (heathSprite = Kit.Bar(Tone.Go, 26)).Width(130).At(0, top + 0.3f).Inactive(),
                gunReloadControl = GunReloadControl.Build().At(0, 0.2f).Inactive()
            );
        // The method is virtual, so a kind's override runs at the "shoot" event; a clip without
        // that event fires nothing and spends no bullet.
        figure.With(new AttackEndEvent(SpinAttackEndEvent));
    }
}
