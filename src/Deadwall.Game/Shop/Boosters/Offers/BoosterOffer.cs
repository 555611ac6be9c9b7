namespace Deadwall.Game.Shop;

/// <summary>A popup that sells a booster for good, or lends it for a video.</summary>
public abstract class BoosterOffer : PackSeller
{
    protected BoosterOffer() => btnBuy = Kit.PriceButton("", null, () => Buy(bonusModel.storePackName)).Sized(400, 128);

    protected InAppModel bonusModel { get; private set; } = null!;
    protected PriceButton btnBuy { get; }

    public virtual void SetBonusPackData(InAppModel pack)
    {
        bonusModel = pack;
        btnBuy.Price.Text = PriceOf(pack.storePackName);
    }

    /// <summary>A button that lends so many seconds for one video, and is then spent.</summary>
    protected static ToneButton VideoButton(int seconds, Action<int> lend, string? placement = null)
    {
        var button = Kit.Button("", Tone.Info, null, "video").Sized(300, Kit.TargetSize);
        var video = new VideoOffer(Pay, placement).Loose().Under(button);
        button.Label.SetTerm("booster_video", seconds / 60);
        button.Interactable = TkHelper.checkInternetAvail();
        button.Clicked += video.Request;
        return button;

        void Pay()
        {
            button.Interactable = false;
            lend(seconds);
        }
    }

    protected void ShowPack(int packID) =>
        SetBonusPackData(ListIAPManager.GetInstance().GetInAppModelWithPackID(packID)!);
}
