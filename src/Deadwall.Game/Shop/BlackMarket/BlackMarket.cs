using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Game.Shop;

/// <summary>
/// Runs the black market while its section is shown: a handful of offers that is drawn anew when its time runs out or
/// the player pays for it. The section's cards show <see cref="listCurItem"/> and charge for offers and slots.
/// </summary>
public sealed class BlackMarket : Component
{
    private const char Separator = '#';
    private const string CoinsOnlySuffix = "_1";

    // An offer is sold for coins only when a roll of 1 to 9 is a multiple of its step.
    private const int CoinsOnlyRollLimit = 10;
    private const int RotationStep = 3;
    private const int ReplacementStep = 4;

    private readonly BlackMarketManager market = BlackMarketManager.GetInstance();
    private List<BlackMarketItemModel> listItemsRemain = [];
    private bool isLoadListItem;

    /// <summary>Raised whenever the rotation's offers change and are saved.</summary>
    public event Action? Changed;

    /// <summary>The offers of this rotation, in the order of their slots.</summary>
    public List<BlackMarketItemModel> listCurItem { get; } = [];

    /// <summary>Seconds left in this rotation; −1 until the market is first shown.</summary>
    public float _timeCounterReset { get; private set; } = -1;

    /// <summary>The gems that the next early reset costs.</summary>
    public int ResetCost =>
        int.CreateSaturating(
            blackMarketModel.resetCost * Math.Pow(blackMarketModel.nextResetCost, _blackmarketDBModel.numbReset)
        );

    private BlackMarketModel blackMarketModel => market.blackMarketModel;

    private BlackMarketDBModel _blackmarketDBModel => market.blackmarketDBModel;

    public static bool CheckHeroOwner(BlackMarketItemModel offer)
    {
        var player = GameDataManager.GetInstance().playerData;
        return offer.items.bonusItemTypes switch
        {
            BonusItemType.AllyHero => player.listAllyHeroesDB.ContainsKey(offer.items.itemID),
            BonusItemType.MainHero => player.GetMainHeroWithId(offer.items.itemID) is not null,
            _ => false,
        };
    }

    /// <summary>An offer that has a price, but never the last of several; none when there is no such offer.</summary>
    public static BlackMarketItemModel? GetRandomBlackMakretItem(List<BlackMarketItemModel> list)
    {
        var priced = list.Take(Math.Max(list.Count - 1, 1)).Where(offer => offer.coins != 0 || offer.gem != 0).ToList();
        return priced.Count > 0 ? Rng.Pick(priced) : null;
    }

    /// <summary>Whether the pool still holds an offer that a purchase or a new slot could draw.</summary>
    public bool HasOfferLeft
    {
        get
        {
            var reachable = Math.Max(listItemsRemain.Count - 1, 1);
            for (var i = 0; i < reachable && i < listItemsRemain.Count; i++)
            {
                if (listItemsRemain[i] is { coins: not 0 } or { gem: not 0 })
                    return true;
            }
            return false;
        }
    }

    /// <summary>Looks among the offers that this rotation has not drawn.</summary>
    public BlackMarketItemModel? GetBlackItemWithID(int itemID) =>
        listItemsRemain.Find(offer => offer.itemID == itemID);

    public void LoadListNewBlackMarket()
    {
        EmptySlots();
        for (var slot = 0; slot < blackMarketModel.defaultSlot + _blackmarketDBModel.slotExpand; slot++)
            Draw(RotationStep);
        SaveRotation();
    }

    /// <summary>Takes over the saved rotation, less any offer that has since left the catalogue.</summary>
    public void LoadListSaveBlackMarket()
    {
        EmptySlots();
        foreach (var entry in (_blackmarketDBModel.listItemID ?? "").Split(Separator))
        {
            if (
                !int.TryParse(entry.Replace(CoinsOnlySuffix, ""), out var id) || GetBlackItemWithID(id) is not { } offer
            )
                continue;
            offer.coinsOnly = entry.EndsWith(CoinsOnlySuffix);
            Stock(offer);
        }
    }

    /// <summary>Sells a new set of offers. The rotation's clock keeps running.</summary>
    public void ResetBlackMarketAction()
    {
        if (!Wallet.TryPay(MoneyType.Gem, ResetCost, CurrencyDestination.BlackMarket))
            return;

        _blackmarketDBModel.numbReset++;
        LoadListNewBlackMarket();
        SoundManager.GetInstance().PlaySound(SoundManager.LevelUpItem);
    }

    /// <summary>Takes a bought offer off the market and returns its successor; none once the pool has run dry.</summary>
    public BlackMarketItemModel? ResetItemAfterBuy(BlackMarketItemModel oldItem)
    {
        listCurItem.Remove(oldItem);
        var successor = Draw(ReplacementStep);
        SaveRotation();
        return successor;
    }

    /// <summary>Fills a slot that the caller has charged for and counted in the saved row.</summary>
    public void UnlockNewSlot()
    {
        Draw(ReplacementStep);
        SaveRotation();
    }

    protected override void Shown()
    {
        _timeCounterReset = SavedSecondsLeft();
        if (_timeCounterReset <= 0)
            BeginRotation();
        else if (!isLoadListItem)
            LoadListSaveBlackMarket();
        isLoadListItem = true;
        StopRoutines();
        Run(CountDown());
    }

    private float SavedSecondsLeft() =>
        !string.IsNullOrEmpty(_blackmarketDBModel.listItemID)
        && long.TryParse(_blackmarketDBModel.openTime, out var opened)
            ? (float)(blackMarketModel.resetTime - (Time.DeviceNow.Ticks - (double)opened) / TimeSpan.TicksPerSecond)
            : 0;

    private Steps CountDown()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (--_timeCounterReset <= 0)
                BeginRotation();
        }
    }

    private void BeginRotation()
    {
        _timeCounterReset = blackMarketModel.resetTime;
        _blackmarketDBModel.openTime = AntiCheatManager.Stamp(Time.DeviceNow);
        _blackmarketDBModel.numbReset = 0;
        LoadListNewBlackMarket();
    }

    private void EmptySlots()
    {
        listItemsRemain = [.. blackMarketModel.listItems];
        listCurItem.Clear();
    }

    private BlackMarketItemModel? Draw(int coinsOnlyStep)
    {
        if (GetRandomBlackMakretItem(listItemsRemain) is not { } offer)
            return null;
        if (offer.coins > 0)
            offer.coinsOnly = Rng.Range(1, CoinsOnlyRollLimit) % coinsOnlyStep == 0;
        Stock(offer);
        return offer;
    }

    private void Stock(BlackMarketItemModel offer)
    {
        listItemsRemain.Remove(offer);
        listCurItem.Add(offer);
    }

    private void SaveRotation()
    {
        _blackmarketDBModel.listItemID = string.Join(
            Separator,
            listCurItem.Select(offer => offer.itemID + (offer.coinsOnly ? CoinsOnlySuffix : ""))
        );
        market.SaveBlackMarketDBModel(_blackmarketDBModel);
        Changed?.Invoke();
    }
}
