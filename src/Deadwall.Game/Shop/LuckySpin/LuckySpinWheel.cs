using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Game.Shop;

/// <summary>
/// The lucky spin: a wheel of twelve prizes that turns once a day for free and once every five minutes for a video.
/// The prize is drawn before the wheel moves, and the wheel comes to rest on it; it is paid when the wheel stops. The gold
/// wheel is the same wheel turned by the lucky spins that the player holds, one a turn, with no wait.
/// </summary>
public sealed partial class LuckySpinWheel : Component
{
    public const string LuckySpinDateKey = "LuckyspinDate";
    public const int timeWaitingSpin = 300;

    private const int Slots = 12;
    private const float SlotDegrees = 360f / Slots;

    // Slot 11 stands on the wheel and is never drawn.
    private const int DrawnSlots = 11;
    private const float SpinSeconds = 5.2f;
    private const int FullTurns = 5;

    /// <summary>The wheel rests on its prize this long before the prize is handed over.</summary>
    private const float RestSeconds = 0.8f;

    /// <summary>The prizes, slot by slot, clockwise from the top.</summary>
    public static readonly BonusItems[] Prizes =
    [
        Prize(BonusItemType.Coins, 0, 1000),
        Prize(BonusItemType.InGameSkill, 100, 1),
        Prize(BonusItemType.Scrap, 0, 500),
        Prize(BonusItemType.InGameSkill, 5, 1),
        Prize(BonusItemType.Gem, 0, 50),
        Prize(BonusItemType.InGameSkill, 4, 1),
        Prize(BonusItemType.Coins, 0, 5000),
        Prize(BonusItemType.InGameSkill, 2, 1),
        Prize(BonusItemType.Scrap, 0, 1000),
        Prize(BonusItemType.InGameSkill, 3, 1),
        Prize(BonusItemType.Gem, 0, 100),
        Prize(BonusItemType.InGameSkill, 4, 1),
    ];

    private readonly bool isGold;
    private VideoOffer video = null!;
    private float fromDegrees;
    private float toDegrees;
    private float spinTime;
    private int lastTick;

    private LuckySpinWheel(bool gold) => isGold = gold;

    /// <summary>The wheel is turning, and its prize is not yet paid.</summary>
    public bool isWheel { get; private set; }

    /// <summary>The slot drawn for this spin.</summary>
    public int _curSpinItem { get; private set; } = -1;

    /// <summary>Seconds until the next video spin; −1 until the wheel is first shown.</summary>
    public float _timeCounterReset { get; private set; } = -1;

    public bool timerIsRunning { get; private set; }

    /// <summary>Today's free spin is still to be taken.</summary>
    public static bool HasFreeSpin => Prefs.GetInt(DailyLogin.FreeSpinKey) == 1;

    /// <summary>Seconds until the wheel may turn for a video again; 0 when it may now.</summary>
    public static int WaitLeft()
    {
        var stored = Prefs.GetString(LuckySpinDateKey);
        var last =
            long.TryParse(stored, out var ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
                ? new DateTime(ticks)
                : Time.DeviceNow.AddHours(-1);
        return (int)Math.Clamp(timeWaitingSpin - (Time.DeviceNow - last).TotalSeconds, 0, timeWaitingSpin);
    }

    /// <summary>Whether the wheel can be turned now, for free or for a video.</summary>
    public static bool CanSpin() => HasFreeSpin || WaitLeft() == 0;

    public void SpinAction()
    {
        if (isWheel)
            return;
        if (!TkHelper.checkInternetAvail())
        {
            MainController.GetInstance().ShowAlert("Offline", Terms.Get("no_internet"));
            return;
        }

        if (isGold)
        {
            var held = LuckySpinDBAsset.GetLuckySpin();
            if (held <= 0)
                return;
            LuckySpinDBAsset.SetLuckySpin(held - 1);
            SpinLuckySpin();
        }
        else if (HasFreeSpin)
        {
            Prefs.SetInt(DailyLogin.FreeSpinKey, 0);
            SpinLuckySpin();
        }
        else if (!timerIsRunning)
            video.Request();
    }

    /// <summary>Draws the prize and turns the wheel to it. A reward that comes in while it turns changes nothing.</summary>
    public void SpinLuckySpin()
    {
        if (isWheel)
            return;
        startWheel(new Random().Next(0, DrawnSlots));
        PlayerManager.GetInstance().SaveCurrentLuckySpinQuest(0, 1);
    }

    public void startWheel(int curSpinItem)
    {
        if (isWheel || curSpinItem is < 0 or >= Slots)
            return;
        isWheel = true;
        _curSpinItem = curSpinItem;
        SpinWithTarget(curSpinItem);
    }

    /// <summary>Turns the wheel for show, to a slot, without a prize.</summary>
    public void SpinWithForce(int slot)
    {
        if (!isWheel)
            SpinWithTarget(slot);
    }

    /// <summary>Pays the prize of the slot on which the wheel has stopped, and starts the wait.</summary>
    public void finishWheel()
    {
        if (!isWheel)
            return;
        isWheel = false;
        spinTime = SpinSeconds;
        SetWheel(toDegrees);
        MainController.GetInstance().ShowPopupClaimItem([Prizes[_curSpinItem].Copy()]);
        if (!isGold)
        {
            Prefs.SetString(LuckySpinDateKey, AntiCheatManager.Stamp(Time.DeviceNow));
            _timeCounterReset = timeWaitingSpin;
            timerIsRunning = true;
        }
        CheckCurrentUI();
        LuckySpinNotiUI.instance?.ReloadTime();
    }

    public void CheckCurrentUI()
    {
        var held = LuckySpinDBAsset.GetLuckySpin();
        btnGolden.SetActive(!isGold && held > 0);
        if (isGold)
        {
            timeSpin.SetActive(false);
            btnSpin.SetActive(true);
            btnSpin.Interactable = !isWheel && held > 0;
            btnClose.Interactable = !isWheel;
            lblHeld.SetNumber(held);
            return;
        }

        var waits = timerIsRunning && !HasFreeSpin;
        btnSpin.SetActive(!waits);
        timeSpin.SetActive(waits);
        btnSpin.Interactable = !isWheel;
        btnSpin.Label.SetTerm(HasFreeSpin ? "FREE" : "spin");
        btnSpin.Icon.SetActive(!HasFreeSpin);
        btnSpin.Tone = HasFreeSpin ? Tone.Go : Tone.Rare;
        btnClose.Interactable = !isWheel;
        if (waits)
        {
            var left = (int)_timeCounterReset;
            Span<char> text = stackalloc char[8];
            text.TryWrite(
                System.Globalization.CultureInfo.InvariantCulture,
                $"{left % 3600 / 60:00}:{left % 3600 % 60:00}",
                out var written
            );
            lblTime.SetText(text[..written]);
        }
    }

    /// <summary>Leaves for the gold wheel, which the player's own lucky spins turn.</summary>
    public void GoldenSpinAction()
    {
        if (!isWheel)
            MainController.GetInstance().ShowPopupLuckySpinGold();
    }

    /// <summary>Closes the wheel, once it has stopped and paid.</summary>
    public void CloseLuckySpin()
    {
        if (!isWheel)
            this.ClosePopup();
    }

    protected override void Wake()
    {
        video = new VideoOffer(SpinLuckySpin, AdsSetting.LUCKY_SPIN);
        Node.With(video);
        World.Current.Quitting += Settle;
    }

    protected override void Shown()
    {
        if (!isGold)
            ReadWait();
        CheckCurrentUI();
    }

    // The back key hides a kept popup at once; what the wheel drew is handed over all the same.
    protected override void Hidden() => Settle();

    protected override void Destroyed() => World.Current.Quitting -= Settle;

    protected override void Update()
    {
        if (timerIsRunning)
        {
            var shown = (int)_timeCounterReset;
            _timeCounterReset -= Time.RealDelta;
            if (_timeCounterReset <= 0)
                (_timeCounterReset, timerIsRunning) = (0, false);
            if ((int)_timeCounterReset != shown || !timerIsRunning)
                CheckCurrentUI();
        }

        if (spinTime >= SpinSeconds)
            return;
        spinTime = MathF.Min(spinTime + Time.Delta, SpinSeconds);
        SetWheel(float.Lerp(fromDegrees, toDegrees, Ease.Out.At(spinTime / SpinSeconds)));
        if (spinTime < SpinSeconds || !isWheel)
            return;
        pointer.Punch(1.3f);
        After(RestSeconds, finishWheel);
    }

    private static BonusItems Prize(BonusItemType kind, int id, int count) =>
        new()
        {
            bonusItemTypes = kind,
            itemID = id,
            numbItems = count,
        };

    private void ReadWait()
    {
        var left = WaitLeft();
        (_timeCounterReset, timerIsRunning) = (left, left > 0);
    }

    private void SpinWithTarget(int slot)
    {
        fromDegrees = wheel.Rotation % 360;
        // The wheel turns clockwise, so that slot i, which lies i slots anticlockwise of the top, comes under the pointer.
        toDegrees = -(FullTurns * 360 + slot * SlotDegrees);
        spinTime = 0;
        lastTick = TickOf(fromDegrees);
        CheckCurrentUI();
    }

    private void SetWheel(float degrees)
    {
        wheel.Rotation = degrees;
        var tick = TickOf(degrees);
        if (tick == lastTick)
            return;
        lastTick = tick;
        var speed = 1 - spinTime / SpinSeconds;
        SoundManager.GetInstance().PlaySound(SoundManager.WheelTick, MathF.Min(0.3f + speed, 1));
        pointer.Turned(-18 * MathF.Max(speed, 0.3f)).RotateTo(0, 0.12f);
    }

    private static int TickOf(float degrees) => (int)MathF.Floor((degrees + SlotDegrees / 2) / SlotDegrees);

    // A game that is closed while the wheel turns still pays what was drawn.
    private void Settle()
    {
        if (isWheel)
            finishWheel();
    }
}
