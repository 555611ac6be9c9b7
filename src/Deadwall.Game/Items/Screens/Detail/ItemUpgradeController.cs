/*
 * Runs the panel that raises an item's level. SetItemDetail takes the item and the detail view to
 * refresh, shows the level and prices, and has CaculatorUpgradeLevel work out how many levels the
 * coins cover. The two buttons lead to UpgradeAction and UpgradeMaxLevel, which take payment and
 * then call Raise. Raise changes and saves the item, then calls SetItemDetail again so that prices
 * and the offered run follow the new level. SetItemDetail has to come first, since both buttons
 * act on the item it stores.
 */
namespace Deadwall.Game.Items;

/// <summary>Raises an owned armour or artifact a level for coins and gems, or as many levels as the coins buy at once.</summary>
public sealed class ItemUpgradeController : Component
{
    private const float EffectSeconds = 2;

    private readonly ItemUI cell = new();
    private readonly Label lblLevel = Kit.Title();
    private readonly PriceButton btnUpgrade;
    private readonly Node goldUpgrade;
    private readonly Node gemUpgrade;
    private readonly Label lblGold = Kit.Number().FontSize(44);
    private readonly Label lblGem = Kit.Number().FontSize(44);
    private readonly PriceButton btnUpgradeMax;
    private readonly Node upgradeParticle = new("upgrade-effect");
    private ItemModel? curItem;
    private ItemDetailUIController? _itemDetail;

    private ItemUpgradeController()
    {
        btnUpgrade = Kit.PriceButton("upgrade", null, UpgradeAction).Named("upgrade_one").Wide();
        // One level can cost coins and gems together, so the pill of prices shows both and the
        // button's own price stays hidden.
        btnUpgrade.Currency.SetActive(false);
        btnUpgrade.Price.SetActive(false);
        btnUpgradeMax = Kit.PriceButton("upgrade_max", "coin", UpgradeMaxLevel).Named("upgrade_max").Wide();
        goldUpgrade = Kit.IconLabel("coin", lblGold).Node;
        gemUpgrade = Kit.IconLabel("gem", lblGem).Node;
        var prices = Kit.Row(40, goldUpgrade, gemUpgrade).Padded(24, 10).On(Surface.Pill);
        var frame = Kit.Popup(
            "upgrade_title",
            this.ClosePopup,
            Kit.Column(16, Kit.Box(ItemUI.Size, ItemUI.Size + 60, cell, upgradeParticle), lblLevel, prices),
            Kit.Row(24, btnUpgrade, btnUpgradeMax).Wide()
        );
        this.Named("item-upgrade").Fill().Add(frame);
    }

    /// <summary>The levels and the coins of the run that <see cref="UpgradeMaxLevel"/> offers.</summary>
    public int numbMaxLevelCanUpgrade { get; private set; }
    public long coinsLvUpMax { get; private set; }

    private static PlayerDataModel Record => GameDataManager.GetInstance().playerData._playerdata;

    public static ItemUpgradeController Build() => new();

    public void SetItemDetail(ItemModel items, ItemDetailUIController? itemDetail)
    {
        (curItem, _itemDetail) = (items, itemDetail);
        cell.SetItemData(items);
        lblLevel.SetTerm("level_short", items.level);
        goldUpgrade.SetActive(items.lvUpGold > 0);
        gemUpgrade.SetActive(items.lvUpGem > 0);
        CaculatorUpgradeLevel();
        lblGold.Text = TkHelper.FormatGameMoney(CoinsOf(items));
        lblGem.Text = TkHelper.FormatGameMoney(GemsOf(items));
        btnUpgrade.Label.SetTerm(items.level < items.maxLevelUpgrade ? "upgrade" : "max_level");
        btnUpgrade.Tone = items.level < items.maxLevelUpgrade ? Tone.Buy : Tone.Off;
    }

    /// <summary>Counts the levels whose running cost stays below the coins, and offers them when two or more.</summary>
    public void CaculatorUpgradeLevel()
    {
        // A run needs at least two levels to go: with a cap of 10, an item at level 8 goes on and
        // one at level 9 hides the button.
        if (curItem is not { } item || item.level + 1 >= item.maxLevelUpgrade)
        {
            btnUpgradeMax.SetActive(false);
            return;
        }
        (coinsLvUpMax, numbMaxLevelCanUpgrade) = (0, 0);
        var coins = Record.money;
        for (var level = item.level; numbMaxLevelCanUpgrade < item.maxLevelUpgrade - item.level; level++)
        {
            // Same formula as CoinsOf, applied to each level in turn; the two must stay alike, or
            // a run would cost something else than its levels bought singly.
            var cost = (long)item.lvUpGold * level;
            // With lvUpGold 100, level 3 and 1000 coins, 300 and 400 fit but 500 would bring the
            // sum to 1200, so the run is 2 levels for 700. With exactly 700 coins only the first
            // level counts, because a sum equal to the coins also stops the loop.
            if (coinsLvUpMax + cost >= coins)
                break;
            coinsLvUpMax += cost;
            numbMaxLevelCanUpgrade++;
        }
        // An item without a coin price adds up to 0 and gets no offer, however many levels were
        // counted.
        btnUpgradeMax.SetActive(coinsLvUpMax >= 1 && numbMaxLevelCanUpgrade >= 2);
        btnUpgradeMax.Label.SetTerm("upgrade_levels", numbMaxLevelCanUpgrade);
        btnUpgradeMax.SetPrice(coinsLvUpMax);
    }

    public void UpgradeAction()
    {
        if (curItem is not { counterID: > 0, isTest: false } item)
            return;
        if (item.level >= item.maxLevelUpgrade)
            Toast.Say("alert_max_level_upgrade");
        else if (Wallet.CanPay(MoneyType.Coin, CoinsOf(item)) && Wallet.CanPay(MoneyType.Gem, GemsOf(item)))
        {
            // Both balances are checked before either is charged, so a lack of gems costs no
            // coins. Raise comes last because CoinsOf and GemsOf read the level.
            Wallet.Pay(MoneyType.Coin, CoinsOf(item), CurrencyDestination.UpgradingItem);
            Wallet.Pay(MoneyType.Gem, GemsOf(item), CurrencyDestination.UpgradingItem);
            Raise(item, 1);
        }
    }

    /// <summary>The offered run, for coins alone.</summary>
    public void UpgradeMaxLevel()
    {
        if (curItem is not { counterID: > 0, isTest: false } item)
            return;
        // Coins may have been spent since the offer was counted, so it is counted again before the
        // next check can refuse it.
        if (Record.money < coinsLvUpMax)
            CaculatorUpgradeLevel();
        if (numbMaxLevelCanUpgrade < 1 || Record.money < coinsLvUpMax)
            return;
        Wallet.Pay(MoneyType.Coin, coinsLvUpMax, CurrencyDestination.UpgradingItem);
        Raise(item, numbMaxLevelCanUpgrade);
    }

    private static long CoinsOf(ItemModel item) => item.lvUpGold * item.level;

    private static int GemsOf(ItemModel item) => item.lvUpGem * item.level;

    // The level is saved in the frame that paid for it, and so in the same commit.
    private void Raise(ItemModel item, int levels)
    {
        item.level += levels;
        item.Save();
        SetItemDetail(item, _itemDetail);
        _itemDetail?.ReloadItem();
        // The quest is given 1 even when a run raised several levels.
        PlayerManager.GetInstance().SaveCurrentUpgradeQuest(QuestModel.UpgradeQuestTarget.Items, 1);
        if (item.equip == 1)
            ShownHero.Get()?.ItemsChanged();
        SoundManager.GetInstance().PlaySound(SoundManager.LevelUpItem);
        cell.Punch(1.2f);
        new Particles(GamePrefabsManager.GetInstance().leveUpPrefab).Under(upgradeParticle).Node.Destroy(EffectSeconds);
    }
}
