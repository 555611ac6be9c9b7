/*
 * Looks research up by id; the result is the catalogue's own entry, not a copy.
 */
namespace Deadwall.Game.App;

/// <summary>The research catalogue.</summary>
public sealed class ReSearchSkillAssetData
{
    public List<ReSearchSkillModel> listReSearchSkill = [];

    public ReSearchSkillModel? GetSkillWithID(int id) => listReSearchSkill.Find(skill => skill.skillID == id);
}
