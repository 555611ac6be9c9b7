namespace Deadwall.Game.Battle;

/// <summary>One entry of a supply drop, or a reward row, as a cell with its name below.</summary>
public sealed class AirdopItemUI : Component
{
    private const float CardWidth = 190;

    private readonly Cell cell = Kit.Cell();
    private readonly Label lblName = Kit.Caption().Wrapping().FontSize(28).Sized(CardWidth, 68).Aligned(Side.Top);

    public AirdopItemUI() => this.With(new StackLayout(Axes.Y) { Gap = 6 }).Add(cell, lblName);

    public AirdopItemUI SetAirdropData(AirdropItemModel entry)
    {
        var look = PrizeLook.Of(PrizeOf(entry));
        if (entry.airDropType == AirDropType.Coins && AirDropManager.PaysTokens)
            look = look! with
            {
                Name = "token",
                Picture = GamePrefabsManager.GetInstance().GetMoneySprite(MoneyType.Token),
            };
        return Show(look);
    }

    /// <summary>Shows one of the row's reward, however many it gives. One that no catalogue knows changes nothing.</summary>
    public AirdopItemUI SetBonusLevelData(LevelBonusItemModel bonusItemModel)
    {
        var prize = Prize.Of(
            new LevelBonusItemModel
            {
                bonusItemTypes = bonusItemModel.bonusItemTypes,
                bonusValue = bonusItemModel.bonusValue,
            }
        );
        var amount = prize.Id == 0 ? TkHelper.FormatGameMoney(prize.Amount) : "x1";
        return PrizeLook.Of(prize) is { } look ? Show(look with { Amount = amount }) : this;
    }

    private static Prize PrizeOf(AirdropItemModel entry) =>
        entry.airDropType switch
        {
            AirDropType.Coins => new(BonusItems.BonusItemType.Coins, 0, entry.value1),
            AirDropType.Cash => new(BonusItems.BonusItemType.Gem, 0, entry.value1),
            AirDropType.ReseachPoint => new(BonusItems.BonusItemType.ResearchPoint, 0, entry.value1),
            AirDropType.Skill => new(BonusItems.BonusItemType.InGameSkill, (int)entry.value1, entry.value2),
            _ => new(BonusItems.BonusItemType.InGameItem, (int)entry.value1, entry.value2),
        };

    private AirdopItemUI Show(PrizeLook? look)
    {
        if (look is null)
            return this;
        cell.Set(look.Picture, look.Frame, look.Amount);
        lblName.SetTerm(look.Name);
        return this;
    }
}
