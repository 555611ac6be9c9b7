namespace Deadwall.Game.Progression;

/// <summary>A research of the catalogue, or the player's own copy with its level.</summary>
public sealed class ReSearchSkillModel
{
    public int skillID;
    public string name = "";
    public string description = "";
    public ReSearchSkillType skillType;
    public string? sprItem;
    public int curLevel;

    /// <summary>The bonus at level 1: a percent, seconds or levels, by <see cref="skillType"/>.</summary>
    public float percentUp;
    public float percentUpUpgrade;
    public int reSearchPointUpgrade;

    /// <summary>0 or less is no cap.</summary>
    public int maxLevel;

    public bool IsAtMaxLevel() => maxLevel > 0 && curLevel >= maxLevel;

    /// <summary>The bonus at the current level.</summary>
    public float GetValue() => percentUp + percentUpUpgrade * (curLevel - 1);

    /// <summary>The research points that the next level costs.</summary>
    public long GetUpgradePrice() => (long)LevelPrice.Of(reSearchPointUpgrade, curLevel);

    /// <summary>Takes everything but the level.</summary>
    public void CopyFromOther(ReSearchSkillModel other)
    {
        var kept = curLevel;
        Fields.Copy(other, this);
        curLevel = kept;
    }
}
