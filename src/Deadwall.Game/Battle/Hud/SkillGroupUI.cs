namespace Deadwall.Game.Battle;

/// <summary>The heroes' skill buttons, each hero's right below it.</summary>
public sealed class SkillGroupUI : Component
{
    /// <summary>Two buttons at this scale fit the wall's width for one hero.</summary>
    private const float RowScale = 0.92f;

    /// <summary>Every button in use, in the squad's order.</summary>
    public readonly List<SkillInGameControl> listSkillIngameControl = [];

    /// <summary>Gives a button to each active skill that the hero's stars have opened.</summary>
    public void SetSkill(CharacterModel hero, MainHeroIngame mainHeroIngame, int index)
    {
        var row = Kit.Row(8).Named($"Skills{index + 1}").At(Node.ToLocal(mainHeroIngame.Position).X, 0).Under(this);
        foreach (var skill in hero.skillList)
        {
            if (skill.Kind != SkillKind.Active || skill.characterEvolution > hero.evolutionLevel)
                continue;
            var button = SkillInGameControl.Build().Under(row);
            button.SetSkillData(skill, hero, mainHeroIngame._mainHeroController!);
            button.ShowPortrait(row.Node.Children.Count == 1);
            listSkillIngameControl.Add(button);
        }
        row.Scaled(row.Node.Children.Count > 1 ? RowScale : 1);
    }
}
