namespace Deadwall.Game.Modes;

/// <summary>A boss that can be hunted. Its id is also its id among the vovades.</summary>
public sealed class BossHunterModel
{
    public const int Stars = 9;

    public int bossID;

    /// <summary>A term, as is the description.</summary>
    public string bossName = "";
    public string bossDescription = "";

    /// <summary>One entry for each star.</summary>
    public List<BossModel> listBossModel = [];
    public EnemyGoal enemyGoal = new();

    /// <summary>The selected star. It is not saved.</summary>
    public int curLevel = 1;

    /// <summary>The level index that opens this boss.</summary>
    public int levelRequest;

    /// <summary>The skills drawn for the current hunt.</summary>
    public List<SkillModel> skillList = [];

    /// <summary>False for a boss that is only announced.</summary>
    public bool unlock;

    public BossModel GetSelectedStar() => listBossModel[curLevel - 1];

    /// <summary>Selects the nearest star that there is.</summary>
    public void Select(int star) => curLevel = Math.Clamp(star, 1, Stars);
}

/// <summary>The bosses, in the lobby's order.</summary>
public sealed class ListBossModel
{
    public List<BossHunterModel> listBossModel = [];
}
