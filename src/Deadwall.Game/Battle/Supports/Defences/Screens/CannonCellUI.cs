/*
 * Fills the card from a defence's model and sells its next level. SetCannonData stores the model
 * and ReloadCannon redraws everything from it, so a model must be set before any other call. An
 * upgrade pays, raises the level through CannonManager and redraws. Between redraws, LateUpdate
 * compares the research balance with the one last shown and refreshes only the price.
 */
namespace Deadwall.Game.Battle;

/// <summary>One defence in the list at home: what it does, its stats, and its next level for research points.</summary>
public sealed partial class CannonCellUI : Component
{
    /// <summary>Anything less would read "+0".</summary>
    private const float LeastShown = 0.005f;

    private CannonModel _cannonModel = null!;
    private long researchShown;

    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;

    public void SetCannonData(CannonModel model)
    {
        _cannonModel = model;
        ReloadCannon();
    }

    public void ReloadCannon()
    {
        var model = _cannonModel;
        imgItems.Set(model.sprItem, (int)model.GetEvolution().itemRank).Picture.Grey = !model.isUnlock;
        lblName.SetTerm(model.name);
        lblLevel.Text = Readout.Level(model.level);
        lockObj.SetActive(!model.isUnlock);
        lblLevelRequest.Text = Readout.Level(model.levelUnLock);
        lblLevelRequest.SetActive(!model.IsReached());
        btnUpgrade.SetActive(model.isUnlock);
        ShowPrice();
        ShowStat(model.GetEvolution());
    }

    /// <summary>
    /// Values come from the model at its present level, gains from the row's growth per level. A
    /// stat whose value is zero or less is hidden, so a defence without stun has no stun row.
    /// </summary>
    public void ShowStat(EvolutionLevel row)
    {
        var (model, inc) = (_cannonModel, row._levelUpModel);
        Show(statFireRate, model.GetGunRatePerSecond(), inc.atkRate, static rate => Readout.Fine(rate));
        Show(statSlow, model.GetSlow(), inc.slow, static slow => Readout.Fine(slow));
        Show(statStuns, model.GetStun(), inc.stun, Seconds);
        Show(statDuration, model.GetEffectDuration(), inc.effectDuration, Seconds);

        var damage = model.GetDamage();
        var isShare = row.damageType == DamageType.TeamPercent;
        Show(statDamage, damage, inc.damage, isShare ? Percent : static value => TkHelper.FormatGameMoney(value));
        // A share of the team's damage replaces the plain percentage just set with a worded one;
        // the gain beside it stays.
        if (isShare)
            statDamage.Value.SetTerm("defence_team", Readout.Fine(damage));

        // The description has one placeholder, so a defence that deals no damage fills it with its
        // slow: damage 0 and slow 30 give 30 percent.
        var figure =
            damage <= 0 ? Percent(model.GetSlow())
            : isShare ? Percent(damage)
            : Readout.Fine(damage);
        lblDes.SetTerm(model.des, Readout.Highlighted(figure));
    }

    public void UpgradeAction()
    {
        // The lock is tested before paying, so a locked defence costs nothing and never reaches
        // LevelUp, which would throw.
        if (
            !_cannonModel.isUnlock
            || !Wallet.TryPay(
                MoneyType.ResearchPoint,
                _cannonModel.GetUpgradePrice(),
                CurrencyDestination.UpgradingItem
            )
        )
            return;

        // Payment comes first because LevelUp saves the player record together with the new level.
        CannonManager.GetInstance().LevelUp(_cannonModel);
        ReloadCannon();
        Celebrate();
    }

    public void Celebrate()
    {
        SoundManager.GetInstance().PlaySound(SoundManager.LevelUpItem);
        imgItems.Punch();
    }

    // A purchase in any cell changes what the others can afford.
    protected override void LateUpdate()
    {
        if (researchShown != Player.reSearchPoint)
            ShowPrice();
    }

    private static string Percent(float value) => $"{Readout.Fine(value)}%";

    private static string Seconds(float value) => Terms.Format("defence_seconds", Readout.Fine(value));

    private static void Show(StatRow stat, float value, float inc, Func<float, string> format) =>
        stat.Set(format(value), inc >= LeastShown ? $"+{format(inc)}" : "").SetActive(value > 0);

    private void ShowPrice()
    {
        // Remembering the balance keeps LateUpdate quiet until it changes again.
        researchShown = Player.reSearchPoint;
        btnUpgrade.SetPrice(_cannonModel.GetUpgradePrice(), _cannonModel.GetUpgradePrice() <= researchShown);
    }
}
