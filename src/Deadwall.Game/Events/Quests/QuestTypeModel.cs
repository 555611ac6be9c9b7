namespace Deadwall.Game.Events;

/// <summary>One step of a quest: an amount of one kind of action, and what it pays.</summary>
public sealed class QuestTypeModel
{
    public int Id;
    public QuestType questType;

    /// <summary>The amount asked for.</summary>
    public int RequestValue1;

    /// <summary>The rank for a development step, or the action for a shop step.</summary>
    public int RequestValue2;

    /// <summary>What is counted: an enemy, a level, a chest kind or one of the quest target enums.</summary>
    public int TargetID;
    public List<QuestBonusItem> RewardItems = [];
}

/// <summary>One reward of a quest step.</summary>
public sealed class QuestBonusItem
{
    public int numb;
    public BonusItems items = new();
    public GameItemsType itemRate;

    public void CopyFromOther(QuestBonusItem other)
    {
        numb = other.numb;
        items.CopyDataFromOther(other.items);
        itemRate = other.itemRate;
    }
}
