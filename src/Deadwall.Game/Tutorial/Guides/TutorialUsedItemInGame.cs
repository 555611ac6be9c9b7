namespace Deadwall.Game.Tutorial;

/// <summary>When the wall is first in trouble: has the player use the medkit and then call the bomber.</summary>
public sealed class TutorialUsedItemInGame(GamePlayController battle) : Guide(chatPos: 520)
{
    private const string chatText = "tutorial_item_ingame1";
    private const string chatText2 = "tutorial_item_ingame2";

    protected override bool HoldsBackKey => false;

    private static SkillControl btnUsedMedkit => InGameSkillManager.instance!.ButtonOf(SkillIds.Heal)!;

    private static SkillControl btnUsedRadio => InGameSkillManager.instance!.ButtonOf(SkillIds.Nuke)!;

    public void UsedSkillMedkit()
    {
        Cast(btnUsedMedkit);
        var saves = PlayerManager.GetInstance();
        saves.playerdata.Tutorial = TutorialStep.AwaitWeapon;
        saves.SavePlayerData();
        Play(ShowTextChat(chatText2, btnUsedRadio, UsedSkillRadio, delayTime: 0.5f));
    }

    public void UsedSkillRadio()
    {
        Cast(btnUsedRadio);
        battle.SetTimeScale(1);
        Play(FadeOut());
    }

    protected override void Wake()
    {
        chatBox.Pace = (3, 0.03f);
        battle.Hud.Drawer.Close();
    }

    protected override Steps Begin()
    {
        // The lesson never costs gems, even if the gifts of the stage before have gone.
        foreach (var button in new[] { btnUsedMedkit, btnUsedRadio }.Where(static button => button.Charges == 0))
            button.InCreaseSkillNumb(1);
        battle.Hud.ShowItems(true);
        return ShowTextChat(chatText, btnUsedMedkit, UsedSkillMedkit);
    }

    // The battle goes on behind this guide, so it gives way to the pause menu and to a win.
    protected override void Update()
    {
        var isPaused = battle.gameStatus == GameStatus.Pause;
        spotlight.SetActive(!isPaused);
        chatBox.SetActive(!isPaused);
        if (battle.IsDecided || battle._isSlowMotion)
            Node.Destroy();
    }

    private static void Cast(SkillControl button)
    {
        if (button.canUsedSkill)
            button.UsedSkill();
    }
}
