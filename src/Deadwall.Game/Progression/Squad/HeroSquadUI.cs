namespace Deadwall.Game.Progression;

/// <summary>One slot of the squad: a hero standing armed on a piece of the wall, an empty place, or a lock.</summary>
public sealed partial class HeroSquadUI : Component
{
    private SquadUI squadUI = null!;
    private Milestone opensAt = null!;
    private ItemModel? lastWeapon;

    public CharacterModel? curHero { get; private set; }

    public bool isSelect => curHero is not null;

    public bool isLock { get; private set; }

    public void SetHeroData(CharacterModel? hero)
    {
        if (hero is null)
            return;
        var weapon = HeroData.Of(hero).GetWeaponModel();
        if (hero != curHero || weapon != lastWeapon)
            ShowFigure(hero, weapon);
        _itemStarUI.SetStar(hero.evolutionLevel);
        lblLevel.SetTerm("squad_level", hero.level);
        ShowState();
    }

    public void Enter(float delay) => figure.PopIn(delay);

    /// <summary>Greets the player who has just picked the hero.</summary>
    public void Cheer()
    {
        figure.Punch();
        _heroSkeleton?.Play("cheer");
        _heroSkeleton?.Queue("idle", loop: true);
    }

    public void Empty()
    {
        curHero = null;
        SetEdit(false);
        ShowState();
    }

    public void SetEdit(bool edit) => removeObj.SetActive(edit && isSelect);

    /// <summary>A tap on the slot: opens the list or, once that is open, sends the hero back to it.</summary>
    public void RemoveHero(int slot)
    {
        if (removeObj.IsActive)
            squadUI.ReMoveHeroSlot(slot);
        else
            squadUI.ShowListHero();
    }

    public void ShowAlertLock() => opensAt.ShowAlert();

    protected override void Shown()
    {
        isLock = !opensAt.IsReached();
        ShowState();
    }

    private void ShowFigure(CharacterModel hero, ItemModel? weapon)
    {
        (curHero, lastWeapon) = (hero, weapon);
        figure.Clear();
        var _weaponManager = new GunWeaponSpineManager();
        _heroSkeleton = new Rig($"heroes/{hero.charID}-front", "idle").With(_weaponManager).Under(figure);
        _weaponManager.EquipWeapon(weapon, hero);
    }

    private void ShowState()
    {
        heroObj.SetActive(isSelect);
        lockObj.SetActive(isLock && !isSelect);
        emptyObj.SetActive(!isLock && !isSelect);
    }
}
