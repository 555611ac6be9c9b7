using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Game.Shop;

/// <summary>One thing that a pack holds, in the frame of its rank and with its name. It credits nothing.</summary>
public sealed class ItemBonusPackUI : Component
{
    // Wide enough for the longest word of a reward's name.
    private const float MinNameWidth = 136;

    private readonly Cell cell;
    private readonly Label lblName = Kit.Caption().FontSize(26).Wrapping();

    private ItemBonusPackUI(float size)
    {
        cell = Kit.Cell(size: size);
        Kit.Column(2, cell, lblName.Width(Math.Max(size + 12, MinNameWidth))).With(this);
    }

    /// <summary>The entry shown, if it is one.</summary>
    public BonusItems? bonusItems { get; private set; }

    public static ItemBonusPackUI Build(float size = 150) => new(size);

    public void SetBonusCoins(double amount) => Show(new Prize(BonusItemType.Coins, 0, (long)amount));

    public void SetBonusGem(long amount) => Show(new Prize(BonusItemType.Gem, 0, amount));

    public void SetBonusScrap(double amount) => Show(new Prize(BonusItemType.Scrap, 0, (long)amount));

    public void SetBonusRP(double amount) => Show(new Prize(BonusItemType.ResearchPoint, 0, (long)amount));

    /// <summary>An item above level 1 shows its level in place of its count.</summary>
    public void SetItemBonus(BonusItems entry, int level)
    {
        bonusItems = entry;
        Show(Prize.Of(entry) with { Level = level > 1 ? level : 0 });
    }

    public void SetBonusItem(LevelBonusItemModel row)
    {
        bonusItems = null;
        Show(Prize.Of(row));
    }

    private void Show(Prize prize)
    {
        var look = PrizeLook.Of(prize);
        SetActive(look is not null);
        if (look is null)
            return;
        cell.Set(look.Picture, look.Frame, look.Amount);
        cell.Stars.Set(look.Stars, look.Stars);
        cell.Stars.SetActive(look.Stars > 0);
        lblName.SetTerm(look.Name);
    }
}
