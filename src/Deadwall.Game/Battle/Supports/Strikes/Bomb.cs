namespace Deadwall.Game.Battle;

/// <summary>Something that a plane lets fall, and that hits every vovade around the place where it bursts.</summary>
public abstract class Bomb : Component
{
    private const float FallSeconds = 1.8f;
    private const float GlideSeconds = 2.5f;

    protected Bomb(string picture) => this.OnLayer(SortLayer.Sky).Add(projectile = new Sprite(picture));

    protected Sprite projectile { get; }

    /// <summary>Falls away from the viewer, carried on by the plane's speed and tipping nose down.</summary>
    /// <param name="glide">How far it would drift up the field if it never burst.</param>
    protected void Fall(float glide, float tiltDegrees, Action burst)
    {
        var foreshortened = new Vector2(1, MathF.Cos(float.DegreesToRadians(tiltDegrees)));
        this.KillTweens();
        this.MoveTo(Position + new Vector2(0, glide), GlideSeconds);
        projectile.Scaled(1).ScaleTo(foreshortened, 1).Delayed(0.5f);
        this.Scaled(1.5f).ScaleTo(0.8f, FallSeconds).OnComplete(burst);
    }

    protected void Burst(float radius, HeroDataModel record)
    {
        Wounds.Circle(Position, radius, record);
        Pool.Return(this);
    }
}
