namespace Deadwall.Game.App;

/// <summary>Every scene, by the name that <see cref="MainController.goToScecen"/> takes.</summary>
internal static class GameScenes
{
    // In alphabetical order.
    public static void Register(SceneManager scenes)
    {
        scenes.Register(BossHunterGameController.SceneName, BossHunterGameController.Build);
        scenes.Register(BossSceneControl.SceneName, BossSceneControl.Build);
        scenes.Register(VovadeEndlessManager.CampaignScene, () => VovadeEndlessManager.BuildScene(null));
        scenes.Register(VovadeEndlessManager.TemplatedScene, () =>
            VovadeEndlessManager.BuildScene(EndlessLevelManager.Load())
        );
        scenes.Register(GameDataManager.HomeScene, HomeController.Build);
        scenes.Register(BattleScene.Campaign, () => BattleScene.OfLevel(BattleKind.Campaign));
        scenes.Register(SellItemController.SceneName, SellItemController.Build);
        scenes.Register(GameDataManager.SplashScene, SplashController.Build);
        scenes.Register(SynDataController.SceneName, SynDataController.Build);
        scenes.Register(BattleScene.Trial, () => BattleScene.OfLevel(BattleKind.Trial));
        scenes.Register(GameDataManager.TutorialScene, TutorialBattle.Build);
    }
}
