/*
 * Applies gains and costs to the player's balances. The whole-number balances pass through Add and
 * Subtract, and the fractional token through Finite, which hold the range. Coin, gem and scrap
 * changes are then reported to analytics under the destination's name; gems also feed lifetime
 * counters in the preferences, and spending them feeds quests. A cost larger than the balance
 * leaves 0 and reports nothing back, so whether the player can afford it must be checked
 * beforehand.
 */
using static Deadwall.Game.Events.QuestModel;

namespace Deadwall.Game.Persistence;

// These change the record in memory; the caller saves it. No balance goes below 0 or wraps past its maximum.
public sealed partial class PlayerDataModel
{
    private const string GemsEarnedKey = "totalDiamond";
    private const string GemsSpentKey = "diamondUsed";

    private static FireBaseReportManager Analytics => FireBaseReportManager.GetInstance();

    public void IncreaseMoney(long amount, CurrencyDestination destination)
    {
        money = Add(money, amount);
        Analytics.LogEarn_Coin(destination.ToString(), amount);
    }

    public void DecreaseMoney(double amount, CurrencyDestination destination)
    {
        // The cast drops any fraction and caps huge costs: 12.9 takes 12 coins, and 1e19 counts as
        // long.MaxValue.
        money = Subtract(money, long.CreateSaturating(amount));
        Analytics.LogSpent_Coin(destination.ToString(), amount);
    }

    /// <summary>Adds gems, whatever the amount's sign.</summary>
    public void IncreaseDiamond(int amount, CurrencyDestination destination)
    {
        diamond = Add(diamond, Magnitude(amount));
        Prefs.AddInt(GemsEarnedKey, Magnitude(amount));
        Analytics.LogEarn_GEM(destination.ToString(), amount);
    }

    /// <summary>Takes gems, whatever the amount's sign, and counts them towards the spending quests.</summary>
    public void DecreaseDiamond(int amount, CurrencyDestination destination)
    {
        diamond = Subtract(diamond, Magnitude(amount));
        var quests = PlayerManager.GetInstance();
        quests.SaveCurrentUsingQuest(UsingQuestTarget.Gem, destination, amount);
        // Only these three destinations count as purchases for the shop quests; gems spent on a
        // hero upgrade, say, reach just the using quest above.
        if (destination is CurrencyDestination.Shop or CurrencyDestination.BlackMarket or CurrencyDestination.Lootbox)
            quests.SaveCurrentShopQuest(ShopQuestTarget.Gem, ShopQuestAction.Buy, Magnitude(amount));
        Prefs.AddInt(GemsSpentKey, Magnitude(amount));
        Analytics.LogSpent_GEM(destination.ToString(), amount);
    }

    public void IncreaseToken(double amount, CurrencyDestination destination)
    {
        token = Finite(token + amount);
        var endless = EndlessManager.GetInstance();
        // This total grows with each gain and is untouched by DecreaseToken, so spending does not
        // lower it. Unlike the player record, it is handed over for saving here.
        endless.endlessDBModel.totalToken = Finite(endless.endlessDBModel.totalToken + amount);
        endless.SaveEndlessData(endless.endlessDBModel);
    }

    public void DecreaseToken(double amount, CurrencyDestination destination) => token = Finite(token - amount);

    public void IncreaseReSearchPoint(long amount, CurrencyDestination destination) =>
        reSearchPoint = Add(reSearchPoint, amount);

    public void DecreaseReSearchPoint(long amount, CurrencyDestination destination) =>
        reSearchPoint = Subtract(reSearchPoint, amount);

    public void IncreaseScrap(long amount, CurrencyDestination destination)
    {
        scrap = Add(scrap, amount);
        Analytics.LogEarn_Scrap(destination.ToString(), amount);
    }

    public void DecreaseScrap(long amount, CurrencyDestination destination)
    {
        scrap = Subtract(scrap, amount);
        Analytics.LogSpent_Scrap(destination.ToString(), amount);
    }

    public void IncreaseStamina(long amount, CurrencyDestination destination) => stamina = Add(stamina, amount);

    public void DecreaseStamina(long amount, CurrencyDestination destination) => stamina = Subtract(stamina, amount);

    /// <summary>
    /// Summing in Int128 cannot wrap for these types, so the result is clamped afterwards: an int
    /// balance of 2147483647 plus 5 stays there, and 3 minus 5 gives 0.
    /// </summary>
    private static T Add<T>(T balance, Int128 amount)
        where T : IBinaryInteger<T> => T.CreateSaturating(Int128.Max(0, Int128.CreateChecked(balance) + amount));

    private static T Subtract<T>(T balance, Int128 amount)
        where T : IBinaryInteger<T> => Add(balance, -amount);

    /// <summary>
    /// Widened to long first, because Math.Abs throws on int.MinValue; that amount becomes
    /// int.MaxValue.
    /// </summary>
    private static int Magnitude(int amount) => int.CreateSaturating(Math.Abs((long)amount));

    /// <summary>
    /// A sum that overflows to infinity comes back as double.MaxValue.
    /// </summary>
    private static double Finite(double balance) => Math.Clamp(balance, 0, double.MaxValue);
}
