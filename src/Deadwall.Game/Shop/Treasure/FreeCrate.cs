/*
 * Draws one crate and its state. The constructor fixes the box, the threshold and the press
 * action; Show then sets everything that varies, and can be called again whenever the state
 * changes.
 */
namespace Deadwall.Game.Shop;

/// <summary>A crate on the treasure shop's bar: waiting, ready to be opened, or claimed.</summary>
public sealed class FreeCrate : Button
{
    private const float Size = 140;

    private readonly Image picture = Kit.Icon(null, Size);
    private readonly Image rays = Kit.Rays(Palette.Gold, 270);
    private readonly Image iconClaim = Kit.Icon("check", 72);
    private readonly Tag mark = Kit.Tag("", Palette.Night);
    private readonly int threshold;

    public FreeCrate(TreaSureModel box, int threshold, Action open)
        : base(open)
    {
        (Box, this.threshold) = (box, threshold);
        picture.SetIcon(GamePrefabsManager.GetInstance().ChestPicture(box));
        this.Named($"free_crate{box.id}").Sized(Size).Add(rays, picture, iconClaim, mark.Pinned(Side.Bottom, 0, -6));
    }

    public TreaSureModel Box { get; }

    /// <summary>
    /// Only a ready crate can be pressed. With a threshold of 20, the mark reads "20" while waiting
    /// and also once claimed; the check and the grey picture tell those two apart.
    /// </summary>
    public void Show(bool ready, bool claimed)
    {
        Interactable = ready;
        rays.SetActive(ready);
        iconClaim.SetActive(claimed);
        picture.Grey = claimed;
        mark.Label.Text = ready ? Terms.Get("open_case") : $"{threshold}";
        mark.Plate.Color = ready ? Palette.Good : Palette.Panel;
    }
}
