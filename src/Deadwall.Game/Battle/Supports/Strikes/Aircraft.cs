namespace Deadwall.Game.Battle;

/// <summary>A plane that crosses the battlefield in a straight line, high above its shadow.</summary>
public abstract class Aircraft : Component
{
    /// <summary>Below the screen.</summary>
    protected const float startY = -14;
    protected const float endY = 16;
    private const float OutOfEarshot = 13;

    private readonly AudioSource engine = new("plane");

    /// <param name="engines">Where the propellers turn, in art units.</param>
    /// <param name="wingtip">Where the right wing draws its vapour trail.</param>
    protected Aircraft(string picture, Vector2 wingtip, params Vector2[] engines)
    {
        var shadow = new Sprite(picture) { Color = Palette.Ink.WithAlpha(0.3f) };
        var airPlane = new Node("Body").Add(
            new Particles("supports/contrail").At(InWorld(wingtip)),
            new Particles("supports/contrail").At(InWorld(wingtip with { X = -wingtip.X })),
            new Sprite(picture)
        );
        airPlane.AddAll(engines.Select(static place => new Propeller().At(InWorld(place))));
        this.OnLayer(SortLayer.Sky, order: 2)
            .With(engine)
            .Add(shadow.At(1, -2).Scaled(0.75f).OnLayer(SortLayer.Effects), airPlane);
    }

    protected static Vector2 InWorld(Vector2 artUnits) => artUnits * Camera.WorldUnitsPerArtUnit;

    protected Tween Fly(Vector2 from, Vector2 to, float seconds)
    {
        Position = from;
        Node.Rotation = (to - from).Angle() - 90;
        engine.Play();
        Run(FallSilent());
        return this.MoveTo(to, seconds).Eased(Ease.Linear);
    }

    protected Wait Reaching(float y) => Wait.Until(() => Position.Y >= y);

    private Steps FallSilent()
    {
        yield return Reaching(OutOfEarshot);
        engine.Stop();
    }
}
