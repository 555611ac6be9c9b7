namespace Deadwall.Game.Battle;

/// <summary>Sends the help that comes by itself, the drones and the bird, and keeps it from coming too often.</summary>
public sealed class HelpInGameControl : Component
{
    public const string HelpDoneKey = "help.done";

    public static readonly TimeStamp LastCoins = new("TimeUsedHelpCoins");
    public static readonly TimeStamp LastHeal = new("TimeUsedHelpHP");
    private static readonly Template<BirdSupplyUI> birdSupplyPrefabs = new(static () => new());
    private static readonly Template<HelpDrone> dronePrefabs = new(static () => new());
    public static readonly TimeStamp LastBird = new("TimeBirdSupply");

    private readonly HelpInGameItemControl[] arrHelpInGameItem;
    private BirdSupplyUI? bird;
    private bool usedHelpCoins;
    private bool usedHelpHP;

    /// <param name="rail">Where the two offers appear when they are given a value.</param>
    public HelpInGameControl(IHasNode rail)
    {
        arrHelpInGameItem = [new(this, heals: false), new(this, heals: true)];
        foreach (var offer in arrHelpInGameItem)
            offer.Inactive().Under(rail);
    }

    public static HelpInGameControl? Instance => Globals.Get<HelpInGameControl>();
    public HelpInGameItemControl CoinOffer => arrHelpInGameItem[0];
    public HelpInGameItemControl HealOffer => arrHelpInGameItem[1];

    public void CreateHelpCoins() => SendDrone(ref usedHelpCoins, CoinOffer, LastCoins, GameConstant.timeHelpCoins);

    public void CreateHelpHP() => SendDrone(ref usedHelpHP, HealOffer, LastHeal, GameConstant.timeHelpHP);

    public void UsedHelpCoins()
    {
        usedHelpCoins = true;
        RetireUnless(!usedHelpHP && HealOffer.Node.IsActive);
    }

    public void UsedHelpHP()
    {
        usedHelpHP = true;
        RetireUnless(!usedHelpCoins && CoinOffer.Node.IsActive);
    }

    protected override void Wake() => Globals.Set(this);

    protected override void Start()
    {
        Prefs.SetInt(HelpDoneKey, 0);
        var hasLearnt = PlayerManager.GetInstance().playerdata.Tutorial > TutorialStep.BattleItems;
        if (!hasLearnt || !IsDue(LastBird, GameConstant.timeBirdSupply))
            return;
        // Built now and hidden rather than when it comes, since the first bird of a run reads its pictures, the most
        // that anything allocates in a battle.
        bird = birdSupplyPrefabs.Build().Inactive().Under(Node.Parent!);
        Run(SendBird());
    }

    // A clock that was put back never blocks help.
    private static bool IsDue(TimeStamp last, int interval) =>
        last.SecondsAgo is var ago && (ago < 0 || ago >= interval);

    private static void SendDrone(ref bool used, HelpInGameItemControl offer, TimeStamp last, int interval)
    {
        if (used || offer.Node.IsActive || AirdropUI.isShown || !IsDue(last, interval))
            return;
        used = true;
        Pools.Items.Spawn(dronePrefabs, HelpDrone.Entrance);
        Prefs.SetInt(HelpDoneKey, 1);
        last.SetToNow();
    }

    private Steps SendBird()
    {
        yield return Wait.Seconds(Rng.Range(30, 90));
        // Last among its siblings, where a bird built now would be.
        bird!.Node.Index = int.MaxValue;
        bird.SetActive(true);
        LastBird.SetToNow();
    }

    private void RetireUnless(bool offerIsOpen) => SetActive(Node.IsActive && offerIsOpen);
}
