namespace Deadwall.Game.Battle;

/// <summary>An ally's skill that the player aims by dragging away from the ally, or that the ally aims itself.</summary>
public abstract class AimedAllySkill : PointerAim
{
    protected readonly HeroDataModel _skillDataModel = new();

    protected override bool IsShownOnlyToAim => false;

    /// <summary>Fires at the target or, with none, leaves the aim to the player.</summary>
    public void Cast(CharacterModel heroModel, SkillModel skill, Enemy? target)
    {
        SetSkillData(heroModel, skill);
        if (target is not null)
            UsedAOESkill(target.Position);
    }

    public virtual void SetSkillData(CharacterModel heroModel, SkillModel _skill)
    {
        _skillDataModel.GetDataFromSkill(_skill, heroModel);
        SetActive(true);
        BeginAim();
    }

    public void UsedAOESkill(Vector2 enemyPos)
    {
        isUsedSkill = false;
        Follow(enemyPos);
        FireUnaided(enemyPos);
    }

    protected virtual void FireUnaided(Vector2 enemyPos) => Release(enemyPos);
}
