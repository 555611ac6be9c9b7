namespace Deadwall.Harness;

// What a player sees. A name is a node's, and may be narrowed by those of nodes above it: "settings/close".
public sealed partial class TestGame
{
    /// <summary>Where a box is tried, as shares of its size from its centre: a player aims at the part that shows.</summary>
    private static readonly Vector2[] Aims = [new(0, 0), new(0, 0.4f), new(0, -0.4f), new(-0.4f, 0), new(0.4f, 0)];

    private IEnumerable<Node> ShownNodes
    {
        get
        {
            World.Bind();
            return World.Scenes.Root.Subtree();
        }
    }

    public bool Shows(string name) => FindAll(name).Any();

    public IEnumerable<Node> FindAll(string name)
    {
        var path = name.Split('/');
        return ShownNodes.Where(node =>
            node.Name == name || (node.Name == path[^1] && IsBelow(node, path.AsSpan(..^1)))
        );
    }

    /// <summary>The shown node of that name; of several, the first that can be tapped, or else the first.</summary>
    public Node Find(string name) =>
        FindAll(name).OrderBy(node => AimAt(node) is null).FirstOrDefault()
        ?? throw Failure($"\"{name}\" is not shown.");

    /// <summary>The words of a label, or of all the labels on a widget, joined by spaces.</summary>
    public string Text(string name) => string.Join(' ', Find(name).GetAllBelow<Label>().Select(label => label.Text));

    /// <summary>Whether some label on screen contains these words.</summary>
    public bool Says(string words) => Labels().Any(label => label.Text.Contains(words));

    public IEnumerable<Label> Labels() => ShownNodes.SelectMany(node => node.Components.OfType<Label>());

    public bool CanTap(string name) => FindAll(name).Any(node => AimAt(node) is not null);

    /// <summary>Everything that a tap would reach now.</summary>
    public List<Node> Tappable() =>
        [.. ShownNodes.Where(node => node.Get<PointerHandler>() is not null && AimAt(node) is not null)];

    /// <summary>A point at which the pointer reaches the node, if there is one.</summary>
    public Vector2? AimAt(Node node)
    {
        foreach (var aim in Aims)
        {
            var point = Vector2.Transform(node.Box.Center + aim * node.Size, node.ArtMatrix);
            if (Camera.View.Contains(point) && Reaches(point, node))
                return point;
        }
        return null;
    }

    private bool Reaches(Vector2 point, Node node)
    {
        var handler = World.Router.HandlerAt(point);
        if (handler is Button { Interactable: false } && node.Get<ScrollView>() is null)
            return false;
        if (node.Get<Button>() is { } button)
            return handler == button;

        // A caption or an icon stands for the button that it is on.
        return World.Pick(point) is { } hit
            && (hit.IsWithin(node) || (handler is Button && handler == node.GetAbove<Button>()));
    }

    private static bool IsBelow(Node node, ReadOnlySpan<string> names)
    {
        for (var above = node.Parent; above is not null && !names.IsEmpty; above = above.Parent)
        {
            if (above.Name == names[^1])
                names = names[..^1];
        }
        return names.IsEmpty;
    }

    private string WhyUnreachable(Node node) =>
        node.GetAbove<Button>() is { Interactable: false } ? $"{node} is disabled"
        : !Camera.View.Contains(node.WorldBox.Center) ? $"{node} is off the screen"
        : World.Pick(node.WorldBox.Center) is { } hit && !node.IsWithin(hit) ? $"{node} is covered by {hit}"
        : $"{node} does not take the pointer";

    /// <summary>A problem, with an account of what is on screen.</summary>
    public GameFailedException Failure(string problem)
    {
        var tappable = Tappable().Select(node => node.Name).Distinct();
        var words = Labels().Select(label => label.Text).Where(text => text != "").Distinct().TakeLast(40);
        return new GameFailedException(
            $"""
            {problem}
            Scene: {SceneName}
            Can be tapped: {string.Join(", ", tappable)}
            Words on screen: {string.Join(" | ", words)}
            """
        );
    }
}
