namespace Deadwall.Game.App;

public sealed partial class GameAssetDataManager
{
    private const int DrawRange = 100;

    /// <summary>A random research that the player lacks, as a copy; none when all are owned.</summary>
    public ReSearchSkillModel? GetNewResearchSkill()
    {
        var owned = VovadeSaveGameManager.instance.listReSearchSkillModel;
        var candidates = reSearchSkillAssetData.listReSearchSkill.FindAll(skill =>
            !owned.Any(own => own.skillID == skill.skillID)
        );
        if (candidates.Count == 0)
            return null;
        var drawn = new ReSearchSkillModel();
        drawn.CopyFromOther(candidates[Rng.Range(0, DrawRange) % candidates.Count]);
        return drawn;
    }
}
