namespace Deadwall.Game.Battle;

/// <summary>The player's stock of battle skills and barriers. Buttons and screens share its rows.</summary>
public sealed class SkillManager : ISaveStore
{
    public readonly List<SkillItemDBModel> listSkillItemDBModel = [];

    private readonly DataService ds = PlayerManager.GetInstance().ds;

    public SkillManager() => GetListSkillItemDBModel();

    public static SkillManager GetInstance() => Globals.Ensure<SkillManager>();

    /// <summary>Reads the stock, unless it is already in memory.</summary>
    public void GetListSkillItemDBModel()
    {
        if (listSkillItemDBModel.Count == 0)
            listSkillItemDBModel.AddRange(ds.All<SkillItemDBModel>());
    }

    /// <summary>The skill's row, made with no charges the first time it is asked for.</summary>
    public SkillItemDBModel GetSkillItemDBModel(int skillID)
    {
        if (listSkillItemDBModel.Find(row => row.id == skillID) is { } held)
            return held;

        var empty = new SkillItemDBModel
        {
            id = skillID,
            name = "",
            level = 1,
        };
        listSkillItemDBModel.Add(empty);
        UpdateSkillItemDBModel(empty);
        return empty;
    }

    /// <summary>Stores the row, and with it the player record, which may just have paid for a charge.</summary>
    public void UpdateSkillItemDBModel(SkillItemDBModel row)
    {
        ds.Save(row);
        PlayerManager.GetInstance().SavePlayerData();
    }
}
