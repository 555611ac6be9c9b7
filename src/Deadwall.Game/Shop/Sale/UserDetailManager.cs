namespace Deadwall.Game.Shop;

/// <summary>Sorts players into the groups that offers are chosen for.</summary>
public static class UserDetailManager
{
    /// <summary>A kind of player, or something a player is short of. Saves hold these numbers.</summary>
    public enum UserCatalogDetail
    {
        VipUser = 0,
        IAPUser = 1,
        AdsUser = 2,
        HardCodeUSer = 3,
        PlayLessUser = 4,
        LowDevice = 5,
        HightDevice = 6,
        TableUser = 7,
        TrendIAP = 8,
        TrendADS = 9,
        NewUser = 10,
        OldUser = 11,
        Normal = 12,
        Other = 13,
        NoGem = 14,
        NoCoins = 15,
        LessAllies = 16,
        LessItems = 17,
    }
}
