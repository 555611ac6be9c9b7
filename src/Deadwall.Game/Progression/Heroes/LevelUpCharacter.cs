namespace Deadwall.Game.Progression;

/// <summary>What each level above the first adds to the stats of an <see cref="EvolutionLevel"/>.</summary>
public sealed class LevelUpCharacter
{
    public int stt;
    public int evolutionID;
    public float damage;
    public float regain;
    public float range;
    public float timeReload;
    public float slow;
    public float effectDuration;
    public float stun;
    public float fallBack;
    public float atkRate;
    public float atkRange;
    public float crit;
    public float critRate;
    public float blood;
    public float armor;
    public float percentEffect;

    public void CopyFromOther(LevelUpCharacter other) => Fields.Copy(other, this);
}
