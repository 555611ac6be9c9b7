namespace Deadwall.Game.Battle;

public sealed partial class BirdSupplyUI
{
    private const float FlightSeconds = 13;
    private const float FlapSeconds = 0.18f;
    private const float LineHeight = 0.9f;

    /// <summary>How far from the middle a text may stand without leaving the screen.</summary>
    private const float TextReach = 3.4f;

    private static readonly Vector2 Entrance = new(-7, 2);
    private static readonly Vector2[] Path =
    [
        new(-3.5f, 4.5f),
        new(-1, 1.5f),
        new(1.5f, 4),
        new(4, 2),
        new(7.5f, 4.5f),
    ];

    private readonly Sprite wing;

    /// <param name="eventID">The collecting event that it belongs to, if any.</param>
    public BirdSupplyUI(int? eventID = null, bool isBigEvent = false)
        : base(Collider.Circle(1.3f, Layers.Zone, new Vector2(0, -0.3f)))
    {
        (this.eventID, this.isBigEvent) = (eventID, isBigEvent);
        var isEvent = eventID is not null;
        var birdObj = new Sprite(isEvent ? "supports/pickups/event-bird" : "supports/pickups/bird");
        wing = new Sprite(isEvent ? "supports/pickups/event-wing" : "supports/pickups/wing");
        Figure.With(new AudioSource("bird") { PlaysWhenShown = true }).Add(birdObj, wing.At(-0.05f, 0.02f));
        this.At(Entrance).Scaled(isBigEvent ? 1.5f : 1.1f);
    }

    protected override void Start()
    {
        wing.ScaleTo(new Vector2(1, -0.7f), FlapSeconds).Eased(Ease.InOut).BackAndForth();
        Figure.MoveLocalTo(new Vector2(0, 0.12f), FlapSeconds).Eased(Ease.InOut).BackAndForth();
        this.MoveAlong(Path, FlightSeconds).Eased(Ease.Linear).OnComplete(FinishFly);
    }

    private void ShowText(string content, int line)
    {
        var text = TextDamage.Build().Under(new Node().Scaled(1.6f).Under(this));
        text.Position = new Vector2(Math.Clamp(Position.X, -TextReach, TextReach), Position.Y - line * LineHeight);
        text.ShowText2(content);
        SoundManager.GetInstance().PlaySound(SoundManager.Sell);
    }
}
