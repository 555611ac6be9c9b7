namespace Deadwall.Game.Battle;

/// <summary>The ring of roots that an ally raises. A release anywhere sets it off.</summary>
public sealed class AllieshAOESkillControl : AimedAllySkill
{
    private readonly AreaStrike roots = new("allies/roots", "roots");

    public AllieshAOESkillControl() => roots.MountOn(this);

    public override void SetSkillData(CharacterModel heroModel, SkillModel _skill)
    {
        base.SetSkillData(heroModel, _skill);
        roots.Arm(_skillDataModel, _skill.atkRange);
    }

    protected override void Follow(Vector2 pointer) => Position = pointer;

    protected override void Release(Vector2 pointer) => roots.Strike();
}
