/*
 * Lights a badge when at least one daily pack can be claimed. ReloadTime reads the rows from the
 * store and takes each wait from the clock, Update then counts the waits down frame by frame, and
 * CheckCurrentUI turns them into the lit or dark state. Code that changes a pack must call
 * ReloadTime afterwards, since the badge does not watch the store.
 */
namespace Deadwall.Game.Shop;

/// <summary>The free stuff button's badge, lit while one of the day's free packs can be claimed.</summary>
public sealed class FreeStuffNotiUI : Component
{
    private readonly Badge notiObject = Kit.Badge();

    public static FreeStuffNotiUI? instance => Globals.Get<FreeStuffNotiUI>();

    public bool hasNoti { get; private set; }

    /// <summary>The rows of the day's packs, by pack.</summary>
    public Dictionary<string, FreeStuffDBModel> AllPacks { get; } = [];

    /// <summary>Seconds until each pack with claims left can be claimed; 0 or less means now.</summary>
    public Dictionary<string, double> AllPackWaiting { get; } = [];

    public static FreeStuffNotiUI On(Node button)
    {
        var badge = new FreeStuffNotiUI();
        button.With(badge).Add(badge.notiObject);
        return badge;
    }

    public void ReloadTime()
    {
        AllPacks.Clear();
        var store = FreeStuffManager.GetInstance();
        foreach (var id in store.ActivePacks)
        {
            if (store.GetFreeStuffDBModel(id) is { } row)
                AllPacks[id] = row;
            ReloadCounter(id);
        }

        CheckCurrentUI();
    }

    /// <summary>
    /// The old wait is removed first and put back only if claims are left, so a used-up pack has no
    /// entry and cannot light the badge.
    /// </summary>
    public void ReloadCounter(string pack)
    {
        if (!AllPacks.TryGetValue(pack, out var row))
            return;
        AllPackWaiting.Remove(pack);
        if (row.current < row.max)
            AllPackWaiting[pack] = row.timeRemaining;
    }

    /// <summary>
    /// One finished wait is enough: 120, 0 and 900 seconds light the badge, while no entries at all
    /// leave it dark.
    /// </summary>
    public void CheckCurrentUI()
    {
        hasNoti = false;
        foreach (var left in AllPackWaiting.Values)
            hasNoti |= left <= 0;
        notiObject.SetActive(hasNoti);
    }

    protected override void Wake() => World.Current.FocusChanged += OnFocus;

    protected override void Destroyed() => World.Current.FocusChanged -= OnFocus;

    protected override void Start()
    {
        ReloadTime();
        Globals.Set(this);
    }

    protected override void Update()
    {
        // Once the badge is lit the countdown stops, and the remaining waits stand still until
        // ReloadTime takes them from the clock again.
        if (hasNoti || AllPackWaiting.Count == 0)
            return;
        // Goes through the keys of AllPacks because the loop writes to AllPackWaiting, and so
        // never changes the dictionary it is walking.
        foreach (var pack in AllPacks.Keys)
        {
            if (AllPackWaiting.TryGetValue(pack, out var left))
                AllPackWaiting[pack] = left - Time.RealDelta;
        }

        CheckCurrentUI();
    }

    private void OnFocus(bool focused)
    {
        // Waits are taken from the clock again when focus returns, instead of trusting the frame
        // count across the time away.
        if (focused)
            ReloadTime();
    }
}
