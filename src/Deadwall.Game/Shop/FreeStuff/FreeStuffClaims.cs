/*
 * Adds the waiting and claiming rules to a free pack's row, and pays out its reward. The wait is
 * worked out from the clock and the last claim's stamp at each read, so nothing here has to tick.
 * ClaimPrize records the claim first and then hands the reward to Pay; it does not test canClaim
 * itself, so callers must do that before calling.
 */
using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Game.Shop;

/// <summary>When a free pack can be claimed, and what claiming it pays.</summary>
public static class FreeStuffClaims
{
    private const int WeaponBoxId = 1;
    public const int HeroBoxId = 4;

    private static AntiCheatManager Clock => AntiCheatManager.GetInstance();

    private static MainController Main => MainController.GetInstance();

    extension(FreeStuffDBModel pack)
    {
        /// <summary>Seconds until the wait since the last claim is over.</summary>
        public float timeRemaining =>
            (float)
                Math.Max(pack.timeWaiting - (Clock._timeNow - Clock.ParseDateTime(pack.lastTimeClaim)).TotalSeconds, 0);

        // The exact comparison with 0 works because timeRemaining is cut off at exactly 0 once the
        // wait is over.
        public bool canClaim => pack.current < pack.max && (pack.timeWaiting <= 0 || pack.timeRemaining == 0);

        /// <summary>Counts a claim and pays it, once its video has been watched.</summary>
        public void ClaimPrize()
        {
            // The stamp and the count are saved before the reward is paid, so an error while
            // paying cannot leave the pack claimable again.
            pack.lastTimeClaim = Clock.TimeNowMilis_ST;
            pack.current++;
            FreeStuffManager.GetInstance().SaveFreeStufDBModel(pack);
            Pay((FreeStuffReward)pack.rewardType, pack.reward);
        }
    }

    private static void Pay(FreeStuffReward kind, int amount)
    {
        var boxes = LootBoxManager.GetInstance();
        switch (kind)
        {
            case FreeStuffReward.Coins:
                Rewards.GrantCurrency(BonusItemType.Coins, amount, CurrencyDestination.Others);
                Main.ShowPopupAddMoney(amount, 0, 0, 0, "");
                break;
            case FreeStuffReward.Gems:
                Rewards.GrantCurrency(BonusItemType.Gem, amount, CurrencyDestination.Others);
                Main.ShowPopupAddMoney(0, amount, 0, 0, "");
                break;
            case FreeStuffReward.Scrap:
                Rewards.GrantCurrency(BonusItemType.Scrap, amount, CurrencyDestination.Others);
                Main.ShowPopupAddMoney(0, 0, amount, 0, "");
                break;
            // The box cases match only if the box is found, and they ignore the amount: one item
            // is drawn for each claim.
            case FreeStuffReward.WeaponBox when boxes.GetTreaSureModelWithID(WeaponBoxId) is { } box:
                Main.ShowPopupClaimItem([box.GetItemLootBox().ToReward()], box);
                break;
            case FreeStuffReward.HeroBox when boxes.GetTreaSureModelWithID(HeroBoxId) is { } box:
                Main.ShowPopupClaimItem([box.GetItemLootBox_Free().items.Copy(amount: 1)], box);
                break;
        }
    }
}
