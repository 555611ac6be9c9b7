namespace Deadwall.Game.Progression;

/// <summary>One star of a hero or weapon: its stats at level 1, what each level adds, and its prices.</summary>
public sealed class EvolutionLevel
{
    public string name = "";
    public string description = "";

    /// <summary>The owner's level when its stats were last read.</summary>
    public int level;
    public int maxLevel;
    public int evolutionID;

    // The price of entering this row.
    public int goldEvolution;
    public int gemEvolution;
    public int numbCardEvolution;

    // The price factors of a level within this row.
    public int goldLvUp;
    public int gemLvUp;

    public DamageType damageType;
    public float damage;
    public float regain;
    public float atkRange;
    public float timeReload;
    public float slow;
    public float effectDuration;
    public float stun;
    public float fallBack;
    public float atkRate;
    public float crit;
    public float critRate;
    public float blood;
    public float armor;
    public float percentEffect;
    public LevelUpCharacter _levelUpModel = new();
    public ItemRank itemRank;

    /// <summary>Brings an evolution within the rows that exist and returns its row.</summary>
    public static EvolutionLevel Settle(List<EvolutionLevel> rows, ref int evolution)
    {
        evolution = Math.Clamp(evolution, 1, rows.Count);
        return rows[evolution - 1];
    }

    public EvolutionLevel Copy()
    {
        var copy = new EvolutionLevel();
        copy.CopyFromOther(this);
        return copy;
    }

    public void CopyFromOther(EvolutionLevel other)
    {
        var own = _levelUpModel;
        Fields.Copy(other, this);
        own.CopyFromOther(other._levelUpModel);
        _levelUpModel = own;
    }
}
