namespace Deadwall.Game.Battle;

/// <summary>The streak that an instant shot leaves in the air. Its tail runs after it and it thins away.</summary>
public sealed class Tracer : Component
{
    /// <summary>The fastest weapons leave a handful in the air at once.</summary>
    private static readonly Template<Tracer> Template = new(Build) { Ahead = 16 };

    private readonly Line glow = Band();
    private readonly Line core = Band();
    private WeaponBullet look = null!;
    private Vector2 end;
    private float age;

    public static void Show(WeaponBullet look, Vector2 from, Vector2 to)
    {
        var tracer = Pools.Effects.Spawn(Template, from);
        (tracer.look, tracer.end, tracer.age) = (look, to, 0);
        tracer.glow.Color = look.color;
        tracer.Lay();
        Pool.Return(tracer, look.trailTime);
    }

    protected override void Update()
    {
        age = Math.Min(age + Time.Delta / look.trailTime, 1);
        Lay();
    }

    private void Lay()
    {
        var tail = Vector2.Lerp(Position, end, age * age * 0.8f);
        glow.Set(end, tail);
        core.Set(end, tail);
        glow.Width = look.trailWidth * (1.4f - age);
        core.Width = glow.Width * 0.4f;
        Node.Alpha = 1 - age * age;
    }

    private static Line Band() =>
        new(Content.Picture("weapons/shots/band"), 0)
        {
            Additive = true,
            EndAlpha = 0.15f,
            EndWidth = 0.5f,
        };

    private static Tracer Build()
    {
        var tracer = new Tracer();
        return tracer.With(tracer.glow, tracer.core).OnLayer(SortLayer.Effects);
    }
}
