namespace Deadwall.Game.Shop;

/// <summary>A button of the battle that the player switches on and off, and that spends saved seconds while it is on.</summary>
public abstract class SwitchedBooster : SqlDBAsset
{
    /// <summary>The credit that never runs out.</summary>
    public const int Unlimited = 999_999;

    protected const string FingerHintKey = "tutorial.finger";

    private const int FirstCredit = 300;
    private const int UnlockLevel = 3;
    private const float LockedAlpha = 0.5f;

    private readonly Label lblTime = Kit.Number().FontSize(28).LimitWidth(136).Named("Time");
    private readonly ToneButton imgBtn;

    /// <summary>Real seconds left of the second that was last taken.</summary>
    private float paidFor;

    protected SwitchedBooster(string key, string icon)
    {
        saveKey = key;
        imgBtn = Kit.IconButton(icon, Tone.Dark, Press, BattleHud.RailButton)
            .Add(
                IsUnlocked ? lblTime.Pinned(Side.Bottom, 0, 10) : Kit.Icon("lock", 52).Pinned(Side.BottomRight, -12, 14)
            )
            .Faded(IsUnlocked ? 1 : LockedAlpha)
            .With(this);
    }

    /// <summary>Seconds have been bought or earned.</summary>
    public event Action? Credited;

    public static bool IsUnlocked => ReachedLevel >= UnlockLevel;

    public int numbTimeCounter { get; private set; }
    public bool IsOn { get; private set; }
    public abstract bool IsUnlimited { get; }

    protected static int ReachedLevel => PlayerManager.GetInstance().GetCurrentStageId();

    /// <summary>Credits a booster, or its saved seconds where this battle has no button for it.</summary>
    public static void Credit(SwitchedBooster? booster, string key, int seconds)
    {
        if (booster is not null)
            booster.AddTime(seconds);
        else
            GameProperties.Set(key, Sum(GameProperties.GetOrStart(key, FirstCredit), seconds));
    }

    protected void AddTime(int seconds)
    {
        numbTimeCounter = Sum(numbTimeCounter, seconds);
        SetDataValue(numbTimeCounter);
        ShowTime();
        Credited?.Invoke();
    }

    protected void SaveWhileOn()
    {
        if (IsOn)
            SetDataValue(numbTimeCounter);
    }

    protected abstract void Press();

    protected abstract void Switched();

    protected void Toggle()
    {
        if (!IsUnlocked)
            Toast.SayLockedUntil(UnlockLevel);
        else if (numbTimeCounter <= 0)
            GamePopupInGameController.instance?.ShowPopupIdleBundle();
        else
            Switch(!IsOn);
    }

    protected override void Wake()
    {
        numbTimeCounter = GetWholeNumber(FirstCredit);
        ShowTime();
    }

    // Counted here rather than by a timer, so that it cannot run out, and touch the time scale, during a pause.
    protected override void Update()
    {
        if (!IsOn || IsUnlimited || Time.Scale == 0 || !GamePlayController.IsPlaying)
            return;
        paidFor -= Time.RealDelta;
        if (paidFor > 0)
            return;
        ShowTime();
        if (numbTimeCounter > 0)
            TakeSecond();
        else
            Switch(false);
    }

    private static int Sum(int credit, int seconds) => seconds == Unlimited ? Unlimited : credit + seconds;

    private void Switch(bool on)
    {
        (IsOn, paidFor) = (on, 0);
        imgBtn.Tone = on ? Tone.Go : Tone.Dark;
        ShowTime();
        if (!on)
            SetDataValue(numbTimeCounter);
        else if (!IsUnlimited)
            TakeSecond();
        Switched();
    }

    private void TakeSecond()
    {
        numbTimeCounter--;
        paidFor++;
    }

    private void ShowTime() =>
        lblTime.Text = IsUnlimited ? Terms.Get("unlimited") : TkHelper.ForMatTimeCounter(numbTimeCounter);
}
