namespace Deadwall.Game.Tutorial;

/// <summary>A lesson of the opening battle, which stands still until it is done: first to shoot, then to use a skill.</summary>
public sealed class TutorialInGameStep2 : Guide
{
    public const int Shoot = 12;
    public const int Skill = 21;

    private const float SweepWidth = 260;
    private const float SweepSeconds = 0.9f;

    private readonly TutorialController tutorialController;
    private readonly BattleScene scene;
    private readonly int tutorialStep;
    private readonly Node field = Kit.Box(760, 1000).At(0, 270);
    private readonly Node langTouchShoot = Kit.Title("touch_shoot").At(0, -380).Pulsing().Inactive();

    public TutorialInGameStep2(TutorialController tutorialController, BattleScene scene, int tutorialStep)
        : base(chatPos: tutorialStep == Shoot ? -790 : -250)
    {
        (this.tutorialController, this.scene, this.tutorialStep) = (tutorialController, scene, tutorialStep);
        this.Add(field.Add(langTouchShoot));
    }

    protected override bool HoldsBackKey => false;

    // The opening rushes the vovades in before a lesson, which must not rush with them.
    protected override bool InRealTime => true;

    private MainHeroIngame Slot => scene.Castle.Slots[0];
    private MainHeroAuto mainHeroAuto => Slot.Node.Get<MainHeroAuto>()!;
    private SkillGroupUI skillGroupObj => scene.Hud.HeroSkills;
    private SkillInGameControl skill1 => skillGroupObj.listSkillIngameControl[0];

    /// <summary>The press that ends the lesson is already the player's first burst of fire.</summary>
    public void FinishAction()
    {
        scene.Touch.OnHoldDownTouch();
        Close();
    }

    public void UsedSkill()
    {
        Close();
        Slot._mainHeroController!.targetEnemy = mainHeroAuto.GetNearestEnemy();
        skill1.CastNow();
    }

    protected override Steps Begin() => tutorialStep == Shoot ? TeachShooting() : TeachSkill();

    private Steps TeachShooting()
    {
        spotlight.Key.Pressed += FinishAction;
        yield return Wait.For(ShowTextChat($"tutorial_{tutorialStep}", field, FinishAction));
        langTouchShoot.SetActive(true);
        this.TweenValue(-SweepWidth, SweepWidth / 2, SweepSeconds, x => spotlight.HandOffset = new Vector2(x, 200))
            .BackAndForth();
    }

    private Steps TeachSkill()
    {
        skill1.MakeReady();
        return ShowTextChat($"tutorial_{tutorialStep}", skill1, UsedSkill);
    }

    private void Close()
    {
        SetActive(false);
        tutorialController.FinishStep(tutorialController.step);
    }
}
