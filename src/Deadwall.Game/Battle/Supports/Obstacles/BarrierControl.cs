/*
 * Puts a breakable obstacle on the field, with a strength drawn from the castle's. The constructor
 * sizes the collider to the picture, Wake sets the blood and plays the landing, and each blow goes
 * through EnemyAttack until the barrier destroys its node.
 */
namespace Deadwall.Game.Battle;

/// <summary>A barrier on the field, which vovades must break before they walk on.</summary>
public sealed class BarrierControl : Component, IObstacle
{
    private const float ShareOfCastle = 0.2f;
    private const double TooFlimsy = 100;
    private const double FlimsyBlood = 400;
    private const float Depth = 0.7f;

    private readonly Sprite _imgBarrier;
    private double startBlood;

    public BarrierControl(int barrierID)
    {
        _imgBarrier = new Sprite(PictureOf(barrierID));
        var width = _imgBarrier.Picture!.Bounds.Size.X * Camera.WorldUnitsPerArtUnit;
        // The box is shifted up by half its depth, so its lower edge lies on the barrier's
        // position.
        this.Tagged(Tags.Barrier)
            .OnLayer(SortLayer.Actors, byHeight: true)
            .With(Collider.Box(new Vector2(width, Depth), Layers.Obstacle, new Vector2(0, Depth / 2)))
            .Add(new Sprite("supports/ordnance/shadow").Scaled(width * 0.95f, 1.5f), _imgBarrier);
    }

    public double blood { get; private set; }
    public bool IsStanding => blood > 0;

    public static string PictureOf(int barrierID) => $"supports/ordnance/barrier-{barrierID}";

    /// <summary>
    /// A castle of 1000 gives about 200. One of 400 would give 80, which is under the limit, so the
    /// barrier gets 400 instead; a missing castle counts as 0 and ends there too.
    /// </summary>
    public static double BloodFor(double maxCastleBlood) =>
        maxCastleBlood * ShareOfCastle is var share and >= TooFlimsy ? share : FlimsyBlood;

    public void EnemyAttack(double damage)
    {
        // Blows that land after the last one must not play the wreck or destroy the node again.
        if (!IsStanding)
            return;
        blood = Math.Max(0, blood - damage);
        if (!IsStanding)
        {
            SupportFx.Wreck.Play(Position + Vector2.UnitY / 2);
            Node.Destroy();
            return;
        }
        // With 100 of 200 left this is 0.5, which halves green and blue and so reddens the picture
        // as the barrier weakens.
        var left = (float)(blood / startBlood);
        _imgBarrier.Color = new Color(1, left, left, 1);
        _imgBarrier.Scaled(1.03f, 0.92f).ScaleTo(1, 0.15f);
        SupportFx.Chips.Play(Position + Vector2.UnitY);
    }

    void IObstacle.TakeBlow(int weight) => EnemyAttack(weight);

    protected override void Wake()
    {
        // Until this runs blood is 0 and the barrier doesn't count as standing.
        blood = startBlood = BloodFor(CastleIngameController._instance?.maxCastleBlood ?? 0);
        _imgBarrier.At(0, 0.8f).MoveLocalTo(Vector2.Zero, 0.35f).Eased(Ease.OutBounce);
        After(0.12f, () => SupportFx.Landing.Play(Position, scale: 1.4f));
    }
}
