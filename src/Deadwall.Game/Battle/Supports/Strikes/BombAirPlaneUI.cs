namespace Deadwall.Game.Battle;

/// <summary>One of the bomber's bombs.</summary>
public sealed class BombAirPlaneUI : Bomb
{
    private const float Radius = 2;

    private readonly HeroDataModel record = new() { damage = 800 };

    public BombAirPlaneUI()
        : base("supports/ordnance/bomb") { }

    public void DropBomb() => Fall(glide: 3, tiltDegrees: 40, Explode);

    private void Explode()
    {
        // Scattered a little, or the carpet would look ruled.
        var seen = Position + new Vector2(Rng.Cosmetic(-0.5f, 0.5f), Rng.Cosmetic(-0.4f, 0.4f));
        SupportFx.Carpet.Play(seen, scale: 1.3f);
        SupportFx.Scorch.Play(seen);
        Burst(Radius, record);
    }
}
