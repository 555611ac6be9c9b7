using static Deadwall.Game.Shop.SaleKind;
using static Deadwall.Game.Shop.UserDetailManager;
using static Deadwall.Game.Shop.UserDetailManager.UserCatalogDetail;

namespace Deadwall.Game.Shop;

/// <summary>The kinds of pack that go on daily sale.</summary>
public enum SaleKind
{
    Coins,
    Gems,
    Allies,
    Item,
}

/// <summary>What a player is short of.</summary>
public readonly record struct SaleNeeds(bool FewCoins, bool FewGems, bool FewAllies, bool FewItems);

/// <summary>The order in which the kinds of pack go on sale, day after day, to a player who keeps the same need.</summary>
public sealed class SaleCycle(UserCatalogDetail userType, params SaleKind[] kinds)
{
    private static readonly SaleCycle NoCoinsNewUser = new(NoCoins, Coins, Gems, Item, Allies);
    private static readonly SaleCycle NoGemNewUser = new(NoGem, Gems, Item, Allies, Coins);
    private static readonly SaleCycle LessItemNewUser = new(LessItems, Item, Allies, Coins, Gems);

    private static readonly SaleCycle NoGemNormal = new(NoGem, Gems, Item, Coins, Allies);
    private static readonly SaleCycle LessItemNormal = new(LessItems, Item, Coins, Allies, Gems);
    private static readonly SaleCycle NoCoinsNormal = new(NoCoins, Coins, Allies, Gems, Item);
    private static readonly SaleCycle LessAlliesNormal = new(NoCoins, Allies, Gems, Item, Coins);

    private static readonly SaleCycle LessAlliesHigh = new(LessAllies, Allies, Item, Gems, Coins);
    private static readonly SaleCycle LessItemHigh = new(LessItems, Item, Gems, Coins, Allies);
    private static readonly SaleCycle NoGemHigh = new(NoGem, Gems, Coins, Allies, Item);
    private static readonly SaleCycle NoCoinsHigh = new(NoGem, Coins, Allies, Item, Gems);

    private static readonly SaleCycle LessItemSuperHigh = new(LessItems, Item, Allies, Gems, Coins);
    private static readonly SaleCycle LessAlliesSuperHigh = new(LessAllies, Allies, Gems, Coins, Item);
    private static readonly SaleCycle NoGemSuperHigh = new(NoGem, Gems, Coins, Item, Allies);
    private static readonly SaleCycle NoCoinsSuperHigh = new(NoCoins, Coins, Item, Allies, Gems);

    /// <summary>Saved with the day's pack. Cycles that share it continue each other.</summary>
    public UserCatalogDetail UserType => userType;

    /// <summary>The cycle for a player's most pressing need; none for a player in zone 5 or 6 who has no need.</summary>
    public static SaleCycle? For(int zone, SaleNeeds needs) =>
        (zone, needs) switch
        {
            (<= 2, { FewCoins: true }) => NoCoinsNewUser,
            (<= 2, { FewGems: true }) => NoGemNewUser,
            (<= 2, { FewItems: true }) => LessItemNewUser,
            (<= 2, _) => Rng.Pick([NoCoinsNewUser, NoGemNewUser, LessItemNewUser]),

            (<= 4, { FewGems: true }) => NoGemNormal,
            (<= 4, { FewItems: true }) => LessItemNormal,
            (<= 4, { FewCoins: true }) => NoCoinsNormal,
            (<= 4, { FewAllies: true }) => LessAlliesNormal,
            (<= 4, _) => Rng.Pick([NoGemNormal, LessItemNormal, NoCoinsNormal]),

            (<= 6, { FewAllies: true }) => LessAlliesHigh,
            (<= 6, { FewItems: true }) => LessItemHigh,
            (<= 6, { FewGems: true }) => NoGemHigh,
            (<= 6, { FewCoins: true }) => Rng.Pick([NoCoinsHigh, LessAlliesHigh, LessItemHigh]),
            (<= 6, _) => null,

            (_, { FewItems: true }) => LessItemSuperHigh,
            (_, { FewAllies: true }) => LessAlliesSuperHigh,
            (_, { FewGems: true }) => NoGemSuperHigh,
            (_, { FewCoins: true }) => NoCoinsSuperHigh,
            _ => Rng.Pick([NoCoinsSuperHigh, NoGemSuperHigh, LessItemSuperHigh]),
        };

    /// <summary>The kind after the last pack's when that was sold for the same need; otherwise the first kind.</summary>
    public SaleKind After(PackSaleOffDBModel? lastPack) =>
        lastPack?.userType == (int)userType && KindOf(lastPack.packID) is { } last
            ? kinds[(Array.IndexOf(kinds, last) + 1) % kinds.Length]
            : kinds[0];

    private static SaleKind? KindOf(int packID) =>
        packID switch
        {
            >= PackIds.SaleCoins and < PackIds.SaleGems => Coins,
            >= PackIds.SaleGems and < PackIds.SaleAllies => Gems,
            >= PackIds.SaleAllies and <= PackIds.LastSaleAllies => Allies,
            >= PackIds.SaleEpicItem and <= PackIds.LastSaleItem => Item,
            _ => null,
        };
}
