/*
 * Rolls the rarity and contents of supply drops and credits the entries that a claim hands back.
 * GetNewAirDropData picks a rarity, turns it into two bundle sizes and lets AirdropData fill its
 * own lists. AirdropClaimControl shows the result and later passes the chosen entries to Grant,
 * which credits them one by one. Rolls share a single AirdropData, so its lists must be read or
 * granted before the next roll; a drone drop gets a fresh object instead.
 */
namespace Deadwall.Game.Battle;

/// <summary>Rolls supply drops, and pays them out.</summary>
public sealed class AirDropManager
{
    private const string CountKey = "NumbAirDrop";
    private const int EpicWelcomes = 3;
    private const int DroneCharges = 2;

    // Bundle sizes by rarity. The upper bounds are exclusive.
    private static readonly int[] numbMinItem = [1, 2, 2, 2];
    /// <summary>
    /// Index 0 therefore gives exactly one free entry, and index 2 gives two or three.
    /// </summary>
    private static readonly int[] numbMaxItem = [2, 3, 4, 4];
    private static readonly int[] numbMinExtraItem = [2, 3, 4, 4];
    private static readonly int[] numbMaxExtraItem = [3, 3, 4, 5];

    private readonly AirdropData airdropData = new();

    /// <summary>In the endless run, coins that are found arrive as tokens.</summary>
    public static bool PaysTokens => GameDataManager.GetInstance().gamePlayType == GamePlayType.EndLess;

    public static AirDropManager GetInstance() => Globals.Ensure<AirDropManager>();

    public static void Grant(params IEnumerable<AirdropItemModel> entries)
    {
        foreach (var entry in entries)
            Credit(entry);
    }

    /// <summary>Always the same object, which the next roll overwrites.</summary>
    public AirdropData GetNewAirDropData()
    {
        // The first arm ignores the random number, so it wins while the stored count is below
        // three. After that the arms are tried from the top: 0.7 fails the first limit, passes the
        // second and gives Rare.
        airdropData.rareType = Rng.Value switch
        {
            _ when Prefs.GetInt(CountKey) < EpicWelcomes => GameItemsType.Epic,
            < 0.6f => GameItemsType.Common,
            < 0.85f => GameItemsType.Rare,
            < 0.95f => GameItemsType.Epic,
            _ => airdropData.rareType,
        };
        // Raised after the roll, so counts 0, 1 and 2 get the welcome rarity and the fourth roll
        // is the first left to chance.
        Prefs.AddInt(CountKey, 1);

        // The number indexes all four size tables, so they must keep the order of the enum.
        var rarity = (int)airdropData.rareType;
        airdropData.CreateListItem(
            Rng.Range(numbMinItem[rarity], numbMaxItem[rarity]),
            Rng.Range(numbMinExtraItem[rarity], numbMaxExtraItem[rarity])
        );
        return airdropData;
    }

    /// <summary>Coins and two charges, all of them in the bundle that takes a video.</summary>
    public static AirdropData GetDroneAirDrop()
    {
        var drop = new AirdropData();
        drop.listExtraItemModel.Add(AirdropData.HelpCoins());
        // The list being filled is also the one compared, so the second charge can't repeat a
        // skill that the first one gave. The barrier can come twice.
        for (var charge = 0; charge < DroneCharges; charge++)
            drop.listExtraItemModel.Add(AirdropData.CreateRandomAridrop(drop.listExtraItemModel));
        return drop;
    }

    private static void Credit(AirdropItemModel entry)
    {
        const CurrencyDestination source = CurrencyDestination.Ingame;
        switch (entry.airDropType)
        {
            case AirDropType.Coins:
                Wallet.Earn(PaysTokens ? MoneyType.Token : MoneyType.Coin, entry.value1, source);
                break;
            case AirDropType.Cash:
                Wallet.Earn(MoneyType.Gem, entry.value1, source);
                break;
            case AirDropType.ReseachPoint:
                Wallet.Earn(MoneyType.ResearchPoint, entry.value1, source);
                break;
            case AirDropType.Skill:
                Log.Debug($"InCreaseItemSkill: {entry.value1} - {entry.value2}");
                // Charges go to the battle's own managers, so these must exist when a drop with
                // charges is granted.
                InGameSkillManager.instance!.InCreaseItemSkill((int)entry.value1, entry.value2);
                break;
            case AirDropType.Item:
                InGameSupportManager._instance!.InCraseBarrie((int)entry.value1, entry.value2);
                break;
        }
    }
}
