/*
 * Spends gems, keys, coins and research points by tapping through the shop, the upgrade tab and
 * the exchange. Shop calls these methods in a fixed order, and what an earlier one spends is gone
 * for the next. Each reads the purse afresh, checks a price and only then taps, so the loops end
 * because the taps change the save data they test.
 */
using static Deadwall.Tools.Play.Appraisal;

namespace Deadwall.Tools.Play;

// What gems and keys buy: chests, research, the castle and the defences.
internal sealed partial class Quartermaster
{
    /// <summary>Enough for a few battle skills, should a stage need them.</summary>
    private const int GemsKept = 70;

    /// <summary>
    /// The id of the chest that is also opened for gems; the others are opened with keys alone.
    /// </summary>
    private const int HeroChest = 4;
    /// <summary>
    /// Both the least that an exchange takes and the base from which SellGems works out the larger
    /// heaps.
    /// </summary>
    private const int ExchangeGems = 10;

    /// <summary>Research that helps in the campaign, besides that of the weapons in use.</summary>
    private static readonly ReSearchSkillType[] Useful =
    [
        ReSearchSkillType.BaseDamage,
        ReSearchSkillType.AttackSpeed,
        ReSearchSkillType.Gold,
        ReSearchSkillType.HeroCostUpgrade,
    ];

    private int lastExchangeZone;

    private static TreasureSaveData Treasure => VovadeSaveGameManager.instance._treasureSaveData;
    private static ReSearchSkillManager Laboratory => ReSearchSkillManager.GetInstance();
    /// <summary>
    /// With 100 gems and a next defence at 20, 100 - 70 - 20 leaves 10 to spend. A negative result
    /// just means that no chest is bought.
    /// </summary>
    private static int SpareGems => Purse.diamond - GemsKept - (NextDefence?.unlockGem ?? 0);

    private void OpenChests()
    {
        foreach (var chest in LootBoxManager.GetInstance().listLootBoxes.listTreaSureModel)
        {
            while (Treasure.GetTreasureKey(chest.id) > 0)
                OpenChest($"chest{chest.id}/chest_use_key");
            while (chest.id == HeroChest && SpareGems >= chest.x1Gem)
                OpenChest($"chest{chest.id}/chest_open_one");
        }
    }

    private void OpenChest(string button)
    {
        Open("shop").Tap(button).Watch("claim_done");
        // Opening a chest can leave free crates on the screen. The scene is searched again after
        // each, until none can be tapped.
        while (game.World.Scenes.Root.GetAllBelow<FreeCrate>().FirstOrDefault(crate => crate.Interactable) is { } free)
            finger.Tap(free).Watch("claim_done");
    }

    private void UnlockDefence()
    {
        // Compares with the whole purse, not with what is spare, since Savings and SpareGems hold
        // back coins and gems for this very purchase.
        if (NextDefence is { } next && Purse.money >= next.unlockCoins && Purse.diamond >= next.unlockGem)
            Open("upgrade").Tap("section_defences").Tap("defence_unlock");
    }

    private void RaiseCastle()
    {
        var castle = CastleManager.GetInstance().curCastleModel!;
        // The entry at the current level is the price of the next one; past the end of the list
        // there is none, and nothing is bought. Coins may cover half of what is left after the
        // savings: with 1000 coins and 200 saved, a level may cost up to 400.
        if (
            castle.listLevelUp.ElementAtOrDefault(castle.level) is { } next
            && next.coinUpgrade <= (Purse.money - Savings) / 2
            && next.gemUpgrade <= Purse.diamond - GemsKept
        )
            Open("upgrade").Tap("section_castle").Tap("upgrade_castle");
    }

    /// <summary>Turns every gem into coins, in the largest heaps that they pay for.</summary>
    private void SellGems()
    {
        if (Purse.diamond < ExchangeGems)
            return;
        finger.Tap("balances/coin");
        // The heaps cost 1000, 100 and 10 gems, so 1234 gems go as one, two and three of them, and
        // 4 remain. GemsKept is not held back here.
        for (var heap = 2; heap >= 0; heap--)
        {
            var price = ExchangeGems * (int)Math.Pow(10, heap);
            while (Purse.diamond >= price)
                finger.Tap($"exchange{heap}").Tap("yes").Tap("add_money_close");
        }
        finger.Tap("close");
    }

    /// <summary>Once a zone, buys research points and spends them.</summary>
    private void Research()
    {
        if (lastExchangeZone == Purse.zoneID || Purse.diamond < ExchangeGems)
            return;
        // Marked only once the gems suffice, so a zone entered with too few is tried again at the
        // next Shop.
        lastExchangeZone = Purse.zoneID;
        finger
            .Tap("balances/coin")
            .Tap("exchange_research")
            .Tap("exchange0")
            .Tap("yes")
            .Tap("add_money_close")
            .Tap("close");

        while (Laboratory.GetUnlockPrice() <= Purse.reSearchPoint)
            Open("upgrade").Tap("section_research").Tap("research_buy").Watch("claim_done");

        // Half is put by for the next discovery.
        var forWeapons = OnTheWall.Select(WeaponOf).OfType<ItemModel>().Select(Laboratory.GetSaveReSearchSkillWithITem);
        // Union drops repeats, so that a study shared by two weapons gets one share of the points,
        // and OfType drops weapons without a study.
        var studies = Useful
            .Select(Laboratory.GetSaveReSearchSkillWithType)
            .Union(forWeapons)
            .OfType<ReSearchSkillModel>()
            .ToList();
        // A maxLevel of 0 counts as no limit. The counts come back in the order of the studies,
        // which the Zip below relies on.
        var levels = ShareOut(
            Purse.reSearchPoint / 2.0,
            studies.Select(study =>
                (study.GetUpgradePrice() + 1.0, study.maxLevel > 0 ? study.maxLevel - study.curLevel : int.MaxValue)
            )
        );
        foreach (var (study, count) in studies.Zip(levels).Where(order => order.Second > 0))
            Open("upgrade").Tap("section_research").Drum($"upgrade_research{study.skillID}", count);
    }
}
