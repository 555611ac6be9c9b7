namespace Deadwall.Game.Battle;

/// <summary>A circle that is laid on the field, hits all within it half a second after it is let go, and then hides.</summary>
/// <param name="effect">Drawn for a radius of <see cref="EffectRadius"/>.</param>
/// <param name="sound">Played as it is let go.</param>
public class AreaStrike(string effect, string sound) : Component
{
    /// <summary>No area that the player lays for a hero is wider.</summary>
    public const float WidestRange = 8;
    public const float EffectRadius = 2;
    private const float WindUp = 0.5f;
    private const float Aftermath = 0.5f;

    protected readonly Particles aoeSkill = new Particles(effect).Inactive();
    private readonly Node redCycle = AimMarks.Circle();
    private HeroDataModel _skillDataModel = new();

    /// <summary>Makes a node the area, hidden until it is needed.</summary>
    public void MountOn(Node node) => node.With(this).OnLayer(SortLayer.Effects).Add(redCycle, aoeSkill).Inactive();

    /// <param name="record">Its range is that of the hit.</param>
    /// <param name="shownRange">The radius of the circle and of the effect.</param>
    public void Arm(HeroDataModel record, float shownRange)
    {
        StopRoutines();
        _skillDataModel = record;
        redCycle.Scaled(shownRange).SetActive(true);
        aoeSkill.Scaled(shownRange / EffectRadius).SetActive(false);
    }

    public void Strike() => Run(Land(Position));

    protected virtual void ShowEffect() => aoeSkill.SetActive(true);

    protected virtual void Landed() { }

    private Steps Land(Vector2 point)
    {
        redCycle.SetActive(false);
        ShowEffect();
        SoundManager.GetInstance().PlaySoundAtPoint(sound, this);
        yield return Wait.Seconds(WindUp);
        Landed();
        Wounds.Circle(point, _skillDataModel.atkRange, _skillDataModel);
        yield return Wait.Seconds(Aftermath);
        SetActive(false);
    }
}
