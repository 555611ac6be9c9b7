/*
 * Fills the two boxes and keeps them and their countdowns in step with what the player has bought.
 * Wake connects both boxes and both timers to the handlers here, and Destroyed disconnects them.
 * Showing the component or the end of a countdown runs ChooseOffers, which picks starter or bonus
 * packs, while a purchase goes straight to the bonus packs. The count in the saved bonus row
 * decides which two of those are on show.
 */
namespace Deadwall.Game.Shop;

/// <summary>
/// The two offers at the top of the shop: the starter packs until one is bought, then two bonus packs in turn, each over
/// the countdown of its rotation.
/// </summary>
public sealed class ShopFeatureBoxUI : Component
{
    private PopupBonusPackUI iapPack1 = null!;
    private PopupBonusPackUI iapPack2 = null!;
    private StartPackUI startPackUI1 = null!;
    private StartPackUI startPackUI2 = null!;

    private static BonusPackDBModel BonusRow => BonusPackManager.GetInstance().bonusPack;

    public static ShopFeatureBoxUI Build()
    {
        var boxes = new ShopFeatureBoxUI
        {
            iapPack1 = PopupBonusPackUI.BuildCard(1),
            iapPack2 = PopupBonusPackUI.BuildCard(2),
            startPackUI1 = StartPackUI.Build("feature_timer1"),
            startPackUI2 = StartPackUI.Build("feature_timer2"),
        };
        Kit.Row(
                20,
                Kit.Column(12, boxes.iapPack1, boxes.startPackUI1),
                Kit.Column(12, boxes.iapPack2, boxes.startPackUI2)
            )
            .Named("FeatureBoxes")
            .With(boxes);
        return boxes;
    }

    /// <summary>
    /// A purchase in either box comes here, a starter pack included. The count must rise before the
    /// redraw, which reads it to move both boxes one place on: with six packs to offer, count 4
    /// shows places 4 and 5, and count 5 shows places 5 and 0.
    /// </summary>
    public void OnBuyBonusPakSuccess()
    {
        BonusRow.numbOpen++;
        BonusPackManager.GetInstance().SaveBonusPackDBModel(BonusRow);
        ShowBonusPacks();
    }

    public void OnTimeCounterEnd() => ChooseOffers();

    protected override void Wake()
    {
        iapPack1.OnBuyBonusPakSuccess += OnBuyBonusPakSuccess;
        iapPack2.OnBuyBonusPakSuccess += OnBuyBonusPakSuccess;
        startPackUI1.OnTimeCounterEnd += OnTimeCounterEnd;
        startPackUI2.OnTimeCounterEnd += OnTimeCounterEnd;
    }

    protected override void Shown() => ChooseOffers();

    protected override void Destroyed()
    {
        iapPack1.OnBuyBonusPakSuccess -= OnBuyBonusPakSuccess;
        iapPack2.OnBuyBonusPakSuccess -= OnBuyBonusPakSuccess;
        startPackUI1.OnTimeCounterEnd -= OnTimeCounterEnd;
        startPackUI2.OnTimeCounterEnd -= OnTimeCounterEnd;
    }

    private void ChooseOffers()
    {
        if (PackGrant.StarterBought)
        {
            ShowBonusPacks();
            return;
        }

        var catalogue = ListIAPManager.GetInstance();
        // A starter pack missing from the catalogue leaves its box as it was, while both
        // countdowns are still set to the starter rotation below.
        if (catalogue.GetInAppModelWithPackID(PackIds.Starter) is { } first)
            iapPack1.SetBonusPackData(first);
        if (catalogue.GetInAppModelWithPackID(PackIds.SecondStarter) is { } second)
            iapPack2.SetBonusPackData(second);
        SetPackType(StartPackUI.StarterRotation);
    }

    // Each box keeps its place in the list until told to start again from the row's count.
    private void ShowBonusPacks()
    {
        iapPack1.curBonusPack = iapPack2.curBonusPack = -1;
        iapPack1.SetBonusPack(BonusRow.numbOpen);
        iapPack2.SetBonusPack(BonusRow.numbOpen + 1);
        SetPackType(StartPackUI.BonusRotation);
    }

    private void SetPackType(int type)
    {
        startPackUI1.SetPackType(type);
        startPackUI2.SetPackType(type);
    }
}
