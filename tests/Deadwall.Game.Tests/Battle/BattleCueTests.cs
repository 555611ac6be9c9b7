/*
 * Checks what the player sees and can switch while heroes aim and use skills. The tests press or
 * tap, then step the game so that the cues can appear or go. MakeReady fills in for a skill's
 * waiting time.
 */
namespace Deadwall.Game.Tests.Battle;

public sealed class BattleCueTests : BattleTest
{
    [Fact]
    public void AimingShowsASightAndASkillAsksForItsPlace()
    {
        using var game = TestGame.Battle(1, 4, squad: [1]);
        var street = new Vector2(1, 2);

        Assert.True(game.RunFor(1).Press(street).Step(2).Shows("Sight"));
        Assert.False(game.Release(street).Step(2).Shows("Sight"));
        Controller._skillGroup.listSkillIngameControl[0].MakeReady();
        Assert.True(game.Tap("hero-skill-1-1").Step(2).Shows("AimPrompt"));
        Assert.False(game.RunFor(0.5f).Tap(street).Step(2).Shows("AimPrompt"));
    }

    [Fact]
    public void SwitchingAutoOnAlsoUsesASkillThatIsAlreadyReady()
    {
        // A campaign battle starts with the switch off, and says so, whatever the last one left behind.
        using var game = TestGame.Battle(1, 4, squad: [1], save: () =>
            Prefs.SetInt(GamePlayController.AutoSkillKey, 1)
        );
        // The save holds the switch at 1, so reading 0 here proves that starting the battle reset
        // both the button and the stored setting.
        game.RunFor(1);
        Assert.Equal((false, 0), (Controller.Hud.AutoSkill.IsOn, Prefs.GetInt(GamePlayController.AutoSkillKey)));
        var skill = Controller._skillGroup.listSkillIngameControl[0];
        skill.MakeReady();

        // The skill was ready before the switch went on, so it has to be picked up without a new
        // ready event.
        game.Tap("battle_auto_skill").RunUntil(() => skill.isUsedSkill, seconds: 15);
        Assert.Equal(1, Prefs.GetInt(GamePlayController.AutoSkillKey));
    }
}
