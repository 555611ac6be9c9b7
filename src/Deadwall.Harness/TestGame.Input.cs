namespace Deadwall.Harness;

// What a player does. Everything goes through the same queue and the same hit-testing as the window's mouse.
public sealed partial class TestGame
{
    /// <summary>How long a gesture waits for its target to arrive, as a player waits for a popup to open.</summary>
    private const float TargetPatience = 5;

    public TestGame Tap(string name) => Tap(Reach(name));

    public TestGame Tap(Node node) => Tap(Reach(() => [node], node.Name));

    /// <summary>Taps a point of the world.</summary>
    public TestGame Tap(Vector2 point)
    {
        // Down and up fall in one frame, so a target that is still moving cannot slip away between them.
        World.Input.Enqueue(new InputEvent(InputKind.PointerDown, point));
        return Release(point).Step();
    }

    /// <summary>Two taps on the same spot, whatever has come to lie there by the second.</summary>
    public TestGame DoubleTap(string name, float gap = 0.12f)
    {
        var point = Reach(name);
        return Tap(point).RunFor(gap).Tap(point);
    }

    public TestGame Hold(string name, float seconds) => Hold(Reach(name), seconds);

    public TestGame Hold(Vector2 point, float seconds) => Press(point).RunFor(seconds).Release(point);

    /// <summary>Drags from a widget by a distance in canvas units, y up.</summary>
    public TestGame Drag(string name, Vector2 by, float seconds = 0.25f)
    {
        var from = Reach(name);
        return Drag(from, from + by * Camera.WorldUnitsPerArtUnit, seconds);
    }

    public TestGame Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        Press(from);
        var frames = MathF.Ceiling(seconds / FrameSeconds);
        for (var frame = 1; frame <= frames; frame++)
            Send(new InputEvent(InputKind.PointerMove, Vector2.Lerp(from, to, frame / frames)));
        return Release(to);
    }

    public TestGame Press(Vector2 point) => Send(new InputEvent(InputKind.PointerDown, point));

    public TestGame Release(Vector2 point) => Send(new InputEvent(InputKind.PointerUp, point));

    /// <summary>Turns the wheel over a widget; away from the player is positive.</summary>
    public TestGame Wheel(string name, float turns) => Send(new InputEvent(InputKind.Wheel, Reach(name), turns));

    public TestGame Back() => Send(new InputEvent(InputKind.Back));

    public TestGame Type(string text)
    {
        foreach (var character in text)
            World.Input.Enqueue(new InputEvent(InputKind.Text, Character: character));
        return Step();
    }

    private TestGame Send(InputEvent input)
    {
        World.Input.Enqueue(input);
        return Step();
    }

    private Vector2 Reach(string name) => Reach(() => FindAll(name), name);

    private Vector2 Reach(Func<IEnumerable<Node>> candidates, string name)
    {
        Vector2? point = null;
        if (
            TryRunUntil(
                () =>
                    (point = AimAtAny(candidates()) ?? AimAtAny(ScrolledTo(candidates()))) is { } aim
                    && !World.Router.IsStrayClick(aim),
                TargetPatience
            )
        )
            return point!.Value;

        var reasons = candidates().Take(3).Select(WhyUnreachable).DefaultIfEmpty("it is not shown");
        throw Failure($"Cannot reach \"{name}\": {string.Join("; ", reasons)}.");
    }

    private Vector2? AimAtAny(IEnumerable<Node> nodes) => nodes.Select(AimAt).FirstOrDefault(aim => aim is not null);

    /// <summary>Scrolls each node into sight in turn, if it is on a list that the player could scroll.</summary>
    private IEnumerable<Node> ScrolledTo(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes.ToList())
        {
            if (node.Parent?.GetAbove<ScrollView>() is not { } list || AimAt(list.Node) is null)
                continue;
            list.Reveal(node);
            yield return node;
        }
    }
}
