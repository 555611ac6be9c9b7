/*
 * Checks that a reward is credited in full and is still there after the game is reopened,
 * whichever route hands it out. xUnit builds the class anew for each test case, so each one gets
 * its own empty game, and Dispose closes it. The main theory sends one kind of reward down one
 * route with Claim and reads the matching balance with Held, so the two must agree on what an id
 * and an amount mean for that kind. The tests usually call game.Reopen() between the claim and the
 * assertion, which makes the compared state come from the save.
 */
using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Game.Tests.Items;

public sealed class RewardTests : IDisposable
{
    /// <summary>
    /// One number serves as weapon, hero, card, skill and chest id alike, so Claim and Held need no
    /// id per kind.
    /// </summary>
    private const int Id = 2;
    /// <summary>
    /// Above 1, so a route that drops the count and credits a single unit fails.
    /// </summary>
    private const int Amount = 3;

    private readonly TestGame game = TestGame.Empty();

    public enum Path
    {
        Pack,
        Quest,
        Chest,
        Row,
    }

    /// <summary>
    /// Crosses 4 routes with 9 kinds for 36 cases. LootBox is left out here because the Row route
    /// cannot carry it; the next source adds it for the other three.
    /// </summary>
    public static IEnumerable<object[]> EveryKindOnEveryPath =>
        from path in Enum.GetValues<Path>()
        from kind in new[]
        {
            BonusItemType.ItemWeapon,
            BonusItemType.MainHero,
            BonusItemType.HeroCard,
            BonusItemType.Coins,
            BonusItemType.Gem,
            BonusItemType.Treasure,
            BonusItemType.ResearchPoint,
            BonusItemType.InGameSkill,
            BonusItemType.Scrap,
        }
        select new object[] { path, kind };

    // A chest handed out by a pack, a quest or another chest arrives as a key to it. Level rows never hold one.
    public static IEnumerable<object[]> AChestOnEveryPathOfAnEntry =>
        from path in new[] { Path.Pack, Path.Quest, Path.Chest }
        select new object[] { path, BonusItemType.LootBox };

    /// <summary>
    /// These properties look their object up on every access, so a read after game.Reopen() goes
    /// through the current instance and not one kept from before.
    /// </summary>
    private static GameDataManager Data => GameDataManager.GetInstance();
    private static PlayerModel Player => Data.playerData;
    private static GameItemManager Items => GameItemManager.GetInstance();
    private static List<ItemModel> Weapons => Player.listItemWeapontModel.listItemModel;

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(EveryKindOnEveryPath))]
    [MemberData(nameof(AChestOnEveryPathOfAnEntry))]
    public void ARewardIsCreditedInFullAndSurvivesARestart(Path path, BonusItemType kind)
    {
        // The hero must be owned first: a MainHero reward for an owned hero is then paid in cards,
        // which is the balance Held reads for that kind.
        Items.UnlockMainHero(Id, 1, -1);
        // Measured after the unlock, so that anything the unlock itself gives is not counted as
        // part of the reward.
        var before = Held(kind);

        Claim(path, kind);
        game.Reopen();

        Assert.Equal(before + Amount, Held(kind));
    }

    [Fact]
    public void AStackOfWeaponsInASaveStillLoads()
    {
        var weapon = GameDataManager.GetInstance().GetItemWithId(5)!;
        // Builds one entry with numb 3, unlike a reward, which gives separate entries with numb 1.
        // The counter id is kept because it finds the same entry again after the reload.
        var key = GameDataManager.GetInstance().playerData.AddNewItems(weapon, 3, 1).counterID;

        game.Reopen();

        Assert.Equal(3, GameDataManager.GetInstance().playerData.GetItemModelWithCounter(key)!._itemModel!.numb);
    }

    [Fact]
    public void ARankedWeaponKeepsItsStarsAndLeavesTheCatalogueAlone()
    {
        Items.UnlockMainHero(1, 1, -1);
        // No kind or count is set on this row, and it still has to yield one weapon. Its itemRank
        // becomes the weapon's stars, while levelBonus in the next claim becomes the level of a
        // one-star copy.
        Data.ClaimBonusItemModel(new() { bonusValue = Id, itemRank = 3 });
        Items.ClaimBonusItem(
            new BonusItems
            {
                itemID = Id,
                numbItems = 1,
                levelBonus = 7,
            },
            show: false
        );
        // The catalogue entry must keep one star. A grant that wrote its rank into the shared
        // entry, and not into a copy, would show 3 here.
        Assert.Equal(1, Data.GetItemWithId(Id)!.evolutionLevel);

        game.Reopen();

        Assert.Equal(
            [(3, 1), (1, 7)],
            Weapons.Where(weapon => weapon.itemID == Id).Select(weapon => (weapon.evolutionLevel, weapon.level))
        );
    }

    /// <summary>
    /// The requested stars are held within 1 to 8: 0 is raised to 1 and 99 is cut to 8.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(99, 8)]
    public void ANewHeroStartsAtLevelOneArmedAndWithinItsStars(int stars, int expected)
    {
        // Raises the level of the catalogue hero, so a new hero that copied it would start at 35
        // and not at 1.
        Data.GetMainHeroWithId(Id)!.level = 35;

        Data.ClaimBonusItemModel(
            new()
            {
                bonusItemTypes = BonusItemType.MainHero,
                bonusValue = Id,
                numbBonus = 1,
                itemRank = stars,
            }
        );

        Check();
        game.Reopen();
        Check();

        // Runs before and after the reload, so the granted state and the saved state must both
        // hold. Assert.Single also proves that the hero brings exactly one weapon, and Assert.Same
        // that the hero's current weapon is the very object in the weapon list, not an equal copy.
        // A first unlock gives no cards.
        void Check()
        {
            var (hero, weapon) = (Player.GetMainHeroWithId(Id)!, Assert.Single(Weapons));
            Assert.Equal((1, expected), (hero.level, hero.evolutionLevel));
            Assert.Equal((ItemIds.StarterWeapon, 1, Id), (weapon.itemID, weapon.equip, weapon.heroQuipID));
            Assert.Same(weapon, HeroData.Of(hero).GetCurWeapon());
            Assert.Equal(0, Held(BonusItemType.HeroCard));
        }
    }

    [Fact]
    public void AnOwnedHeroOnlyEverGainsStars()
    {
        var rows = Data.GetMainHeroWithId(Id)!.evolutionList;
        Items.UnlockMainHero(Id, 1, -1);

        // Going from one star to three returns the card counts of both steps, rows 1 and 2 of the
        // evolution list, added together.
        Assert.Equal(rows[1].numbCardEvolution + rows[2].numbCardEvolution, Items.UnlockMainHero(Id, 3, -1));
        // Asks for fewer stars than the hero has; the result must stay at 3.
        Items.UnlockMainHero(Id, 2, -1);
        game.Reopen();

        Assert.Equal(3, Player.GetMainHeroWithId(Id)!.evolutionLevel);
    }

    [Fact]
    public void SoldAndUsedItemsDoNotComeBack()
    {
        Rewards.GrantItems(Id, 3);
        game.Step();
        // A snapshot is needed because selling and removing change the live list, which would
        // shift the indexes used below.
        var copies = Weapons.ToArray();

        Items.SellItem(copies[0], 1);
        Items.RemoveItem(copies[1], 1);
        Assert.DoesNotContain(copies[1], Weapons);
        game.Reopen();

        // Compares counter ids because they identify a copy across the reload. Of three copies one
        // was sold and one removed, so only the third may remain.
        Assert.Equal(copies[2].counterID, Assert.Single(Weapons).counterID);
    }

    [Fact]
    public void UnknownIdsGrantNothingAndHugeAmountsSaturate()
    {
        // Each of these kinds is claimed with id 199, which names nothing, and must log exactly
        // one error, hence the comparison with the array's length.
        BonusItemType[] kinds =
        [
            BonusItemType.ItemWeapon,
            BonusItemType.AllyHero,
            BonusItemType.MainHero,
            BonusItemType.Recipe,
        ];
        var lost = game.ErrorsOf(() =>
        {
            foreach (var kind in kinds)
                Items.ClaimBonusItem(
                    new BonusItems
                    {
                        bonusItemTypes = kind,
                        itemID = 199,
                        numbItems = 1,
                    },
                    show: false
                );
        });
        Assert.Equal(kinds.Length, lost.Length);
        // Both figures are the maximum of their type, so the credit has to stop at int.MaxValue;
        // arithmetic that wrapped would leave some other balance.
        Data.ClaimBonusItemModel(
            new()
            {
                bonusItemTypes = BonusItemType.Gem,
                bonusValue = int.MaxValue,
                numbBonus = long.MaxValue,
            }
        );

        Assert.Equal(
            (0, 0, 0, 0),
            (
                Player.listAllItemsDB.Count,
                Player.listAllyHeroesDB.Count,
                Player.listMainHeroesDB.Count,
                Player.listCraftModel.Count
            )
        );
        Assert.Equal(int.MaxValue, Player._playerdata.diamond);
    }

    /// <summary>
    /// The recipe asks for 3 copies: 2 leave it uncraftable and 3 complete it.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void AGrantThatCompletesARecipeMakesItCraftable(int copies, bool craftable)
    {
        // The recipe is put in the manager's list before anything is claimed, and the same object
        // is read at the end, so canCraft shows what the claims did to it.
        var recipe = new CraftModel { craftId = 7, listCraftItems = [new() { itemId = Id, numbItem = 3 }] };
        CraftManager.GetInstance().GetListCraftWeapon().Add(recipe);

        Items.ClaimBonusItem(
            new BonusItems
            {
                bonusItemTypes = BonusItemType.Recipe,
                itemID = 7,
                numbItems = 1,
            },
            show: false
        );
        // The materials come after the recipe, so this grant itself has to refresh canCraft.
        Items.ClaimBonusItem(new BonusItems { itemID = Id, numbItems = copies }, show: false);

        Assert.Equal(craftable, recipe.canCraft);
        Assert.Equal(1, Player.GetCraftDBModel(7)!.craftNumb);
    }

    /// <summary>
    /// Hands out Amount units of a kind by one route. The routes carry the count in different
    /// places: Pack in the copied entry, Quest and Chest in the numb of the wrapper around it, and
    /// Row in numbBonus.
    /// </summary>
    private static void Claim(Path path, BonusItemType kind)
    {
        var entry = new BonusItems { bonusItemTypes = kind, itemID = Id };
        var isCurrency =
            kind is BonusItemType.Coins or BonusItemType.Gem or BonusItemType.ResearchPoint or BonusItemType.Scrap;
        switch (path)
        {
            case Path.Pack:
                Items.ClaimBonusItem(entry.Copy(Amount), show: false);
                break;
            case Path.Quest:
                Items.ClaimQuestReward(
                    false,
                    new() { RewardItems = [new() { items = entry, numb = Amount }] },
                    1,
                    null
                );
                break;
            case Path.Chest:
                Items.ClaimTreasureItem(new() { items = entry, numb = Amount });
                break;
            case Path.Row:
                Data.ClaimBonusItemModel(
                    new()
                    {
                        bonusItemTypes = kind,
                        bonusValue = isCurrency ? 1 : Id,
                        numbBonus = Amount,
                    }
                );
                break;
        }
    }

    /// <summary>
    /// Reads the balance that a reward of this kind should raise. Weapons are counted as entries
    /// with numb 1, so a single stack of 3 would count as none. MainHero and HeroCard share the
    /// card balance, and Treasure and LootBox share the keys. A kind without its own arm is read as
    /// a skill, so a new kind needs an arm here.
    /// </summary>
    private static long Held(BonusItemType kind) =>
        kind switch
        {
            BonusItemType.ItemWeapon => Weapons.Count(weapon => weapon is { itemID: Id, numb: 1 }),
            BonusItemType.MainHero or BonusItemType.HeroCard => VovadeSaveGameManager.instance.GetHeroCard(Id),
            BonusItemType.Coins => Player._playerdata.money,
            BonusItemType.Gem => Player._playerdata.diamond,
            BonusItemType.ResearchPoint => Player._playerdata.reSearchPoint,
            BonusItemType.Scrap => Player._playerdata.scrap,
            BonusItemType.Treasure or BonusItemType.LootBox =>
                VovadeSaveGameManager.instance._treasureSaveData.GetTreasureKey(Id),
            _ => SkillManager.GetInstance().GetSkillItemDBModel(Id).numb,
        };
}
