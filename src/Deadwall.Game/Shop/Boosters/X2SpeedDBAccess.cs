/*
 * Runs the battle at twice the pace while saved seconds last. A press goes through X2Action to the
 * base class's Toggle, which may switch the button, and Switched then sets the global Time.Scale
 * from IsOn. Wake registers the button, and outside code reaches it through instance, which may be
 * null. The idle bundle's offer is a separate path, held back by level and by a saved time stamp.
 */
namespace Deadwall.Game.Shop;

/// <summary>The double-speed button of the endless run.</summary>
public sealed class X2SpeedDBAccess() : SwitchedBooster(GameConstant.X2SPEED_SAVE_KEY, "boosters/icons/speed")
{
    public const float Pace = 2;

    private const int OfferLevel = 5;

    private const int OfferGapSeconds = 30 * 60;

    private static readonly TimeStamp LastOffer = new("sale.idle.offertime");

    public static X2SpeedDBAccess? instance => Globals.Get<X2SpeedDBAccess>();

    public bool isX2Speed => IsOn;
    /// <summary>
    /// Compared with &gt;= because credit adds up: 999,990 saved seconds and 20 more make
    /// 1,000,010, which also counts as unlimited.
    /// </summary>
    public bool isX2Active => numbTimeCounter >= Unlimited;
    public override bool IsUnlimited => isX2Active;

    public static bool checkAutoTapOpen() => ReachedLevel > 3;

    public static void saveTimeOffer() => LastOffer.SetToNow();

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
        if (isX2Active || ReachedLevel < OfferLevel || LastOffer.SecondsAgo < OfferGapSeconds)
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
        // Time.Scale is global and would outlive the button; while the button is off, the scale is
        // left as it is.
        if (IsOn)
            Time.Scale = 1;
    }
}
