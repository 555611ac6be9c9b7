namespace Deadwall.Game.App;

public sealed partial class GameAssetDataManager
{
    private const int DrawRange = 100;

    /// <summary>Any research of the catalogue, owned or not.</summary>
    public ReSearchSkillModel? GetRandomReSearchSkill() => Draw(reSearchSkillAssetData.listReSearchSkill);

    /// <summary>A random research that the player lacks, as a copy; none when all are owned.</summary>
    public ReSearchSkillModel? GetNewResearchSkill()
    {
        var owned = VovadeSaveGameManager.instance.listReSearchSkillModel;
        var candidates = reSearchSkillAssetData.listReSearchSkill.FindAll(skill =>
            !owned.Any(own => own.skillID == skill.skillID)
        );
        if (Draw(candidates) is not { } drawn)
            return null;
        var copy = new ReSearchSkillModel();
        copy.CopyFromOther(drawn);
        return copy;
    }

    private static ReSearchSkillModel? Draw(List<ReSearchSkillModel> skills) =>
        skills.Count == 0 ? null : skills[Rng.Range(0, DrawRange) % skills.Count];
}
