namespace Deadwall.Game.Battle;

/// <summary>The heroes' skill buttons, each hero's in a row right below it.</summary>
public sealed class SkillGroupUI : Component
{
    /// <summary>Two buttons at this scale fit the wall's width for one hero.</summary>
    private const float RowScale = 0.9f;

    /// <summary>Gives a button to each active skill that the hero's stars have opened.</summary>
    public void SetSkill(CharacterModel hero, MainHeroIngame mainHeroIngame, int index)
    {
        var row = Kit.Row(8).Named($"Skills{index + 1}").Scaled(RowScale).Under(this);
        row.At(Node.ToLocal(mainHeroIngame.Position).X, 0);
    }
}
