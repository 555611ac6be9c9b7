namespace Deadwall.Game.Shop;

/// <summary>A note of one of the day's free boxes: free now, or how long until it is. It hides once the day's are gone.</summary>
public sealed class LootBoxFreeUI : Component
{
    /// <summary>Which of the day's free boxes the note is about.</summary>
    public enum LootBoxFreeType
    {
        Coins = 0,
        Gem = 1,
    }

    // Both wait ten minutes here, though the shop's coin card waits five.
    private const int Wait = 600;

    private readonly Label lblName = Kit.Heading().FontSize(34).Aligned(Side.Left);
    private readonly Image imgLootBox = Kit.Icon(null, 110);
    private readonly Label lblTime = Kit.Number()
        .FontSize(32)
        .Tinted(Palette.Gold)
        .Sized(200, 44)
        .Named("free_box_time");

    private LootBoxFreeUI(LootBoxFreeType type) => lootBoxType = type;

    public LootBoxFreeType lootBoxType { get; }

    public TreaSureModel? treasureModel { get; private set; }

    public bool canOpen { get; private set; } = true;

    public float _timeCounterReset { get; private set; } = -1;

    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;

    public static LootBoxFreeUI Build(LootBoxFreeType type)
    {
        var card = new LootBoxFreeUI(type);
        Kit.Row(18, card.imgLootBox, card.lblName.Wide(), card.lblTime)
            .Padded(20, 10)
            .On(Surface.Inset)
            .Named($"free_box{(int)type}")
            .With(card);
        return card;
    }

    public void SetLootBoxData(TreaSureModel box)
    {
        treasureModel = box;
        ReloadData();
    }

    public TreaSureModel? GetCurrentTreasureModel() => treasureModel;

    /// <summary>The note only tells; the boxes are opened in the shop.</summary>
    public void OpenFreeLootBox() { }

    public void ReloadData()
    {
        if (treasureModel is not { } box)
            return;
        lblName.SetTerm(box.name);
        imgLootBox.SetIcon(GamePrefabsManager.GetInstance().ChestPicture(box));
        StopRoutines();
        var (left, stamp) =
            lootBoxType == LootBoxFreeType.Gem
                ? (Player.gemLootBox, Player.timeGemLootBoxOpen)
                : (Player.coinLootBox, Player.timeCoinLootBoxOpen);
        if (left <= 0)
        {
            lblTime.SetTerm("loot_free_tomorrow");
            canOpen = false;
            SetActive(false);
            return;
        }

        _timeCounterReset = LootBoxItemUI.WaitLeft(stamp, Wait);
        if (_timeCounterReset > 0)
            Run(CountDown(stamp));
        else
            ShowFree();
    }

    protected override void Shown() => ReloadData();

    private void ShowFree()
    {
        canOpen = true;
        lblTime.SetTerm("loot_free_now");
    }

    private Steps CountDown(string? stamp)
    {
        canOpen = false;
        while (_timeCounterReset > 0)
        {
            TkHelper.ShowTimeCounter(lblTime, (int)_timeCounterReset);
            yield return Engine.Timing.Wait.Seconds(1);
            _timeCounterReset = LootBoxItemUI.WaitLeft(stamp, Wait);
        }

        ShowFree();
    }
}
