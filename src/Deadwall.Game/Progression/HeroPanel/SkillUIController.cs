namespace Deadwall.Game.Progression;

/// <summary>One skill of a hero as an icon, with its level, greyed and locked until the hero may use it.</summary>
public sealed class SkillUIController : Component
{
    private readonly Image imgSkill = Kit.Icon(null, 120);
    private readonly Label lblLevel = Kit.Number().FontSize(30);
    private readonly Node lockObj = Kit.Icon("lock", 52).Inactive();

    public SkillUIController(int skillID)
    {
        this.skillID = skillID;
        Kit.Box(140, 150, imgSkill, lblLevel.At(Side.Bottom, 0, 6), lockObj.At(Side.TopRight, -8, -8))
            .On(Surface.Inset)
            .Named($"skill-{skillID}")
            .OnClick(SelectSkill)
            .With(this);
    }

    /// <summary>The cell's place in its list, from 1.</summary>
    public int skillID { get; }
    public SkillModel? curSkill { get; private set; }
    public CharacterModel? curHero { get; private set; }

    /// <summary>Whether a hero may use a skill: an ally by its stars, a hero by its stars and its level.</summary>
    public static bool IsUnlocked(SkillModel skill, CharacterModel hero) =>
        hero.evolutionLevel >= skill.characterEvolution && (hero.isSupport || hero.level >= skill.characterLevel);

    public void SetSkillData(SkillModel? skill, CharacterModel hero)
    {
        (curSkill, curHero) = (skill, hero);
        if (skill is null)
            return;
        if (!string.IsNullOrEmpty(skill.spritePath))
            imgSkill.SetIcon(skill.spritePath);
        var unlocked = IsUnlocked(skill, hero);
        lblLevel.SetActive(!hero.isSupport);
        lblLevel.Text = unlocked ? Terms.Format("cell_level", skill.level) : "";
        imgSkill.Grey = !unlocked;
        lockObj.SetActive(!unlocked);
    }

    public void ReloadSkill()
    {
        if (curHero is not null)
            SetSkillData(curSkill, curHero);
    }

    public void SelectSkill()
    {
        if (curSkill is null || curHero is null)
            return;
        SkillDetailUI.Open().SetSkillDetail(curSkill, curHero, this, skillID, imgSkill.Picture);
    }
}

/// <summary>A hero's skills in a row, and for an ally its passive after them.</summary>
public sealed class ListSkillUIController : Component
{
    private const int Cells = 3;

    public ListSkillUIController()
    {
        listSkill = [.. Enumerable.Range(1, Cells).Select(static id => new SkillUIController(id))];
        passiveSkill = new SkillUIController(Cells + 1);
        Kit.Row(14).AddAll(listSkill).Add(passiveSkill).With(this);
    }

    public IReadOnlyList<SkillUIController> listSkill { get; }
    public SkillUIController passiveSkill { get; }

    public void SetListSkillData(CharacterModel hero)
    {
        foreach (var (index, cell) in listSkill.Index())
        {
            var skill = hero.skillList.ElementAtOrDefault(index);
            cell.SetActive(skill is not null);
            cell.SetSkillData(skill, hero);
        }
        passiveSkill.SetActive(hero.isSupport);
        if (hero.isSupport)
            passiveSkill.SetSkillData(
                new SkillModel
                {
                    Kind = SkillKind.Passive,
                    spritePath = hero.Passive.spritePath,
                    description = hero.description,
                    name = "passive",
                    level = 1,
                },
                hero
            );
    }
}
