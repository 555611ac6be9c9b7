namespace Deadwall.Game.App;

/// <summary>Each hero's portrait, skill icons and menu poses.</summary>
public sealed class HeroSkillIConAssetData
{
    public List<HeroSkillIconModel> listKillIconModel = [];

    public string? GetHeroIconSprite(int heroId) => Find(heroId)?.heroSpr;

    public string[]? GetHeroIdleAnim(int heroId) => Find(heroId)?.gunIdleOutGameAnim;

    public string? GetSkillIcon(int heroId, int skillID) => Find(heroId)?.listSprSkill.ElementAtOrDefault(skillID - 1);

    private HeroSkillIconModel? Find(int heroId) => listKillIconModel.Find(row => row.heroID == heroId);
}

/// <summary>The pictures of one hero.</summary>
public sealed class HeroSkillIconModel
{
    public int heroID;
    public string heroSpr = "";
    public string[] listSprSkill = [];

    /// <summary>The idle clip in menus, by the weapon's gun skin less one.</summary>
    public string[] gunIdleOutGameAnim = [];
}
