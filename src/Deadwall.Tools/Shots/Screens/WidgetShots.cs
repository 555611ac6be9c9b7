/*
 * Puts several small controls into one picture, in a game that has no scene. Show builds the
 * nodes, spawns them under a canvas, then starts the counter, drags the handle and last fills the
 * path. Shot.Alone lets the game run for another 1.7 s before the picture is taken.
 */
namespace Deadwall.Tools.Shots;

/// <summary>The small widgets that any screen may carry, at work.</summary>
internal sealed class WidgetShots : IShotList
{
    /// <summary>
    /// In seconds: 3 × 24 × 3,600 = 259,200.
    /// </summary>
    private const int ThreeDays = 259_200;

    public IEnumerable<Shot> Shots => [Shot.Alone("widgets", Show, Saves.Mid + Saves.Researched(14, 3), settle: 1.7f)];

    private static void Show(TestGame game)
    {
        var (saved, timer) = (Kit.Heading(), Kit.Heading());
        var counter = new TimeCounterControl(saved);
        var handle = Kit.Icon("hand", 120).Named("handle").With(new MoveUIObjectControl());
        var path = new Node("path");
        var clocks = Kit.Row(
            60,
            Kit.IconLabel("calendar", saved).With(counter),
            Kit.IconLabel("clock", timer).With(new CountTimerUI(timer)),
            Kit.Heading().Width(120).With(new LoadingText(".", "..", "..."))
        );
        var popup = Kit.Popup(
            "section_research",
            null,
            InGameListBulfUI.Build(),
            ResearchSkilItemUI.Build(ReSearchSkillType.CityTax),
            clocks,
            Kit.Box(850, 520, path, handle.At(-300, 150)).On(Surface.Inset)
        );
        Scene.Spawn(Canvas.Build().Add(Kit.Screen(popup)));
        counter.CounterTime("widgets", ThreeDays);
        // The drag finds its node by the name "handle" given above, so the popup has to be spawned
        // first.
        game.Step(2).Drag("handle", new Vector2(600, -40));

        Vector2[] stops = [new(-340, -160), new(-150, 120), new(60, -120)];
        path.AddAll(stops.Select(stop => Kit.Icon("star", 64).At(stop)))
            .Add(new Node().With(new FollowTransform(handle)));
        // The path has its four children by now: three stars and the node that follows the handle.
        path.With(new CurvedLineRenderer(Picture.Solid, Picture.Solid));
    }
}
