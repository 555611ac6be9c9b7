namespace Deadwall.Game.App;

/// <summary>
/// The one controller that outlives every scene. It changes scenes behind a cover, keeps the stamina timer, and opens
/// the alerts and popups that any screen may ask for.
/// </summary>
public sealed partial class MainController : Component
{
    public const int MaxStamina = 100;
    public const string TimeOnlineKey = "TimeOnline";

    private const int SecondsPerStamina = 90;
    private const int SortingOrder = 10;
    private const float ShakeSeconds = 0.2f;
    private const float ShakeReach = 0.04f;

    /// <summary>Seconds played today, in steps of the stamina timer.</summary>
    public int timeOnline;

    /// <summary>The day that the daily allowances belong to; none until the player's days have been checked.</summary>
    public DateTime? playDay;

    /// <summary>Battles lost since the game was started.</summary>
    public int numbPlay;

    private bool isShakeCam;

    public static MainController Instance => GetInstance();

    public static MainController GetInstance() =>
        Globals.Ensure(static () =>
            Scene.Keep(Canvas.Build(nameof(MainController), SortLayer.Popup, SortingOrder).Attach(new MainController()))
        );

    /// <summary>A slight jolt, for a heavy footfall. One that is asked for during another is dropped.</summary>
    public void CameraShake()
    {
        if (isShakeCam)
            return;
        isShakeCam = true;
        Camera.Shake(ShakeReach, ShakeSeconds);
        AfterReal(ShakeSeconds, () => isShakeCam = false);
    }

    // The colours of a stat's figure: the legendary one for each, whatever the value.
    public Color GetDamageColor(float value) => ColorExtensions.FromHex(GameConstant.colorItemCenter[^1]);

    public Color GetDamageBulfColr(float value) => GetDamageColor(value);

    public Color GetSlowAtkRateColor(float value) => GetDamageColor(value);

    public Color GetTimeColor(float value) => GetDamageColor(value);

    protected override void Wake()
    {
        timeOnline = Prefs.GetInt(TimeOnlineKey);
        World.Current.Router.ButtonClicked += static _ => SoundManager.GetInstance().PlayButtonClick();
        PlatformServices.Videos.InterstitialClosed += LoadInterstitial;
        LoadInterstitial();
    }

    protected override void Start() => Run(IncreaseStamina());

    protected override void Update()
    {
        TellOfSaveTrouble();
        WatchTheDay();
    }

    /// <summary>A day that turns while the game is open renews the dailies then, not at the next start.</summary>
    private void WatchTheDay()
    {
        var now = AntiCheatManager.GetInstance()._timeNow;
        if (playDay is { } day && now.Date > day)
            DailyLogin.RollOver(now);
    }

    private static void LoadInterstitial() => PlatformServices.Videos.Load(VideoKind.Interstitial);

    private Steps IncreaseStamina()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SecondsPerStamina);
            World.Current.Guard(TickStamina);
        }
    }

    private void TickStamina()
    {
        var players = PlayerManager.GetInstance();
        if (players.playerdata.stamina < MaxStamina)
        {
            players.playerdata.stamina++;
            Wallet.Save();
        }

        timeOnline += SecondsPerStamina;
        Prefs.SetInt(TimeOnlineKey, timeOnline);
    }
}
