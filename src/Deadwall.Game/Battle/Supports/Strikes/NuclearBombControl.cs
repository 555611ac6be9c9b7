/*
 * Drops the nuke with the fall shared by all bombs, then wounds everything within 10 units of the
 * point where it bursts. The record is built once and serves each reuse of the pooled bomb.
 */
namespace Deadwall.Game.Battle;

/// <summary>The bomb that clears the field.</summary>
public sealed class NuclearBombControl : Bomb
{
    private const float Radius = 10;

    private static readonly Effect hitObj = new("supports/nuke", "explosion_big") { Layer = SortLayer.Sky, Most = 2 };
    private readonly HeroDataModel record = new() { damage = 9_999_999 };

    public NuclearBombControl()
        : base("supports/ordnance/nuke") { }

    public void ShowNuclearBomb()
    {
        SoundManager.GetInstance().PlaySound("bomb_fall");
        Fall(glide: 4.5f, tiltDegrees: 50, Explode);
    }

    private void Explode()
    {
        // The effects read Position, so they come before Burst, which hands the bomb back to the
        // pool.
        hitObj.Play(Position);
        SupportFx.Scorch.Play(Position, scale: 4.5f);
        Camera.Shake(0.5f, 1.4f);
        Burst(Radius, record);
    }
}
