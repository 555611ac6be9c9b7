namespace Deadwall.Game.Events;

/// <summary>
/// Keeps the player's record in the lunar new year: its points, the golden pass and the tiers claimed on each pass.
/// A record of another event makes way for a fresh one; nothing else is forgotten with it.
/// </summary>
public sealed class LunarNewYearEventManager() : PassEventStore<LunarEventDBModel>(eventID), ISaveStore
{
    public const int eventID = 3;

    public static LunarNewYearEventManager GetInstance() => Globals.Ensure<LunarNewYearEventManager>();

    protected override void ClearDay(LunarEventDBModel day) => day.todayKnife = 0;
}
