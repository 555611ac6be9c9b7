/*
 * Moves a shot to a point with its collider off, then turns the collider on for the fade and
 * returns the shot to its pool. A subclass stores its damage data, calls FlyTo, and decides in Hit
 * whether a touched enemy is struck. The collider's state divides flight from landing, so Hidden
 * switches it off before the shot is used again.
 */
namespace Deadwall.Game.Battle;

/// <summary>A shot that is harmless until it lands, and then hurts whatever touches it while it fades.</summary>
public abstract class LandingShot : Component, ITriggerEnter
{
    private const float _duration = 2;
    private const float FadeTime = 1;
    private const Ease _ease = Ease.InQuart;

    private readonly float _durationFator;
    private readonly Sprite _image;
    private readonly Collider _collider = Collider.Circle(0.6f, Layers.HeroShot).Touching(Layers.Enemy);

    protected LandingShot(string picture, float slowness)
    {
        (_image, _durationFator, _collider.Enabled) = (new Sprite(picture), slowness, false);
        this.OnLayer(SortLayer.Effects).With(_collider).Add(_image.Scaled(2));
    }

    public void TriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Enemy && other.Node.Get<Enemy>() is { IsDead: false } enemy && Hit(enemy))
            Fx.Hit.Play(Position);
    }

    /// <returns>Whether the enemy could be hit.</returns>
    protected abstract bool Hit(Enemy enemy);

    protected void FlyTo(Vector2 destination)
    {
        // Time grows with distance: with a slowness of 0.1, a point 5 units away takes 5 * 2 * 0.1
        // = 1 second.
        var seconds = Vector2.Distance(Position, destination) * _duration * _durationFator;
        // A reused shot is still transparent from its last landing.
        _image.Faded(1);
        this.MoveTo(destination, seconds).Eased(_ease).OnComplete(Land);
    }

    protected override void Hidden()
    {
        _collider.Enabled = false;
        this.KillTweens();
        _image.KillTweens();
    }

    private void Land()
    {
        _collider.Enabled = true;
        _image.FadeTo(0, FadeTime);
        Pool.Return(this, FadeTime);
    }
}
