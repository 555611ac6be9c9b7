using static Deadwall.Game.Events.QuestModel;

namespace Deadwall.Game.Items;

// What the player does with the weapon on show.
public sealed partial class WeaponDetailUI
{
    private static PlayerManager Saves => PlayerManager.GetInstance();
    private static PlayerDataModel Wallet => Saves.playerdata;
    private static HeroDetailUI? heroDetailUI => HomeHeroTabControl.Instance?.heroDetailUI;

    public void UpgradeAction()
    {
        if (curItem is not { } item)
            return;
        if (item.IsAtLevelCap)
            Say("max_level");
        else if (Wallet.scrap < item.UpgradeScrap)
            Say("alert_no_scrap_upgrade");
        else
            BuyLevel(item);
    }

    /// <summary>Buys another copy as the catalogue has it: level 1, one star.</summary>
    public void BuyItemAction()
    {
        if (curItem is not { } item)
            return;
        if (Wallet.diamond < item.gemUnlock)
        {
            MainController.GetInstance().ShowAlertNoGem();
            return;
        }

        Wallet.DecreaseDiamond(item.gemUnlock, CurrencyDestination.UpgradingItem);
        Saves.SavePlayerData();
        var copy = Rewards.GrantItems(item.itemID, 1);

        PlayerController.Instance?.UpdatePlayerData();
        SoundManager.GetInstance().PlaySound(SoundManager.CollectReward);
        MainController.GetInstance().ShowAlert(Terms.Format("weapon_bought", Terms.Get(item.name)));
        ReloadWeaponData();
        _listItemUI?.ReloadListItem();
        _listItemUI?.GetListItemCell().GetValueOrDefault(copy?.counterID ?? 0)?.PopIn();
    }

    public void EquipAction()
    {
        if (curItem is null)
            return;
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
            Say("alert_item_equip_remove");
        else
            GamePopupController.instance?.ShowPopupRecycle(curItem);
    }

    private static void Say(string term) => MainController.GetInstance().ShowAlert(Terms.Get(term));

    private void BuyLevel(ItemModel item)
    {
        Wallet.DecreaseScrap(item.UpgradeScrap, CurrencyDestination.UpgradingItem);
        item.level++;
        Saves.SavePlayerData();
        item.Save();
        Saves.SaveCurrentUpgradeQuest(UpgradeQuestTarget.Items, 1);

        PlayerController.Instance?.UpdatePlayerData();
        ReloadWeaponData();
        itemCompareUI?.ReloadCompareData();
        heroDetailUI?.ReloadData(updateAnim: true);
        weaponUICell?.ReloadData();
        upgradeParticle.CelebrateLevel(item.level, HoverHeight);
        imgWeapon.Punch(1.2f);
        gameStatDamage.lblCurrent.Punch(1.5f);
    }
}
