/*
 * Carries a barrier's picture along with the pointer: SetBarrierID stores the id before it lifts
 * the ghost, and Drop builds that barrier where the ghost stands, then has the manager finish the
 * purchase.
 */
namespace Deadwall.Game.Battle;

/// <summary>A barrier while it is dragged.</summary>
public sealed class BarrierTemdUI(InGameSupportManager inGameSupportManager) : PlacementGhost(lowestY: -2)
{
    private int barrierID;

    public void SetBarrierID(int barrier)
    {
        barrierID = barrier;
        Ghost.Picture = Content.Picture(BarrierControl.PictureOf(barrier));
        Lift();
    }

    protected override void Drop()
    {
        new BarrierControl(barrierID).At(Position).Under(inGameSupportManager);
        inGameSupportManager.FinishBuyBarrier(barrierID);
    }
}
