/*
 * Flies the jet up the middle at 10 units a second and releases a single nuke at y = -4, about one
 * second after the start. The bomb is spawned on its own, so it falls and bursts independently of
 * the plane, which returns to the pool after its flight.
 */
namespace Deadwall.Game.Battle;

/// <summary>The jet that brings the nuke.</summary>
public sealed class AirPlaneNuclearBomb : Aircraft
{
    private const float FlightSeconds = 3;
    private const float DropAt = -4;

    private static readonly Template<NuclearBombControl> nuclearBomb = new(static () => new());

    public AirPlaneNuclearBomb()
        : base("supports/aircraft/jet", wingtip: new(296, -100)) =>
        this.Add(
            new Particles("supports/exhaust").At(InWorld(new(-78, -134))).Scaled(1.4f),
            new Particles("supports/exhaust").At(InWorld(new(78, -134))).Scaled(1.4f)
        );

    public void CallAirPlaneNuclear()
    {
        Fly(new(0, startY), new(0, endY), FlightSeconds).OnComplete(() => Pool.Return(this));
        Run(Drop());
    }

    private Steps Drop()
    {
        yield return Reaching(DropAt);
        Pools.Items.Spawn(nuclearBomb, Position).ShowNuclearBomb();
    }
}
