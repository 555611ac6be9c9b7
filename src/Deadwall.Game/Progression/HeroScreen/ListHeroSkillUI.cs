/*
 * Holds three skill cells that share one popup, and refills them from the hero's skill list.
 */
namespace Deadwall.Game.Progression;

/// <summary>A hero's skills, one under the other.</summary>
public sealed class ListHeroSkillUI : Component
{
    private const int Cells = 3;

    private readonly PopupSkillDetailUI popupSkill;

    public ListHeroSkillUI(PopupSkillDetailUI popupSkill)
    {
        this.popupSkill = popupSkill;
        arrHeroSkillUI = [.. Enumerable.Range(1, Cells).Select(n => new HeroSkillUI(popupSkill).Named($"skill-{n}"))];
        this.With(new StackLayout(Axes.Y) { Gap = 18 }).AddAll(arrHeroSkillUI);
    }

    public HeroSkillUI[] arrHeroSkillUI { get; }

    public void SetHeroData(CharacterModel hero)
    {
        // An open popup may still describe the last hero's skill, so it is closed first.
        popupSkill.SetActive(false);
        foreach (var (index, cell) in arrHeroSkillUI.Index())
        {
            // A hero with two skills leaves the third cell hidden; a fourth skill would have no
            // cell.
            cell.SetActive(index < hero.skillList.Count);
            if (index < hero.skillList.Count)
                cell.SetSkillData(hero.skillList[index], hero);
        }
    }
}
