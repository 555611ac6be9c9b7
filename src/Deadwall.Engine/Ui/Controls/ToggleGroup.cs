namespace Deadwall.Engine.Ui;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup
{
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
