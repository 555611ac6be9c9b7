namespace Deadwall.Tools.Monkeys;

/// <summary>Picks what to touch next. The less a kind of widget has been tried, the likelier it is.</summary>
internal sealed class Curiosity(Random random)
{
    /// <summary>Ways out are put off, so that a screen is tried before it is left.</summary>
    private static readonly Dictionary<string, float> WaysOut = new()
    {
        ["close"] = 0.25f,
        ["pause"] = 0.25f,
        ["battle_home"] = 0.25f,
        ["battle_replay"] = 0.25f,
        ["quit_action"] = 0.1f,
        ["settings_reset"] = 0.01f,
    };
    private static readonly char[] Digits = [.. "0123456789"];

    private readonly Dictionary<(string? Popup, string Name), int> tries = [];

    public (Node Widget, Vector2 Point)? Choose<T>(TestGame game)
        where T : PointerHandler
    {
        var widgets = game.World.Scenes.Root.GetAllBelow<T>().ConvertAll(handler => handler.Node);
        var kinds = widgets.GroupBy(KindOf);

        // Aiming is dear, so the kinds race, with times drawn by their appeal, and the first within reach wins.
        foreach (var kind in kinds.OrderBy(kind => -Math.Log(random.NextDouble()) / AppealOf(kind.Key)))
        {
            foreach (var widget in kind.OrderBy(_ => random.Next()))
            {
                if (game.AimAt(widget) is not { } point)
                    continue;
                tries[kind.Key] = tries.GetValueOrDefault(kind.Key) + 1;
                return (widget, point);
            }
        }
        return null;
    }

    private static (string? Popup, string Name) KindOf(Node widget) =>
        (widget.GetAbove<PopupController>()?.BodyName(), widget.Name.TrimEnd(Digits));

    private float AppealOf((string? Popup, string Name) kind) =>
        WaysOut.GetValueOrDefault(kind.Name, 1) / (1 + tries.GetValueOrDefault(kind));
}
