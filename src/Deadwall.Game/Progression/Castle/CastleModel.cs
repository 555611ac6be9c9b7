namespace Deadwall.Game.Progression;

/// <summary>A castle of the catalogue. The player's own takes its level and hero slots from the save.</summary>
public sealed class CastleModel
{
    public string name = "";
    public string description = "";
    public int castleId;
    public int level;
    public float blood;
    public float armor;
    public float regain;
    public int slot;
    public string? sprite;
    public string? spritePath;

    /// <summary>One row for each castle level, from 1.</summary>
    public List<CastleLevelupModel> listLevelUp = [];
    public List<SkillModel> skillList = [];
    public List<CastleSkillModel> casltleSkillList = [];
    public string? slotCastle;
    public GameItemsType gameItemType;

    public void CopyFromOther(CastleModel other) => Fields.Copy(other, this);
}
