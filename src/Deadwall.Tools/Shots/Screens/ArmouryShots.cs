/*
 * Photographs the Heroes and Weapon tabs and their popups under different saves. Tour gives one
 * player the same five views; the remaining shots cover single situations. All pass through InTab,
 * which opens the tab, runs the game for a second and then runs the script, after which the shot
 * settles. Item and hero names in the scripts depend on what the chosen save contains.
 */
namespace Deadwall.Tools.Shots;

/// <summary>The Heroes and Weapon tabs and their popups, for a new, a seasoned and a finished player.</summary>
internal sealed class ArmouryShots : IShotList
{
    /// <summary>
    /// Joined delegates run in order, so the cards, weapons and research are added on top of the
    /// mid-game save.
    /// </summary>
    private static Action Seasoned =>
        Saves.Mid + Saves.Cards(1, 11) + Saves.Cards(3, 5) + Saves.Weapons(3, 3, 12) + Saves.Researched(3);

    /// <summary>
    /// The four evolution shots share one script and differ in their settle time, from 1.6 to 12.5
    /// seconds after the tap. A change to the animation's timing means choosing these moments
    /// again; the same holds for the fusion and level-up shots.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            .. Tour("new", Saves.AtStage(1, 2)),
            .. Tour("mid", Seasoned),
            .. Tour("finished", Saves.Finished + Saves.Researched(250) + Saves.Cards(1, 88_888)),
            Heroes("hero-level-up", Saves.Finished, game => game.Tap("hero-4").Tap("hero_level_up"), 0.3f),
            Heroes("hero-unarmed", Seasoned + Disarm, _ => { }),
            Heroes("hero-skill-locked", Seasoned, game => game.Tap("hero-5").Tap("skill-3")),
            Heroes("evolution-cards", Seasoned, game => game.Tap("hero_evolve"), 1.6f),
            Heroes("evolution-charge", Seasoned, game => game.Tap("hero_evolve"), 3.4f),
            Heroes("evolution-burst", Seasoned, game => game.Tap("hero_evolve"), 4.45f),
            Heroes("evolution-done", Seasoned, game => game.Tap("hero_evolve"), 12.5f),
            Weapons("weapon-level-up", Seasoned, game => game.Tap("weapon_upgrade"), 0.3f),
            Weapons("weapon-recycle", Seasoned, game => game.Tap("item-10").Tap("weapon_recycle")),
            Weapons("weapon-recycle-finished", Saves.Finished, RecycleASpare),
            Weapons("fusion-chosen", Seasoned, game => ChooseTwins(game)),
            Weapons("fusion-whirl", Seasoned, game => ChooseTwins(game).Tap("fusion_confirm"), 0.9f),
            Weapons("fusion-done", Seasoned, game => ChooseTwins(game).Tap("fusion_confirm"), 2.6f),
        ];

    private static Shot[] Tour(string player, Action save) =>
        [
            Heroes($"heroes-{player}", save, _ => { }),
            Heroes($"hero-skill-{player}", save, game => game.Tap("skill-1")),
            Heroes($"change-weapon-{player}", save, game => game.Tap("weapon-slot")),
            Weapons($"weapons-{player}", save, _ => { }),
            Weapons($"fusion-{player}", save, game => game.Tap("weapon_fuse")),
        ];

    /// <summary>
    /// Appended after the seasoned save, so it runs once hero 1 is there to be unequipped. The item
    /// passed in carries a type and nothing else.
    /// </summary>
    private static void Disarm() =>
        PlayerManager.GetInstance().GetMainHeroWithID(1)!.UnEquipItem(new ItemModel { itemType = ItemType.Weapon });

    /// <summary>A spare of the last weapon at the finished player's level, which only the grid's refill shows.</summary>
    private static void RecycleASpare(TestGame game)
    {
        // The item is granted while the tab is already open, so the list must be reloaded before
        // there is a cell to tap. The cell is found through the counterID of this very item.
        var spare = Rewards.GrantItems(25, 1, level: 166, stars: 5)!;
        ListItemUIController.instance!.ReloadListItem();
        game.Tap($"item-{spare.counterID}").Tap("weapon_recycle");
    }

    /// <summary>
    /// The fusion popup must open first, because the three items are looked up inside it by the
    /// "fusion/" path. Nothing is confirmed here, so callers can stop at the choice or go on to tap
    /// confirm.
    /// </summary>
    private static TestGame ChooseTwins(TestGame game) =>
        game.Tap("weapon_fuse").Tap("fusion/item-10").Tap("fusion/item-11").Tap("fusion/item-12");

    private static Shot Heroes(string name, Action save, Action<TestGame> script, float settle = 1) =>
        InTab(GameTabbar.Tabbar.Heroes, name, save, script, settle);

    private static Shot Weapons(string name, Action save, Action<TestGame> script, float settle = 1) =>
        InTab(GameTabbar.Tabbar.Weapon, name, save, script, settle);

    // Past the tab's lock, which a new player has yet to open.
    private static Shot InTab(GameTabbar.Tabbar tab, string name, Action save, Action<TestGame> script, float settle) =>
        Shot.Home(
            name,
            save,
            game =>
            {
                // The script starts a second later, so that the tab's content is there for its
                // first tap.
                HomeController.GetInstance()!.ShowTab(tab, updateTabbar: true);
                script(game.RunFor(1));
            },
            settle
        );
}
