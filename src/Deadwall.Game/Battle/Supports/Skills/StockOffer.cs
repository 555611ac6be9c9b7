/*
 * Offers one use of whichever item button was last passed to Open, so a single panel serves them
 * all. Open copies the button's price and video count into the view, shows the panel and places it
 * above the button. Update then closes it as soon as the offer no longer applies. A choice goes
 * back to the same button, which does its own checks on payment and readiness.
 */
namespace Deadwall.Game.Battle;

/// <summary>
/// The choice that an empty item button opens above itself: one use for its price, or for a video. The battle goes on,
/// and a press anywhere else puts it away.
/// </summary>
public sealed class StockOffer : Component
{
    private const float Margin = 0.12f;
    private const float ButtonHeight = 108;

    private readonly Label lblName = Kit.Heading().FontSize(40);
    private readonly Label lblRemain = Kit.Number().FontSize(28).Named("Remain");
    private readonly PriceButton btnUsedCoins;
    private readonly PriceButton btnUsedGem;
    private readonly ToneButton btnVideos;
    /// <summary>
    /// Open sets this before it shows the panel; Update and the choices read it without a null
    /// check.
    /// </summary>
    private StockButton item = null!;

    public StockOffer()
    {
        btnUsedCoins = BuyButton("coin");
        btnUsedGem = BuyButton("gem");
        // The lambda looks item up at the click. Passing item.UsedSkillAds directly would read the
        // field here, while it is still null.
        btnVideos = Kit.VideoButton("supply_free", () => Choose(item.UsedSkillAds))
            .Named("item_video")
            .Sized(230, ButtonHeight);
        var btnInfo = Kit.IconButton("info", Tone.Info, () => Choose(item.InfoAction), ButtonHeight).Named("item_info");
        btnVideos.Add(Kit.Box(52, 52, lblRemain).On(Surface.Pill).Pinned(Side.TopRight, -12, -6));
        Kit.Column(10, lblName, Kit.Row(14, btnUsedCoins, btnUsedGem, btnVideos, btnInfo))
            .On(Surface.BrightCard)
            .Padded(24)
            .Blocking()
            .Named("item_offer")
            .Inactive()
            .With(this);
    }

    public void Open(StockButton button)
    {
        item = button;
        lblName.SetTerm(button.Item.name);
        btnUsedCoins.SetPrice(button.Price, button.CanAfford).SetActive(!button.isGemPrice);
        btnUsedGem.SetPrice(button.Price, button.CanAfford).SetActive(button.isGemPrice);
        // Null means no limit and so passes this test; only an exact 0 disables the button.
        btnVideos.Interactable = button.VideosLeft is not 0;
        lblRemain.SetNumber(button.VideosLeft ?? 0);
        // Comparing null with a number gives false, so the badge stays hidden for an item without
        // a limit. With 20 videos a day it first appears when 5 are left.
        lblRemain.Node.Parent!.SetActive(button.VideosLeft <= SkillControl.CountShownFrom);
        SetActive(true);
        StandAbove(button.Node.WorldBox);
    }

    protected override void Update()
    {
        // A quick click is still down in the frame in which it opens the offer.
        var pressedElsewhere =
            Pointer.IsDown && !Node.Contains(Pointer.Position) && !item.Node.Contains(Pointer.Position);
        if (pressedElsewhere || item.Charges > 0 || !item.IsRunning || !GamePlayController.IsPlaying)
            SetActive(false);
    }

    private PriceButton BuyButton(string currency) =>
        Kit.PriceButton("", currency, () => Choose(item.Use)).Named("item_buy").Sized(230, ButtonHeight);

    private void Choose(Action choice)
    {
        SetActive(false);
        choice();
    }

    private void StandAbove(Rect key)
    {
        // The texts and the visible buttons have just changed, so the layout must be settled
        // before the panel's size is read.
        Layout.Flush();
        var half = Node.WorldBox.Size / 2;
        // In a view 10 wide, a panel 6 wide may have its centre up to 5 - 3 - 0.12 = 1.88 from the
        // middle. The panel must fit inside the view, because Clamp throws if its lower bound
        // exceeds the upper.
        var reach = Camera.View.Size.X / 2 - half.X - Margin;
        Position = new Vector2(Math.Clamp(key.Center.X, -reach, reach), key.Max.Y + half.Y + Margin);
    }
}
