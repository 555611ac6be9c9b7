namespace Deadwall.Game.Battle;

/// <summary>The bomb that clears the field.</summary>
public sealed class NuclearBombControl : Bomb
{
    private const float Radius = 10;

    public static readonly Template<NuclearBombControl> Template = new(static () => new());

    private readonly HeroDataModel record = new() { damage = 9_999_999 };

    private NuclearBombControl()
        : base("supports/ordnance/nuke") { }

    public void ShowNuclearBomb()
    {
        SoundManager.GetInstance().PlaySound("bomb_fall");
        Fall(glide: 4.5f, tiltDegrees: 50, Explode);
    }

    private void Explode()
    {
        SupportFx.Nuke.Play(Position);
        SupportFx.Scorch.Play(Position, scale: 4.5f);
        Camera.Shake(0.5f, 1.4f);
        Burst(Radius, record);
    }
}
