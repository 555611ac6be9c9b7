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
    private readonly BirdLook look;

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
        Figure.With(new AudioSource("bird") { PlaysWhenShown = true }).AddAll(wings).Add(birdObj);
        this.At(look.Entrance).Scaled(look.Scale);
    }

    /// <summary>Whether it is an event's bat rather than the carrier bird.</summary>
    public bool IsEvent => eventID is not null;

    protected override void Start()
    {
        foreach (var wing in wings)
            wing.ScaleTo(new Vector2(wing.Node.Scale.X, -0.7f), FlapSeconds).Eased(Ease.InOut).BackAndForth();
        Figure.MoveLocalTo(new Vector2(0, 0.12f), FlapSeconds).Eased(Ease.InOut).BackAndForth();
        this.MoveAlong(look.Path, look.Seconds).Eased(Ease.Linear).OnComplete(FinishFly);
    }

    private void ShowText(string content, int line)
    {
        var text = TextDamage.Build().Under(new Node().Scaled(1.6f).Under(this));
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
