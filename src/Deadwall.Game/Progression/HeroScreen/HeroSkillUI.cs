/*
 * Draws one skill as an icon that can be tapped, with SetSkillData storing the skill and hero that
 * a later tap hands to the shared popup.
 */
namespace Deadwall.Game.Progression;

/// <summary>One skill of a hero, locked until the hero has the stars for it. A tap explains it.</summary>
public sealed class HeroSkillUI : Component
{
    private readonly Image imgSkill = Kit.Icon(null, 108);
    private readonly Image lockObj = Kit.Icon("lock", 64).Pinned(Side.BottomRight, -18, 20);
    private readonly Label lblLevel = Kit.Number().FontSize(34).Pinned(Side.Bottom, 0, 10);
    private readonly PopupSkillDetailUI popupSkill;
    /// <summary>
    /// Both fields are null until SetSkillData runs. The cell starts inactive and must be given its
    /// data when it is switched on.
    /// </summary>
    private SkillModel curSkill = null!;
    private CharacterModel curHero = null!;

    public HeroSkillUI(PopupSkillDetailUI popupSkill)
    {
        this.popupSkill = popupSkill;
        this.Sized(144).On(Surface.Card).OnClick(ShowSkillDetail).Add(imgSkill, lockObj, lblLevel).Inactive();
    }

    public void SetSkillData(SkillModel skill, CharacterModel hero)
    {
        (curSkill, curHero) = (skill, hero);
        // A skill that needs 3 stars is locked at 2 and opens at exactly 3.
        var locked = hero.evolutionLevel < skill.characterEvolution;
        imgSkill.SetIcon(GameAssetDataManager.GetInstance().heroSkillIConData.GetSkillIcon(hero.charID, skill.skillID));
        imgSkill.Grey = locked;
        lockObj.SetActive(locked);
        // A skill at level 0 reads as level 1, and a locked one shows no level.
        lblLevel.Text = locked ? "" : Terms.Format("cell_level", Math.Max(skill.level, 1));
    }

    public void ShowSkillDetail() => popupSkill.ShowSkillDetail(curSkill, Node, curHero, showXaxis: false);
}
