namespace Deadwall.Game.Battle;

/// <summary>Levels a hero's weapon up in battle, for scrap.</summary>
public sealed class WeaponInGameUI(MainHeroIngame slot) : UpgradeCell(slot, "UpgradeWeapon")
{
    private ItemModel curItem = null!;

    private bool IsAtMax => curItem.level >= curItem.GetEvolution().maxLevel;
    private long Price => (long)LevelPrice.Of(curItem.lvUpGold, curItem.level);

    public void SetHero(CharacterModel characterModel)
    {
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
        ShowPrice("scrap", Price, Price <= Player.scrap, IsAtMax);
    }

    public void UpgradeAction()
    {
        var gems = curItem.level * curItem.lvUpGem;
        if (IsAtMax)
            Refuse("max_level");
        else if (Player.scrap < Price)
            Refuse("alert_no_scrap_upgrade");
        else if (Player.diamond < gems)
            Refuse("alert_no_cash_unlock");
        else
            LevelUp(gems);
    }

    protected override void Upgrade() => UpgradeAction();

    protected override void Refresh() => ReloadData();

    private void LevelUp(int gems)
    {
        Player.DecreaseScrap(Price, CurrencyDestination.UpgradingItem);
        Player.DecreaseDiamond(gems, CurrencyDestination.UpgradingItem);
        curItem.level++;
        Saves.SavePlayerData();

        var row = GameDataManager.GetInstance().playerData.listAllItemsDB[curItem.counterID];
        (row.level, row.evolutionLevel) = (curItem.level, curItem.evolutionLevel);
        Saves.SaveItems(row);
        Saves.SaveCurrentUpgradeQuest(QuestModel.UpgradeQuestTarget.Items, 1);
        Celebrate();
    }
}
