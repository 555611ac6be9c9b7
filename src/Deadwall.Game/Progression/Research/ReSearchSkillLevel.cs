namespace Deadwall.Game.Progression;

/// <summary>One level of a research: its bonus and its price.</summary>
public sealed class ReSearchSkillLevel
{
    public int level;
    public float percentUp;
    public int reSearchPoint;

    public void CopyFromOTher(ReSearchSkillLevel other) => Fields.Copy(other, this);
}
