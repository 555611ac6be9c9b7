/*
 * Holds a supply drop's rarity and its two bundles, and fills them at random. The slot number
 * decides what an entry may be: the first leans to coins, the second to cash, later ones to
 * research points, with charges as the fallback. Lists are cleared and refilled in place, so
 * whoever holds one sees the next roll.
 */
namespace Deadwall.Game.Battle;

/// <summary>A supply drop: the bundle that is free, and the one that a video adds.</summary>
public sealed class AirdropData
{
    private const int DroppedBarrier = 1;
    private static readonly AirDropType[] listArropType = [AirDropType.Skill, AirDropType.Item];
    private static readonly int[] DroppedSkills = [SkillIds.Heal, SkillIds.Nuke, SkillIds.GasTank];

    public GameItemsType rareType;
    public readonly List<AirdropItemModel> listCurItemModel = [];
    public readonly List<AirdropItemModel> listExtraItemModel = [];

    public static AirdropItemModel HelpCoins() =>
        Entry(AirDropType.Coins, CastleIngameController._instance!.GetHeroHelpCoinsUpgrade());

    /// <summary>A charge of the barrier, or of a skill that the compared bundle lacks.</summary>
    public static AirdropItemModel CreateRandomAridrop(List<AirdropItemModel> compared)
    {
        // With Heal already in the bundle, Nuke and GasTank remain.
        var free = Array.FindAll(DroppedSkills, id => !compared.Exists(entry => entry.value1 == id));
        // The length test guards the pick from an empty array: once the bundle holds all three
        // skills, the entry is a barrier.
        return Rng.Pick(listArropType) == AirDropType.Skill && free.Length > 0
            ? Entry(AirDropType.Skill, Rng.Pick(free), charges: 1)
            : Entry(AirDropType.Item, DroppedBarrier, charges: 1);
    }

    /// <summary>Replaces both bundles with new ones of these sizes.</summary>
    public void CreateListItem(int numbItem, int numbExtraItem)
    {
        // The free bundle must come first, because later slots of the extra one are compared with
        // it.
        Fill(numbItem, extraItem: false);
        Fill(numbExtraItem, extraItem: true);
    }

    private static AirdropItemModel Entry(AirDropType type, long value, int charges = 0) =>
        new()
        {
            airDropType = type,
            value1 = value,
            value2 = charges,
        };

    private List<AirdropItemModel> Bundle(bool extraItem) => extraItem ? listExtraItemModel : listCurItemModel;

    private void Fill(int size, bool extraItem)
    {
        var bundle = Bundle(extraItem);
        // Cleared before filling, since the bundle is also compared against and old entries would
        // rule out skills.
        bundle.Clear();
        for (var slot = 0; slot < size; slot++)
            bundle.Add(GetRandomAirdop(slot, extraItem));
    }

    /// <summary>
    /// One random number is drawn per slot and the arms are tried in order. Slot 0 with 0.95 misses
    /// the coins and falls to the third arm, a charge compared with its own bundle. Slot 2 with 0.2
    /// gives 50 to 90 research points in tens.
    /// </summary>
    private AirdropItemModel GetRandomAirdop(int placeItem, bool extraItem) =>
        (placeItem, Rng.Value) switch
        {
            (0, < 0.9f) => HelpCoins(),
            (1, < 0.5f) => Entry(AirDropType.Cash, Rng.Range(5, 10)),
            (< 2, _) => CreateRandomAridrop(Bundle(extraItem)),
            (_, < 0.3f) => Entry(AirDropType.ReseachPoint, Rng.Range(5, 10) * 10),
            _ => CreateRandomAridrop(listCurItemModel),
        };
}
