/*
 * Shows the cards of PackAlliesUI.BuildAll in a popup; the spread runs that lazy iterator at once,
 * so the list is fixed here.
 */
namespace Deadwall.Game.Shop;

/// <summary>Every ally pack, in a popup.</summary>
public sealed class AlliesPackPopup : Component
{
    public static AlliesPackPopup Build()
    {
        var popup = new AlliesPackPopup();
        Kit.Popup("allies_pack_title", popup.ClosePopup, Kit.List(20, [.. PackAlliesUI.BuildAll()]).Height(1300))
            .Toned(Tone.Rare)
            .Width(1010)
            .Node.Attach(popup);
        return popup;
    }
}
