/*
 * Carries three gestures for the skill bar: turning a line, dragging an area and marking a
 * barrage. A button calls a Used method, Begin shows the marks and starts the aim, and PointerAim
 * then calls Follow every frame and Release once the pointer is let go. Release turns the gesture
 * into an event or a strike. The Use and AutoUsed methods skip the aim and raise the events
 * directly. The field gesture says which of the three is meant, so a new one replaces an
 * unfinished one.
 */
namespace Deadwall.Game.Battle;

/// <summary>Turns a press on the three-button skill bar into a gesture on the field, or into an event for its hero.</summary>
public sealed class SkillIngameController : PointerAim
{
    /// <summary>The one hero whose third skill is an area to drag.</summary>
    public const int AreaHero = 1;
    private const float AutoAimTime = 0.5f;
    private const int BarrageStrikes = 10;
    private const float BarrageGap = 0.2f;
    private const float BarrageRadius = 1;
    private const float BarrageDamage = 200;
    private const float BarrageCritChance = 0.2f;
    private const float BarrageCritBonus = 2;

    private static readonly IReadOnlyList<Vector2> aoeAllPos = StrikePoints.All;
    private static readonly Effect skillAoe1 = Fx.Explosion;

    private readonly Node lineSkill = AimMarks.Line(Palette.Gold).At(Arena.CastleOrigin).Inactive();
    private readonly Node aoeSkill = new("Area");
    private readonly Node skillAoeAllScene = new Node("Barrage").OnLayer(SortLayer.Effects).Inactive();
    private readonly AoeSkillControll aoeSkillControll = new();
    /// <summary>
    /// One instance serves every area: LayArea refills it each time, so it holds the data of the
    /// latest area only.
    /// </summary>
    private readonly HeroDataModel _skillDataModel = new();
    private Gesture gesture;

    public SkillIngameController()
    {
        aoeSkillControll.MountOn(aoeSkill);
        skillAoeAllScene.AddAll(aoeAllPos.Select(static point => AimMarks.Circle().At(point).Scaled(BarrageRadius)));
        this.Add(lineSkill, aoeSkill, skillAoeAllScene);
    }

    public delegate void OneUsedSkill1(Vector2 direction);
    public delegate void OneUsedSkill2();
    public delegate void OneUsedSkill3(Vector2 direction);

    public event OneUsedSkill1? UsedSkill1;
    public event OneUsedSkill2? UsedSkill2;
    public event OneUsedSkill3? UsedSkill3;

    private enum Gesture
    {
        Line,
        Area,
        Barrage,
    }

    /// <summary>
    /// The node must stay shown between gestures, as it also carries the areas and the barrage.
    /// Following therefore starts in Begin and not when the node is shown.
    /// </summary>
    protected override bool IsShownOnlyToAim => false;
    private bool isUsedSkillLine => gesture == Gesture.Line;
    private bool isUsedSkillAoe => gesture == Gesture.Area;
    private bool isUsedSkillAoeAllScene => gesture == Gesture.Barrage;

    public void UsedLineSkill() => Begin(Gesture.Line);

    public void UsedSkillAoe(CharacterModel _hero, SkillHeroInGameUI _skillIngame)
    {
        // Begin has to come first. It hides an area left over from an unfinished drag, and would
        // hide the new one if that were already laid.
        Begin(Gesture.Area);
        LayArea(Position, _hero, _skillIngame);
    }

    public void UsedSkillAoeAllScene() => Begin(Gesture.Barrage);

    public void UseSkill1Action() => UsedSkill1?.Invoke(Vector2.Zero);

    public void UseSkill2Action() => UsedSkill2?.Invoke();

    public void UseSkill3Action() => UsedSkill3?.Invoke(Vector2.Zero);

    public void AutoUsedSkill1(Enemy enemy) => LooseLine(enemy.Position);

    /// <summary>
    /// Hands over the enemy's place on the field, whereas LooseLine hands over an offset from the
    /// line's foot.
    /// </summary>
    public void AutoUsedSkill1Hero3(Enemy enemy) => UsedSkill1?.Invoke(enemy.Position);

    public void AutoUsedSkill2() => UseSkill2Action();

    public void AutoUsedSkill3(Enemy enemy, CharacterModel _hero, SkillHeroInGameUI _skillIngame)
    {
        // The event is raised for every hero. Only the area hero goes on to lay a circle on the
        // enemy, which strikes half a second later.
        UseSkill3Action();
        if (_hero.charID != AreaHero)
            return;
        LayArea(enemy.Position, _hero, _skillIngame);
        After(AutoAimTime, aoeSkillControll.ShowAoeSkillData);
    }

    public SkillKind GetSkillKind(int index) => _skillDataModel.GetSkillKind(index);

    protected override void Follow(Vector2 pointer)
    {
        // The line turns about its own foot to face the pointer. A barrage has nothing to follow,
        // so it falls through both branches.
        if (isUsedSkillLine)
            lineSkill.Rotation = (pointer - lineSkill.Position).DirectionOrUp().Heading();
        else if (isUsedSkillAoe)
            aoeSkill.Position = pointer;
    }

    protected override void Release(Vector2 pointer)
    {
        // The line and the barrage marks vanish on release, but the area node stays active because
        // its strike is only now starting.
        lineSkill.SetActive(false);
        skillAoeAllScene.SetActive(false);
        switch (gesture)
        {
            case Gesture.Line:
                LooseLine(pointer);
                break;
            case Gesture.Area:
                UsedSkill3?.Invoke(pointer);
                aoeSkillControll.ShowAoeSkillData();
                break;
            case Gesture.Barrage:
                Run(Barrage());
                break;
        }
    }

    private static Steps Barrage()
    {
        // Ten strikes 0.2 seconds apart take 2 seconds, the first after one gap. Each picks its
        // point afresh, so a point can be hit more than once and an enemy there is hurt each time.
        for (var strike = 0; strike < BarrageStrikes; strike++)
        {
            yield return Wait.Seconds(BarrageGap);
            var point = Rng.Pick(aoeAllPos);
            skillAoe1.Play(point, scale: 0.8f);
            foreach (var enemy in Enemy.Within(point, BarrageRadius))
                enemy.OnHitDamage(BarrageDamage, BarrageCritChance, BarrageCritBonus);
        }
    }

    private void Begin(Gesture next)
    {
        // The flag is still set only if the last aim was never released, so this clears away an
        // abandoned circle and leaves a strike in progress alone.
        if (isUsedSkill && isUsedSkillAoe)
            aoeSkill.SetActive(false);
        gesture = next;
        lineSkill.SetActive(isUsedSkillLine);
        skillAoeAllScene.SetActive(isUsedSkillAoeAllScene);
        BeginAim();
    }

    private void LayArea(Vector2 point, CharacterModel hero, SkillHeroInGameUI button)
    {
        // Index 2 is the third skill, so the hero must have at least three. The model is filled
        // before it is passed on, since arming the strike reads the range from it.
        _skillDataModel.GetDataFromSkill(hero.skillList[2], hero);
        aoeSkill.Position = point;
        aoeSkill.SetActive(true);
        aoeSkillControll.SetAoeSkillData(_skillDataModel, button);
    }

    private void LooseLine(Vector2 point)
    {
        // A point below the line's foot calls the shot off, while one level with it still counts.
        // With the foot at (0, -4), letting go at (2, -1) sends (2, 3), and letting go at (2, -5)
        // sends nothing.
        if (point.Y >= lineSkill.Position.Y)
            UsedSkill1?.Invoke(point - lineSkill.Position);
    }
}
