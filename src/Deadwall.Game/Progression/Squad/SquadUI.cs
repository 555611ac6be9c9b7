namespace Deadwall.Game.Progression;

/// <summary>The squad picker: four slots, and a list of the player's heroes that opens over the stage's details.</summary>
public sealed partial class SquadUI : Component
{
    private const int EndlessSquad = 3;
    private const float EditDelay = 1.2f;
    private const float EntranceDelay = 0.2f;

    private readonly List<HeroSquadUI> listHeroUI = [];
    private readonly List<HeroUICell> listMainHero = [];
    private readonly Dictionary<int, HeroUICell> listCellSelect = [];
    private Animator _animator = null!;
    private Node listHero = null!;
    private Node btnClose = null!;
    private Node btnChange = null!;
    private Button _btnPlay = null!;
    private Label lblPower = null!;

    public event Action? ListOpened;

    public event Action? HeroChosen;

    public event Action? Finished;

    public Button btnFinish { get; private set; } = null!;

    public int numbSlotHero => listHeroUI.Count(static slot => slot.isSelect);

    public bool HasFreeSlot => listHeroUI.Exists(static slot => !slot.isSelect && !slot.isLock);

    /// <summary>Where a guide points to have a hero added; the first slot if none is free.</summary>
    public Node FirstFreeSlot => listHeroUI.Find(static slot => !slot.isSelect && !slot.isLock) ?? listHeroUI[0];

    /// <summary>The cell of a hero who is not in the squad, while the list is open.</summary>
    public HeroUICell? FirstSpareHero => listMainHero.Find(cell => cell.Node.IsActive && !IsInSquad(cell));

    public void ShowListHero()
    {
        if (!listHero.IsActive)
            ShowSquad();
    }

    public void ReloadListHero()
    {
        var owned = GameDataManager.GetInstance().playerData.listMainCharacter.listCharacters;
        listCellSelect.Clear();
        foreach (var (index, cell) in listMainHero.Index())
        {
            cell.SetActive(index < owned.Count);
            if (index >= owned.Count)
                continue;
            cell.SetHeroData(owned[index]);
            CheckHeroSelect(cell);
        }
    }

    public void CheckHeroSelect(HeroUICell heroUICell)
    {
        var slot = listHeroUI.FindIndex(slot => slot.isSelect && slot.curHero == heroUICell.GetCurrentHero());
        if (slot >= 0)
            listCellSelect[slot] = heroUICell;
        heroUICell.selectObj.SetActive(slot >= 0);
    }

    /// <summary>Puts the cell's hero into the first empty slot, unless a locked one comes before it.</summary>
    public void SelectHero(HeroUICell heroUICell)
    {
        if (heroUICell.GetCurrentHero() is not { } hero || IsInSquad(heroUICell) || numbSlotHero == Squad.Size)
            return;
        var index = listHeroUI.FindIndex(static slot => slot.isLock || !slot.isSelect);
        var slot = listHeroUI[index];
        if (slot.isLock)
        {
            slot.ShowAlertLock();
            return;
        }
        slot.SetHeroData(hero);
        slot.SetEdit(true);
        slot.Cheer();
        Squad.Save(index, hero.charID);
        CheckHeroSelect(heroUICell);
        ShowPower();
        HeroChosen?.Invoke();
    }

    public void ReMoveHeroSlot(int slot)
    {
        if (!listCellSelect.Remove(slot, out var cell))
            return;
        cell.selectObj.SetActive(false);
        listHeroUI[slot].Empty();
        Squad.Save(slot, 0);
        ShowPower();
    }

    public void FinishAction()
    {
        if (!CheckHeroSlot())
            return;
        ShowList(false);
        _animator.Play(SquadHide);
        Finished?.Invoke();
    }

    /// <summary>Whether the squad is large enough for the mode. If not, the player is told.</summary>
    public bool CheckHeroSlot()
    {
        var endless = GameDataManager.GetInstance().gamePlayType == GamePlayType.EndLess;
        if (numbSlotHero >= (endless ? EndlessSquad : 1))
            return true;
        Toast.Say("alert_hero_play", endless ? EndlessSquad : Terms.Get("squad_one"));
        return false;
    }

    protected override void Shown()
    {
        _animator.Stop();
        Pose(0);
        ShowList(false);
        foreach (var (index, slot) in listHeroUI.Index())
            Load(index, slot);
        ShowPower();
    }

    private static void Load(int index, HeroSquadUI slot)
    {
        if (Squad.HeroIn(index) is { } hero)
        {
            // The hero counts at once, so that a quick tap on Play is not refused; only the figure waits.
            slot.SetHeroData(hero);
            slot.Enter(EntranceDelay);
            return;
        }
        slot.Empty();
        if (Squad.IdIn(index) != 0)
            Squad.Save(index, 0);
    }

    private bool IsInSquad(HeroUICell cell) => listCellSelect.ContainsValue(cell);

    private void ShowSquad()
    {
        ReloadListHero();
        ShowList(true);
        _animator.Play(SquadShow);
        After(EditDelay, () => SetEdit(true));
        ListOpened?.Invoke();
    }

    private void SetEdit(bool edit) => listHeroUI.ForEach(slot => slot.SetEdit(edit));

    private void ShowList(bool open)
    {
        CancelCalls();
        SetEdit(false);
        listHero.SetActive(open);
        btnFinish.SetActive(open);
        btnChange.SetActive(!open);
        btnClose.SetActive(!open);
        _btnPlay.Interactable = !open;
    }

    private void ShowPower() => lblPower.Text = TkHelper.FormatGameMoney(Squad.CombatPower);
}
