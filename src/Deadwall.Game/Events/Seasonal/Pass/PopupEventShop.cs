namespace Deadwall.Game.Events;

/// <summary>The anniversary's pass levels, or its candles, each in a popup of its own over the event.</summary>
public sealed class PopupEventShop : Component
{
    public static PopupEventShop BuildPassLevels()
    {
        var popup = new PopupEventShop();
        var cells = Kit.Column(16);
        foreach (var pack in EventDataManager.PassLevelPacks)
            cells.Add(Event1YearIAPPass.Build(pack));
        return popup.Fill().Add(Kit.Popup("event_pass_levels", popup.ClosePopup, cells).Toned(Tone.Buy));
    }

    public static PopupEventShop BuildCandles()
    {
        var popup = new PopupEventShop();
        return popup.Fill().Add(Kit.Popup("event_candles", popup.ClosePopup, CandleShopCell.Build()).Toned(Tone.Buy));
    }
}
