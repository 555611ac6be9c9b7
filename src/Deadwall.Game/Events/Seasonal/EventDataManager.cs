namespace Deadwall.Game.Events;

/// <summary>
/// Keeps the player's record in the current seasonal event: its points, the pass and pass level bought, and the tiers
/// claimed on each pass.
/// </summary>
public sealed class EventDataManager() : PassEventStore<Event1YearDBModel>(eventID), ISaveStore
{
    public const int eventID = 4;

    /// <summary>The pass levels, which a new season sells again.</summary>
    public static readonly int[] PassLevelPacks = [PackIds.PassLevel1, PackIds.PassLevel2, PackIds.PassLevel3];

    public static EventDataManager GetInstance() => Globals.Ensure<EventDataManager>();

    protected override void ClearDay(Event1YearDBModel day) => day.todayCandy = 0;

    /// <summary>An earlier event's record does not carry over, nor do the pass levels bought in it.</summary>
    protected override void Begun(bool replaced)
    {
        foreach (var pack in PassLevelPacks)
            IAPStoreManager.GetInstance().RemoveTransactionID(pack);
        if (replaced)
            Globals.Get<EventQuestManager>()?.ResetQuest();
    }
}
