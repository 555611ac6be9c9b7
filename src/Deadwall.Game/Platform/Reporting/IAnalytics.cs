namespace Deadwall.Game.Platform;

/// <summary>Where the game reports how it is played.</summary>
public interface IAnalytics
{
    void LogEvent(string name, params Parameter[] parameters);

    void SetUserProperty(string name, string value);
}

/// <summary>Where the game reports what an install has turned out to be worth.</summary>
public interface IAttribution
{
    string DeviceId { get; }

    void SendEvent(string name, params Parameter[] parameters);
}

/// <summary>One named value of a reported event: a text, a whole number or a real number.</summary>
public readonly record struct Parameter(string Name, object Value)
{
    public override string ToString() => FormattableString.Invariant($"{Name}={Value}");
}
