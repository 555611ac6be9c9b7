/*
 * Ties each scene's name to the delegate that builds it and, for most, to one that names its
 * opening art. GameHost calls Register in its constructor, after the save is opened and before
 * Launch asks for the splash scene.
 */
namespace Deadwall.Game.App;

/// <summary>Every scene, by the name that <see cref="MainController.goToScecen"/> takes, and the art it opens with.</summary>
internal static class GameScenes
{
    // In alphabetical order.
    public static void Register(SceneManager scenes)
    {
        scenes.Register(BossHunterGameController.SceneName, BossHunterGameController.Build, () =>
            ArtAhead.Battle(BattleKind.BossHunter)
        );
        scenes.Register(BossSceneControl.SceneName, BossSceneControl.Build, ArtAhead.HuntLobby);
        // Both endless scenes share BuildScene; null or a loaded level tells them apart, and the
        // templated flag must agree with it. The lambdas put off Load and OpeningField until the
        // delegates are invoked, not when the scene is registered.
        scenes.Register(
            VovadeEndlessManager.CampaignScene,
            () => VovadeEndlessManager.BuildScene(null),
            () => ArtAhead.Battle(VovadeEndlessManager.OpeningField(templated: false))
        );
        scenes.Register(
            VovadeEndlessManager.TemplatedScene,
            () => VovadeEndlessManager.BuildScene(EndlessLevelManager.Load()),
            () => ArtAhead.Battle(VovadeEndlessManager.OpeningField(templated: true))
        );
        scenes.Register(GameDataManager.HomeScene, HomeController.Build, ArtAhead.Home);
        // The same BattleKind goes to the builder and to the art, here and for the trial, so
        // change both together.
        scenes.Register(
            BattleScene.Campaign,
            () => BattleScene.OfLevel(BattleKind.Campaign),
            () => ArtAhead.Battle(BattleKind.Campaign)
        );
        scenes.Register(SellItemController.SceneName, SellItemController.Build);
        scenes.Register(GameDataManager.SplashScene, SplashController.Build, ArtAhead.AtStart);
        scenes.Register(SynDataController.SceneName, SynDataController.Build);
        scenes.Register(
            BattleScene.Trial,
            () => BattleScene.OfLevel(BattleKind.Trial),
            () => ArtAhead.Battle(BattleKind.Trial)
        );
        scenes.Register(GameDataManager.TutorialScene, TutorialBattle.Build, () =>
            ArtAhead.Battle(BattleKind.Tutorial)
        );
    }
}
