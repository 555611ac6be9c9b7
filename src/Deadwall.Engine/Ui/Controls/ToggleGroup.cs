namespace Deadwall.Engine.Ui;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup
{
    /// <summary>Whether a click may switch off the toggle that is on.</summary>
    public bool AllowsNone { get; init; }

    public Toggle? Selected => Members.Find(static toggle => toggle is { IsAlive: true, IsOn: true });

    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffOthers(Toggle chosen, bool notify)
    {
        foreach (var toggle in Members.ToArray())
        {
            if (toggle != chosen && toggle.IsAlive)
                toggle.Switch(false, notify);
        }
    }
}
