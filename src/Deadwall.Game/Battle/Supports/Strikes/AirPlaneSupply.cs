namespace Deadwall.Game.Battle;

/// <summary>The supply plane, which crosses the field on a slant and drops one crate.</summary>
public sealed class AirPlaneSupply : Aircraft
{
    private const float FlightSeconds = 5;
    private const float DropAt = 8;

    private static readonly Template<SupplyCrate> airdopPrefabs = new(static () => new());

    public AirPlaneSupply()
        : base("supports/aircraft/cargo", wingtip: new(236, -8), new(-95, 90), new(95, 90)) { }

    /// <param name="ordered">Whether the player called for it, and not the castle.</param>
    public void CallAirPlane(bool ordered)
    {
        var side = Rng.Range(0, 2) == 0 ? 1 : -1;
        var startPostion = new Vector2(side * Rng.Range(-4f, -2f), startY);
        var endPostion = new Vector2(side * Rng.Range(2f, 4f), endY);
        Fly(startPostion, endPostion, FlightSeconds).OnComplete(() => Pool.Return(this));
        Run(Drop(ordered));
    }

    private Steps Drop(bool ordered)
    {
        yield return Reaching(DropAt);
        Pools.Items.Spawn(airdopPrefabs, Position).ShowAirdrop(ordered);
    }
}
