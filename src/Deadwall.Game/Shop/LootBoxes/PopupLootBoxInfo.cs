namespace Deadwall.Game.Shop;

/// <summary>
/// Shows a loot box and what it may hold, sells one or five, and opens them: the box shakes and bursts, and each prize
/// takes its cell in turn. Also opens the day's free boxes, the tutorial's box and boxes that the player was given.
/// Everything that an opening holds is drawn and credited in the frame that starts it, with its price or its free box,
/// so an opening that is left early still pays out in full.
/// </summary>
public sealed partial class PopupLootBoxInfo : Component
{
    public const string OpenStateName = "OpenLootBoxAnim";
    public const float OpenStateSeconds = 1.6f;
    public const string OpenedCounterPrefix = "open_lootBox_";

    private const float StageDelay = 0.7f;
    private const float CellSeconds = 0.3f;
    private const float CloseDelay = 1;

    /// <summary>The box shown, and opened by the buttons.</summary>
    public TreaSureModel? curLootBox { get; private set; }

    /// <summary>Boxes in the opening that runs, or that last ran.</summary>
    public int numbLootBoxOpen { get; private set; }

    /// <summary>Contents cells in use.</summary>
    public int CountItem { get; private set; }

    public bool isOpenFreelootbox { get; private set; }
    public bool lootBoxTutorial { get; private set; }

    /// <summary>An opening is under way and its prizes are still coming out.</summary>
    public bool IsOpening { get; private set; }

    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;

    /// <summary>Shows the box closed and, for a count above 0, opens that many at its price.</summary>
    public void SetLootBoxData(TreaSureModel lootBox, int numbOpen, bool isTutorial)
    {
        StopRoutines();
        IsOpening = false;
        CountItem = 0;
        isOpenFreelootbox = false;
        lootBoxTutorial = isTutorial;
        _lootBoxFree = null;
        curLootBox = lootBox;
        ShowClosed(free: false);
        ShowListITem(ContentsOf(lootBox));
        if (numbOpen > 0)
            OpenLootBox(numbOpen);
    }

    /// <summary>Opens boxes that the player already owns: no price, and nothing counted.</summary>
    public void OpenLootBox(TreaSureModel lootBox, int numbOpen)
    {
        SetLootBoxData(lootBox, 0, false);
        numbLootBoxOpen = numbOpen;
        StartOpening(0);
    }

    /// <summary>Opens one box, or several at the price of five.</summary>
    public void OpenLootBox(int numb)
    {
        if (curLootBox is not { } box || IsOpening)
            return;
        var (gems, coins) = numb == 1 ? (box.x1Gem, box.x1Coin) : (box.x5Gem, box.x5Coin);
        var (currency, price) = gems > 0 ? (MoneyType.Gem, gems) : (MoneyType.Coin, coins);
        if (!Wallet.CanPay(currency, price))
            return;

        numbLootBoxOpen = numb;
        Prefs.AddInt(OpenedCounterPrefix + box.id, numb);
        if (MainController.GetInstance().popupConfirm is { IsOpen: true } confirm)
            confirm.ClosePopup();
        Wallet.Pay(currency, price, CurrencyDestination.Lootbox);
        PlayerManager.GetInstance().SaveCurrentChestQuest((int)box.treasureType, numb);
        StartOpening(0);
    }

    /// <summary>Offers one of the day's free boxes for the card that stands for them.</summary>
    public void SetLootBoxFreeData(TreaSureModel lootBox, LootBoxItemUI lootBoxFree)
    {
        SetLootBoxData(lootBox, 0, false);
        _lootBoxFree = lootBoxFree;
        lblFreeInfo.SetTerm(IsGemCard(lootBoxFree) ? "loot_free_gem_info" : "loot_free_coins_info");
        ShowClosed(free: true);
    }

    /// <summary>
    /// Opens the free box. It is spent, and saved, as the opening starts: it used to be spent on the close button
    /// alone, so leaving the popup any other way kept it for another go.
    /// </summary>
    public void OpenFreeLootBox()
    {
        if (_lootBoxFree is not { canOpen: true } card || curLootBox is not { } box || IsOpening)
            return;

        var now = AntiCheatManager.Stamp(Time.DeviceNow);
        if (IsGemCard(card))
            (Player.gemLootBox, Player.timeGemLootBoxOpen) = (Player.gemLootBox - 1, now);
        else
            (Player.coinLootBox, Player.timeCoinLootBoxOpen) = (Player.coinLootBox - 1, now);
        isOpenFreelootbox = true;
        numbLootBoxOpen = 1;
        StartOpening(0);
        PlayerManager.GetInstance().SaveCurrentChestQuest((int)box.treasureType, 1);
        card.ReloadData();
    }

    /// <summary>The tutorial's box: free, and always the same ally.</summary>
    public void OpenLootboxTutorial()
    {
        if (lootBoxTutorial || IsOpening)
            return;
        numbLootBoxOpen = 1;
        lootBoxTutorial = true;
        StartOpening(0);
    }

    public void ClosePopupReward()
    {
        if (IsOpening)
            return;
        isOpenFreelootbox = false;
        lootBoxTutorial = false;
        this.ClosePopup();
    }

    /// <summary>Lists entries in the contents cells, adding cells as they are needed.</summary>
    public void ShowListITem(List<TreasureItemModel> listItems)
    {
        foreach (var cell in listItemBonus)
            cell.SetActive(false);
        foreach (var entry in listItems)
        {
            if (CountItem >= listItemBonus.Count)
                listItemBonus.Add(ItemBonusUI.Build(ContentsCellSize, ContentsNameWidth).Under(contents.Content));
            var cell = listItemBonus[CountItem++];
            cell.SetActive(true);
            cell.SetLootBoxData(entry, 4);
        }
    }

    private static bool IsGemCard(LootBoxItemUI card) => card.curLootboxType != LootBoxItemUI.LootBoxType.Coins;

    /// <summary>Every entry of the box once, from the commonest tier to the rarest.</summary>
    internal static List<TreasureItemModel> ContentsOf(TreaSureModel box)
    {
        var seen = new HashSet<(BonusItems.BonusItemType, int)>();
        var entries = new List<TreasureItemModel>();
        foreach (var tier in box.GetTiers())
            entries.AddRange(tier.Where(entry => seen.Add((entry.items.bonusItemTypes, entry.items.itemID))));
        return entries;
    }

    private void StartOpening(float delay)
    {
        if (curLootBox is not { } box)
            return;
        var drawn = new List<TreasureItemModel>(numbLootBoxOpen);
        for (var i = 0; i < numbLootBoxOpen; i++)
        {
            var entry = lootBoxTutorial ? box.GetItemLootBoxTutorial() : box.GetItemLootBox();
            GameItemManager.GetInstance().ClaimTreasureItem(entry);
            drawn.Add(entry);
        }

        PlayerManager.GetInstance().SavePlayerData();
        IsOpening = true;
        StopRoutines();
        Run(Opening(box, drawn, delay));
    }

    private Steps Opening(TreaSureModel box, List<TreasureItemModel> drawn, float delay)
    {
        yield return Wait.Seconds(delay);
        ShowStage(box);
        yield return Wait.Seconds(StageDelay);
        _lootBoxOpenAnim.Play(OpenStateName);
        yield return Wait.Seconds(OpenStateSeconds);
        Burst(box);
        for (var i = 0; i < drawn.Count; i++)
        {
            var cell = CellFor(i);
            cell.SetLootBoxData(drawn[i], 3);
            cell.SetActive(true);
            cell.PopIn();
            SoundManager.GetInstance().PlaySound(SoundManager.OpenBox);
            yield return Wait.Seconds(CellSeconds);
        }

        // A box may have brought materials or recipes that a recipe list on screen should count.
        ListItemRecipeUI.instance?.ReloadItem();
        yield return Wait.Seconds(CloseDelay);
        IsOpening = false;
        ShowFinished(box);
    }
}
