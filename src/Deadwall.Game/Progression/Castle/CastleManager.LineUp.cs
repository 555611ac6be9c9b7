namespace Deadwall.Game.Progression;

// The line-up: the main hero on slot 0 and allies on the side slots 1 to 4, which the castle's level opens one by one.
// The castle row is the truth: an ally is placed when its index is in one of the row's four fields.
public sealed partial class CastleManager
{
    public const int MainSlot = 0;
    public const int SideSlots = 4;

    /// <summary>Ally slots the current level opens.</summary>
    public int OpenSlots =>
        curCastleModel?.listLevelUp.ElementAtOrDefault(Math.Max(curCastleModel.level, 1) - 1)?.slot ?? 0;

    public bool IsSlotLocked(int slot) => slot > MainSlot && OpenSlots < slot;

    /// <summary>The castle level that opens a side slot, or 0 when none does.</summary>
    public int LevelOpening(int slot) =>
        curCastleModel?.listLevelUp.FindIndex(row => row.slot >= slot) is >= 0 and var row ? row + 1 : 0;

    /// <summary>The index of the ally on a side slot, or 0.</summary>
    public int AllyOn(int slot) =>
        curCastleDBModel is not { } row
            ? 0
            : slot switch
            {
                1 => row.leftHero1,
                2 => row.rightHero1,
                3 => row.leftHero2,
                4 => row.rightHero2,
                _ => 0,
            };

    /// <summary>The side slot that holds an ally, or 0.</summary>
    public int SlotOf(int allyIndex)
    {
        for (var slot = 1; allyIndex > 0 && slot <= SideSlots; slot++)
            if (AllyOn(slot) == allyIndex)
                return slot;
        return 0;
    }

    /// <summary>Puts an ally on a side slot, or clears it with 0, and writes the castle row.</summary>
    public void SetAllyOn(int slot, int allyIndex)
    {
        if (curCastleDBModel is not { } row || slot is < 1 or > SideSlots)
            return;
        Assign(row, slot, allyIndex);
        UpdateCastle(row);
        curCastleModel?.slotCastle = row.heroes;
    }

    /// <summary>
    /// Fills <see cref="listSupportHero"/> from the castle row and marks the placed allies. An index that no owned ally
    /// has any more is cleared from the row, in memory until the next change is written.
    /// </summary>
    public void LoadLineUp()
    {
        var player = GameDataManager.GetInstance().playerData;
        listSupportHero.Clear();
        if (GameDataManager.GetInstance().GetMainHero() is { } leader)
            listSupportHero[MainSlot] = leader;
        foreach (var ally in player.listSupportCharacter.listCharacters)
            ally.equip = false;
        for (var slot = 1; slot <= SideSlots; slot++)
        {
            var index = AllyOn(slot);
            if (index <= 0)
                continue;
            if (player.GetAlliesHeroWithID(index) is { } ally && player.listAllyHeroesDB.ContainsKey(index))
                (listSupportHero[slot], ally.equip) = (ally, true);
            else
                Assign(curCastleDBModel!, slot, 0);
        }
    }

    private static void Assign(CastleDBModel row, int slot, int allyIndex)
    {
        switch (slot)
        {
            case 1:
                row.leftHero1 = allyIndex;
                break;
            case 2:
                row.rightHero1 = allyIndex;
                break;
            case 3:
                row.leftHero2 = allyIndex;
                break;
            default:
                row.rightHero2 = allyIndex;
                break;
        }
    }
}
