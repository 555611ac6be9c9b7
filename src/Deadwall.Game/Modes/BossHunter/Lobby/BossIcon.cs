/*
 * Shows one boss's portrait with its won stars, or in grey with a lock while it is not reached.
 * The constructor reads that state once, so later progress needs a new icon; SetSelected changes
 * only the halo and the size.
 */
namespace Deadwall.Game.Modes;

/// <summary>A boss's medallion in the lobby's row, with the stars that have been won from it.</summary>
public sealed class BossIcon : Component
{
    private const float Side = 124;

    private readonly Image halo = Kit.Glow(Palette.Gold, 250).Inactive();
    private readonly Node face;

    public BossIcon(BossHunterModel boss, string portrait, Action select)
    {
        var isReached = BossInfoUI.IsReached(boss);
        var picture = Kit.Icon(portrait, Side);
        picture.Grey = !isReached;
        // The open star is the one still to be won, so open star 3 shows 2.
        var won = Kit.Number($"{BossHunterManager.GetInstance().OpenStar(boss) - 1}").FontSize(32);
        face = new Node().Add(
            halo,
            picture,
            isReached ? Kit.IconLabel("star", won).At(18, -50) : Kit.Icon("lock", 52).At(40, -42)
        );
        this.Named($"boss-{boss.bossID}").Sized(Side).Add(face).OnClick(select);
    }

    public void SetSelected(bool selected)
    {
        halo.SetActive(selected);
        face.ScaleTo(selected ? 1.18f : 0.9f, 0.2f).Eased(Ease.OutBack);
    }
}
