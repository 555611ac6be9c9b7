namespace Deadwall.Game.Battle;

/// <summary>An area that hits every enemy who enters it while it is shown. With no record it is harmless.</summary>
public class HeroSkillControll : Component, ITriggerEnter
{
    private const float BlastRadius = 10;
    private const float HeroReach = 4;

    protected HeroDataModel? _heroDataModel;

    /// <summary>A hidden, round area with its effect.</summary>
    public static HeroSkillControll Build(string effect, float radius) =>
        new HeroSkillControll()
            .OnLayer(SortLayer.Effects)
            .With(Collider.Circle(radius, Layers.Zone).Touching(Layers.Enemy))
            .Add(new Particles(effect))
            .Inactive();

    /// <summary>One for a hero to carry, which reaches the vovades at the wall before it.</summary>
    public static HeroSkillControll AroundHero(string effect) => Build(effect, HeroReach).At(0, 1);

    public virtual void SetHeroData(HeroDataModel? _hero)
    {
        if (_hero is null)
            Log.Error($"_hero == null {Node.Name}");
        _heroDataModel = _hero;
    }

    public void ShowFor(float seconds)
    {
        SetActive(true);
        Run(HideAfter(seconds));
    }

    /// <summary>A blast that reaches far beyond the area itself.</summary>
    public void AttachEnemy()
    {
        if (_heroDataModel is null)
            return;
        Fx.BigExplosion.Play(Position + new Vector2(0, HeroReach / 2));
        Wounds.Circle(Position, BlastRadius, _heroDataModel, Position);
    }

    public void TriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Enemy)
            other.Node.Get<Enemy>()?.AttachByHero(_heroDataModel, true, false);
    }

    private Steps HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        SetActive(false);
    }
}
