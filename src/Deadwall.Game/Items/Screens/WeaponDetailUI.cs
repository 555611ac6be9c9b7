/*
 * Keeps the weapon on show and writes its values into the parts that the layout made.
 * SetItemDetail stores the weapon and draws what depends on its identity, then calls
 * ReloadWeaponData for level, stats and prices, which ends in ReloadCompareData for the
 * comparison. The later steps read curItem and do nothing while it is null. After a level or
 * balance change ReloadWeaponData is enough, while another weapon needs SetItemDetail.
 */
namespace Deadwall.Game.Items;

/// <summary>Shows one weapon: its rank, stars, stats and wearer.</summary>
public sealed partial class WeaponDetailUI : Component
{
    private WeaponUICell? weaponUICell;
    private ItemModel? itemCompare;

    public ItemModel? curItem { get; private set; }

    /// <summary>The panel of the weapon that is being weighed against this one.</summary>
    public WeaponDetailUI? itemCompareUI { get; set; }

    /// <summary>The grid that feeds this panel, and must follow when a weapon is bought.</summary>
    public ListItemUIController? _listItemUI { get; set; }

    /// <summary>
    /// Call SetItemCompare first when there is a rival item, because this ends by drawing the
    /// comparison with whatever itemCompare holds. The cell may be null; if given, it is kept so
    /// that a level gained here shows in the grid too.
    /// </summary>
    public void SetItemDetail(ItemModel item, WeaponUICell? cell)
    {
        // Has to come before curItem is replaced, or the test would never see a change. Showing
        // the same weapon again plays no animation.
        if (item != curItem)
            imgWeapon.PopIn();
        (curItem, weaponUICell) = (item, cell);

        var rank = item.GetEvolution().itemRank;
        upgradeParticle.Rank = rank;
        lblRank.ShowRank(rank);
        itemStarUI.SetStar(item.evolutionLevel);
        sockets.Set(0, item.evolutionList.Count);
        lblName.SetTerm(item.name);
        lblItemType.SetTerm(item.weaponType.Term());
        lblStory?.SetTerm(item.description);
        imgWeapon.SetPicture(item.sprItem);
        ShowWearer(item);
        ReloadWeaponData();
        cell?.ReloadData();
    }

    public void ReloadWeaponData()
    {
        if (curItem is not { } item)
            return;
        lblLevel.Text = $"{Readout.LevelOf(item)} / {item.GetEvolution().maxLevel}";
        gameStatDamage.lblCurrent.Text = GameStatUI.Format(GameStatType.Damage, item.GetItemDamage(item.level, null));
        gameStatFireRate.lblCurrent.Text = GameStatUI.Format(
            GameStatType.FirRate,
            item.GetItemAtkRate(item.level, null)
        );
        gameStatCrit.lblCurrent.Text = GameStatUI.Format(GameStatType.Crit, item.GetItemCrit(item.level));
        // Whether the player can pay is worked out only here, for gems and for scrap below, so the
        // buttons keep their old look after a balance change until this method runs again.
        lblCashBuy?.SetPrice(item.gemUnlock, Wallet.Balance(MoneyType.Gem) >= item.gemUnlock);
        lblCoinsUpgrade?.ShowUpgrade(
            "scrap",
            item.UpgradeScrap,
            Wallet.Balance(MoneyType.Scrap) >= item.UpgradeScrap,
            item.IsAtLevelCap
        );

        // The story makes way for the research, which matters more.
        var research = ReSearchSkillManager.GetInstance().GetSaveReSearchSkillWithITem(item);
        reSearchSKillObj?.ShowResearch(research);
        lblStory?.SetActive(research is null);
        ReloadCompareData();
    }

    /// <summary>
    /// Only stores the item. The stats change at the next ReloadCompareData, ReloadWeaponData or
    /// SetItemDetail.
    /// </summary>
    public void SetItemCompare(ItemModel? item) => itemCompare = item;

    /// <summary>
    /// Can be called on its own when the rival weapon has changed: RaiseLevel does so on
    /// itemCompareUI, whose own weapon stayed as it was.
    /// </summary>
    public void ReloadCompareData()
    {
        if (curItem is null)
            return;
        gameStatDamage.SetItemStat(curItem, GameStatType.Damage, itemCompare);
        gameStatFireRate.SetItemStat(curItem, GameStatType.FirRate, itemCompare);
        gameStatCrit.SetItemStat(curItem, GameStatType.Crit, itemCompare);
    }

    private void ShowWearer(ItemModel item)
    {
        var hero = GameDataManager.GetInstance().GetMainHeroWithId(item.heroQuipID);
        // The button only looks switched off for a worn weapon. A press still reaches
        // RecycleAction, which tells the player to take the weapon off first.
        btnRecycle?.Tone = hero is null ? Tone.Stop : Tone.Off;
        imgHero.SetActive(hero is not null);
        imgHero.SetIcon(Readout.PortraitOf(item.heroQuipID));
        lblHeroName.Text = hero is null ? "" : Terms.Get(hero.name);
    }
}
