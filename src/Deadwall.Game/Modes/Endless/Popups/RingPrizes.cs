namespace Deadwall.Game.Modes;

/// <summary>The eight prizes of one showing of the prize ring, and their odds.</summary>
/// <param name="itemUnlockSlot1">The weapon that is on offer this time.</param>
public sealed class RingPrizes(int km, int itemUnlockSlot1)
{
    public const int Slots = 8;
    public const int TokenSlot = 0;
    public const int CoinSlot = 5;
    public const int WeaponSlot = 7;

    private const int Coins = 20_000;
    private const int KmPerDoubling = 30;

    /// <summary>What each kilometre adds to the prizes that grow.</summary>
    private static readonly (int Tokens, int Scrap, int Research) coinsLucky = (1000, 200, 100);
    private static readonly int[] listWeapon1 = [5, 6, 7, 8];

    // Each slot takes the rolls up to its bound. The scrap of slot 1 is for show.
    private static readonly (float UpTo, int Slot)[] Odds =
    [
        (0.4f, TokenSlot),
        (0.5f, 2),
        (0.55f, 3),
        (0.65f, 4),
        (0.75f, CoinSlot),
        (0.95f, 6),
        (1, WeaponSlot),
    ];

    public long TokenAmount => ByDistance(coinsLucky.Tokens);

    public static RingPrizes At(int km) => new(km, listWeapon1[Rng.Range(0, 20) % listWeapon1.Length]);

    /// <param name="roll">From 0 to 1.</param>
    public static int SlotOf(float roll) => Odds.First(odds => roll <= odds.UpTo).Slot;

    /// <summary>The reward of any slot but that of the tokens, which no row can hold.</summary>
    public LevelBonusItemModel RowOf(int slot) =>
        slot switch
        {
            1 => Row(BonusItems.BonusItemType.Scrap, ByDistance(coinsLucky.Scrap)),
            2 => Row(BonusItems.BonusItemType.InGameSkill, SkillIds.Nuke, count: 2),
            3 => Row(BonusItems.BonusItemType.MainHero, 2),
            4 => Row(BonusItems.BonusItemType.ResearchPoint, ByDistance(coinsLucky.Research)),
            CoinSlot => Row(BonusItems.BonusItemType.Coins, Coins),
            6 => Row(BonusItems.BonusItemType.InGameSkill, SkillIds.GasTank, count: 3),
            WeaponSlot => Row(BonusItems.BonusItemType.ItemWeapon, itemUnlockSlot1),
            _ => throw new ArgumentOutOfRangeException(nameof(slot)),
        };

    /// <summary>Grants a slot's prize in its popup.</summary>
    public void Present(int slot)
    {
        var main = MainController.GetInstance();
        if (slot is not (TokenSlot or CoinSlot))
        {
            main.ShowPopupClaimItemNEW([RowOf(slot)]);
            return;
        }

        Credit(slot);
        main.ShowPopupAddMoney(slot == CoinSlot ? Coins : 0, 0, 0, slot == TokenSlot ? TokenAmount : 0, "");
    }

    /// <summary>Grants a slot's prize without showing it.</summary>
    public void Credit(int slot)
    {
        if (slot == TokenSlot)
            Wallet.Earn(MoneyType.Token, TokenAmount, CurrencyDestination.SellItem);
        else if (slot == CoinSlot)
            Rewards.GrantCurrency(BonusItems.BonusItemType.Coins, Coins, CurrencyDestination.SellItem);
        else
            Prize.Of(RowOf(slot)).Credit();
    }

    private static LevelBonusItemModel Row(BonusItems.BonusItemType kind, long value, int count = 1) =>
        new()
        {
            bonusItemTypes = kind,
            bonusValue = value,
            numbBonus = count,
        };

    private long ByDistance(int amount) => (long)(EndlessAssetData.Leap(2, km, KmPerDoubling) * km * amount);
}
