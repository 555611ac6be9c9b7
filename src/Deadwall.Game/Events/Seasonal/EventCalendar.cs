using System.Globalization;

namespace Deadwall.Game.Events;

/// <summary>When an event runs: from its start to its end, and then on show for a few days so that prizes can be claimed.</summary>
public readonly record struct EventDates(DateTime Start, DateTime End)
{
    public bool HasBegun(DateTime now) => now >= Start;

    /// <summary>Whether the event runs now: begun and not yet ended.</summary>
    public bool Runs(DateTime now) => now >= Start && now < End;
}

/// <summary>
/// The dates of the timed events. They come from the remote settings; an event given none runs for the player's first
/// weeks, from the day the game was first played.
/// </summary>
public static class EventCalendar
{
    public const string FirstDayKey = "event.firstDay";

    private static readonly string[] Formats = ["yyyy-MM-dd", "yyyy-MM-dd HH:mm"];

    /// <summary>The day the game was first played, noted on the first call.</summary>
    public static DateTime FirstDay
    {
        get
        {
            if (
                long.TryParse(Prefs.GetString(FirstDayKey, ""), CultureInfo.InvariantCulture, out var ticks)
                && ticks > 0
            )
                return new DateTime(ticks);
            var today = Now.Date;
            Prefs.SetString(FirstDayKey, AntiCheatManager.Stamp(today));
            return today;
        }
    }

    /// <summary>Now by the game's clock.</summary>
    public static DateTime Now => AntiCheatManager.GetInstance()._timeNow;

    public static EventDates Anniversary
    {
        get
        {
            var settings = RemoteSettingSaveGame.GetInstance();
            return DatesOf(settings.anniversaryStart, settings.anniversaryEnd, settings.eventDays);
        }
    }

    public static EventDates Lunar
    {
        get
        {
            var settings = RemoteSettingSaveGame.GetInstance();
            return DatesOf(settings.lunarStart, settings.lunarEnd, settings.eventDays);
        }
    }

    public static EventDates Christmas
    {
        get
        {
            var settings = RemoteSettingSaveGame.GetInstance();
            return DatesOf(settings.christmasStart, settings.christmasEnd, settings.eventDays);
        }
    }

    /// <summary>The seasonal missions, with the bats that fly in battle while they run.</summary>
    public static EventDates Seasonal
    {
        get
        {
            var settings = RemoteSettingSaveGame.GetInstance();
            return DatesOf(settings.seasonalStart, settings.seasonalEnd, settings.eventDays);
        }
    }

    /// <summary>A date that does not read falls back to the default, with a note in the log.</summary>
    public static EventDates DatesOf(string start, string end, int days)
    {
        var first = Read(start) ?? FirstDay;
        return new EventDates(first, Read(end) ?? first.AddDays(Math.Max(days, 1)));
    }

    private static DateTime? Read(string text)
    {
        if (text.Length == 0)
            return null;
        if (DateTime.TryParseExact(text, Formats, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
            return date;
        Log.Warning($"The event date \"{text}\" does not read as yyyy-MM-dd; the default is kept.");
        return null;
    }
}
