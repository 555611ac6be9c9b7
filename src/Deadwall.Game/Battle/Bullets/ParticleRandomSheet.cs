namespace Deadwall.Game.Battle;

/// <summary>Picks which of a row of pictures the particles on its node show.</summary>
public sealed class ParticleRandomSheet(IReadOnlyList<Picture> sheet) : Component
{
    private const float _factor = 1 / 64f;

    private Particles _textureSheetAnimation = null!;

    /// <param name="id">The place in the row, in sixty-fourths of its length.</param>
    public void SetTexturebyId(int id) =>
        _textureSheetAnimation.Picture = sheet[Math.Clamp((int)(id * _factor * sheet.Count), 0, sheet.Count - 1)];

    protected override void Wake() => _textureSheetAnimation = Node.Get<Particles>()!;
}
