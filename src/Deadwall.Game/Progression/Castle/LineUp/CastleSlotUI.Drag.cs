namespace Deadwall.Game.Progression;

// Placing by hand: a long press on a hero of the list picks it up, and it is dropped on a slot.
public sealed partial class CastleSlotUI
{
    private readonly Cell dragged = Held();

    /// <summary>The hero being placed, while it is held.</summary>
    public CharacterModel? _selectHero { get; private set; }

    /// <summary>Picks a hero up: the slots that would take it light up.</summary>
    public void OnSelectHero(CharacterModel _hero)
    {
        _selectHero = _hero;
        foreach (var cell in Slots)
            cell.OnSelectHero(_hero);
        dragged.Set(
            _hero.isSupport
                ? GamePrefabsManager.GetInstance().listImgItemAllyHero.ElementAtOrDefault(_hero.charID - 1)
                : Readout.PortraitOf(_hero.charID),
            0
        );
        dragged.Node.SetActive(true);
        Follow();
    }

    /// <summary>
    /// Drops the held hero at a point: a main hero on the middle slot, an ally on the first open side slot under the
    /// point. An ally already on another slot leaves it.
    /// </summary>
    public void EndSelectHero(Vector2 pos)
    {
        if (_selectHero is not { } hero)
            return;
        _selectHero = null;
        dragged.Node.SetActive(false);
        foreach (var cell in Slots)
            cell.SelectHeroInLineUp(selectSlot);

        HeroInCastleUI[] targets = hero.isSupport ? [leftHero1, leftHero2, rightHero1, rightHero2] : [mainHero];
        if (Array.Find(targets, cell => !cell.IsLock && cell.Node.WorldBox.Contains(pos)) is not { } target)
            return;
        if (!hero.isSupport)
        {
            EquipMainHero(hero);
            return;
        }
        if (!Player.listAllyHeroesDB.ContainsKey(hero.index) || Store.AllyOn(target.slotID) == hero.index)
            return;
        if (Store.SlotOf(hero.index) is > 0 and var old)
            UpdateAllies(hero, null, old);
        UpdateAllies(Store.listSupportHero.GetValueOrDefault(target.slotID), hero, target.slotID);
        selectSlot = target.slotID;
        target.Node.Punch(1.06f);
        LoadHeroSlotOnCastle();
        listAlliesUI.ReloadListAllies();
    }

    protected override void Update()
    {
        if (_selectHero is null)
            return;
        if (Pointer.IsDown)
            Follow();
        else
            EndSelectHero(Pointer.Position);
    }

    private static Cell Held()
    {
        var cell = Kit.Cell(null, 0, "", 150);
        cell.Node.IgnoresPointer = true;
        return cell;
    }

    private void Follow() => dragged.Node.Position = Pointer.Position;
}
