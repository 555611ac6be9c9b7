/*
 * Sends gameplay, currency, purchase and ad events to the platform's analytics service. The public
 * methods each fix an event name and its parameters, then pass them to LogEvent, the one place
 * that hands events over. Currency changes take a longer path through LogCurrency, which sets a
 * user property first, and a hero unlock also goes to the attribution service. The class keeps no
 * state of its own, so its calls need no set order.
 */
namespace Deadwall.Game.Online;

/// <summary>Turns what happens in the game into analytics events. Reports are read by these names: never rename one.</summary>
public sealed class FireBaseReportManager
{
    /// <summary>
    /// Values for the user property that LogCurrency sets; the event itself does not carry them.
    /// </summary>
    private const string Earned = "total_earn";
    private const string Spent = "total_spent";

    /// <summary>
    /// Built anew on each read, so an event carries the stage id at the moment it is logged.
    /// </summary>
    private static Parameter LevelReached => new("level", PlayerManager.GetInstance().GetCurrentStageId());

    public static FireBaseReportManager GetInstance() => Globals.Ensure<FireBaseReportManager>();

    public void LogEvent(string eventName, params Parameter[] parameters) =>
        PlatformServices.Analytics.LogEvent(eventName, parameters);

    public void NewStageWin(int level, double playSeconds) =>
        LogEvent("level_win", new("level", level), new("time", playSeconds));

    public void NewStageLose(int level, double playSeconds) =>
        LogEvent("level_lose", new("level", level), new("time", playSeconds));

    public void LevelEndGame(int hero1, int hero2, int hero3, int hero4, int hero5, double coin_earn) =>
        LogEvent(
            "level_end",
            new("hero1", hero1),
            new("hero2", hero2),
            new("hero3", hero3),
            new("hero4", hero4),
            new("hero5", hero5),
            new("coin_earn", coin_earn)
        );

    public void LogEarn_Coin(string position, double amount) => LogCurrency("coin_earn", Earned, position, amount);

    public void LogEarn_GEM(string position, int amount) => LogCurrency("gem_earn", Earned, position, amount);

    public void LogEarn_Scrap(string position, double amount) => LogCurrency("scrap_earn", Earned, position, amount);

    public void LogSpent_Coin(string position, double amount) => LogCurrency("coin_spent", Spent, position, amount);

    public void LogSpent_GEM(string position, int amount) => LogCurrency("gem_spent", Spent, position, amount);

    /// <summary>
    /// Goes out as "token_spent" while earning goes out as "scrap_earn", so a report that balances
    /// scrap has to join both names.
    /// </summary>
    public void LogSpent_Scrap(string position, double amount) => LogCurrency("token_spent", Spent, position, amount);

    public void LogBuyIAP(string packId) => LogEvent("in_app_purchase", new("package", packId), LevelReached);

    public void LogShowAds(string placement) =>
        LogEvent("rewarded_video_show", new("placement", placement), LevelReached);

    public void UnlockHero(int heroID)
    {
        // The id is part of the name, not a parameter: hero 7 gives "hero_7_unlock", under which
        // both services receive it.
        var eventName = $"hero_{heroID}_unlock";
        LogEvent(eventName);
        PlatformServices.Attribution.SendEvent(eventName);
    }

    public void LogAdRevenue(
        string ad_platform,
        string ad_source,
        string ad_source2,
        string ad_format,
        string currency,
        double? value
    )
    {
        // Null means no known revenue and drops the event; a value of 0 is still reported.
        if (value is not { } revenue)
            return;
        LogEvent(
            "ad_impression_custom",
            new("ad_platform", ad_platform),
            new("ad_source", ad_source),
            new("ad_source", ad_source2),
            new("ad_format", ad_format),
            new("currency", currency),
            new("value", revenue)
        );
    }

    /// <summary>
    /// The amount comes as an object so that whole gems and fractional coins share this path: 50
    /// gems spent set "total_spent", then log "gem_spent" with volume 50.
    /// </summary>
    private void LogCurrency(string eventName, string direction, string position, object volume)
    {
        PlatformServices.Analytics.SetUserProperty("user_properties.key", direction);
        LogEvent(eventName, new("position", position), new("volume", volume));
    }
}
