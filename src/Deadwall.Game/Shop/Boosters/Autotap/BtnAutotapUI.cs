namespace Deadwall.Game.Shop;

/// <summary>Shows on the hand shop's button how many hands the player has.</summary>
public sealed class BtnAutotapUI(Image imgHand) : Component
{
    public static BtnAutotapUI? instance => Globals.Get<BtnAutotapUI>();

    public void ReloadUI()
    {
        var hands = Math.Clamp(AutotapNumbSaveData.GetNumbAutotap() + 1, 1, AutotapManager.MostHands);
        imgHand.SetIcon($"boosters/icons/count-{hands}");
    }

    protected override void Wake()
    {
        Globals.Set(this);
        ReloadUI();
    }
}
