/*
 * Opens list after list in many game states and gathers the labels whose text does not fit. The
 * single test loops over the languages, and inside each over the walks in `Lists`, the draws of
 * special offers and the quest steps. A walk brings its list into a state and calls the `check` it
 * was given, which runs `Proofread` on what is shown and adds any faults to a shared list. Only at
 * the end does the test fail, with the faults together. The catalogues are reached through
 * singletons, so the properties here need an open game.
 */
using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Game.Tests.Ui;

/// <summary>
/// The lists whose rows come from the catalogues, each row filled in turn with every entry it can show, in every
/// language: no text may overflow its box or have a word cut between its letters, whether or not its row is scrolled
/// into view.
/// </summary>
public sealed class ListRowsFitTests
{
    private static GameDataManager Data => GameDataManager.GetInstance();

    private static MainController Main => MainController.Instance;

    /// <summary>A finished campaign that owns one of every item, material, recipe and ally.</summary>
    private static Action OwnsEverything =>
        Saves.Finished
        + (
            () =>
            {
                foreach (
                    var item in Data.lisItemArmorModel.listItemModel.Concat(Data.lisItemArtifactModel.listItemModel)
                )
                    Rewards.GrantItems(item.itemID, 1, 10);
                foreach (var material in Data.lisItemMaterialModel.listItemModel)
                    Rewards.GrantItems(material.itemID, 5);
                foreach (var recipe in CraftManager.GetInstance().listCraftAllModel.listCraftModel)
                    Rewards.GrantRecipe(recipe.craftId, 2);
                foreach (var ally in Data.GetlistSupportCharacter().listCharacters)
                    Rewards.GrantAllies(ally.charID, 1);
                // Empties the lists of new items and allies that the grants may have filled, so
                // the rows are measured without that state.
                Data.listNewItemID.Clear();
                Data.listNewAlliesID.Clear();
            }
        );

    /// <summary>Every quest, story and daily, that many steps on.</summary>
    private static Action QuestsOn(int steps) =>
        () =>
        {
            // `Take` stops at the end of a shorter quest: at 5 steps, a quest of 3 has all 3
            // claimed. At 0 nothing is added and the quests stay as the save left them.
            foreach (
                var quest in Data.GetListQuestModel()
                    .listQuestModel.Concat(Data.GetListDailyQuestModel().listQuestModel)
            )
            foreach (var step in quest.listQuestType.Take(steps))
                PlayerManager.GetInstance().AddQuestClaimList(quest.id, step.Id);
        };

    /// <summary>
    /// The longest quest sets the upper bound of the loop in the test, so that even this one is
    /// seen with all its steps claimed.
    /// </summary>
    private static int MostQuestSteps =>
        Data.GetListQuestModel()
            .listQuestModel.Concat(Data.GetListDailyQuestModel().listQuestModel)
            .Max(quest => quest.listQuestType.Count);

    /// <summary>
    /// Pairs each item with the kind of bonus that matches its list, because a `BonusItems` needs
    /// both the kind and the id.
    /// </summary>
    private static IEnumerable<(ItemModel Item, BonusItemType Kind)> Catalogue =>
        Data
            .lisItemWeaponModel.listItemModel.Select(item => (item, BonusItemType.ItemWeapon))
            .Concat(Data.lisItemArmorModel.listItemModel.Select(item => (item, BonusItemType.ItemArmor)))
            .Concat(Data.lisItemArtifactModel.listItemModel.Select(item => (item, BonusItemType.ItemArtifact)))
            .Concat(Data.lisItemMaterialModel.listItemModel.Select(item => (item, BonusItemType.Material)));

    /// <summary>Opens a popup for each entry in turn, checks it and closes it with the back key.</summary>
    private static void EachInTurn<T>(
        TestGame game,
        Action<string> check,
        IEnumerable<T> entries,
        Func<T, object> name,
        Action<T> show
    )
    {
        // The entries share one game, so each popup has to be gone before the next opens: the back
        // key closes it and 0.6 seconds let it finish. The name only labels the faults.
        foreach (var entry in entries)
        {
            show(entry);
            check($"{name(entry)}");
            game.Back().RunFor(0.6f);
        }
    }

    /// <summary>Each list, opened on a game that owns everything, and walked through the states that fill its rows.</summary>
    private static readonly (string Name, Action<TestGame, Action<string>> Walk)[] Lists =
    [
        ("shop", Shop),
        ("market", Market),
        ("pack", (game, check) => EachInTurn(game, check, Packs, pack => pack.packID, Main.ShowPopupBonusPack)),
        ("loot box", (game, check) => EachInTurn(game, check, Boxes, box => box.id, ShowBox)),
        ("item", (game, check) => EachInTurn(game, check, Catalogue, entry => entry.Item.itemID, ShowItem)),
        ("recipe", (game, check) => EachInTurn(game, check, Recipes, recipe => recipe.craftId, Main.ShowPopupRecipe)),
        ("claim", (game, check) =>
            EachInTurn(game, check, Catalogue, entry => entry.Item.itemID, entry => ShowClaim(game, entry))
        ),
        ("inventory", Inventory),
        ("allies", Allies),
        ("popups", Popups),
    ];

    /// <summary>
    /// Read when a walk runs, not when `Lists` is built. The lambdas in that table put off the
    /// lookup until a game is open.
    /// </summary>
    private static List<InAppModel> Packs => ListIAPManager.GetInstance().GetListInAppIAPSave().listInAppModel;

    private static List<TreaSureModel> Boxes => LootBoxManager.GetInstance().listLootBoxes.listTreaSureModel;

    private static List<CraftModel> Recipes => CraftManager.GetInstance().listCraftAllModel.listCraftModel;

    private static void ShowBox(TreaSureModel box) => GamePopupController.instance!.ShowPopupLootBoxInfo(box, 0, false);

    /// <summary>The popup that hands the entry over, once its reveal has run.</summary>
    private static void ShowClaim(TestGame game, (ItemModel Item, BonusItemType Kind) entry)
    {
        Main.ShowPopupClaimItem([
            new BonusItems
            {
                bonusItemTypes = entry.Kind,
                itemID = entry.Item.itemID,
                levelBonus = 10,
            },
        ]);
        // The entry's card has to be revealed before it can be measured. `Proofread` adds its own
        // 0.6 seconds, so the labels are read after 2.1.
        game.RunFor(1.5f);
    }

    private static void ShowItem((ItemModel Item, BonusItemType Kind) entry) =>
        Main.ShowPopupItemDetail(
            new BonusItems
            {
                bonusItemTypes = entry.Kind,
                itemID = entry.Item.itemID,
                levelBonus = 10,
            }
        );

    private static void Shop(TestGame game, Action<string> check)
    {
        // The jump buttons move one long tab to its sections. A second after each lets the scroll
        // come to rest.
        game.OpenTab("shop").RunFor(1);
        check("offers and boxes");
        game.Tap("shop_jump_packs").RunFor(1);
        check("packs");
        game.Tap("shop_jump_market").RunFor(1);
        check("market");
    }

    /// <summary>The black market with every offer of its catalogue in the rotation at once.</summary>
    private static void Market(TestGame game, Action<string> check)
    {
        var market = BlackMarketManager.GetInstance();
        var row = market.blackmarketDBModel;
        // The rotation is stored as ids joined by '#', so offers 4, 5 and 6 become "4#5#6". The
        // row is stamped with the current device time and saved before the shop opens, since the
        // tab builds its rows from it.
        row.listItemID = string.Join('#', market.blackMarketModel.listItems.Select(offer => offer.itemID));
        row.openTime = AntiCheatManager.Stamp(Time.DeviceNow);
        market.SaveBlackMarketDBModel(row);
        game.OpenTab("shop").RunFor(1).Tap("shop_jump_market").RunFor(1);
        // Guards the check below: if the market had drawn a rotation of its own, only part of the
        // catalogue would be measured.
        Assert.Equal(market.blackMarketModel.listItems.Count, Scene.Find<BlackMarket>()!.listCurItem.Count);
        check("every offer");
    }

    private static SpecialOfferManager Offers => SpecialOfferManager.GetInstance();

    /// <summary>
    /// Cuts the catalogue into groups as large as one sale. With 10 offers and 4 to a sale this
    /// gives groups of 4, 4 and 2, so each offer appears in exactly one draw.
    /// </summary>
    private static SpecialOfferModel[][] SpecialOfferDraws =>
        Offers.listSpecialOfferModel.listSpecialModel.Chunk(Offers.listSpecialOfferModel.numbItem).ToArray();

    /// <summary>The week's sale, with this draw of the special offers, in the catalogue's order, on show.</summary>
    private static Action SpecialOffersDrawn(int draw) =>
        () =>
        {
            // This runs while the game is being set up, after the managers exist and before the
            // sale is opened, so the popup finds the chosen draw already saved.
            var row = Offers.specialOfferDBModel;
            row.listItem = string.Join('#', SpecialOfferDraws[draw].Select(offer => offer.id));
            row.timeCreate = AntiCheatManager.Stamp(Time.DeviceNow);
            Offers.SaveSpecialDBModel(row);
        };

    private static void Inventory(TestGame game, Action<string> check)
    {
        // Goes through the controller rather than a tap on the bar, then opens the inventory,
        // whose first page is the weapons.
        HomeController.GetInstance()!.ShowTab(GameTabbar.Tabbar.Heroes, updateTabbar: true);
        game.RunFor(1).ShowInventory();
        check("weapons");
        foreach (var tab in new[] { "items_armor", "items_materials", "items_craft" })
        {
            game.Tap(tab).RunFor(0.5f);
            check(tab);
        }
    }

    private static void Allies(TestGame game, Action<string> check)
    {
        // The allies lie two levels below the upgrade tab, and each level gets a second to open.
        game.OpenTab("upgrade").Tap("section_lineup").RunFor(1).Tap("lineup_allies").RunFor(1);
        check("line-up");
    }

    /// <summary>The popups whose rows show every tier, gift or offer at once.</summary>
    private static void Popups(TestGame game, Action<string> check)
    {
        (string, Action)[] popups =
        [
            ("stars", () => game.Tap("stars_button")),
            ("login gifts", Main.ShowPopup7DayGift),
            ("free stuff", () => GamePopupController.instance!.ShowPopupFreeStuff()),
            ("sale", () => GamePopupController.instance!.ShowPopupSale()),
            ("allies pack", Main.showPopupAlliesPack),
            ("special pack", Main.ShowPopupBonusSpecialPack),
            ("anniversary", () => game.Tap("anniversary_button")),
            ("lunar new year", () => Main.ShowKept(LunarEventPopupDetail.Build)),
            ("christmas", () => Main.ShowKept(XMasEventUI.Build)),
            ("settings", () => game.Tap("settings")),
            ("profile", () => game.Tap("avatar")),
        ];
        // The entries are pairs of a label and an action: the first names the fault, the second
        // opens the popup.
        EachInTurn(game, check, popups, popup => popup.Item1, popup => popup.Item2());
    }

    [Fact]
    public void EveryRowFitsItsBoxInEveryLanguage()
    {
        List<string> languages;
        int questSteps,
            specialOfferDraws;
        // A game is opened just to read these figures and is closed again before the loops. The
        // languages are copied into a new list, so they can be used after it has gone.
        using (TestGame.Empty())
            (languages, questSteps, specialOfferDraws) = (
                [.. Terms.Languages],
                MostQuestSteps,
                SpecialOfferDraws.Length
            );
        var faults = new List<string>();
        try
        {
            foreach (var language in languages)
            {
                // Set before a game is opened, so that its texts are built in this language from
                // the start.
                TestGame.Language = language;
                foreach (var (list, walk) in Lists)
                {
                    // A fresh game for each list keeps tabs, popups and scroll positions of one
                    // walk out of the next.
                    using var game = TestGame.AtHome(OwnsEverything);
                    // `AddRange` runs the iterator to its end at once, so the labels are read
                    // while the walk still shows this state.
                    walk(game, shown => faults.AddRange(Proofread(game, $"{language}, {list} {shown}")));
                }
                for (var draw = 0; draw < specialOfferDraws; draw++)
                {
                    // The actions run in the order they are joined: first the finished save with
                    // its grants, then the draw.
                    using var game = TestGame.AtHome(OwnsEverything + SpecialOffersDrawn(draw));
                    GamePopupController.instance!.ShowPopupSale();
                    faults.AddRange(Proofread(game, $"{language}, special offers, draw {draw}"));
                    var cards = Scene.Find<SpecialOfferController>()!.Node.GetAllBelow<SpecialOfferItemUI>();
                    // The number of active cards must equal the size of the draw. In the example
                    // of 10 offers the last draw expects 2, so unused cards have to be inactive.
                    Assert.Equal(SpecialOfferDraws[draw].Length, cards.Count(card => card.Node.IsActive));
                }
                // The bound is inclusive: it covers the untouched quests at 0 as well as the state
                // with nothing left to claim.
                for (var steps = 0; steps <= questSteps; steps++)
                {
                    using var game = TestGame.AtHome(OwnsEverything + QuestsOn(steps));
                    game.Tap("quests_button").RunFor(0.6f);
                    faults.AddRange(Proofread(game, $"{language}, story quests {steps} steps on"));
                    game.Tap("quests-daily").RunFor(0.6f);
                    faults.AddRange(Proofread(game, $"{language}, daily quests {steps} steps on"));
                }
            }
        }
        finally
        {
            // The language is static, so a failed assertion inside the loops must not leave it set
            // for other tests.
            TestGame.Language = null;
        }
        // The same label can be caught in several checks with the same text, and `Distinct`
        // reports it once.
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>
    /// As an iterator it does nothing until it is enumerated, not even the wait at its start. A
    /// caller that dropped the result would check nothing.
    /// </summary>
    private static IEnumerable<string> Proofread(TestGame game, string where)
    {
        game.RunFor(0.6f);
        foreach (var label in game.Labels())
        {
            // A label gives at most one fault: if it overflows, a cut word in it is not reported
            // as well.
            if (label.Overflows)
                yield return $"{where}: \"{label.Text}\" overflows {label.Node}";
            else if (label.CutsWord)
                yield return $"{where}: \"{label.Text}\" is cut inside a word at {label.Node}";
        }
    }
}
