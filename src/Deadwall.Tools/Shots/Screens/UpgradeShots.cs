/*
 * Photographs the Research, castle, line-up, shop and exchange screens. Players pairs a name with
 * a save, and TabsOf turns each pair into five shots, which makes fifteen. The other shots start
 * from one save and go deeper, into a popup, a purchase or a held ally. The Open helpers bring up
 * a screen and return the game, so scripts chain further taps onto them.
 */
namespace Deadwall.Tools.Shots;

/// <summary>The Upgrade and Shop tabs and their popups, for a beginner, a mid-game and a finished player.</summary>
internal sealed class UpgradeShots : IShotList
{
    /// <summary>
    /// The name becomes the end of each shot's name. The order counts too: other shots take the
    /// mid-game save as Players[1], so a new entry belongs after it.
    /// </summary>
    private static readonly (string Name, Action Save)[] Players =
    [
        ("new", Saves.AtStage(1, 2)),
        (
            "mid",
            Saves.Mid
                + Saves.Researched(4, 6)
                + Saves.CastleAt(4)
                + Saves.ChestsOpened(12, crates: 1)
                + Saves.Allies(8, 2, 1, 3, 5, 7)
                + Saves.LinedUp(1, 3)
        ),
        (
            "finished",
            Saves.Finished
                + Saves.Researched(220)
                + Saves.CastleAt(10)
                + Saves.ChestsOpened(20, crates: 3)
                + Saves.Allies(60, 7, 9, 8, 7, 6, 5, 4, 3, 2, 1)
                + Saves.LinedUp(1, 2, 3, 4)
        ),
    ];

    public IEnumerable<Shot> Shots =>
        [
            .. Players.SelectMany(player => TabsOf(player.Name, player.Save)),
            Shot.Home("research-list", Saves.Mid, game => Open(game, GameTabbar.Tabbar.Research).Tap("info")),
            Shot.Home(
                "research-bought",
                Saves.Mid,
                game => Open(game, GameTabbar.Tabbar.Research).Tap("research_buy"),
                settle: 3
            ),
            Shot.Home("lineup-allies", Players[1].Save, game => OpenLineUp(game).Tap("lineup_allies")),
            Shot.Home("lineup-held", Players[1].Save, HoldAlly, settle: 0.2f),
            Shot.Home(
                "lineup-empty-slot",
                Players[1].Save,
                game => OpenLineUp(game).Tap("slot-3").Tap("ally-3").Tap("ally_level_up").Tap("ally_skill_upgrade"),
                settle: 1.5f
            ),
            Shot.Home("castle-skill", Saves.Mid + Saves.CastleAt(7), game => OpenCastle(game).Tap("Shield")),
            Shot.Home("castle-every-row", Saves.Mid + Saves.CastleAt(7), OpenFortifiedCastle),
            Shot.Home("shop-gems", Saves.Mid, game => Open(game, GameTabbar.Tabbar.Shop).Tap("shop_jump_gems")),
            Shot.Home(
                "shop-opening",
                Saves.Mid,
                game => Open(game, GameTabbar.Tabbar.Shop).Tap("chest2/chest_open_five"),
                settle: 3.5f
            ),
            Shot.Home("exchange-confirm", Saves.Mid, game =>
                OpenExchange(game).Tap("exchange_research").Tap("exchange1")
            ),
            Shot.Home("exchange-top-up", Saves.Mid, _ => ExchangeGame.TestTopUp()),
        ];

    /// <summary>
    /// The save is shared between the five shots as an action, to be run for each, not as a
    /// finished state.
    /// </summary>
    private static Shot[] TabsOf(string player, Action save) =>
        [
            Shot.Home($"research-{player}", save, game => Open(game, GameTabbar.Tabbar.Research)),
            Shot.Home($"castle-{player}", save, game => OpenCastle(game)),
            Shot.Home($"lineup-{player}", save, game => OpenLineUp(game)),
            Shot.Home($"shop-{player}", save, game => Open(game, GameTabbar.Tabbar.Shop)),
            Shot.Home($"exchange-{player}", save, game => OpenExchange(game)),
        ];

    // Not by tapping, as a beginner's tabs are still locked.
    private static TestGame Open(TestGame game, GameTabbar.Tabbar tab)
    {
        // Needs the home screen to be present. The tab bar is updated along with the tab, and the
        // second that follows lets the screen settle before any tap.
        Scene.Find<HomeController>()!.ShowTab(tab, updateTabbar: true);
        return game.RunFor(1);
    }

    /// <summary>
    /// The castle is a section within the Research tab, so that tab has to be open before its
    /// section can be tapped.
    /// </summary>
    private static TestGame OpenCastle(TestGame game) => Open(game, GameTabbar.Tabbar.Research).Tap("section_castle");

    /// <summary>An ally picked up by a long press, over the slots that would take it.</summary>
    private static void HoldAlly(TestGame game)
    {
        OpenLineUp(game).Tap("lineup_allies").RunFor(0.5f);
        // Presses without letting go and runs for a second, so the long press takes hold and the
        // ally is still in hand when the picture is taken.
        game.Press(game.Find("ally-2").WorldBox.Center).RunFor(1);
    }

    private static TestGame OpenLineUp(TestGame game) => Open(game, GameTabbar.Tabbar.Research).Tap("section_lineup");

    /// <summary>
    /// Reached by the coin balance and not through a tab, so it must start where the balances are
    /// on show.
    /// </summary>
    private static TestGame OpenExchange(TestGame game) => game.Tap("balances/coin");

    /// <summary>The rows that the screen has for a catalogue that gives them, and the lava trap's bubble.</summary>
    private static void OpenFortifiedCastle(TestGame game)
    {
        // Fills the rows in the loaded model before the screen opens, so that it is built with
        // them. A row of level 5 gets 2000 blood and 10 armor.
        foreach (var row in CastleManager.GetInstance().curCastleModel!.listLevelUp)
            (row.blood, row.armor) = (400 * row.level, 2 * row.level);
        OpenCastle(game).Tap("Lava Trap");
    }
}
