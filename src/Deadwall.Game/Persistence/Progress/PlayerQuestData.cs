using SQLite;

namespace Deadwall.Game.Persistence;

/// <summary>One quest counter, told from the others by its type, target and second selector.</summary>
public sealed class PlayerQuestData
{
    [PrimaryKey, AutoIncrement, Unique]
    public int questID { get; set; }

    /// <summary>The name of a <see cref="QuestType"/>.</summary>
    public string? Type { get; set; }

    /// <summary>Total progress.</summary>
    public int Value1 { get; set; }

    /// <summary>The second selector: a currency destination or a shop action, by type.</summary>
    public int Value2 { get; set; }
    public int TargetID { get; set; }

    /// <summary>The day, "MM/dd/yyyy", that <see cref="DailyCurrentValue"/> counts.</summary>
    public string? DailyDate { get; set; }
    public int DailyCurrentValue { get; set; }

    public PlayerQuestData() { }

    public PlayerQuestData(QuestType type, int value1, int value2, int target, string? date = null)
    {
        Type = type.ToString();
        Value1 = value1;
        Value2 = value2;
        TargetID = target;
        DailyDate = date;
    }

    public void ResetDaily(string date)
    {
        DailyDate = date;
        DailyCurrentValue = 0;
    }

    public void AddDaily(int value) => DailyCurrentValue += value;
}
