using SQLite;

namespace Deadwall.Game.Events;

/// <summary>Progress in one quest of a seasonal event.</summary>
public sealed class EventQuestDBModel
{
    [PrimaryKey, Unique]
    public int questID { get; set; }

    public int currentStep { get; set; }

    /// <summary>0 in progress, 1 finished.</summary>
    public int status { get; set; }
    public float questValue { get; set; }

    public static EventQuestDBModel CreateQuest(EventQuestDataModel definition) =>
        new() { questID = definition.questID };

    public void ResetDailyQuest() => (currentStep, status, questValue) = (0, 0, 0);
}
