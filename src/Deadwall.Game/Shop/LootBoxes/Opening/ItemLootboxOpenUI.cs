/*
 * Shows one prize in two poses: large and alone with shine and rarity, then small in the final
 * grid. PopupOpenLootBox builds one for each prize brought out and calls ShowItemDetail, then
 * MoveToPostion when the player goes on, and ShowItemReward once the prizes are laid out. The same
 * object lives through all three calls, so each has to undo the alpha, scale and active state that
 * the one before left.
 */
namespace Deadwall.Game.Shop;

/// <summary>One prize of the opening sequence: it springs out with its name and rarity, then takes a grid slot.</summary>
public sealed class ItemLootboxOpenUI : Component
{
    private const float GridScale = 0.85f;

    private readonly BonusItemUI card = BonusItemUI.Build();
    private readonly Image shineObj = Kit.Rays(Palette.Gold, 620).Spinning(10);
    private readonly Tag lblRarity = Kit.Tag("", Palette.Panel);
    private Node lblName = null!;
    private HeroLootboxOpenInfo heroLootboxOpen = null!;

    /// <summary>The row shown.</summary>
    public LevelBonusItemModel? levelBonusItem { get; private set; }

    private Node infoObj => heroLootboxOpen.Node;

    public static ItemLootboxOpenUI Build()
    {
        var open = new ItemLootboxOpenUI();
        open.heroLootboxOpen = HeroLootboxOpenInfo.Build();
        // This is the card's own root node, so the fade and scaling of lblName below act on the
        // whole card.
        open.lblName = open.card.Node;
        new Node("Prize")
            .With(open)
            .Add(
                open.shineObj,
                open.card,
                open.lblRarity.At(0, -BonusItemUI.CardSize.Y / 2 - 40),
                open.infoObj.At(0, -BonusItemUI.CardSize.Y / 2 - 170)
            );
        return open;
    }

    /// <summary>Shows the row, which has been credited already. A hero's cards also show how near its next evolution is.</summary>
    public void ShowItemDetail(LevelBonusItemModel row)
    {
        levelBonusItem = row;
        card.Show(Prize.Of(row));
        var rarity = card.Rarity;
        lblRarity.Label.SetTerm($"rarity_{(int)rarity}");
        lblRarity.Plate.Color = rarity == GameItemsType.Common ? Palette.Panel : Palette.Rarity(rarity);
        shineObj.Color = rarity == GameItemsType.Common ? Palette.Cream : Palette.Rarity(rarity);
        shineObj.SetActive(true);

        // All three start unseen because their fades wait 0.2 to 0.35 seconds; otherwise they
        // would stand in full view before animating.
        lblName.Alpha = lblRarity.Node.Alpha = infoObj.Alpha = 0;
        lblName.FadeTo(1, 0.3f).Delayed(0.2f);
        // The swell starts at 0.15 seconds and lasts 0.1, so the sound falls on its peak, 0.25
        // seconds in.
        lblName.Scaled(1).ScaleTo(1.3f, 0.1f).Delayed(0.15f).OnComplete(Ring).Then(lblName.ScaleTo(1, 0.15f));
        lblRarity.Node.FadeTo(1, 0.3f).Delayed(0.3f);
        lblRarity.Node.Scaled(1).ScaleTo(1.3f, 0.1f).Delayed(0.25f).Then(lblRarity.Node.ScaleTo(1, 0.15f));

        // The type is tested first because ShowHeroInfo reads bonusValue as a hero id. The call
        // also starts the card count, so it is more than a question.
        var isHeroCard = row.bonusItemTypes == BonusItems.BonusItemType.HeroCard && heroLootboxOpen.ShowHeroInfo(row);
        infoObj.SetActive(isHeroCard);
        if (isHeroCard)
        {
            infoObj.FadeTo(1, 0.3f).Delayed(0.35f);
            infoObj.Scaled(1).ScaleTo(1.2f, 0.1f).Delayed(0.25f).Then(infoObj.ScaleTo(1, 0.15f));
        }
    }

    /// <summary>Takes its place in the final grid.</summary>
    public void ShowItemReward(Node slot)
    {
        SetActive(true);
        // PopupOpenLootBox deals 0.45 seconds after the last prize began its 0.4-second exit. A
        // tween still running here would compete with the new pose.
        Node.KillTweens();
        Node.Position = slot.Position;
        Node.Scaled(0.8f).Alpha = 0;
        Node.FadeTo(1, 0.2f);
        heroLootboxOpen.Stop();
        infoObj.SetActive(false);
        shineObj.SetActive(false);
        lblRarity.SetActive(false);
        Node.ScaleTo(new Vector2(GridScale * 0.96f, GridScale * 0.9f), 0.2f).Then(Node.ScaleTo(GridScale, 0.1f));
    }

    /// <summary>Fades out to make way for the next prize.</summary>
    public void MoveToPostion(Node slot, float delayTime) =>
        Node.FadeTo(0, 0.3f)
            .Delayed(delayTime)
            .OnComplete(() =>
            {
                // The prize fades where it stands, without using slot. It is deactivated and kept,
                // because the popup's list needs it again for ShowItemReward.
                Node.Scaled(0.8f);
                shineObj.SetActive(false);
                lblRarity.SetActive(true);
                infoObj.Alpha = 0;
                SetActive(false);
            });

    private static void Ring() => SoundManager.GetInstance().PlaySound(SoundManager.CollectReward);
}
