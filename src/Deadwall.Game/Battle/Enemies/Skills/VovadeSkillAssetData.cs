namespace Deadwall.Game.Battle;

/// <summary>The table of vovade skills.</summary>
public sealed class VovadeSkillAssetData
{
    public List<VovadeSkillModel> listVovadeSkillData = [];

    /// <summary>From the running game's table.</summary>
    public static VovadeSkillModel? Find(int skillID) =>
        GameAssetDataManager.GetInstance().vovadeSkillsAssetData.GetSkillWithID(skillID);

    public VovadeSkillModel? GetSkillWithID(int skillID) => listVovadeSkillData.Find(skill => skill.skillID == skillID);
}
