namespace Deadwall.Game.Battle;

/// <summary>Joins the barriers' buttons to the ghost that is dragged off them, and holds the barriers that stand.</summary>
public sealed class InGameSupportManager : Component
{
    private readonly BarrierTemdUI barrierTemd;

    public InGameSupportManager(IEnumerable<BarrierRow> barriers)
    {
        listBarrier = [.. barriers.Select(row => new BarrierInGameUI(row, this))];
        this.Add(barrierTemd = new BarrierTemdUI(this));
    }

    public static InGameSupportManager? _instance => Globals.Get<InGameSupportManager>();

    /// <summary>The buttons of barriers 1 and 2.</summary>
    public IReadOnlyList<BarrierInGameUI> listBarrier { get; }

    public static InGameSupportManager? GetInstance() => _instance;

    public void ShowBarrier(int barrierID) => barrierTemd.SetBarrierID(barrierID);

    public void FinishBuyBarrier(int barrierID) => listBarrier[barrierID - 1].FinishBuyBarrier();

    public void InCraseBarrie(int barrierID, int numb) => listBarrier[barrierID - 1].InCreaseBarrier(numb);

    protected override void Wake() => Globals.Set(this);
}
