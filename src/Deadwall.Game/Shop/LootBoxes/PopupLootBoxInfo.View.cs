/*
 * Builds the loot-box popup and switches it between three looks: ShowClosed offers a box with its
 * contents and buttons, ShowStage clears everything but the box for an opening, and ShowFinished
 * brings back the close button and whichever offer still applies. Between the last two, Strain
 * shakes the box as its animator runs and Burst swaps in the open picture. The looks share one box
 * image, one row of buttons and one set of reveal cells, so each look sets whatever an earlier one
 * may have changed.
 */
namespace Deadwall.Game.Shop;

public sealed partial class PopupLootBoxInfo
{
    private const float RevealCellSize = 140;
    private const float ContentsCellSize = 112;

    // The contents scroll sideways, so their names take the room of a long word at the smallest size.
    private const float ContentsNameWidth = 168;
    private const int RevealCells = 5;
    private const float ShakeDegrees = 14;
    /// <summary>
    /// Full swings to and fro over one run of the animation.
    /// </summary>
    private const float Shakes = 6;

    private readonly List<ItemBonusUI> listItemBonus = [];
    private readonly List<ItemBonusUI> listItemRevice = [];
    private readonly Image imgLootBoxOpen = Kit.Icon(null, 330).Named("box");
    private readonly Image glow = Kit.Glow(Palette.Gold, 520);
    private readonly Image rays = Kit.Rays(Palette.Gold, 760).Spinning(14);
    private readonly Label lblFreeInfo = Kit.Caption().FontSize(30).Wrapping();
    private readonly Label lblName = Kit.Caption().FontSize(30).Wrapping();
    private readonly ScrollView contents = Kit.Strip(ContentsCellSize + 60, 10);
    private readonly StackLayout revealRow = Kit.Row(14);
    private PopupFrame frame = null!;
    private Animator _lootBoxOpenAnim = null!;
    private Node openLootBoxObj = null!;
    private Node contentsObj = null!;
    private ToneButton[] btnOpen = [];
    /// <summary>
    /// While this is set, ShowFinished offers no paid opening, and the card's canOpen helps decide
    /// whether the free button returns.
    /// </summary>
    private LootBoxItemUI? _lootBoxFree;

    /// <summary>
    /// Belongs to the frame, so it can be read only after Build has made the frame.
    /// </summary>
    private ToneButton btnClose => frame.CloseButton;

    public static PopupLootBoxInfo Build()
    {
        var popup = new PopupLootBoxInfo();
        popup._lootBoxOpenAnim = new Animator(new AnimatorState(OpenStateName, OpenStateSeconds, popup.Strain));
        popup.imgLootBoxOpen.With(popup._lootBoxOpenAnim);
        // Makes the usual cells ahead of time; CellFor adds more if an opening needs them.
        for (var i = 0; i < RevealCells; i++)
            popup.CellFor(i);
        // The order is a contract: ShowButtons takes 0 as the price for one, 1 as the price for
        // five and 2 as the free button, and casts the first two to PriceButton. The second opens
        // five boxes, although its term says x10.
        popup.btnOpen =
        [
            Kit.PriceButton("open_x1_box", null, () => popup.OpenLootBox(1), stacked: true).Height(124).Wide(),
            Kit.PriceButton("open_x10_box", null, () => popup.OpenLootBox(5), stacked: true).Height(124).Wide(),
            Kit.Button("FREE", Tone.Go, popup.OpenFreeLootBox).Named("loot_open_free").Height(124).Wide(),
        ];

        popup.openLootBoxObj = Kit.Box(856, 400, popup.glow, popup.rays, popup.imgLootBoxOpen.At(0, -10));
        popup.contentsObj = Kit.Column(6, Kit.Caption("loot_contents").FontSize(30), popup.contents);
        // The contents and the revealed prizes occupy the same space, so ShowClosed and ShowStage
        // each show one and hide the other.
        var middle = Kit.Box(856, 250, popup.contentsObj, popup.revealRow);
        popup.frame = Kit.Popup(
            "",
            popup.ClosePopupReward,
            popup.openLootBoxObj,
            popup.lblName,
            middle,
            Kit.Box(856, 124, Kit.Row(16, popup.btnOpen).Fill()),
            popup.lblFreeInfo
        );
        popup.frame.Named("lootbox-popup").With(popup);
        return popup;
    }

    private ItemBonusUI CellFor(int i)
    {
        // Cells are reused between openings and the list only grows: asking for index 7 when five
        // exist builds three more and returns the eighth.
        while (listItemRevice.Count <= i)
            listItemRevice.Add(ItemBonusUI.Build(RevealCellSize).Named("revealed").Under(revealRow));
        return listItemRevice[i];
    }

    private void ShowClosed(bool free)
    {
        // curLootBox must be set before this call; the ! only silences the compiler.
        var box = curLootBox!;
        var pictures = GamePrefabsManager.GetInstance();
        frame.Title.SetTerm(box.name);
        lblName.SetTerm(box.description);
        imgLootBoxOpen.SetIcon(pictures.ChestPicture(box));
        imgLootBoxOpen.Turned(0).Scaled(1);
        glow.Color = Palette.Chest(box.treasureType);
        rays.Color = Palette.Chest(box.treasureType);
        rays.SetActive(false);
        btnClose.SetActive(true);
        contentsObj.SetActive(true);
        foreach (var cell in listItemRevice)
            cell.SetActive(false);
        revealRow.SetActive(false);
        lblFreeInfo.SetActive(free);
        // A closed box offers either its two prices or the free button, never both.
        ShowButtons(box, paid: !free, free);
    }

    private void ShowButtons(TreaSureModel box, bool paid, bool free)
    {
        // The price of one box picks the currency for both buttons: with x1Gem at 0 and x1Coin at
        // 500, both show coins, whatever x5Gem holds.
        var (currency, one, five) =
            box.x1Gem > 0 ? (MoneyType.Gem, box.x1Gem, box.x5Gem) : (MoneyType.Coin, box.x1Coin, box.x5Coin);
        var balance = Wallet.Balance(currency);
        var buy = (PriceButton)btnOpen[0];
        var buyFive = (PriceButton)btnOpen[1];
        // A balance equal to the price counts as enough. Hidden buttons are priced too, so showing
        // them needs no other step.
        buy.SetCurrency(Wallet.IconOf(currency)).SetPrice(one, balance >= one).SetActive(paid);
        buyFive.SetCurrency(Wallet.IconOf(currency)).SetPrice(five, balance >= five).SetActive(paid);
        btnOpen[2].SetActive(free);
    }

    private void ShowStage(TreaSureModel box)
    {
        // There is no closing from here until ShowFinished returns the button.
        btnClose.SetActive(false);
        foreach (var button in btnOpen)
            button.SetActive(false);
        lblFreeInfo.SetActive(false);
        foreach (var cell in listItemRevice)
            cell.SetActive(false);
        contentsObj.SetActive(false);
        revealRow.SetActive(true);
        // Burst leaves the open picture in place, so a further opening has to put the closed one
        // back before the box strains again.
        imgLootBoxOpen.SetIcon(GamePrefabsManager.GetInstance().ChestPicture(box));
        imgLootBoxOpen.Turned(0).Scaled(1);
    }

    /// <summary>The box strains ever harder against its lock.</summary>
    private void Strain(float t)
    {
        // The squash comes in the last 15% of the run. At t = 1 it is 1 - 0.15 * 1.6 = 0.76, so
        // the box ends about 1.55 wide and 0.90 high, while the sine brings its tilt back to about
        // zero.
        var squash = t > 0.85f ? 1 - (t - 0.85f) * 1.6f : 1;
        imgLootBoxOpen
            .Turned(ShakeDegrees * t * MathF.Sin(t * Shakes * MathF.Tau))
            .Scaled((1 + 0.18f * t) / squash, (1 + 0.18f * t) * squash);
    }

    private void Burst(TreaSureModel box)
    {
        imgLootBoxOpen.SetIcon(GamePrefabsManager.GetInstance().OpenChestPicture(box));
        // Starts wide and low, close to how Strain ends, so the spring back to full size reads as
        // one movement.
        imgLootBoxOpen.Turned(0).Scaled(1.3f, 0.8f).ScaleTo(1, 0.45f).Eased(Ease.OutElastic);
        rays.SetActive(true);
        rays.Scaled(0.3f).ScaleTo(1, 0.4f).Eased(Ease.OutBack);
        var sparks = new Particles("claim/burst").At(0, 40).Under(openLootBoxObj);
        // Removes the sparks once they have played; otherwise each opening would leave another
        // node under the box.
        After(sparks.Length, sparks.Node.DestroyNow);
    }

    private void ShowFinished(TreaSureModel box)
    {
        btnClose.SetActive(true);
        btnClose.PopIn();
        // At most one offer is shown: a free card rules out the prices, and without one there is
        // no free button. After a tutorial opening without a free card, neither appears.
        var free = _lootBoxFree is { canOpen: true } && !isOpenFreelootbox;
        ShowButtons(box, paid: !lootBoxTutorial && _lootBoxFree is null, free);
    }
}
