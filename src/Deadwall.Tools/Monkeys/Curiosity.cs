namespace Deadwall.Tools.Monkeys;

/// <summary>Picks what to touch next. The less a kind of widget has been tried on a screen, the likelier it is.</summary>
internal sealed class Curiosity(Random random)
{
    /// <summary>Ways out are put off, so that a screen is tried before it is left.</summary>
    private const float WayOutAppeal = 0.1f;

    private static readonly string[] WaysOut =
    [
        "close",
        "pause",
        "battle_home",
        "battle_replay",
        "quit_action",
        "settings_reset",
    ];
    private static readonly char[] Digits = [.. "0123456789"];

    private readonly Dictionary<(string Screen, string Kind), int> tries = [];

    public (Node Widget, Vector2 Point)? Choose<T>(TestGame game, string screen)
        where T : PointerHandler
    {
        var widgets = game.World.Scenes.Root.GetAllBelow<T>().ConvertAll(handler => handler.Node);
        var kinds = widgets.GroupBy(widget => widget.Name.TrimEnd(Digits));

        // Aiming is dear, so the kinds race, with times drawn by their appeal, and the first within reach wins.
        foreach (var kind in kinds.OrderBy(kind => -Math.Log(random.NextDouble()) / AppealOf(screen, kind.Key)))
        {
            foreach (var widget in kind.OrderBy(_ => random.Next()))
            {
                if (game.AimAt(widget) is not { } point)
                    continue;
                tries[(screen, kind.Key)] = tries.GetValueOrDefault((screen, kind.Key)) + 1;
                return (widget, point);
            }
        }
        return null;
    }

    private float AppealOf(string screen, string kind) =>
        (WaysOut.Contains(kind) ? WayOutAppeal : 1) / (1 + tries.GetValueOrDefault((screen, kind)));
}
