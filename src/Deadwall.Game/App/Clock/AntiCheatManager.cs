using System.Globalization;

namespace Deadwall.Game.App;

/// <summary>
/// The game's clock: "now" for every daily and timed rule. It runs with game time, and is set right by the time service
/// whenever the window regains focus or the home screen opens.
/// </summary>
public sealed class AntiCheatManager : Component
{
    private const string TimeServerSetting = "DEADWALL_TIME_SERVER";

    private static readonly string[] TextFormats =
    [
        GameConstant.dateTimeFormat,
        GameConstant.dateTimeFormat2,
        "MM/dd/yyyy hh:mm:ss tt",
    ];

    /// <summary>Local time.</summary>
    public DateTime _timeNow = Time.DeviceNow;

    public bool isPaused { get; private set; }
    public bool isGetServerTime { get; private set; }

    /// <summary>Now, in ticks.</summary>
    public long TimeNowMilis => _timeNow.Ticks;

    /// <summary>Now, in the form in which times are saved.</summary>
    public string TimeNowMilis_ST => Stamp(_timeNow);

    public static AntiCheatManager GetInstance() =>
        Globals.Ensure(static () => Scene.Keep(new AntiCheatManager().Named("Anti Cheat")));

    /// <summary>A time in the form in which times are saved.</summary>
    public static string Stamp(DateTime time) => time.Ticks.ToString(CultureInfo.InvariantCulture);

    /// <summary>As <see cref="Stamp(DateTime)"/>, written into the room given, which twenty characters always fill.</summary>
    public static ReadOnlySpan<char> Stamp(DateTime time, Span<char> room) =>
        time.Ticks.TryFormat(room, out var length, provider: CultureInfo.InvariantCulture)
            ? room[..length]
            : throw new ArgumentException("A time stamp needs twenty characters.", nameof(room));

    /// <summary>Reads a saved time, and returns its ticks. Unreadable text counts as now.</summary>
    public long ParseDateTime(string? date, out DateTime outDate)
    {
        outDate = ParseDateTime(date);
        return outDate.Ticks;
    }

    /// <summary>Reads a saved time. Unreadable text counts as now.</summary>
    public DateTime ParseDateTime(string? date) => Read(date) ?? _timeNow;

    public bool CheckParseDate(string? date) => Read(date) is not null;

    public void GetCurrentServerTime() =>
        Globals
            .Ensure<ITimeService>(static () => new TimeService(Environment.GetEnvironmentVariable(TimeServerSetting)))
            .RequestTime(OnlineTimeCallback);

    protected override void Wake()
    {
        World.Current.FocusChanged += OnFocus;
        World.Current.PauseChanged += paused => isPaused = paused;
    }

    protected override void Update() => _timeNow += TimeSpan.FromSeconds(Time.Delta);

    private static DateTime? Read(string? date)
    {
        if (
            long.TryParse(date, CultureInfo.InvariantCulture, out var ticks)
            && ticks >= 0
            && ticks <= DateTime.MaxValue.Ticks
        )
            return new DateTime(ticks);
        return DateTime.TryParseExact(
            date,
            TextFormats,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var parsed
        )
            ? parsed
            : null;
    }

    private void OnFocus(bool focused)
    {
        isPaused = !focused;
        if (focused)
            GetCurrentServerTime();
    }

    private void OnlineTimeCallback(OnlineTime result)
    {
        _timeNow = TimeZoneInfo.ConvertTimeFromUtc(
            DateTime.SpecifyKind(result.Utc, DateTimeKind.Utc),
            World.Current.DeviceClock.LocalTimeZone
        );
        isGetServerTime |= result.FromServer;
        Log.Debug($"Checkpoint==>AntiCheatManager==>OnlineTimeCallback:{_timeNow}");
    }
}
