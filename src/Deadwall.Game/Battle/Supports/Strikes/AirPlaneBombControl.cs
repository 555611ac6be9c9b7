/*
 * Flies the bomber straight up the middle while a routine lays rows of three bombs behind it. The
 * flight covers 30 units in 4 seconds, or 7.5 a second, so a row every quarter second puts them
 * about 1.9 units apart.
 */
namespace Deadwall.Game.Battle;

/// <summary>The bomber, which lays a carpet of bombs up the field.</summary>
public sealed class AirPlaneBombControl : Aircraft
{
    private const float FlightSeconds = 4;
    private const float BombFrom = -6;
    private const float BombInterval = 0.25f;

    private static readonly Template<BombAirPlaneUI> bombPrefabs = new(static () => new());
    private static readonly Vector2[] listBomPos = [new(-2.7f, -0.3f), new(0, 0.4f), new(2.7f, -0.3f)];

    public AirPlaneBombControl()
        : base(
            "supports/aircraft/bomber",
            wingtip: new(300, -20),
            new(-180, 82),
            new(-95, 98),
            new(95, 98),
            new(180, 82)
        ) { }

    public void CallAirPlane()
    {
        // Fly goes first because it resets Position; a reused plane still stands at endY, where
        // Reaching would already hold.
        Fly(new(0, startY), new(0, endY), FlightSeconds).OnComplete(FinishBombing);
        Run(DropBombs());
    }

    public void FinishBombing() => Pool.Return(this);

    private Steps DropBombs()
    {
        yield return Reaching(BombFrom);
        SoundManager.GetInstance().PlaySound("bomb_fall");
        // The loop has no end of its own: the bombing lasts until the finished flight returns the
        // plane to the pool.
        while (true)
        {
            foreach (var hatch in listBomPos)
                Pools.Items.Spawn(bombPrefabs, Position + hatch).DropBomb();
            yield return Wait.Seconds(BombInterval);
        }
    }
}
