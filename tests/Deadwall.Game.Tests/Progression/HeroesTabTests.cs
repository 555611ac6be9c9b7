/*
 * Plays through the heroes tab: buying levels, evolving with cards, swapping weapons and armour,
 * and reading skills. Further tests check prices and the pictures that figures hold. The screen
 * tests load a save, open the tab and tap named parts, then check both what the game says and what
 * the player's rows hold. Many restart the game before the last check, which is why the helpers
 * below look up the player, hero and items on each use. Weapons are known by the counter of the
 * owned item, not by catalogue number.
 */
namespace Deadwall.Game.Tests.Progression;

public sealed class HeroesTabTests
{
    private static PlayerModel Player => GameDataManager.GetInstance().playerData;
    /// <summary>
    /// Looked up each time, so after a restart this is the reloaded hero and not the one from
    /// before.
    /// </summary>
    private static CharacterModel Tess => Player.GetMainHeroWithId(1)!;

    [Fact]
    public void A_level_is_paid_for_and_kept_and_refused_without_coins_or_at_the_cap()
    {
        using var game = Heroes(Saves.Mid + (() => Player._playerdata.money = 350));

        // Level 27 with two stars costs 300 coins, and the next more than is left.
        var price = (long)Tess.LevelUpCoins;
        // The first tap leaves 50 of the 350 coins, so the second has to be refused.
        game.Tap("hero_level_up").Tap("hero_level_up").RunFor(1);
        Assert.True(game.Says(Terms.Get("no_coins_title")));
        game.Restart().OpenTab("heroes");
        Assert.Equal((28, 350 - price), (Tess.level, Player._playerdata.money));

        (Tess.level, Player._playerdata.money) = (60, 1_000_000);
        // Coins are plentiful here, so only the level cap can be the reason for refusing.
        game.Tap("hero_level_up");
        Assert.True(game.Says(Terms.Get("alert_hero_max_level")));
        Assert.Equal((60, 1_000_000), (Tess.level, Player._playerdata.money));
    }

    /// <summary>A price is paid when the purse holds exactly that much, and a level below the cap is still sold.</summary>
    [Theory]
    [InlineData(27, 0, 28)]
    [InlineData(27, -1, 27)]
    [InlineData(59, 0, 60)]
    public void A_level_is_sold_for_every_last_coin_and_up_to_the_cap(int level, int spare, int reached)
    {
        using var game = Heroes(Saves.Mid);
        Tess.level = level;
        // The price depends on the level, so it is read after the level is set.
        var price = (long)Tess.LevelUpCoins;
        Player._playerdata.money = price + spare;

        game.Tap("hero_level_up").RunFor(1);

        Assert.Equal(reached, Tess.level);
        // A sale empties the purse, because the coins were at most the price; a refusal leaves
        // them untouched.
        Assert.Equal(reached > level ? 0 : price + spare, Player._playerdata.money);
    }

    /// <summary>
    /// Coins grow by 7 percent a level and are cut to whole ones: 250 × 1.07^9 is about 459.6 and
    /// gives 459. Gems are level times rate with 5 more at level 10: 10 × 2 + 5 = 25.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 0, 100, 0)]
    [InlineData(2, 100, 0, 107, 0)]
    [InlineData(9, 0, 1, 0, 9)]
    [InlineData(9, 0, 2, 0, 18)]
    [InlineData(10, 250, 2, 459, 25)]
    public void Level_prices(int level, int goldLvUp, int gemLvUp, double coins, int gems)
    {
        using var game = TestGame.Empty();
        var hero = new CharacterModel
        {
            level = level,
            evolutionList = [new() { goldLvUp = goldLvUp, gemLvUp = gemLvUp }],
        };
        Assert.Equal((coins, gems), (hero.LevelUpCoins, hero.LevelUpGems));
    }

    [Fact]
    public void Evolving_spends_the_cards_once_however_the_popup_is_left()
    {
        using var game = Heroes(Saves.Mid + Saves.Cards(1, 11));

        // Leaving after two seconds calls the evolution off. The six seconds that follow give
        // anything still pending time to act, and stars and cards must stay as they were.
        game.Tap("hero_evolve").RunFor(2).Back().RunFor(6);
        Assert.Equal((2, 11), (Tess.evolutionLevel, Tess.Cards));

        game.Tap("hero_evolve").RunFor(6);
        // The star is granted while the popup is still open, and its card count already shows the
        // 3 that remain of 11.
        Assert.Contains($"3/{Tess.NextEvolution!.numbCardEvolution}", game.Text("evolution"));
        game.Back().RunFor(1);
        Assert.False(game.CanTap("hero_evolve"));

        // Opened directly, past the button that no longer works, the popup must not grant or
        // charge anything more. The quest is likewise counted once.
        GamePopupController.instance!.ShowPopupEvolution(Tess, HomeHeroTabControl.Instance!.heroDetailUI);
        game.RunFor(8).Tap("evolution_done").Restart();
        Assert.Equal((3, 3, 27), (Tess.evolutionLevel, Tess.Cards, Tess.level));
        Assert.Equal(
            1,
            PlayerManager
                .GetInstance()
                .GetCurrentEvovleQuest(QuestSequenceType.Complete, QuestModel.DevEvolveQuestTarget.Heroes)
        );
    }

    [Fact]
    public void A_star_short_of_cards_and_a_hero_not_yet_recruited_say_why_they_are_refused()
    {
        using var game = Heroes(Saves.Mid);
        var lacking = Tess.NextEvolution!.numbCardEvolution - Tess.Cards;
        Assert.True(lacking > 0);

        // Taps the place and not the name, since the button does not count as tappable while cards
        // are short.
        game.Tap(game.Find("hero_evolve").Position).RunFor(0.5f);
        Assert.True(game.Says(Terms.Format("alert_evolve_cards", lacking)));
        Assert.False(game.Shows("evolution"));

        var locked = HomeHeroTabControl.Instance!.listHeroUI.listMainHero.First(cell => cell.GetCurrentHero() is null);
        // The list is dragged first to bring the locked cell within reach. Its position is read
        // only when the chain gets to the last tap, so it is the one after the drag.
        game.Drag("hero-6", new Vector2(-400, 0)).RunFor(1).Tap(locked.Position);
        game.RunUntil(() => game.Says(Terms.Get("alert_hero_locked")), seconds: 4);
        Assert.Equal(Tess, HomeHeroTabControl.Instance.heroDetailUI.curHero);
    }

    [Fact]
    public void Taking_another_heros_weapon_swaps_the_two()
    {
        using var game = Heroes(Saves.Mid);
        var (mine, theirs) = (WeaponOf(1), WeaponOf(2));

        game.Tap("weapon-slot").Tap($"change-weapon/item-{theirs}").RunFor(0.5f);
        // The position is taken once, before the first tap closes the popup. The second tap lands
        // on the same spot and must not swap the weapons back.
        var equip = game.AimAt(game.Find("weapon_equip"))!.Value;
        game.Tap(equip).Tap(equip).RunFor(1);

        Assert.False(game.Shows("change-weapon"));
        AssertWears((1, theirs), (2, mine));
        game.Restart();
        AssertWears((1, theirs), (2, mine));
    }

    [Fact]
    public void An_unarmed_hero_shows_an_empty_slot_and_can_be_armed()
    {
        using var game = Heroes(Saves.Mid + (() => Player.listMainHeroesDB[2].UnEquipItem(Item(WeaponOf(2)))));
        var taken = WeaponOf(1);

        game.Tap("hero-2");
        Assert.Equal("", game.Text("weapon-slot"));
        game.Tap("weapon-slot").Tap($"change-weapon/item-{taken}").Tap("weapon_equip").RunFor(1);
        AssertWears((2, taken));
        // Hero 2 had nothing to give in return, so hero 1 is left with 0, which means no weapon.
        Assert.Equal(0, WeaponOf(1));

        game.Tap("weapon-slot").Tap("change-weapon/item-1").Tap("weapon_equip").RunFor(1);
        // The weapon put aside is free again: neither marked as worn nor tied to a hero.
        Assert.Equal((0, 0), (Item(taken).equip, Item(taken).heroQuipID));
    }

    [Fact]
    public void Armour_goes_to_the_hero_on_show()
    {
        using var game = Heroes(Saves.Mid).Tap("hero-2");
        // A copy is changed into armour, so that item 1 in the catalogue stays what it is.
        var vest = GameDataManager.GetInstance().GetItemWithId(1)!.Copy();
        vest.itemType = ItemType.Armor;
        var (record, weapon) = (Player.AddNewItems(vest, 1, 1), WeaponOf(2));

        WeaponDetailUI.EquipItem(record._itemModel!, null);

        Assert.Equal((2, 1, weapon), (record._itemModel!.heroQuipID, record.equip, WeaponOf(2)));
        Assert.DoesNotContain(record.counterID, Player.listMainHeroesDB[1].WornItems());
    }

    [Fact]
    public void Every_hero_and_skill_can_be_read_and_Escape_closes_only_the_bubble()
    {
        using var game = Heroes(Saves.Finished);
        for (var hero = 1; hero <= 12; hero++)
        {
            game.Tap($"hero-{hero}");
            foreach (var (index, skill) in Player.GetMainHeroWithId(hero)!.skillList.Index())
            {
                // Skill names on screen count from 1, the index from 0.
                var words = game.Tap($"skill-{index + 1}").Text("skill-popup");
                // A brace left in the text would be a placeholder that was never filled in.
                Assert.DoesNotContain("{", words);
                Assert.Equal(skill.Kind == SkillKind.Active, words.Contains(Terms.Get("cooldowns")));
            }
        }

        game.Back().RunFor(1);
        Assert.False(game.Shows("skill-popup"));
        Assert.True(game.CanTap("hero_level_up"));
        Assert.Empty(Terms.Missing);
    }

    [Fact]
    public void Every_figure_holds_every_weapon_and_no_second_gun()
    {
        using var game = TestGame.Empty();
        var data = GameDataManager.GetInstance();
        // The slots of a figure that may hold a gun; they are searched together because figures
        // differ in which one they use.
        string[] gunSlots =
        [
            "gun",
            "New folder/gun_ar",
            .. "W01 W04 W11 W1 W12 W13 W14 W15 W16".Split().Select(slot => $"Weapon_All/{slot}"),
        ];
        foreach (var hero in data.listMainCharacter.listCharacters)
        {
            var hands = new GunWeaponSpineManager();
            var figure = new Rig($"heroes/{hero.charID}-front").With(hands);
            hands.EquipWeapon(null, hero);
            foreach (var weapon in data.lisItemWeaponModel.listItemModel)
            {
                hands.EquipWeapon(weapon, hero);
                // Empty slots drop out, so the list must be exactly the one picture. The figure is
                // kept from weapon to weapon, and a gun left in another slot would show up as a
                // second entry.
                Assert.Equal([Content.Picture(weapon.sprItem!)], gunSlots.Select(figure.PictureIn).OfType<Picture>());
            }
        }
    }

    [Fact]
    public void APreviewHoldsTheGivenWeaponOrRemembersItsHerosOwn()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        var data = GameDataManager.GetInstance();
        foreach (var hero in data.listMainCharacter.listCharacters)
        {
            var hands = new HeroWeaponManager();
            var figure = new Rig($"heroes/{hero.charID}-front").With(hands);
            var given = data.GetItemWithId(25)!.sprItem!;

            hands.EquipDefault(hero);
            hands.Equip(given);
            Assert.Equal(given, figure.PictureIn("gun")!.Key);
            // With no hero given, the hands go back to the weapon of the hero they were last set
            // up for, replacing the given one.
            hands.EquipDefault(null);
            Assert.Equal(GamePrefabsManager.GetInstance().GetWeaponDefault(hero), figure.PictureIn("gun")!.Key);
        }
    }

    [Fact]
    public void AFlippedWeaponPointsTheOtherWay()
    {
        using var game = TestGame.Empty();
        var weapon = Content.Picture("weapons/icons/held-4");
        var flipped = HeroWeaponManager.FlipTexture(weapon);

        Assert.Equal(-weapon.Bounds.Max.X, flipped.Bounds.Min.X, 0.01);
        // Makes sure the two columns differ in the unflipped picture; otherwise the next check
        // would pass without any flip.
        Assert.NotEqual(Height(weapon, 30), Height(weapon, -31));
        // A column one pixel wide covers 30 to 31, and its mirror image covers -31 to -30, hence
        // -31 and not -30.
        Assert.Equal(Height(weapon, 30), Height(flipped, -31));

        // Counts the pixels more than half opaque in one column. The picture is moved down by 100
        // so that parts above its origin are counted too.
        static int Height(Picture picture, float x)
        {
            using var column = new SkiaSharp.SKBitmap(1, 200);
            using var canvas = new SkiaSharp.SKCanvas(column);
            canvas.Clear();
            canvas.Translate(-x, 100);
            picture.Paint(canvas);
            return column.Pixels.Count(pixel => pixel.Alpha > 128);
        }
    }

    private static TestGame Heroes(Action save) => TestGame.AtHome(save).OpenTab("heroes");

    /// <summary>
    /// Gives the counter of the worn weapon, or 0 for an unarmed hero.
    /// </summary>
    private static int WeaponOf(int heroID) => Player.listMainHeroesDB[heroID].itemWeapon;

    private static ItemModel Item(int counterID) => Player.listAllItemsDB[counterID]._itemModel!;

    /// <summary>
    /// A worn weapon is noted in the hero's row, in the item's model and in the item's record. All
    /// three must agree, or a swap was only half done.
    /// </summary>
    private static void AssertWears(params (int Hero, int Weapon)[] pairs)
    {
        foreach (var (hero, weapon) in pairs)
        {
            Assert.Equal(weapon, WeaponOf(hero));
            Assert.Equal(
                (hero, 1, 1),
                (Item(weapon).heroQuipID, Item(weapon).equip, Player.listAllItemsDB[weapon].equip)
            );
        }
    }
}
