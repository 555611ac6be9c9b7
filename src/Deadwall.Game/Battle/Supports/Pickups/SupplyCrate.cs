namespace Deadwall.Game.Battle;

/// <summary>The supply plane's crate, which sinks down the field under its parachute.</summary>
public sealed class SupplyCrate : AirdropUI, ITriggerEnter
{
    private const float FallSpeed = 1.5f;
    private const float FallDistance = 30;
    private const float Swing = 9;

    private readonly Node airDrop = new("Swing");
    private bool holdsSupplies;

    public SupplyCrate()
        : base(Collider.Capsule(new Vector2(1.6f, 2.6f), Layers.Zone, new Vector2(0, 0.7f)))
    {
        var canopy = new Vector2(0, 1.6f);
        var load = new Node()
            .Scaled(0.7f)
            .Add(new Sprite("supports/pickups/parachute"), new Sprite("supports/pickups/crate"));
        Figure.Add(airDrop.At(canopy).Add(load.At(-canopy)));
    }

    /// <param name="ordered">A crate that the player called for holds a supply drop, besides the rescue offer.</param>
    public void ShowAirdrop(bool ordered)
    {
        holdsSupplies = ordered;
        this.KillTweens();
        airDrop.KillTweens();
        this.Scaled(0.5f).ScaleTo(1.5f, 1);
        this.MoveTo(Position - new Vector2(0, FallDistance), FallDistance / FallSpeed).Eased(Ease.Linear);
        airDrop.Turned(-Swing).RotateTo(Swing, 1.1f).Eased(Ease.InOut).BackAndForth();
    }

    public void TriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Border)
            Pool.Return(this);
    }

    protected override Steps Claim()
    {
        yield return Wait.Seconds(OpenDelay);
        GamePopupInGameController.instance?.ShowPopupDroneRescue(holdsSupplies);
        // Game time stands still until the offer is answered.
        yield return Wait.Seconds(holdsSupplies ? OpenDelay / 2 : OpenDelay);
        if (holdsSupplies)
            GamePopupInGameController.instance?.ShowPopupAirdropClaim();
        Pool.Return(this);
    }
}
