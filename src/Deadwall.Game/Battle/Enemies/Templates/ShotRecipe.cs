namespace Deadwall.Game.Battle;

public enum ShotKind
{
    Thorn,
    Stone,
    FireBall,
}

/// <summary>How one enemy projectile looks and flies.</summary>
public sealed class ShotRecipe
{
    /// <summary>A crowd's shooters have a dozen or two of a kind's shots in the air at once.</summary>
    private const int ShotsAhead = 32;

    public ShotKind kind;
    public string picture = "";
    public float scale = 1;

    /// <summary>In world units a second.</summary>
    public float velocity;
    public float radius = 0.2f;

    /// <summary>In degrees a second.</summary>
    public float spin;

    /// <summary>Damage each second after the hit, for <see cref="dpsTime"/> seconds.</summary>
    public float dpsDamage;
    public float dpsTime;

    /// <summary>The particles that it leaves behind.</summary>
    public string? trail;
    public Effect? launch;
    public Effect? exploreObj;

    internal Template<T> TemplateOf<T>(Func<T> create)
        where T : EnemyProjectile =>
        new(() =>
        {
            var shot = create();
            shot.Build(this);
            return shot;
        })
        {
            Ahead = ShotsAhead,
        };
}
