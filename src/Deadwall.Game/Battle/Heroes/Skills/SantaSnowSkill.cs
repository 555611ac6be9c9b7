/*
 * Lays a patch of snow that applies its slowing data twice a second to a box around it, then fades
 * and destroys itself. Showing the node starts SlowEnemy, which does all the timing, while
 * SetSkillData puts a skill's values in place of the defaults.
 */
namespace Deadwall.Game.Battle;

/// <summary>A drift of snow that slows whatever walks through it.</summary>
public sealed class SantaSnowSkill : Component
{
    private const float Tick = 0.5f;
    private const float LingerSeconds = 1;
    private static readonly Vector2 DriftScale = new(1.15f, 0.95f);

    public readonly HeroDataModel _heroDataModel = new()
    {
        slow = 20,
        timeSlow = 10,
        percentEffect = 100,
    };
    public Vector2 collider2dSize = new(3.6f, 2.6f);
    public float duration = 10;

    /// <summary>A drift in a duel is only for show.</summary>
    public bool pvpBullet;
    private float curTime;

    public static SantaSnowSkill Build() =>
        new SantaSnowSkill()
            .OnLayer(SortLayer.Ground)
            .With(new AudioSource("IceExplosion") { PlaysWhenShown = true, Volume = 0.6f })
            .Add(
                new Sprite("heroes/gear/drift").Faded(0.7f),
                new Particles("heroes/snow-burst").OnLayer(SortLayer.Effects),
                new Particles("heroes/snowfall").At(0, 0.8f).OnLayer(SortLayer.Effects)
            );

    /// <summary>
    /// The skill's duaration sets how long an enemy stays slowed. How long the drift lies comes
    /// from the field duration, which this leaves alone.
    /// </summary>
    public void SetSkillData(SkillModel skillModel)
    {
        (_heroDataModel.slow, _heroDataModel.timeSlow) = (skillModel.slow, skillModel.duaration);
        curTime = duration;
    }

    protected override void Shown() => Run(SlowEnemy());

    private Steps SlowEnemy()
    {
        curTime = duration;
        // Child 0 is the drift sprite because Build adds it first; adding something before it
        // would make that grow instead.
        Node.Children[0].Scaled(0.3f).ScaleTo(DriftScale, 0.25f).Eased(Ease.OutBack);
        yield return Wait.Seconds(Tick);
        // A show-only drift ends its steps here, so it neither touches enemies nor fades nor
        // destroys itself.
        if (pvpBullet)
            yield break;
        // With a duration of 10 there are 20 passes. The first takes effect a second after the
        // drift is shown: half for the opening and half for the first wait.
        for (; curTime > 0; curTime -= Tick)
        {
            if (curTime <= Tick)
                this.FadeTo(0, Tick);
            yield return Wait.Seconds(Tick);
            Wounds.Area(Shape.Box(Position, collider2dSize), _heroDataModel);
        }

        // Gone from sight with its last tick, and from the scene a second later.
        SetActive(false);
        Node.Destroy(LingerSeconds);
    }
}
