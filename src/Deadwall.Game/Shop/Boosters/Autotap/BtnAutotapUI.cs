namespace Deadwall.Game.Shop;

/// <summary>Shows on the hand shop's button how many hands the player has.</summary>
public sealed class BtnAutotapUI(Image imgHand) : Component
{
    private static readonly string[] handSpr =
    [
        .. Enumerable.Range(1, AutotapManager.MostHands).Select(static hands => $"boosters/icons/count-{hands}"),
    ];

    public static BtnAutotapUI? instance => Globals.Get<BtnAutotapUI>();

    public void ReloadUI() =>
        imgHand.SetIcon(handSpr[Math.Clamp(AutotapNumbSaveData.GetNumbAutotap(), 0, handSpr.Length - 1)]);

    protected override void Wake()
    {
        Globals.Set(this);
        ReloadUI();
    }
}
