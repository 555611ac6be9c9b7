using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Game.Events;

/// <summary>
/// Christmas: seven prizes, each opened by a count of deer and claimed once. The prizes are made from the player's
/// zone when the event is first used in a run, so a later zone changes them only in the next run.
/// </summary>
public sealed class XMasEventManager
{
    /// <summary>The deer that open prizes 0 to 6.</summary>
    public static readonly int[] numbDeerValue = [20, 50, 100, 200, 500, 1000, 2000];

    private const int WeaponZone = 5;
    private const int HeroZone = 10;

    private XMasEventManager() => GetData();

    public List<InAppModel> listItemEventPrize { get; } = [];

    public static XMasEventManager GetInstance() => Globals.Ensure(static () => new XMasEventManager());

    /// <summary>The number of prizes that this many deer open: 0 to 7.</summary>
    public static int Reached(int deer)
    {
        var reached = 0;
        while (reached < numbDeerValue.Length && deer >= numbDeerValue[reached])
            reached++;
        return reached;
    }

    public void GetData()
    {
        if (listItemEventPrize.Count > 0)
            return;
        var zone = PlayerManager.GetInstance().playerdata.zoneID;
        var firstWeapon = zone < WeaponZone ? Weapon(8, "AK47") : Weapon(10, "M249");
        var early = zone < HeroZone;
        listItemEventPrize.AddRange([
            Prize(0, IAPType.Item, 100, Chest(3), firstWeapon),
            Prize(1, IAPType.Item, 0, Chest(4), Chest(3), Chest(4)),
            Prize(2, IAPType.Resource, 100, Chest(4), Chest(3), Chest(4)),
            Prize(
                3,
                early ? IAPType.Hero : IAPType.Item,
                100,
                Chest(3),
                new BonusItems
                {
                    bonusItemTypes = BonusItemType.MainHero,
                    itemID = 5,
                    numbItems = 1,
                    itemName = early ? "Grim reaper " : "J Blade",
                },
                Weapon(10, "M249")
            ),
            Prize(4, IAPType.Resource, 200, Chest(3), Chest(12, 2), Chest(13, 2)),
            Prize(5, IAPType.Resource, 300, Chest(2, 2), Chest(3, 2), Chest(4, 2)),
            Prize(6, IAPType.Item, 400, Chest(2, 3), Chest(3, 3), Chest(4, 3), Weapon(10, "M249")),
        ]);
    }

    private static InAppModel Prize(int index, IAPType kind, int gem, params BonusItems[] rewards) =>
        new()
        {
            packName = $"xmas_prize{index}",
            description = "xmas_prize_des",
            iapType = kind,
            gem = gem,
            listBonusItems = [.. rewards],
        };

    private static BonusItems Chest(int id, int count = 1) =>
        new()
        {
            bonusItemTypes = BonusItemType.Treasure,
            itemID = id,
            numbItems = count,
        };

    private static BonusItems Weapon(int id, string name) =>
        new()
        {
            bonusItemTypes = BonusItemType.ItemWeapon,
            itemID = id,
            numbItems = 1,
            itemName = name,
        };
}
