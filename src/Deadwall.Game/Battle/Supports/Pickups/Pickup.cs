namespace Deadwall.Game.Battle;

/// <summary>Something that crosses the battlefield and is caught by pressing on it.</summary>
public abstract class Pickup : Component
{
    private static readonly Effect exploreEffect = new("supports/loot", "star_explore") { Layer = SortLayer.Sky };
    private readonly Collider reach;

    protected Pickup(Collider reach)
    {
        this.OnLayer(SortLayer.Sky, order: 1).With(this.reach = reach.Touching(Layers.Border));
        // The figure joins when it wakes; the carrier bird is built before its battle and first shown in it.
        Node.MakeRoomForChildren(1);
    }

    public bool isClaim { get; private set; }

    /// <summary>All that is seen of it.</summary>
    protected Node Figure { get; } = new Node("Figure").Add(new Particles("supports/twinkle"));

    /// <summary>Catches it as a press would. Only the first call counts.</summary>
    public void CollectPrize()
    {
        if (isClaim)
            return;
        isClaim = true;
        StopMove();
        Figure.SetActive(false);
        exploreEffect.Play(Position);
        Run(Claim());
    }

    public void StopMove() => this.KillTweens();

    protected abstract Steps Claim();

    protected override void Wake() => this.Add(Figure);

    protected override void Shown()
    {
        isClaim = false;
        Figure.SetActive(true);
    }

    protected override void Update()
    {
        if (!Pointer.WentDown || Pointer.PressBeganOnUi || GamePlayController.instance is not { IsDecided: false })
            return;
        if (Vector2.Distance(reach.ClosestPoint(Pointer.Position), Pointer.Position) < 0.01f)
            CollectPrize();
    }
}
