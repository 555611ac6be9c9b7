/*
 * Handles the panel's buttons: raising a level, buying a copy, equipping, fusing and recycling.
 * Each action on the shown weapon does nothing while curItem is null. Payment goes through
 * Wallet.TryPay, and the change is made only when that succeeds. The panel, its grid cell, the
 * rival panel and the hero panel hold their own drawn values, so an action must refresh those it
 * affects.
 */
namespace Deadwall.Game.Items;

// What the player does with the weapon on show.
public sealed partial class WeaponDetailUI
{
    private static PlayerManager Saves => PlayerManager.GetInstance();
    private static HeroDetailUI? heroDetailUI => HomeHeroTabControl.Instance?.heroDetailUI;

    public void UpgradeAction()
    {
        if (curItem is not { } item)
            return;
        // The cap is tested before TryPay, so a weapon that can't rise costs no scrap.
        if (item.IsAtLevelCap)
            Toast.Say("max_level");
        else if (Wallet.TryPay(MoneyType.Scrap, item.UpgradeScrap, CurrencyDestination.UpgradingItem))
            RaiseLevel(item);
    }

    /// <summary>Buys another copy as the catalogue has it: level 1, one star.</summary>
    public void BuyItemAction()
    {
        // The null test has to stay first: TryPay takes the gems as part of this condition, and
        // its right side runs only when there is a weapon.
        if (curItem is not { } item || !Wallet.TryPay(MoneyType.Gem, item.gemUnlock, CurrencyDestination.UpgradingItem))
            return;

        var copy = Rewards.GrantItems(item.itemID, 1);

        SoundManager.GetInstance().PlaySound(SoundManager.CollectReward);
        Toast.Say("weapon_bought", Terms.Get(item.name));
        ReloadWeaponData();
        _listItemUI?.ReloadListItem();
        // Comes after the grid reload, so that the new copy has a cell to animate. Without a copy
        // the lookup uses 0, and a counter with no cell skips the animation.
        _listItemUI?.GetListItemCell().GetValueOrDefault(copy?.counterID ?? 0)?.PopIn();
    }

    public void EquipAction()
    {
        if (curItem is null)
            return;
        // itemCompare is passed as the item being given up, so SetItemCompare must hold what the
        // hero wears now, or null for nothing.
        EquipItem(curItem, itemCompare);
        SoundManager.GetInstance().PlaySound(SoundManager.Equip_sfx);
        this.ClosePopup();
        HomeHeroTabControl.Instance?.FinishedEquipWeapon();
    }

    /// <summary>Gives the item to the hero on show. Whoever wore it gets that hero's old one, or is left without.</summary>
    public static void EquipItem(ItemModel item, ItemModel? oldItem)
    {
        if (heroDetailUI is not { curHero: { } hero } panel || Saves.GetMainHeroWithID(hero.charID) is not { } record)
            return;
        // Looks up the previous wearer before the item changes hands. If hero A wears X and hero
        // B, on show, wears Y, giving X to B hands Y to A; if B wore nothing, A gets null. An item
        // already on this hero skips the swap.
        if (item.heroQuipID != hero.charID)
            Saves.GetMainHeroWithID(item.heroQuipID)?.EquipItem(oldItem, item);
        record.EquipItem(item, oldItem);
        panel.EquipItem(item, oldItem);
    }

    public static void FusionItem() => GamePopupController.instance?.ShowPopupFusion();

    public void RecycleAction()
    {
        if (curItem is null)
            return;
        if (curItem.IsWorn)
            Toast.Say("alert_item_equip_remove");
        else
            GamePopupController.instance?.ShowPopupRecycle(curItem);
    }

    private void RaiseLevel(ItemModel item)
    {
        item.GainLevel();

        ReloadWeaponData();
        itemCompareUI?.ReloadCompareData();
        heroDetailUI?.ReloadData(updateAnim: true);
        weaponUICell?.ReloadData();
        upgradeParticle.CelebrateLevel(item.level, HoverHeight);
        imgWeapon.Punch(1.2f);
        gameStatDamage.lblCurrent.Punch(1.5f);
    }
}
