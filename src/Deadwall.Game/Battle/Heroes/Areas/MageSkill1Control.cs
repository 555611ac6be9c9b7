/*
 * Lets the player move a circle over the field and leaves a harmful patch where it is released.
 * SetAoeSkillData sizes both and starts the aim, Follow moves the whole node with the pointer, and
 * Release calls ShowAoeSkillData, which shows the patch and has the node destroyed after Lingers
 * seconds.
 */
namespace Deadwall.Game.Battle;

/// <summary>A patch of frost that the player lays on the field. It bites, once, whoever stands in it or walks into it.</summary>
public sealed class MageSkill1Control : PointerAim
{
    private const float Lingers = 4;

    private readonly Node redCycle = AimMarks.Circle();
    private readonly HeroSkillControll frost = HeroSkillControll.Build("areas/frost-patch", AreaStrike.EffectRadius);

    public MageSkill1Control() => this.OnLayer(SortLayer.Effects).Add(redCycle, frost);

    protected override bool IsShownOnlyToAim => false;

    public void SetAoeSkillData(HeroDataModel skillDataModel)
    {
        // The cap is written back to the caller's record. A range of 10 becomes 8, and the patch,
        // drawn for a radius of 2, is scaled by 4.
        var range = skillDataModel.atkRange = Math.Min(skillDataModel.atkRange, AreaStrike.WidestRange);
        redCycle.Scaled(range);
        frost.Scaled(range / AreaStrike.EffectRadius).SetHeroData(skillDataModel);
        BeginAim();
    }

    public void ShowAoeSkillData()
    {
        isUsedSkill = false;
        redCycle.SetActive(false);
        frost.SetActive(true);
        Fx.IceBlast.Play(Position);
        Node.Destroy(Lingers);
    }

    protected override void Follow(Vector2 pointer) => Position = pointer;

    protected override void Release(Vector2 pointer) => ShowAoeSkillData();
}
