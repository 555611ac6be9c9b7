/*
 * Holds the quest catalogue: lists of quests, each with a chain of steps, and the enums whose
 * numbers fill a step's TargetID or, for shop actions, RequestValue2.
 */
namespace Deadwall.Game.Events;

/// <summary>A quest: a chain of steps that are claimed one after another.</summary>
public sealed class QuestModel
{
    public int id;
    public string name = "";
    public string description = "";
    public QuestSequenceType SequenceType;
    public List<QuestTypeModel> listQuestType = [];

    /// <summary>
    /// Progress rows store these numbers and QuestCell matches some as literals, so existing values
    /// must stay put.
    /// </summary>
    public enum UsingQuestTarget
    {
        Coin = 0,
        Gem = 1,
    }

    public enum UpgradeQuestTarget
    {
        Heroes = 0,
        Allies = 1,
        Items = 2,
        Castle = 3,
        Skill = 4,
    }

    public enum DevEvolveQuestTarget
    {
        Heroes = 0,
        Allies = 1,
    }

    public enum GatherQuestTarget
    {
        Heroes = 0,
        Allies = 1,
        Stars = 2,
    }

    public enum ShopQuestTarget
    {
        Something = 0,
        Coin = 1,
        Gem = 2,
    }

    public enum ShopQuestAction
    {
        Buy = 0,
        Sell = 1,
    }

    /// <summary>
    /// Goes by the highest id, not the count: ids 1 and 5 give 6.
    /// </summary>
    public int GetUniqueQuestTypeID() => listQuestType.Count == 0 ? 1 : listQuestType.Max(step => step.Id) + 1;
}

/// <summary>The story quests or the daily quests, in display order.</summary>
public sealed class ListQuestModel
{
    public int Version;
    public List<QuestModel> listQuestModel = [];
}
