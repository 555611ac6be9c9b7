namespace Deadwall.Game.Battle;

/// <summary>A material that a level may drop, with its chance in percent on each difficulty.</summary>
public sealed class BonusMaterial
{
    public int materialId;
    public float materialRate;
    public float materialRateNormal;
    public float materialRateHard;
    public int numbMaterial;
    public int maxNumbMaterial;
    public int minNumbMaterial;

    public void GetdataFromOther(BonusMaterial other) => Fields.Copy(other, this);
}
