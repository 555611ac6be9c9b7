/*
 * Checks the four catalogues that sell things: store packs, chests, the black market and special
 * offers. Run gives each its own Try call and passes along the data file that its faults should
 * name. The rules for rewards, terms and repeated ids come from RewardRules, and the methods here
 * add what is particular to one catalogue. Some checks cross catalogues: chests are compared with
 * the hero and weapon lists, and the market with the weapon list.
 */
using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Tools.Check;

/// <summary>Packs, chests and offers sell things that exist, and everything can be had without the store.</summary>
internal sealed class ShopCheck : IContentCheck
{
    /// <summary>
    /// Free crates open the boxes with ids 1 to this number.
    /// </summary>
    private const int FreeCrates = 4;
    /// <summary>
    /// A share of the full price that a discount must stay below, not the share left to pay.
    /// </summary>
    private const double MostOffPrice = 0.8;

    /// <summary>
    /// Both ends of a range are included, so (20, 21) stands for two packs and (100, 100) for one.
    /// Gaps between ranges are ids that this check does not ask for. When a screen starts to sell
    /// another pack, its id has to be added here to be checked.
    /// </summary>
    private static readonly (int First, int Last)[] PacksThatScreensSell =
    [
        (1, 7),
        (20, 21),
        (30, 43),
        (100, 100),
        (PackIds.FirstSale, PackIds.LastSaleItem),
        (500, 501),
        (600, 601),
        (700, 703),
        (2000, 2002),
        (3002, 3005),
        (4002, 4006),
        (6000, 6003),
    ];

    public void Run(ContentReport report)
    {
        report.Try(() => CheckPacks(report, FileUtils.DataFile("IAPConfig")));
        report.Try(() => CheckChests(report, FileUtils.DataFile(GameTextAssets.TreasureBox)));
        report.Try(() => CheckMarket(report, FileUtils.DataFile("BlackMarket")));
        report.Try(() => CheckOffers(report, FileUtils.DataFile("SpecialPack")));
    }

    private static void CheckPacks(ContentReport report, string file)
    {
        var catalogue = ListIAPManager.GetInstance();
        var packs = catalogue.GetListInAppIAPSave().listInAppModel;
        report.Distinct(file, packs.Select(pack => pack.packID));
        // Store names must be unique as well as ids, because packs are also looked up by product,
        // as the remove-ads check below does.
        report.Distinct(file, packs.Select(pack => pack.storePackName));
        // Range takes a count, hence the + 1: 30 to 43 becomes 14 ids starting at 30.
        foreach (
            var id in PacksThatScreensSell.SelectMany(ids => Enumerable.Range(ids.First, ids.Last - ids.First + 1))
        )
            report.Require(
                catalogue.GetInAppModelWithPackID(id) is not null,
                file,
                id,
                "a screen sells this missing pack"
            );
        var removeAds = catalogue.GetInAppModelWithProductID(RemoteAdsPackUI.buyProduct);
        // A product that is not found gives null, which differs from the id, so a missing pack and
        // a wrong one are reported alike.
        report.Require(
            removeAds?.packID == PackIds.RemoveAds,
            file,
            PackIds.RemoveAds,
            "is not the remove-ads product"
        );

        foreach (var pack in packs)
        {
            report.Words(file, pack.packID, pack.packName, pack.description);
            // Two conditions share this message: a price above zero, and a sale below 100 percent
            // so that something is left to pay.
            report.Require(pack is { priceUSD: > 0, salePecent: < 100 }, file, pack.packID, "has no price");
            report.Require(pack.coins <= int.MaxValue, file, pack.packID, "has more coins than a tariff holds");
            pack.listBonusItems.ForEach(reward => report.Reward(file, pack.packID, reward));
        }
    }

    private static void CheckChests(ContentReport report, string file)
    {
        var boxes = LootBoxManager.GetInstance().listLootBoxes.listTreaSureModel;
        report.Distinct(file, boxes.Select(box => box.id));
        for (var id = 1; id <= FreeCrates; id++)
            report.Require(boxes.Exists(box => box.id == id), file, id, "a free crate opens this missing box");
        boxes.ForEach(box => CheckChest(report, file, box));

        // The free hero pack's common tier gives no hero that the player lacks, so it needs something else to give.
        var heroBox = LootBoxManager.GetInstance().GetTreaSureModelWithID(FreeStuffClaims.HeroBoxId);
        // The pattern reads as "not a hero, or the starter hero", since "not" binds tighter than
        // "or". A coin entry satisfies it, while a hero entry does so only with the starter's id.
        // If the box itself is missing, the result is null and counts as passed.
        report.Require(
            heroBox?.listItemsNormal.Exists(entry =>
                entry.items is not { bonusItemTypes: BonusItemType.MainHero } or { itemID: PlayerModel.StarterHero }
            ) ?? true,
            file,
            FreeStuffClaims.HeroBoxId,
            "the free hero pack's normal tier needs an entry that a new player may get"
        );

        // Gathers the kind and id of whatever the chests can drop, leaving out chests bought with
        // real money. Kind and id are kept together because a hero and a weapon may share a
        // number.
        var loot = boxes
            .Where(box => box.treasurePriceType != TreasurePriceType.IAP)
            .SelectMany(box => box.GetTiers().SelectMany(tier => tier))
            .Select(entry => (entry.items.bonusItemTypes, entry.items.itemID));
        var data = GameDataManager.GetInstance();
        var heroes = data.listMainCharacter.listCharacters.Select(hero => (BonusItemType.MainHero, hero.charID));
        var weapons = data.lisItemWeaponModel.listItemModel.Select(weapon => (BonusItemType.ItemWeapon, weapon.itemID));
        // Except leaves the heroes and weapons that no such chest holds. A hero found only in a
        // store-bought chest is therefore reported.
        foreach (var (kind, id) in heroes.Concat(weapons).Except(loot))
            report.Fault(file, null, $"no chest holds {kind} {id}");
    }

    private static void CheckChest(ContentReport report, string file, TreaSureModel box)
    {
        report.Words(file, box.id, box.name, box.description);
        // A cap equal to its base weight passes; only a lower one fails. The three rarer tiers are
        // tested, as the normal tier has no cap here.
        var capsHold =
            box.maxMediumRare >= box.mediumRare
            && box.MaxHardRare >= box.hardRare
            && box.MaxsuperHardRate >= box.superHardRate;
        report.Require(capsHold, file, box.id, "a tier's cap is below its base weight");
        foreach (var tier in box.GetTiers())
        {
            // An empty tier would have nothing to give, and EntryRolls is the upper limit; the
            // message repeats that limit as a number, so change both together.
            report.Require(
                tier.Count is > 0 and <= TreaSureModel.EntryRolls,
                file,
                box.id,
                "a tier needs 1 to 100 entries"
            );
            foreach (var entry in tier)
            {
                report.Reward(file, box.id, entry.ToReward());
                // The rank is stored on the entry and again on its reward, and the two copies must
                // agree.
                report.Require(
                    entry.itemRank == entry.items.itemRank,
                    file,
                    box.id,
                    "an entry and its reward differ in rank"
                );
            }
        }
    }

    private static void CheckMarket(ContentReport report, string file)
    {
        var market = BlackMarketManager.GetInstance().blackMarketModel;
        report.Distinct(file, market.listItems.Select(offer => offer.itemID));
        // The list holds one price per slot that can be added, so its length must equal
        // slotExpand.
        report.Require(
            market.listSlotPruchase.Count == market.slotExpand,
            file,
            "slotExpand",
            "each slot needs one price"
        );
        foreach (var offer in market.listItems)
        {
            report.Reward(file, offer.itemID, offer.items);
            // The sale fields are amounts taken off, not the prices left. For a price of 1000 the
            // limit is 800, so 799 off passes and 800 off fails. Both currencies must meet this.
            report.Require(
                offer is { coins: > 0, gem: > 0 }
                    && offer.coinSale < offer.coins * MostOffPrice
                    && offer.gemSale < offer.gem * MostOffPrice,
                file,
                offer.itemID,
                "needs both prices, and takes less than 80% off either"
            );
        }

        // A weapon's selling price comes from the first offer that carries its id, whatever that offer's kind.
        foreach (var weapon in GameDataManager.GetInstance().lisItemWeaponModel.listItemModel)
        {
            var offer = BlackMarketManager.GetInstance().GetBlackMarketItemWithItem(weapon);
            // With no offer, the first comparison is false and the second is not evaluated, so a
            // missing offer is reported without a null error. An offer with the same id but
            // another kind fails on the second.
            var isOwnOffer = offer?.itemID == weapon.itemID && offer.items.bonusItemTypes == BonusItemType.ItemWeapon;
            report.Require(isOwnOffer, file, weapon.itemID, "the first offer with this id must sell that weapon");
        }
    }

    private static void CheckOffers(ContentReport report, string file)
    {
        var offers = Content.ReadJson<ListSpecialOfferModel>(file).listSpecialModel;
        report.Distinct(file, offers.Select(offer => offer.id));
        foreach (var offer in offers)
        {
            report.Reward(file, offer.id, offer.items);
            // One currency is enough here, unlike the black market, where both prices are
            // required.
            report.Require(offer.items.gemBuy > 0 || offer.items.coinBuy > 0, file, offer.id, "has no price");
        }
    }
}
