namespace Deadwall.Game.Persistence;

/// <summary>The hero-card and research rows, as held in memory.</summary>
public sealed class UserData
{
    public List<HeroCardModel> listHeroCardModel = [];
    public List<ReSearchSkillSaveModel> listReSearchSkillSave = [];
}
