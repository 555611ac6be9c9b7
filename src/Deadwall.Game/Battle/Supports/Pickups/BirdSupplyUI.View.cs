namespace Deadwall.Game.Battle;

public sealed partial class BirdSupplyUI
{
    private const float FlapSeconds = 0.18f;
    private const float LineHeight = 0.9f;

    /// <summary>How far from the middle a text may stand without leaving the screen.</summary>
    private const float TextReach = 3.4f;

    /// <summary>The carrier bird seen from the side, crossing from the left.</summary>
    private static readonly BirdLook Carrier = new(
        "supports/pickups/bird",
        "supports/pickups/wing",
        Paired: false,
        Entrance: new(-7, 2),
        Path: [new(-3.5f, 4.5f), new(-1, 1.5f), new(1.5f, 4), new(4, 2), new(7.5f, 4.5f)],
        Seconds: 13,
        Scale: 1.1f
    );

    /// <summary>An event's bat, seen from the front, fluttering in from the right.</summary>
    private static readonly BirdLook Bat = new(
        "events/seasonal/bat",
        "events/seasonal/bat-wing",
        Paired: true,
        Entrance: new(7, 3),
        Path: [new(4, 5), new(1.5f, 2.2f), new(-1, 4.6f), new(-3.5f, 2), new(-7.5f, 4.2f)],
        Seconds: 12,
        Scale: 1
    );

    /// <summary>The big bat, worth twice as much, takes its time and a higher road.</summary>
    private static readonly BirdLook BigBat = new(
        "events/seasonal/big-bat",
        "events/seasonal/big-bat-wing",
        Paired: true,
        Entrance: new(7.5f, 5),
        Path: [new(3.5f, 3.2f), new(0, 5.2f), new(-3.5f, 3.4f), new(-8, 5)],
        Seconds: 16,
        Scale: 1.35f
    );

    private readonly Sprite[] wings;
    private readonly Vector2[] wingScales;
    private readonly BirdLook look;
    private readonly List<Node> texts = [];

    private readonly Tween[] flight;

    private bool flying;

    /// <summary>Sent from a pool, rather than built for one flight.</summary>
    private bool pooled;

    private readonly Action backToPool;

    /// <param name="eventID">The collecting event that it belongs to, if any.</param>
    public BirdSupplyUI(int? eventID = null, bool isBigEvent = false)
        : base(Collider.Circle(1.3f, Layers.Zone, new Vector2(0, -0.3f)))
    {
        (this.eventID, this.isBigEvent) = (eventID, isBigEvent);
        look =
            eventID is null ? Carrier
            : isBigEvent ? BigBat
            : Bat;
        var birdObj = new Sprite(look.Body);
        wings = look.Paired
            ? [new Sprite(look.Wing).At(0.12f, 0.1f), new Sprite(look.Wing).At(-0.12f, 0.1f).Scaled(-1, 1)]
            : [new Sprite(look.Wing).At(-0.05f, 0.02f)];
        wingScales = Array.ConvertAll(wings, static wing => wing.Node.Scale);
        Figure.With(new AudioSource("bird") { PlaysWhenShown = true }).AddAll(wings).Add(birdObj);
        this.At(look.Entrance).Scaled(look.Scale);
        backToPool = () => Pool.Return(this);
        flight = MakeFlight();
    }

    /// <summary>Whether it is an event's bat rather than the carrier bird.</summary>
    public bool IsEvent => eventID is not null;

    /// <summary>Where an event's bat comes in, under the stage.</summary>
    public static Vector2 EntranceOf(bool big) => (big ? BigBat : Bat).Entrance;

    /// <summary>
    /// Sends a bat from its pool on a flight from the start, which takes it back there at the end, and drops the texts
    /// of its last catch. A stage that is hidden and shown again does not start its birds over.
    /// </summary>
    public void SentFromPool()
    {
        (pooled, flying) = (true, false);
        foreach (var text in texts)
            text.Destroy();
        texts.Clear();
    }

    protected override void Start() => Fly();

    // A bat shown again from its pool starts nothing. It is shown by the event's routine, so its flight begins here,
    // in the pass in which a new bat shown by that routine would start.
    protected override void LateUpdate()
    {
        if (!flying)
            Fly();
    }

    /// <summary>
    /// The flaps and the road, made with the bird and held still until it flies: the bird is built before the battle
    /// and comes in the middle of it, and a bat flies again and again.
    /// </summary>
    private Tween[] MakeFlight()
    {
        var tweens = new Tween[wings.Length + 2];
        for (var i = 0; i < wings.Length; i++)
            tweens[i] = wings[i]
                .ScaleTo(new Vector2(wingScales[i].X, -0.7f), FlapSeconds)
                .Eased(Ease.InOut)
                .BackAndForth();
        tweens[^2] = Figure.MoveLocalTo(new Vector2(0, 0.12f), FlapSeconds).Eased(Ease.InOut).BackAndForth();
        tweens[^1] = this.MoveAlong(look.Path, look.Seconds).Eased(Ease.Linear).OnComplete(FinishFly);
        foreach (var tween in tweens)
            tween.Kill();
        return tweens;
    }

    /// <summary>Begins the flight, from the start, with the wings and the figure where they were built.</summary>
    private void Fly()
    {
        flying = true;
        for (var i = 0; i < wings.Length; i++)
            wings[i].Node.Scale = wingScales[i];
        Figure.LocalPosition = Vector2.Zero;
        foreach (var tween in flight)
            tween.Replay();
    }

    /// <summary>The flaps go on for good and tweens outlive hiding, so they are stopped once the flight is over.</summary>
    private void StopFlight()
    {
        foreach (var tween in flight)
            tween.Kill();
    }

    private void ShowText(string content, int line)
    {
        var holder = new Node().Scaled(1.6f).Under(this);
        texts.Add(holder);
        var text = TextDamage.Build().Under(holder);
        text.Position = new Vector2(Math.Clamp(Position.X, -TextReach, TextReach), Position.Y - line * LineHeight);
        text.ShowText2(content);
        SoundManager.GetInstance().PlaySound(SoundManager.Sell);
    }

    /// <summary>What a bird looks like and the road it flies.</summary>
    private sealed record BirdLook(
        string Body,
        string Wing,
        bool Paired,
        Vector2 Entrance,
        Vector2[] Path,
        float Seconds,
        float Scale
    );
}
