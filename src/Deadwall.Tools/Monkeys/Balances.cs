/*
 * Takes a snapshot of the player's currencies and stamina, to be tested for negative amounts or
 * compared with another snapshot.
 */
namespace Deadwall.Tools.Monkeys;

/// <summary>What the player holds at one moment.</summary>
internal readonly record struct Balances(long Coins, int Gems, long Scrap, long Research, double Tokens, int Stamina)
{
    public static Balances Now
    {
        get
        {
            var player = PlayerManager.GetInstance().playerdata;
            return new(player.money, player.diamond, player.scrap, player.reSearchPoint, player.token, player.stamina);
        }
    }

    /// <summary>
    /// The default is all zeros. Tokens need their own test, because NaN is never less than
    /// anything.
    /// </summary>
    public bool AreSound() => double.IsFinite(Tokens) && !AnyBelow(default);

    public bool AnyBelow(Balances other) =>
        Coins < other.Coins
        || Gems < other.Gems
        || Scrap < other.Scrap
        || Research < other.Research
        || Tokens < other.Tokens
        || Stamina < other.Stamina;
}
