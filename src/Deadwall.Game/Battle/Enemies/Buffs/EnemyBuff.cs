namespace Deadwall.Game.Battle;

/// <summary>An aura on the ground.</summary>
public sealed class EnemyBuff(BuffInfo buffInfo) : Component
{
    /// <summary>The radius of the aura's particles, in world units.</summary>
    private const float DrawnRadius = 2;

    public BuffInfo BuffInfo { get; } = buffInfo;

    public static EnemyBuff Build(BuffInfo buff, float radius) =>
        new EnemyBuff(buff)
            .Tagged(Tags.EnemyBuff)
            .With(Collider.Circle(radius, Layers.Zone).Touching(Layers.Enemy))
            .Add(new Particles("status/aura").Scaled(radius / DrawnRadius).OnLayer(SortLayer.Ground, order: 1));
}
