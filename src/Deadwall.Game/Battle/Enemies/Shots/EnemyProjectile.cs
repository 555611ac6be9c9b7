namespace Deadwall.Game.Battle;

/// <summary>Something that an enemy has sent flying in a straight line.</summary>
public abstract class EnemyProjectile : Component, ITriggerEnter
{
    public double damage = 5;
    public float stun;

    /// <summary>In world units a second, once aimed.</summary>
    public Vector2 direction { get; private set; }

    /// <summary>Its flight is over.</summary>
    public bool isHit { get; protected set; }

    protected ShotRecipe Recipe { get; private set; } = null!;

    /// <summary>All that shows while it flies.</summary>
    protected Node Flying { get; private set; } = null!;

    /// <summary>A shot that is aimed nowhere is spent at once.</summary>
    public void SetDirection(Vector2 dir)
    {
        isHit = false;
        direction = dir.DirectionOrUp() * Recipe.velocity;
        Node.Rotation = direction.Heading();
        if (dir == Vector2.Zero)
            Despawn();
    }

    public void TriggerEnter(Collider other)
    {
        if (!isHit)
            Touch(other.Node);
    }

    internal virtual void Build(ShotRecipe recipe)
    {
        Recipe = recipe;
        Flying = new Node("Projectile").Add(
            recipe.trail is null ? null : new Particles(recipe.trail),
            new Sprite(recipe.picture).Scaled(recipe.scale)
        );
        this.Named(recipe.picture)
            .OnLayer(SortLayer.Effects)
            .With(Collider.Circle(recipe.radius, Layers.EnemyShot))
            .Add(Flying);
        // Shots are built ahead with their shooters, and so are the effects that they play.
        recipe.launch?.Reserve();
        recipe.exploreObj?.Reserve();
    }

    protected abstract void Touch(Node other);

    protected override void Shown() => Recipe.launch?.Play(Position);

    protected override void Update()
    {
        if (isHit)
            return;
        Position += direction * Time.Delta;
        Flying.Rotation += Recipe.spin * Time.Delta;
    }

    protected void Explode()
    {
        Recipe.exploreObj?.Play(Position);
        Despawn();
    }

    protected void Despawn()
    {
        isHit = true;
        Pool.Return(this);
    }
}
