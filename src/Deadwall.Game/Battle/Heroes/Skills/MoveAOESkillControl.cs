/*
 * Aims an area skill for a SkillInGameControl button and casts it on release. SetAoeSkillData must
 * be called before each aim: it stores the skill, hero and button, sizes the circle and shows it,
 * which starts the following in PointerAim. Release leads to ShowAoeSkillData, which hides the
 * circle, casts and starts the button's cool-down.
 */
namespace Deadwall.Game.Battle;

/// <summary>The circle that the player lays on the field to say where an area skill lands.</summary>
public sealed class MoveAOESkillControl : PointerAim
{
    /// <summary>Keeps the circle out from under the finger.</summary>
    private static readonly Vector2 Offset = new(-1, 2);

    private Node redCycle = null!;
    private SkillModel curSkillModel = null!;
    private MainHeroIngameController mainHero = null!;
    private SkillInGameControl skillInGameControl = null!;

    public static MoveAOESkillControl Build()
    {
        var marker = new MoveAOESkillControl().OnLayer(SortLayer.Effects).Inactive();
        return marker.Add(marker.redCycle = AimMarks.Circle());
    }

    public void SetAoeSkillData(
        SkillModel skillDataModel,
        MainHeroIngameController _mainHero,
        SkillInGameControl _skillInGameControl
    )
    {
        (curSkillModel, mainHero, skillInGameControl) = (skillDataModel, _mainHero, _skillInGameControl);
        redCycle.Scaled(skillDataModel.GetSkillRange());
        // Places the circle before it is shown, so it does not appear for a moment where the last
        // aim ended.
        Follow(Pointer.Position);
        SetActive(true);
    }

    public void ShowAoeSkillData()
    {
        SetActive(false);
        // The hero's state or the cool-down may have changed during the drag. The cast is then
        // dropped and costs nothing.
        if (!mainHero.CanCast || skillInGameControl.isUsedSkill)
            return;
        mainHero.UsedSkill(curSkillModel, Position, null);
        skillInGameControl.CoundownSkill();
    }

    /// <summary>
    /// With the pointer at (3, 1) the circle lies at (2, 3). The cast uses the circle's position,
    /// so it lands where the player sees it.
    /// </summary>
    protected override void Follow(Vector2 pointer) => Position = pointer + Offset;

    protected override void Release(Vector2 pointer) => ShowAoeSkillData();
}
