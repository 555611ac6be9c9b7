namespace Deadwall.Game.Ui;

/// <summary>A point of a <see cref="CurvedLineRenderer"/> that starts on a target, and keeps the path up to date.</summary>
public sealed class FollowTransform(Node? _target) : Component
{
    private CurvedLineRenderer? line;

    protected override void Start()
    {
        line = Node.Parent?.Get<CurvedLineRenderer>();
        if (_target.Exists())
            Position = _target.Position;
    }

    protected override void Update()
    {
        if (_target.Exists())
            line?.UpdateLine();
    }
}
