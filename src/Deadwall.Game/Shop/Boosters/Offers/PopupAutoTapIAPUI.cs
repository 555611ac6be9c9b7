/*
 * Lists a cell for each possible hand and reloads them on every showing and after each purchase.
 */
namespace Deadwall.Game.Shop;

/// <summary>The hand shop. Hands are bought in order.</summary>
public sealed class PopupAutoTapIAPUI : Component
{
    private readonly AutoTapCellUI[] listAutoTap;

    private PopupAutoTapIAPUI()
    {
        // The cells receive the popup while it is still being built, so their constructor may only
        // store it.
        listAutoTap =
        [
            .. Enumerable.Range(0, AutotapManager.MostHands).Select(index => new AutoTapCellUI(this, index)),
        ];
        Kit.Popup("hand_shop", this.ClosePopup, Kit.Column(14).AddAll(listAutoTap)).With(this);
    }

    public static PopupAutoTapIAPUI Build() => new();

    public void ReloadAutoTap()
    {
        // One purchase changes two cells, the hand bought and the next one it unlocks, so the
        // whole row is reloaded.
        foreach (var cell in listAutoTap)
            cell.ReloadData();
    }

    protected override void Shown() => ReloadAutoTap();
}
