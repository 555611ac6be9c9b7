/*
 * Shows a hero's weapon as an upgrade card and sells it levels. SetHero must come first, as it
 * picks the item that the rest reads. A press runs Upgrade and UpgradeAction, which checks the cap
 * and both balances; LevelUp then pays, raises the level and redraws through Celebrate and
 * Refresh.
 */
namespace Deadwall.Game.Battle;

/// <summary>Levels a hero's weapon up in battle, for scrap.</summary>
public sealed class WeaponInGameUI(MainHeroIngame slot) : UpgradeCell(slot, "UpgradeWeapon")
{
    private ItemModel curItem = null!;

    public void SetHero(CharacterModel characterModel)
    {
        // The first item in the list counts as the weapon. Without one the card hides and curItem
        // stays null, so ReloadData must not follow.
        if (HeroData.Of(characterModel).listItems is not [var weapon, ..])
        {
            SetActive(false);
            return;
        }
        curItem = weapon;
        lblHP.SetActive(false);
        ReloadData();
    }

    public void ReloadData()
    {
        ShowLevel(
            curItem.sprIconItem ?? curItem.sprItem,
            curItem.level,
            curItem.evolutionLevel,
            curItem.GetEvolution()
        );
        lblName.SetTerm(curItem.name);
        lblCP.SetTerm("battle_dps", TkHelper.FormatGameMoney(curItem.GetItemCP()));
        ShowPrice("scrap", curItem.UpgradeScrap, curItem.UpgradeScrap <= Player.scrap, curItem.IsAtLevelCap);
    }

    public void UpgradeAction()
    {
        // A weapon at level 5 with lvUpGem 2 costs 10 gems on top of the scrap.
        var gems = curItem.level * curItem.lvUpGem;
        if (curItem.IsAtLevelCap)
            Toast.Say(LangKeys.MAX_LEVEL);
        else if (
            Wallet.CanPay(MoneyType.Scrap, curItem.UpgradeScrap)
            && Wallet.CanPay(MoneyType.Gem, gems, LangKeys.ALERT_NO_CASH_UNLOCK)
        )
            LevelUp(gems);
    }

    protected override void Upgrade() => UpgradeAction();

    protected override void Refresh() => ReloadData();

    private void LevelUp(int gems)
    {
        // Both payments come before GainLevel, so the scrap price read here is still the one that
        // was checked.
        Wallet.Pay(MoneyType.Scrap, curItem.UpgradeScrap, CurrencyDestination.UpgradingItem);
        Wallet.Pay(MoneyType.Gem, gems, CurrencyDestination.UpgradingItem);
        curItem.GainLevel();
        Celebrate();
    }
}
