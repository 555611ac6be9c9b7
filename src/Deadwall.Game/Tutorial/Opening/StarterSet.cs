namespace Deadwall.Game.Tutorial;

/// <summary>What a player owns when the opening battle is over: a hero with a gun, a place on the wall, a stage to play.</summary>
public static class StarterSet
{
    public static void Grant()
    {
        GameItemManager.GetInstance().UnlockMainHero(PlayerModel.StarterHero, 1, 0);
        Squad.Save(0, PlayerModel.StarterHero);
        var stages = GameStageManager.GetInstance();
        if (stages.GetGameStage(1, 1) is null)
            stages.UnlockStage(1, 1);
        TutorialStep.Store(TutorialStep.UpgradeWeapon);
    }
}
