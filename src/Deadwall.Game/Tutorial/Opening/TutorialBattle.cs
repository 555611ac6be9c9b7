namespace Deadwall.Game.Tutorial;

/// <summary>A new player's first scene: a battle with a borrowed hero, which waits behind a few words of welcome.</summary>
public static class TutorialBattle
{
    public static Node Build()
    {
        var scene = BattleScene.OfLevel(BattleKind.Tutorial);
        var driver = new TutorialController(scene);
        Node[] gameController = [scene.Controller.Inactive(), scene.Stage.Inactive(), driver.Inactive()];
        return scene.Node.Add(
            Canvas.Build("Tutorial", SortLayer.Guide).Add(driver, new TutorialInGameStep1(gameController))
        );
    }
}
