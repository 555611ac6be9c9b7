/*
 * Draws a supply drop entry or a level reward as a card. Both setters convert their input to a
 * Prize, look up its PrizeLook and pass that to Show, which fills the cell and the name. Each
 * returns the card itself, so calls can be chained.
 */
using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Game.Battle;

/// <summary>One entry of a supply drop, or a reward row, as a cell with its name below.</summary>
public sealed class AirdopItemUI : Component
{
    private const float CardWidth = 190;

    private static readonly BonusItemType[] RowKinds =
    [
        BonusItemType.ItemWeapon,
        BonusItemType.ItemArmor,
        BonusItemType.ItemArtifact,
        BonusItemType.MainHero,
        BonusItemType.Coins,
        BonusItemType.Gem,
        BonusItemType.Treasure,
        BonusItemType.ResearchPoint,
        BonusItemType.InGameItem,
        BonusItemType.InGameSkill,
        BonusItemType.Scrap,
    ];

    private readonly Cell cell = Kit.Cell();
    private readonly Label lblName = Kit.Caption().Wrapping().FontSize(28).Sized(CardWidth, 68).Aligned(Side.Top);

    public AirdopItemUI() => this.With(new StackLayout(Axes.Y) { Gap = 6 }).Add(cell, lblName);

    public AirdopItemUI SetAirdropData(AirdropItemModel airdropItem)
    {
        var look = PrizeLook.Of(airdropItem.ToPrize());
        // Keeps the card in step with AirDropManager, which credits the same entry as tokens. Only
        // name, frame and picture are swapped; the amount stays as the coin look gave it.
        if (airdropItem.airDropType == AirDropType.Coins && AirDropManager.PaysTokens)
            look = look! with
            {
                Name = "token",
                Frame = Palette.RankOfCurrency("token"),
                Picture = GamePrefabsManager.GetInstance().GetMoneySprite(MoneyType.Token),
            };
        return Show(look);
    }

    /// <summary>Shows one of the row's reward, however many it gives. An unknown one changes nothing.</summary>
    public AirdopItemUI SetBonusLevelData(LevelBonusItemModel bonusItemModel)
    {
        if (!RowKinds.Contains(bonusItemModel.bonusItemTypes))
            return this;

        // Only kind and value are copied, so anything else the reward carries stays at its default
        // and the prize stands for a single one.
        var prize = Prize.Of(
            new LevelBonusItemModel
            {
                bonusItemTypes = bonusItemModel.bonusItemTypes,
                bonusValue = bonusItemModel.bonusValue,
            }
        );
        // Id 0 is what prizes counted by amount carry, as the currencies in ToPrize do; these show
        // the formatted amount, and anything with an id shows x1.
        var amount = prize.Id == 0 ? TkHelper.FormatGameMoney(prize.Amount) : "x1";
        return PrizeLook.Of(prize) is { } look ? Show(look with { Amount = amount }) : this;
    }

    private AirdopItemUI Show(PrizeLook? look)
    {
        // Without a look the card keeps what it showed before.
        if (look is null)
            return this;
        cell.Set(look.Picture, look.Frame, look.Amount);
        lblName.SetTerm(look.Name);
        return this;
    }
}
