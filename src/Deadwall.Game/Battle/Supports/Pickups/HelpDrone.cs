/*
 * Flies the help drone in, lets it bob and ends its visit in one of two ways. Shown starts the
 * flight and OnMoveComplete the bobbing; if nobody catches it, GiveOut blows it up, while a press
 * leads through CollectPrize to Claim, which opens the offer. Both ways return it to the pool.
 */
namespace Deadwall.Game.Battle;

/// <summary>The drone that flies in when the player falls behind. It hovers for a while, and then gives out.</summary>
public sealed class HelpDrone : AirdropUI
{
    private const float FlightSeconds = 6;
    private const float BobDepth = 0.5f;
    private const float BobSeconds = 2;
    private const int Bobs = 10;

    public static readonly Vector2 Entrance = new(7.5f, 4);
    private static readonly Vector2[] Path = [new(2.5f, 5.5f), new(-2.5f, 4), new(-1, 1), new(3.4f, -0.5f)];

    public HelpDrone()
        : base(Collider.Circle(1.3f, Layers.Zone)) =>
        Figure
            .With(new AudioSource("drone") { Loops = true, PlaysWhenShown = true })
            .Add(
                new Sprite("supports/pickups/drone"),
                new Propeller().At(-0.96f, 0.5f),
                new Propeller().At(0.96f, 0.5f)
            );

    public void OnMoveComplete() =>
        this.MoveTo(Position - new Vector2(0, BobDepth), BobSeconds)
            .Eased(Ease.InOut)
            .BackAndForth(Bobs)
            .OnComplete(GiveOut);

    protected override void Shown()
    {
        // The base call clears the claim left from an earlier use of the pooled drone and enters
        // it among the airdrops on screen.
        base.Shown();
        this.MoveAlong(Path, FlightSeconds).OnComplete(OnMoveComplete);
    }

    protected override Steps Claim()
    {
        // CollectPrize has already killed the tweens, so GiveOut can't return the drone to the
        // pool during this wait.
        yield return Wait.Seconds(OpenDelay);
        GamePopupInGameController.instance?.ShowPopupDroneClaim();
        Pool.Return(this);
    }

    private void GiveOut()
    {
        Fx.Explosion.Play(Position, scale: 0.7f);
        Pool.Return(this);
    }
}
