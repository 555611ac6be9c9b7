/*
 * Binds a hero's skill to a numbered button and decides when it may be used. SetSkillData clears
 * the previous binding, works out whether the skill is learned and starts an opening countdown. A
 * tap enters through UsedSkill and an automatic use through AutoUsedSkill. Both hand the action to
 * the shared controller, which raises the events that the hero and button 1 listen to.
 * CoundownSkill then blocks the button until CountDown has run out.
 */
namespace Deadwall.Game.Battle;

/// <summary>One of the three buttons of the skill bar for a single hero. The battles use <see cref="SkillInGameControl"/> instead.</summary>
public sealed partial class SkillHeroInGameUI : Component
{
    private const float OpeningCountdown = 5;
    private const float ShortestCooldown = 0.2f;
    private const float Tick = 0.1f;
    private const string UnknownSkill = "out of skill index";

    /// <summary>The hero whose first skill needs no aim.</summary>
    private const int UnaimedHero = 2;

    /// <summary>The hero who aims the first skill itself, and starts its cool-down.</summary>
    private const int SelfAimingHero = 3;

    public readonly int skillID;
    private readonly SkillIngameController _skillInGameController;
    private readonly PopupSkillDetailUI _skillInfoUI;
    private SkillModel? curSkill;
    private CharacterModel curHero = null!;
    private Routine? counterTimeReset;
    /// <summary>
    /// Null until a wave manager has been found; the kill count is read from it.
    /// </summary>
    private EnemyWaveManager? kills;

    /// <summary>It is bound to an active skill that the hero has learned.</summary>
    public bool readyToUsed { get; private set; }

    /// <summary>A countdown is running.</summary>
    public bool isUsedSkill { get; private set; }
    /// <summary>
    /// A passive or unlearned skill never sets readyToUsed, so neither a tap nor an automatic use
    /// gets past this.
    /// </summary>
    public bool IsReady => readyToUsed && !isUsedSkill;

    public void SetSkillData(SkillModel skill, CharacterModel hero)
    {
        // Comes before the new subscriptions, so binding the button again does not leave it
        // hearing the same event twice.
        StopListening();
        ResetCooldown();
        (curSkill, curHero) = (skill, hero);
        // Only button 1 listens: an aimed line is loosed long after the tap, and this event is
        // what then starts its cool-down.
        if (skillID == 1)
            _skillInGameController.UsedSkill1 += OneUsedSkill1;

        // Stars and level are checked apart because the kill bonus below needs only the stars. A
        // hero with enough stars but too low a level counts kills while the skill itself stays
        // locked.
        var hasStars = hero.evolutionLevel >= skill.characterEvolution;
        var learned = hasStars && hero.level >= skill.characterLevel;
        ShowSkill(skill, learned);
        if (skill.bonusDamageKill > 0 && hasStars)
            Run(RegisterEnemyDieEvent());
        readyToUsed = learned && skill.Kind == SkillKind.Active;
        // The opening wait is the same for every active skill, whatever its own cool-down: 5
        // seconds, or 50 ticks of 0.1.
        if (readyToUsed)
            counterTimeReset = Run(CountDown(OpeningCountdown));
    }

    public void UsedSkill(int skillID)
    {
        if (!IsReady)
            return;
        switch (skillID, curHero.charID)
        {
            // No cool-down starts here. The button travels along with the area, and SkillBulfUI
            // calls CoundownSkill on it when the strike lands.
            case (3, SkillIngameController.AreaHero):
                _skillInGameController.UsedSkillAoe(curHero, this);
                break;
            case (3, _):
                _skillInGameController.UseSkill3Action();
                CoundownSkill();
                break;
            case (2, _):
                _skillInGameController.UseSkill2Action();
                CoundownSkill();
                break;
            case (1, UnaimedHero):
                _skillInGameController.UseSkill1Action();
                CoundownSkill();
                break;
            case (1, SelfAimingHero):
                _skillInGameController.UseSkill1Action();

                // Button 1 has just heard that event itself and begun to cool down.
                StopCountdown();
                break;
            // The tap only begins the aim. If the pointer is let go below the line no event is
            // raised, no cool-down starts and the skill stays ready.
            case (1, _):
                _skillInGameController.UsedLineSkill();
                break;
            default:
                Log.Debug(UnknownSkill);
                break;
        }
    }

    /// <returns>Whether the skill was used.</returns>
    public bool AutoUsedSkill(Enemy enemy)
    {
        if (!IsReady)
            return false;
        switch (skillID)
        {
            case 3:
                _skillInGameController.AutoUsedSkill3(enemy, curHero, this);
                break;
            case 2:
                _skillInGameController.AutoUsedSkill2();
                break;
            case 1 when curHero.charID == SelfAimingHero:
                _skillInGameController.AutoUsedSkill1Hero3(enemy);
                break;
            case 1:
                _skillInGameController.AutoUsedSkill1(enemy);
                break;
            default:
                Log.Debug(UnknownSkill);
                return false;
        }
        // Every kind of automatic use starts the cool-down at once. Where the event or a landing
        // area starts it too, the later call replaces the running countdown, so two never run side
        // by side.
        CoundownSkill();
        return true;
    }

    public void CoundownSkill()
    {
        // Without a skill this is 0, which gives no ticks and leaves the button free at once. A
        // negative cool-down becomes 0.2 seconds, or two ticks.
        var seconds = curSkill?.GetSkillCoolDown() ?? 0;
        StopCountdown();
        counterTimeReset = Run(CountDown(seconds < 0 ? ShortestCooldown : seconds));
    }

    public void OneUsedSkill1(Vector2 direction) => CoundownSkill();

    public void ResetCooldown()
    {
        StopRoutines();
        StopCountdown();
    }

    public void SkillInfoAction()
    {
        if (curSkill is not null)
            _skillInfoUI.ShowSkillDetail(curSkill, Node, curHero, showXaxis: true);
    }

    public void OnEnemyKill(int heroID, Enemy enemyKill)
    {
        // The bonus is worked out anew from the total number of kills, not added up per event, so
        // a missed event would not skew it.
        if (curSkill is not null && kills is not null)
            lblBonusDamage.Text = Readout.Fine(curSkill.BonusAfter(kills.numbEnemyKill), "#.");
    }

    /// <summary>
    /// The controller and the wave manager would otherwise keep calling a button that is gone.
    /// </summary>
    protected override void Destroyed() => StopListening();

    private void StopListening()
    {
        // Removing a handler that was never added does nothing, so this can run for buttons 2 and
        // 3 and before a wave manager is found.
        kills?.OnEnemyKill -= OnEnemyKill;
        _skillInGameController.UsedSkill1 -= OneUsedSkill1;
    }

    private Steps RegisterEnemyDieEvent()
    {
        // The button may be bound before the wave manager exists, so it looks again every second.
        // The assignment in the condition also fills the field that StopListening needs.
        while ((kills = EnemyWaveManager.Instance) is null)
            yield return Wait.Seconds(1);
        kills.OnEnemyKill += OnEnemyKill;
    }

    private Steps CountDown(float seconds)
    {
        isUsedSkill = true;
        // Counting whole ticks keeps float errors out of the loop and makes the fill start at
        // exactly 1. For 5 seconds there are 50 ticks, so the fill goes 1, 0.98, 0.96 and so on.
        // Anything that rounds to 0 ticks ends at once.
        var ticks = (int)MathF.Round(seconds / Tick);
        for (var left = ticks; left > 0; left--)
        {
            imgBgFill.FillAmount = (float)left / ticks;
            yield return Wait.Seconds(Tick);
        }
        (isUsedSkill, imgBgFill.FillAmount) = (false, 0);
    }

    private void StopCountdown()
    {
        // A stopped routine does not reach its own last line, so the flag and the fill must be
        // cleared here or the button would stay blocked.
        counterTimeReset?.Stop();
        (isUsedSkill, imgBgFill.FillAmount) = (false, 0);
    }
}
