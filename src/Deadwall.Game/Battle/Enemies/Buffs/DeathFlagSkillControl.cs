/*
 * Stands for 15 seconds, then fades over half a second and returns to its pool; until then, living
 * enemies that enter its circle are offered the skill's buff, which each takes once a life.
 */
namespace Deadwall.Game.Battle;

/// <summary>The Banner Wraith's planted flag, which strengthens every vovade that passes it.</summary>
public sealed class DeathFlagSkillControl : Component, ITriggerEnter
{
    public const int SkillID = 6;
    private const float StandsFor = 15;
    private const float Radius = 2;

    public static readonly Template<DeathFlagSkillControl> Template = new(Build);

    /// <summary>
    /// If null, the flag still stands and fades but strengthens nobody.
    /// </summary>
    private readonly VovadeSkillModel? skillModel = VovadeSkillAssetData.Find(SkillID);

    public void TriggerEnter(Collider other)
    {
        if (skillModel is not null && other.Node.Get<Enemy>() is { blood: > 0 } enemy)
            enemy.GetBuffFromSkill(skillModel);
    }

    protected override void Shown()
    {
        skillModel?.skillEffectPrefabs?.Play(Position);
        // A pooled flag comes back with the zero alpha its last fade ended on, so each showing
        // first makes it opaque.
        this.Faded(1).FadeTo(0, 0.5f).Delayed(StandsFor).OnComplete(() => Pool.Return(this));
    }

    private static DeathFlagSkillControl Build() =>
        new DeathFlagSkillControl()
            .OnLayer(SortLayer.Actors, byHeight: true)
            .With(Collider.Circle(Radius, Layers.Zone).Touching(Layers.Enemy))
            .Add(new Particles("status/banner").OnLayer(SortLayer.Ground, order: 1), new Sprite("enemies/shots/flag"));
}
