/*
 * Serves both reporting interfaces by turning each call into one line of the debug log, with a
 * prefix that tells analytics from attribution.
 */
namespace Deadwall.Game.Platform;

/// <summary>Reports events to the debug log, and to nobody else.</summary>
public sealed class LogReporter : IAnalytics, IAttribution
{
    public string DeviceId => "local";

    public void LogEvent(string name, params Parameter[] parameters) => Write("analytics", name, parameters);

    public void SetUserProperty(string name, string value) => Write("analytics", "user", new Parameter(name, value));

    public void SendEvent(string name, params Parameter[] parameters) => Write("attribution", name, parameters);

    /// <summary>
    /// Parameters print as name=value, so SetUserProperty("level", "3") logs "analytics:
    /// user(level=3)".
    /// </summary>
    private static void Write(string service, string name, params Parameter[] parameters) =>
        Log.Debug($"{service}: {name}({string.Join(", ", parameters)})");
}
