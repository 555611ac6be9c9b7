namespace Deadwall.Game.Battle;

/// <summary>A lasting effect on an enemy. Most enemies never show most marks, so each is built when first needed.</summary>
public sealed class StatusMark(Node owner, string effect, Vector2 place, float scale, string? sound = null)
{
    private Particles? particles;

    public bool IsShown => particles is { Node.IsActive: true };

    public void Show()
    {
        if (IsShown)
            return;
        particles ??= new Particles(effect).Named(effect).At(place).Scaled(scale).Under(owner);
        particles.SetActive(true);
        if (sound is not null)
            SoundManager.GetInstance().PlaySoundAtPoint(sound, owner);
    }

    public void Hide() => particles?.SetActive(false);
}
