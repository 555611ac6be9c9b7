/*
 * Builds the shots of the home screen as pairs of a save to stage and a script that drives the
 * running game to the state wanted. The plain shots tap their way through the home screen's own
 * buttons, while Over lays a separately built component on top of it. Some scripts skip the taps
 * and call the controllers directly, after writing the state those popups are to show. The scripts
 * rely on the home controllers already existing, so they must run after the home screen is up.
 */
namespace Deadwall.Tools.Shots;

/// <summary>The home screen, its maps and its own popups.</summary>
internal sealed class HomeShots : IShotList
{
    /// <summary>
    /// The name ends up in the shot names, so two players must not share one. A row added here adds
    /// four shots through ShotsOf.
    /// </summary>
    private static readonly (string Name, Action Save)[] Players =
    [
        ("new", Saves.AtStage(1, 1)),
        ("mid", Saves.Mid),
        ("finished", Saves.Finished),
    ];

    /// <summary>
    /// The city shots take a different stage for each city: city 4 gives AtStage(11, 5), as 4 * 3 -
    /// 1 is 11 and 1 + 4 % 9 is 5. The remainder keeps the second number between 1 and 9 however
    /// many cities there are.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            .. Players.SelectMany(player => ShotsOf(player.Name, player.Save)),
            .. Enumerable
                .Range(1, GameConstant.maxZone / GameStageManager.ZonesPerCity)
                .Select(city => Shot.Home($"city-{city}", Saves.AtStage(city * 3 - 1, 1 + city % 9))),
            Shot.Home("home-locked-city", Saves.Mid, game => game.Tap("next")),
            Shot.Home("home-locked-tab", Saves.AtStage(1, 3), game => game.OpenTab("shop")),
            Shot.Home("home-settings", Saves.Mid, game => game.Tap("settings")),
            Shot.Home("home-language", Saves.Mid, game => game.Tap("settings").Tap("language")),
            Shot.Home("home-start-over", Saves.Mid, game => game.Tap("settings").Tap("settings_reset")),
            Shot.Home("home-level-start-endless", Saves.Mid, _ => OfferEndless()),
            Shot.Home("home-rating", Saves.Mid, _ => MainController.Instance.ShowPopupRate()),
            Shot.Home("home-gift-code", Saves.Mid, _ => FightTabController.instance!.CodeAction()),
            Shot.Home("home-push-gift", Saves.Mid + (() => Prefs.SetInt("GemsBonusFromPushMsg", 5))),
            Shot.Home("home-two-saves", Saves.Mid, _ =>
                MainController.Instance.ShowKept(() => PopupConfirmAccountUI.Build(() => { }, () => { }))
            ),
            Over("home-zone-scroll", () => new MapController()),
            Over("home-zone-carousel", () => new MapListUI()),
            Over("home-zone-popup", () => new MapListUI(), game => game.RunFor(1.5f).Tap("zone-6")),
            Over(
                "home-level-cells",
                () => Kit.Column(16).AddAll(Enumerable.Range(1, 5).Select(_ => LevelCell.Build())),
                _ => FillCells()
            ),
        ];

    private static Shot[] ShotsOf(string player, Action save) =>
        [
            Shot.Home($"home-{player}", save, _ => PlayerController.Instance!.ShowScrap()),
            Shot.Home($"home-level-start-{player}", save, game => game.Tap("fight")),
            Shot.Home($"home-squad-{player}", save, game => game.Tap("fight").Tap("slot-1"), settle: 1.5f),
            Shot.Home($"home-profile-{player}", save, game => game.Tap("avatar")),
        ];

    /// <summary>Something that the home screen does not place, laid over it.</summary>
    private static Shot Over(string name, Func<IHasNode> build, Action<TestGame>? script = null) =>
        Shot.Home(
            name,
            Saves.Mid,
            game =>
            {
                // The component is built here, inside the script, and not when the list is read,
                // because it needs the running game and the home screen as its parent.
                Kit.Screen(build()).Under(HomeController.GetInstance()!);
                // Runs after the component is placed, so that a script can tap what it holds, such
                // as zone-6.
                script?.Invoke(game);
            },
            settle: 2
        );

    /// <summary>
    /// The mode and the distance are written before the popup opens, since the call itself hands
    /// over two nulls and no level.
    /// </summary>
    private static void OfferEndless()
    {
        GameDataManager.GetInstance().gamePlayType = GamePlayType.EndLess;
        EndlessManager.GetInstance().endlessDBModel.numbKm = 61;
        GamePopupController.instance!.ShowPopupRaidLevel(null, null);
    }

    /// <summary>
    /// The cells are found in the scene rather than passed in, so Over must have placed them first.
    /// </summary>
    private static void FillCells()
    {
        foreach (var (index, cell) in Scene.FindAll<LevelCell>().Index())
        {
            // Index counts from 0 and the levels from 1, so the third cell, index 2, takes level
            // 3.
            var row = GameDataManager.GetInstance()._listLevelSave.GetLevel(1, index + 1);
            cell.SetLevelData(MapManager.GetInstance().GetLevel(row), row);
            // True for the second and fourth cells, which puts both looks in one picture.
            cell.ShowLevelDetail(index % 2 == 1);
        }
    }
}
