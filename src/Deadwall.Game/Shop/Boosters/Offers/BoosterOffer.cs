/*
 * Holds the one pack a booster popup sells, with its buy button and price. A subclass picks the
 * pack with ShowPack, which goes through the overridable SetBonusPackData, and BuyPackBonus then
 * buys whichever pack was set last.
 */
namespace Deadwall.Game.Shop;

/// <summary>A popup that sells a booster for good, or lends it for a video.</summary>
public abstract class BoosterOffer : PackSeller
{
    /// <summary>
    /// The button exists before a subclass's constructor runs, so that can lay it out. Its handler
    /// reads bonusModel when pressed, so a pack must be set by then.
    /// </summary>
    protected BoosterOffer() => btnBuy = Kit.PriceButton("", null, BuyPackBonus).Sized(400, 128);

    protected InAppModel bonusModel { get; private set; } = null!;
    protected PriceButton btnBuy { get; }

    public void BuyPackBonus() => Buy(bonusModel.storePackName);

    public virtual void SetBonusPackData(InAppModel pack)
    {
        bonusModel = pack;
        btnBuy.Price.Text = PriceOf(pack.storePackName);
    }

    protected static ToneButton VideoButton(int seconds, Action onClick)
    {
        var button = Kit.VideoButton("", onClick).Sized(300, Kit.TargetSize);
        // Whole minutes: 300 seconds read as 5 and 180 as 3.
        button.Label.SetTerm("booster_video", seconds / 60);
        return button;
    }

    protected void ShowPack(int packID) =>
        SetBonusPackData(ListIAPManager.GetInstance().GetInAppModelWithPackID(packID)!);
}
