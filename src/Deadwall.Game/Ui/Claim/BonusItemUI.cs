/*
 * Turns a reward into a card, and credits it where the entry point calls for that. Each setter
 * wraps its input in a Prize; the display-only ones go to Show, the others to Claim, which shows
 * and then credits. Calling a crediting setter twice credits twice.
 */
using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Game.Ui;

/// <summary>The card of one reward. Most ways of filling it also credit the reward.</summary>
public sealed partial class BonusItemUI : Component
{
    /// <summary>
    /// Set by Show and read by ClaimReveal once the card is filled; a prize without a look leaves
    /// it unchanged.
    /// </summary>
    public GameItemsType Rarity { get; private set; }

    /// <summary>Credits nothing.</summary>
    public void SetBonusCoins(long amount) => Show(new Prize(BonusItemType.Coins, 0, amount));

    /// <summary>Credits nothing.</summary>
    public void SetBonusGem(int amount) => Show(new Prize(BonusItemType.Gem, 0, amount));

    /// <summary>Credits nothing.</summary>
    public void SetBonusResearchPoint(long amount) => Show(new Prize(BonusItemType.ResearchPoint, 0, amount));

    public void SetBonusScrap(long amount) => Claim(new Prize(BonusItemType.Scrap, 0, amount));

    public void SetBonusItemModel(BonusItems entry) => Claim(Prize.Of(entry));

    public void SetBonusItemModel(LevelBonusItemModel row) => Claim(Prize.Of(row));

    /// <summary>Credits nothing.</summary>
    public void Show(Prize prize)
    {
        var look = PrizeLook.Of(prize);
        itemObj.SetActive(look is not null);
        if (look is null)
            return;

        Rarity = look.Rarity;
        imgBgItem.Set(look.Picture, look.Frame);
        lblItemLevel.Text = look.Amount;
        imgBgItem.Stars.Set(look.Stars, look.Stars);
        lblItemName.SetTerm(look.Name).Tinted(Rarity == GameItemsType.Common ? Color.White : Palette.Rarity(Rarity));
        lblItemType.SetActive(look.Type is not null);
        if (look.Type is not null)
            lblItemType.SetTerm(look.Type);
        // The badge asks whether the player lacks this hero at this moment, so it must be decided
        // before any credit.
        newHero.SetActive(
            prize.Kind == BonusItemType.MainHero && PlayerManager.GetInstance().GetMainHeroWithID(prize.Id) is null
        );
        this.On(Rarity >= GameItemsType.Epic ? Surface.BrightCard : Surface.Card);
    }

    private void Claim(Prize prize)
    {
        // Show comes before Credit so that a hero being granted now still counts as new.
        Show(prize);
        prize.Credit();
    }
}
