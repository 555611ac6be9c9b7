/*
 * Settles a prize's contents once, in the constructor, and then pays them out. Currency becomes a
 * single entry, while a box becomes a list of items drawn from its loot. Present shows the result,
 * crediting currency itself but handing a box's contents to the claim popup; Credit pays either
 * kind silently. Calling both for currency would pay it twice.
 */
using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Game.Events;

/// <summary>What a daily goal's or a hunt's prize turns out to hold. Use either <see cref="Present"/> or <see cref="Credit"/>, once.</summary>
public sealed class OpenedPrize
{
    private const int CoinStep = 1000;
    private const int FirstBoxId = 100;

    private readonly bool isDoubled;
    private readonly TreaSureModel? box;

    public OpenedPrize(EventPrizeModel prize)
    {
        var player = PlayerManager.GetInstance().playerdata;
        isDoubled = player.vipLevel != 1;
        var amount = prize.fixValue > 0 ? prize.fixValue : Rng.Range(prize.minValue, prize.maxValue);
        // Only drawn coin amounts are rounded and multiplied. Division comes first to drop the
        // remainder: 3750 becomes 3000 before the multiplier, and anything under 1000 becomes 0. A
        // fixed amount skips this step but can still be doubled below.
        if (prize is { prizeType: EventPrizeType.coins, fixValue: <= 0 })
            amount = amount / CoinStep * CoinStep * player.GetCoinsMultiply();
        if (isDoubled)
            amount *= 2;

        if (prize.prizeType < EventPrizeType.allies)
        {
            Contents = [new() { bonusItemTypes = CurrencyOf(prize.prizeType), numbItems = amount }];
            return;
        }
        box = BoxOf(prize);
        // For a box the amount is how many items to draw, each drawn separately, so doubling gives
        // more items rather than larger ones. The list is filled here, so later reads see the same
        // items.
        Contents = [.. Enumerable.Range(0, amount).Select(_ => box.GetItemTreasure(box.listItemsNormal).ToReward())];
    }

    public List<BonusItems> Contents { get; }

    /// <summary>Pays it in front of the player.</summary>
    public void Present()
    {
        var main = MainController.GetInstance();
        if (box is not null)
        {
            main.ShowPopupClaimItem(Contents, box);
            return;
        }
        Credit();
        var vipText = isDoubled ? Terms.Get("hunt_vip_double") : "";
        main.ShowPopupAddMoney(
            Sum(BonusItemType.Coins),
            Sum(BonusItemType.Gem),
            0,
            Sum(BonusItemType.RaidTicket),
            vipText
        );
        SoundManager.GetInstance().PlaySound(SoundManager.CollectReward);
    }

    /// <summary>Pays it without a word.</summary>
    public void Credit() => Contents.ForEach(static entry => Prize.Of(entry).Credit());

    private static BonusItemType CurrencyOf(EventPrizeType type) =>
        type switch
        {
            EventPrizeType.coins => BonusItemType.Coins,
            EventPrizeType.gem => BonusItemType.Gem,
            _ => BonusItemType.RaidTicket,
        };

    /// <summary>
    /// Wraps the prize as a treasure so that the box drawing and popup can use it. Prize 7 gets id
    /// 107, and the rarity is carried over by its number, so the two enums must agree in value.
    /// </summary>
    private static TreaSureModel BoxOf(EventPrizeModel prize) =>
        new()
        {
            id = FirstBoxId + prize.id,
            name = prize.name,
            normalRare = 100,
            listItemsNormal = prize.listItemsNormal,
            treasureType = (TreaSureModel.TreasureType)prize.PrizeRare,
        };

    /// <summary>
    /// Gives 0 for a kind that is absent, which lets Present pass all three currencies although
    /// only one is held.
    /// </summary>
    private long Sum(BonusItemType kind) =>
        Contents.Sum(entry => entry.bonusItemTypes == kind ? (long)entry.numbItems : 0);
}
