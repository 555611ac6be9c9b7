/*
 * Sells and opens one kind of chest. Payment comes by wallet, key or store purchase, and all three
 * routes end in ClaimTreasure, which records the opening, draws the rewards and hands them to the
 * shop. The wallet and key routes claim at once, while a store purchase claims later, in
 * OnIapSuccess. Update compares the keys and balance last shown with the present ones and
 * refreshes the card when they differ.
 */
namespace Deadwall.Game.Shop;

/// <summary>The card of one chest: sells one or five, or opens one for a key.</summary>
public sealed partial class TreasurePackUI : PackSeller
{
    private const int Bundle = 5;

    private readonly TreasureShopUI treasureShopUI;
    private TreaSureModel _treasureModel = null!;
    private (int Keys, double Balance) shown;

    private TreasurePackUI(TreasureShopUI shop) => treasureShopUI = shop;

    private static TreasureSaveData Saved => VovadeSaveGameManager.instance._treasureSaveData;
    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;
    private TreasurePriceType PriceType => _treasureModel.treasurePriceType;
    private int Keys => Saved.GetTreasureKey(_treasureModel.id);
    /// <summary>
    /// Every price type but Gem maps to coins, so test for IAP and Free before relying on this.
    /// </summary>
    private MoneyType Currency => PriceType == TreasurePriceType.Gem ? MoneyType.Gem : MoneyType.Coin;
    private double Balance => Wallet.Balance(Currency);

    public void SetTreasureData(TreaSureModel box)
    {
        _treasureModel = box;
        ShowBox();
        ReloadTreasure();
    }

    public void ReloadTreasure()
    {
        // A box that is not sold shows only while there are keys to open it.
        SetActive(_treasureModel.IsSold || Keys > 0);
        // Remembering what is displayed keeps Update from reloading on every frame.
        shown = (Keys, Balance);
        numbKeyObj.SetActive(Keys > 0);
        lblNumKey.Text = $"{Keys}/1";
        ShowPrice(lblX1Price, 1);
        ShowPrice(lblX5Price, Bundle);
    }

    /// <summary>
    /// Does nothing for a Free box, or when TryPay refuses; chests are claimed only after it has
    /// succeeded.
    /// </summary>
    public void OpenTreasure(int numbOpen)
    {
        if (PriceType == TreasurePriceType.IAP)
            Buy(ProductOf(numbOpen));
        else if (
            PriceType != TreasurePriceType.Free
            && Wallet.TryPay(Currency, CostOf(numbOpen), CurrencyDestination.Lootbox)
        )
            ClaimTreasure(numbOpen);
    }

    public void OpenTreasureByKey()
    {
        if (Keys <= 0)
            return;
        // The key is taken before the claim, and Update then notices the new count and redraws the
        // card.
        Saved.SetTreasureKey(_treasureModel.id, Keys - 1);
        ClaimTreasure(1);
    }

    /// <summary>Opens chests that have been paid for.</summary>
    public void ClaimTreasure(int numbClaim)
    {
        Saved.OpenTreasure(_treasureModel.id, numbClaim);
        // Draws once per chest, so a bundle of 5 moves the missed-tier counters five times, and
        // each draw changes the odds of the next.
        treasureShopUI.HandOver(_treasureModel, [.. Enumerable.Range(0, numbClaim).Select(_ => Draw())]);
    }

    protected override void OnIapSuccess(Tariff tariff)
    {
        // Buying a chest with money also sets the player's removeAds flag, saved before the chests
        // are claimed.
        Player.removeAds = 1;
        PlayerManager.GetInstance().SavePlayerData();
        // The product ID alone tells the count: x1Pack gives 1 chest, any other product gives 5.
        ClaimTreasure(tariff.getProducId() == _treasureModel.x1Pack ? 1 : Bundle);
    }

    // Keys and balances also change in the popups over the shop, which tell nobody.
    protected override void Update()
    {
        if (shown != (Keys, Balance))
            ReloadTreasure();
    }

    private BonusItems Draw()
    {
        var entry = _treasureModel.GetItemLootBox();
        var reward = entry.ToReward();
        // ToReward returned a copy, so setting the rank leaves the catalogue entry untouched.
        reward.itemRank = entry.itemRank;
        return reward;
    }

    private string ProductOf(int count) => count == 1 ? _treasureModel.x1Pack : _treasureModel.x5Pack;

    /// <summary>
    /// Only a count of exactly 5 gets the bundle price; any other count gets the price of one.
    /// </summary>
    private int CostOf(int count) =>
        (PriceType, count) switch
        {
            (TreasurePriceType.Gem, Bundle) => _treasureModel.x5Gem,
            (TreasurePriceType.Gem, _) => _treasureModel.x1Gem,
            (_, Bundle) => _treasureModel.x5Coin,
            _ => _treasureModel.x1Coin,
        };

    /// <summary>
    /// Store products show the store's price and no currency icon; the others also tell the button
    /// whether the balance covers the cost.
    /// </summary>
    private void ShowPrice(PriceButton button, int count)
    {
        button.SetActive(PriceType != TreasurePriceType.Free);
        if (PriceType == TreasurePriceType.IAP)
            button.SetCurrency(null).Price.Text = PriceOf(ProductOf(count));
        else
            button.SetCurrency(Wallet.IconOf(Currency)).SetPrice(CostOf(count), Balance >= CostOf(count));
    }
}
