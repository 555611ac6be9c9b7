namespace Deadwall.Game.Shop;

/// <summary>The weekend's sale: the special offers, and the time left in the week.</summary>
public sealed class SaleOffPopup : Component
{
    public static SaleOffPopup Build()
    {
        var popup = new SaleOffPopup();
        Kit.Popup("sale_title", popup.ClosePopup, SaleOffWeekController.Build(), SpecialOfferController.Build())
            .Toned(Tone.Stop)
            .Width(1040)
            .Node.Attach(popup);
        return popup;
    }
}
