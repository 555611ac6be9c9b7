namespace Deadwall.Game.Progression;

/// <summary>
/// The castle's line-up: the main hero in the middle and an ally on each side slot that the castle's level opens,
/// with their combined power. A slot is chosen, then a hero from the list below is placed on it.
/// </summary>
public sealed partial class CastleSlotUI : Component
{
    /// <summary>The count of the team's power runs over this many physics steps.</summary>
    private const int CountSteps = 10;

    /// <summary>The shown team power; −1 before the first count.</summary>
    public long totalCp { get; private set; } = -1;

    /// <summary>The slot chosen: 0 the main hero, 1 to 4 the side slots.</summary>
    public int selectSlot { get; private set; }

    private static CastleManager Store => CastleManager.GetInstance();
    private static PlayerModel Player => GameDataManager.GetInstance().playerData;

    /// <summary>The slots in the order the record numbers them.</summary>
    private HeroInCastleUI[] Slots => [mainHero, leftHero1, rightHero1, leftHero2, rightHero2];

    public HeroInCastleUI SlotCell(int slot) => Slots[slot];

    /// <summary>Shows what the castle row holds, each side slot locked or open by the castle's level.</summary>
    public void LoadHeroSlotOnCastle()
    {
        Store.GetCastleData();
        Store.LoadLineUp();
        var leader = GameDataManager.GetInstance().GetMainHero();
        leader?.equip = true;
        mainHero.SetHeroData(leader, isLock: false);
        for (var slot = 1; slot <= CastleManager.SideSlots; slot++)
            Slots[slot]
                .SetHeroData(
                    Store.listSupportHero.GetValueOrDefault(slot),
                    Store.IsSlotLocked(slot),
                    Store.LevelOpening(slot)
                );
        SelectHeroInLineUp(selectSlot);
        ReloadCP();
    }

    /// <summary>Chooses a slot, and shows the list that fills it.</summary>
    public void SelectHeroInLineUp(int slot)
    {
        if (slot is < 0 or > CastleManager.SideSlots)
            return;
        selectSlot = slot;
        foreach (var cell in Slots)
            cell.SelectHeroInLineUp(slot);
        (slot == CastleManager.MainSlot ? heroTab : supportTab).IsOn = true;

        // A slot that holds an ally shows that ally in the list and on the card.
        if (slot > CastleManager.MainSlot && Store.listSupportHero.GetValueOrDefault(slot) is { } ally)
            listAlliesUI.Show(ally);
        ShowSelected();
    }

    /// <summary>Makes the hero on the card the main hero.</summary>
    public void EquipMainHeroShown()
    {
        if (lisHeroUI.curHero is { } hero)
            EquipMainHero(hero);
    }

    /// <summary>Makes a hero the main hero, on slot 0.</summary>
    public void EquipMainHero(CharacterModel hero)
    {
        if (hero.isSupport || !Player.listMainHeroesDB.ContainsKey(hero.charID))
            return;
        Player._playerdata.mainHero = hero.charID;
        PlayerManager.GetInstance().SavePlayerData();
        LoadHeroSlotOnCastle();
        lisHeroUI.ReloadListHero();
    }

    /// <summary>
    /// Takes a placed ally off its slot, or puts an ally on the chosen side slot, or else on the first open empty one.
    /// A locked slot takes no ally, and an ally stands on one slot only.
    /// </summary>
    public void EquipAlliesHero(CharacterModel ally)
    {
        if (!ally.isSupport || !Player.listAllyHeroesDB.ContainsKey(ally.index))
            return;
        if (Store.SlotOf(ally.index) is > 0 and var placed)
        {
            UpdateAllies(ally, null, placed);
        }
        else if (TargetSlot() is > 0 and var slot)
        {
            UpdateAllies(Store.listSupportHero.GetValueOrDefault(slot), ally, slot);
            Slots[slot].Node.Punch(1.06f);

            // The next ally goes to the next empty slot, if there is one.
            selectSlot = EmptyOpenSlot() is > 0 and var empty ? empty : slot;
        }
        else
        {
            Toast.Say("lineup_no_slot");
            return;
        }
        LoadHeroSlotOnCastle();
        listAlliesUI.ReloadListAllies();
    }

    /// <summary>Writes a side slot's new ally, or none, into the castle row.</summary>
    public void UpdateAllies(CharacterModel? _curAllies, CharacterModel? _newAllies, int slotID)
    {
        _curAllies?.equip = false;
        _newAllies?.equip = true;
        Store.SetAllyOn(slotID, _newAllies?.index ?? 0);
    }

    /// <summary>Counts the team's power towards its new sum, and records it.</summary>
    public void ReloadCP()
    {
        if (!Node.IsShown)
            return;
        long total = 0;
        foreach (var cell in Slots)
            total += cell.GetHeroCp();
        if (total == totalCp)
        {
            ShowCp(total);
            return;
        }

        (countFrom, countShown, countStep) = (Math.Max(totalCp, 0), Math.Max(totalCp, 0), 0);
        totalCp = total;
        TopUserManager.GetInstance().CheckTopCP(total);
        countStep = (total - countFrom) / CountSteps;
        if (countStep == 0)
            ShowCp(countShown = total);
        var stats = PlayerManager.GetInstance();
        stats.gameStatsDBModel.totalCP = TkHelper.FormatGameMoney(total);
        stats.SaveGameStats();
    }

    protected override void Shown() => Reload();

    /// <summary>Shows the castle row and both lists afresh.</summary>
    public void Reload()
    {
        LoadHeroSlotOnCastle();
        listAlliesUI.ReloadListAllies();
        lisHeroUI.ReloadListHero();
    }

    protected override void FixedStep()
    {
        if (countStep == 0)
            return;
        countShown += countStep;
        if ((countStep > 0 && countShown >= totalCp) || (countStep < 0 && countShown <= totalCp))
            (countShown, countStep) = (totalCp, 0);
        ShowCp(countShown);
    }

    private long countFrom;
    private long countShown;
    private long countStep;

    private int TargetSlot() => selectSlot > 0 && !Store.IsSlotLocked(selectSlot) ? selectSlot : EmptyOpenSlot();

    private static int EmptyOpenSlot()
    {
        for (var slot = 1; slot <= CastleManager.SideSlots; slot++)
            if (!Store.IsSlotLocked(slot) && Store.AllyOn(slot) == 0)
                return slot;
        return 0;
    }

    private void ShowCp(long value) => txtTotalCP.SetTerm("team_cp", TkHelper.FormatGameMoney(value));

    private void OnHeroTab()
    {
        lisHeroUI.SetActive(true);
        listAlliesUI.SetActive(false);
        emptyAllies.SetActive(false);
        if (selectSlot != CastleManager.MainSlot)
            SelectHeroInLineUp(CastleManager.MainSlot);
        ShowSelected();
    }

    private void OnSupportTab()
    {
        lisHeroUI.SetActive(false);
        var any = Player.listAllyHeroesDB.Count > 0;
        listAlliesUI.SetActive(any);
        emptyAllies.SetActive(!any);
        if (selectSlot == CastleManager.MainSlot)
            SelectHeroInLineUp(TargetSlot() is > 0 and var open ? open : 1);
        ShowSelected();
    }

    /// <summary>The card shows the hero picked in the list in view, and its button follows the slot.</summary>
    private void ShowSelected()
    {
        var hero = selectSlot == CastleManager.MainSlot ? lisHeroUI.curHero : listAlliesUI.curHero;
        alliesUI.SetActive(hero is not null && (hero.isSupport ? listAlliesUI.Node.IsActive : lisHeroUI.Node.IsActive));
        if (hero is null)
            return;
        alliesUI.SetHeroData(hero, 0);
        if (!hero.isSupport)
        {
            var using_ = Player._playerdata.mainHero == hero.charID;
            alliesUI.ShowEquip(using_ ? "lineup_using" : "lineup_use", !using_);
        }
        else if (Store.SlotOf(hero.index) > 0)
        {
            alliesUI.ShowEquip("lineup_remove", true, Tone.Stop);
        }
        else
        {
            alliesUI.ShowEquip("lineup_place", TargetSlot() > 0);
        }
    }

    private void OnListSelect(CharacterModel hero) => ShowSelected();

    /// <summary>Opens the ally evolution with this ally chosen.</summary>
    private void Evolve(CharacterModel ally) => MainController.GetInstance().ShowPopupAlliesEvolution().Choose(ally);

    private void Equip(CharacterModel hero)
    {
        if (hero.isSupport)
            EquipAlliesHero(hero);
        else
            EquipMainHero(hero);
        ShowSelected();
    }
}
