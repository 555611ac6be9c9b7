using System.Globalization;

namespace Deadwall.Game.Shop;

/// <summary>The double-speed button of the endless run.</summary>
public sealed class X2SpeedDBAccess() : SwitchedBooster(GameConstant.X2SPEED_SAVE_KEY, "boosters/icons/speed")
{
    public const float Pace = 2;

    private const string OfferTimeKey = "sale.idle.offertime";
    private const int OfferLevel = 5;

    private static readonly TimeSpan OfferGap = TimeSpan.FromMinutes(30);

    public static X2SpeedDBAccess? instance => Globals.Get<X2SpeedDBAccess>();

    public bool isX2Speed => IsOn;
    public override bool IsUnlimited => numbTimeCounter >= Unlimited;

    public static bool checkAutoTapOpen() => ReachedLevel > 3;

    public static void saveTimeOffer() =>
        Prefs.SetString(OfferTimeKey, Time.DeviceNow.Ticks.ToString(CultureInfo.InvariantCulture));

    public void X2Action()
    {
        Prefs.SetInt(FingerHintKey, 1);
        Toggle();
    }

    public void AddX2Time(int timeCounter) => AddTime(timeCounter);

    public void SaveTimeX2() => SaveWhileOn();

    /// <summary>Offers the idle bundle unasked, at most once in half an hour.</summary>
    public void ShowPopupIdleBundle()
    {
        var offeredLately =
            long.TryParse(Prefs.GetString(OfferTimeKey), CultureInfo.InvariantCulture, out var ticks)
            && Time.DeviceNow.Ticks - ticks < OfferGap.Ticks;
        if (IsUnlimited || ReachedLevel < OfferLevel || offeredLately)
            return;
        GamePopupInGameController.instance?.ShowPopupIdleBundle();
        saveTimeOffer();
    }

    protected override void Wake()
    {
        Globals.Set(this);
        base.Wake();
    }

    protected override void Press() => X2Action();

    protected override void Switched() => Time.Scale = IsOn ? Pace : 1;

    protected override void Hidden()
    {
        if (IsOn)
            Time.Scale = 1;
    }
}
