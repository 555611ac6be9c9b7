/*
 * Sells a defence during battle and applies the purchase to the one on the field. A press goes
 * through Upgrade to OnCannonSelect, which unlocks or levels up depending on the model's state.
 * Both paths end in ApplyPurchase, which makes the defence take its new stats. The card reads the
 * same model as the defence, so ReloadCannon needs no data passed in.
 */
namespace Deadwall.Game.Battle;

/// <summary>A defence's card in the upgrade drawer: it unlocks for coins or gems, and levels up for coins.</summary>
public sealed class CannonInGameUI(Defence defence) : UpgradeCell(null, $"buy_defence_{defence.cannonID}")
{
    private static readonly Effect Arrival = new("wall/arrival", "place");

    private CannonModel _cannonModel => defence._cannonModel;

    public void OnCannonSelect()
    {
        if (_cannonModel.isUnlock)
            UpgradeAction();
        else
            UnlockAction();
    }

    public void UnlockAction()
    {
        if (!_cannonModel.TryUnlock(inBattle: true))
            return;
        // TryUnlock has already marked the model as unlocked; a defence shown before that would
        // hide itself again.
        defence.SetActive(true);
        Arrival.Play(defence.Position);
        ApplyPurchase();
    }

    public void UpgradeAction()
    {
        if (!_cannonModel.isUnlock)
            return;
        // The price is read before LevelUp, which raises the level it depends on.
        var price = _cannonModel.GetUpgradePrice();
        if (!Wallet.TryPay(MoneyType.Coin, price, CurrencyDestination.UpgradingItem, LangKeys.ALERT_NO_COIN_UPGRADE))
            return;

        CannonManager.GetInstance().LevelUp(_cannonModel);
        ApplyPurchase();
    }

    public void ReloadCannon()
    {
        var model = _cannonModel;
        ShowLevel(model.sprItem, model.level, model.evolutionLevel, model.GetEvolution());
        Portrait.Picture.Grey = !model.isUnlock;
        btnUpgrade.Repeats = model.isUnlock;
        lblName.SetTerm(model.name);
        lblCP.SetTerm("defence_cp", TkHelper.FormatGameMoney(model.GetCannomCP()));
        // The required stage shows only while the defence is locked and that stage is not yet
        // reached.
        lblHP
            .SetTerm("battle_stage", model.levelUnLock)
            .Tinted(Palette.Bad)
            .SetActive(!model.isUnlock && !model.IsReached());
        if (model.isUnlock)
        {
            ShowPrice("coin", model.GetUpgradePrice(), model.GetUpgradePrice() <= Player.money, isAtMax: false);
            // Leaving here keeps the unlock price and label from overwriting the upgrade price.
            return;
        }
        btnUpgrade.ShowUnlockPrice(model);
        btnUpgrade.Label.SetTerm("defence_unlock");
    }

    protected override void Shown() => ReloadCannon();

    protected override void Upgrade() => OnCannonSelect();

    protected override void Refresh() => ReloadCannon();

    private void ApplyPurchase()
    {
        // Where an AutoGunShot sits on the same node, the reload goes through it instead of
        // straight to the defence.
        if (defence.Node.Get<AutoGunShot>() is { } _autoGunShot)
            _autoGunShot.ReloadCannonData();
        else
            defence.ReloadCannonData();
        Celebrate();
    }
}
