namespace Deadwall.Game.Shop;

/// <summary>
/// Opens a box whose prizes were drawn beforehand: each tap on the box brings out one prize, and a last tap lays them
/// all out. The prizes are credited as the popup starts, so one that is left early has paid out in full all the same.
/// An automatic mode taps for the player, at a quicker pace, and is remembered.
/// </summary>
public sealed partial class PopupOpenLootBox : Component
{
    public const string AutoOpenKey = "loot.open.auto";
    public const float AutoTimeScale = 1.5f;

    private const float BeginDelay = 0.4f;
    private const float FlightSeconds = 0.3f;
    private const float AutoPause = 0.3f;

    private readonly List<ItemLootboxOpenUI> listITemLootBox = [];
    private List<LevelBonusItemModel> listBonusItem = [];
    private Routine? _autoClaimIE;
    private bool isLaidOut;

    /// <summary>Prizes brought out so far.</summary>
    public int curItemOpen { get; private set; }

    public TreaSureModel? treaSureModel { get; private set; }

    public bool autoClaim { get; private set; }

    private int RowsLeft => listBonusItem.Count - curItemOpen;

    /// <summary>Starts on rows that are drawn and not yet credited; the popup credits and saves them.</summary>
    public void SetListItemClaim(List<LevelBonusItemModel> listBonusItem, TreaSureModel treaSureModel)
    {
        this.listBonusItem = listBonusItem;
        this.treaSureModel = treaSureModel;
        var data = GameDataManager.GetInstance();
        foreach (var row in listBonusItem)
            data.ClaimBonusItemModel(row);
        PlayerManager.GetInstance().SavePlayerData();

        cardObj.Alpha = 0;
        itemLootboxUI.SetLootbox(treaSureModel);
        itemLootboxUI.SetActive(false);
        btnBox.Interactable = false;
        SetPrompt("loot_click_to_open", Palette.Mist);
        lblNumb.SetNumber(RowsLeft);
        Run(Begin());
        var auto = Prefs.GetInt(AutoOpenKey) == 1;
        _tgAutoClaim.SetWithoutNotify(auto);
        if (auto)
            OnAutoClaim(true);
    }

    /// <summary>The box's button.</summary>
    public void OpenNextItem()
    {
        if (autoClaim || !btnBox.Interactable)
            return;
        if (RowsLeft > 0)
            OpenNextBox();
        else
            LayOut();
    }

    /// <summary>The automatic mode's switch.</summary>
    public void OnAutoClaim(bool on)
    {
        StopAuto();
        autoClaim = on;
        Time.Scale = on ? AutoTimeScale : 1;
        if (!on)
            return;
        Prefs.SetInt(AutoOpenKey, 1);
        _autoClaimIE = Run(AutoClaim());
    }

    /// <summary>The box has popped its lid: prize i flies out to the card.</summary>
    public void OnItemSpawm(int itemSpawn)
    {
        if (itemSpawn >= listBonusItem.Count)
            return;
        curItemOpen++;
        spawObj.SetActive(true);
        spawObj.At(itemLootboxUI.Node.LocalPosition + new Vector2(0, 100));
        spawObj.MoveLocalTo(CardSpot, FlightSeconds).OnComplete(() => Reveal(itemSpawn));
    }

    /// <summary>The box has landed.</summary>
    public void BoxSpawmGround()
    {
        cardObj.FadeTo(1, 0.2f);
        cardObj.ScaleTo(1.15f, 0.2f).Then(cardObj.ScaleTo(1, 0.1f)).Then(cardObj.ScaleTo(1, 0.8f)).OnComplete(Thump);
    }

    // Automatic mode quickens the whole game, which must not outlast the popup however it is left.
    protected override void Hidden() => RestoreTime();

    protected override void Destroyed() => RestoreTime();

    private void RestoreTime()
    {
        if (autoClaim)
            Time.Scale = 1;
        StopAuto();
        autoClaim = false;
    }

    private Steps Begin()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(BeginDelay);
        itemLootboxUI.SetActive(true);
        itemLootboxUI.Appear();
    }

    private void Reveal(int i)
    {
        spawObj.SetActive(false);
        var card = ItemLootboxOpenUI.Build().Under(cards);
        card.Node.At(CardSpot).Alpha = 0;
        card.Node.FadeTo(1, 0.2f).Delayed(0.1f);
        card.ShowItemDetail(listBonusItem[i]);
        currentItem = card;
        listITemLootBox.Add(card);

        btnBox.Interactable = true;
        lblNumb.SetNumber(RowsLeft);
        if (RowsLeft > 0)
        {
            SetPrompt("loot_click_to_open", Palette.Good);
            return;
        }

        SetPrompt("loot_click_to_show", Palette.Good);
        _tgAutoClaim.SetWithoutNotify(false);
        OnAutoClaim(false);
        autoRow.SetActive(false);
    }

    private void OpenNextBox()
    {
        itemLootboxUI.OpenNextItem();
        btnBox.Interactable = false;
        SetPrompt("loot_click_to_open", Palette.Mist);
        currentItem?.MoveToPostion(CardSlot(0), 0.1f);
        currentItem = null;
        Thump();
    }

    private void LayOut()
    {
        if (isLaidOut)
            return;
        isLaidOut = true;
        btnBox.Interactable = false;
        currentItem?.MoveToPostion(CardSlot(0), 0.1f);
        currentItem = null;
        titleReward.SetActive(true);
        titleReward.Node.Alpha = 0;
        titleReward.Node.FadeTo(1, 0.4f).Delayed(1);
        lblOpen.SetActive(false);
        cardObj.FadeTo(0, 0.5f);
        itemLootboxUI.Node.FadeTo(0, 0.5f);
        Run(DealToSlots());
    }

    private Steps DealToSlots()
    {
        ShowSlots(listITemLootBox.Count);
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(0.45f);
        for (var i = 0; i < listITemLootBox.Count; i++)
        {
            listITemLootBox[i].ShowItemReward(CardSlot(i));
            yield return Wait.Seconds(0.1f);
        }

        btnClose.SetActive(true);
        btnClose.PopIn();
        yield return Wait.NextFrame;
        PlayerManager.GetInstance().SavePlayerData();
        PlayerController.Instance?.UpdatePlayerData();
    }

    private Steps AutoClaim()
    {
        while (!btnBox.Interactable)
            yield return Wait.Seconds(0.1f);
        while (RowsLeft > 0)
        {
            OpenNextBox();
            yield return Wait.Seconds(AutoPause);
            while (!btnBox.Interactable)
                yield return Wait.FixedStep;
            yield return Wait.Seconds(AutoPause);
        }

        _tgAutoClaim.SetWithoutNotify(false);
        autoClaim = false;
        Time.Scale = 1;
    }

    private void StopAuto()
    {
        _autoClaimIE?.Stop();
        _autoClaimIE = null;
    }

    private void SetPrompt(string term, Color color)
    {
        lblOpen.SetActive(true);
        lblOpen.SetTerm(term).Tinted(color);
    }

    /// <summary>The box dips under the finger, with a thud.</summary>
    private void Thump()
    {
        SoundManager.GetInstance().PlaySound(SoundManager.Buy);
        cardObj.ScaleTo(1.1f, 0.1f).Then(cardObj.ScaleTo(1, 0.15f));
    }
}
