/*
 * Builds a battle for the boss chosen in BossHunterManager, with the hunt's own result screens and
 * spawner, and opens the boss's popup shortly after the start.
 */
namespace Deadwall.Game.Modes;

/// <summary>Puts the hunt's scene together, and introduces its boss.</summary>
public sealed class BossHunterGameController(GamePopupInGameController popups) : Component
{
    public const string SceneName = "BossHunterScene";

    private const float IntroductionDelay = 3;

    public static BattleScene Build()
    {
        var scene = new BattleScene(BattleKind.BossHunter);
        var boss = BossHunterManager.GetInstance().curBossHunter;
        // Clamps the star to 1 to 9, so 10 becomes 9, before the wave manager's constructor uses
        // it as a list index and as the key of the record.
        boss.Select(boss.curLevel);
        scene.Popups.WinTemplate = PopupWinBossHunterUI.Build;
        scene.Popups.LoseTemplate = PopupLoseBossController.Build;
        scene.Stage.Add(new BossHunterGameController(scene.Popups));

        // One nuke would end any hunt at any star.
        scene.Stage.GetBelow<InGameSkillManager>()!.ButtonOf(SkillIds.Nuke)?.SetActive(false);
        return scene.WithSpawner(new EndlessWaveManager(scene.Controller, boss));
    }

    protected override void Start() => After(IntroductionDelay, popups.ShowPopupBossInfo);
}
