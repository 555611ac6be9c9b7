/*
 * Shows a hero's level, price and stats in an upgrade cell, and sells the next level. SetHero must
 * come first, since it supplies the hero and decides between coins and tokens; ReloadHeroData then
 * redraws from that state. A purchase goes through UpgradeHero, which checks the cap and both
 * balances before LevelUp takes any payment.
 */
namespace Deadwall.Game.Battle;

/// <summary>Levels a hero up in battle: for coins, or for tokens in the endless run, where it has a level apart.</summary>
public sealed class HeroIngameCellUI(MainHeroIngame slot) : UpgradeCell(slot, "UpgradeHero")
{
    private CharacterModel curHero = null!;
    private bool isEndless;

    private static IEndlessRun? EndlessRun => Globals.Get<IEndlessRun>();
    private static PlayerModel Owned => GameDataManager.GetInstance().playerData;
    /// <summary>
    /// The endless run has no level cap.
    /// </summary>
    private bool IsAtMax => !isEndless && curHero.IsAtLevelCap;
    private MoneyType Currency => isEndless ? MoneyType.Token : MoneyType.Coin;

    public void SetHero(CharacterModel characterModel)
    {
        curHero = characterModel;
        isEndless = GameDataManager.GetInstance().gamePlayType == GamePlayType.EndLess;
        // The level is copied from the player's own record, the endless or the usual one, so the
        // same hero can show a different level in each mode. Support heroes keep the level they
        // came with.
        if (!curHero.isSupport)
        {
            var _heroDBModel = Owned.listMainHeroesDB[curHero.charID];
            curHero.level = isEndless ? _heroDBModel.enlessLevel : _heroDBModel.level;
        }
        ReloadHeroData();
    }

    public void ReloadHeroData()
    {
        var icon = Readout.PortraitOf(curHero.charID);
        ShowLevel(icon, curHero.level, curHero.evolutionLevel, curHero.GetEvolution());
        lblName.Text = Terms.GetOrSelf(curHero.name);

        // Coin prices are cut to whole numbers before the discount, for display only. Whether the
        // player can afford it is judged by the uncut price, which is the one UpgradeHero charges.
        var price = Discounted(isEndless ? Price() : Math.Truncate(Price()));
        ShowPrice(Wallet.IconOf(Currency), price, Discounted(Price()) <= Wallet.Balance(Currency), IsAtMax);

        var stats = HeroData.Of(curHero);
        // Only the endless run scales the damage shown; without a run to ask, the factor is 1.
        var factor = isEndless ? EndlessRun?.GetHeroDamageFactor(curHero.level) ?? 1 : 1;
        lblCP.SetTerm("battle_dps", TkHelper.FormatGameMoney(stats.GetHeroDamage() * stats.GetHeroAtkRate() * factor));
        lblHP.SetTerm("battle_hp", TkHelper.FormatGameMoney(stats.GetHeroBlood()));
    }

    public void UpgradeHero()
    {
        var (price, gems) = (Discounted(Price()), curHero.LevelUpGems);
        if (IsAtMax)
            Toast.Say(LangKeys.ALERT_HERO_MAX_LEVEL);
        else if (
            Wallet.CanPay(MoneyType.Gem, gems, LangKeys.ALERT_NO_CASH_UNLOCK)
            && Wallet.CanPay(Currency, price, Wallet.ShortageOf(Currency))
        )
            LevelUp(price, gems);
    }

    protected override void Upgrade() => UpgradeHero();

    protected override void Refresh() => ReloadHeroData();

    private static double Discounted(double price) => ReSearchSkillManager.GetInstance().GetCoinsLevelUpHero(price);

    /// <summary>
    /// Gives the price before any discount. When the run scales heroes, growth is 7% a level, and
    /// the whole-number division doubles the price at levels 9, 19, 29 and so on: at level 19 with
    /// a first price of 100, 337 * 2^2 = 1348.
    /// </summary>
    private double Price()
    {
        var (first, level) = (curHero.GetEvolution().goldLvUp, curHero.level);
        if (!isEndless || EndlessRun is not { } run)
            return LevelPrice.Of(first, level);
        if (!run.ScalesHeroes)
            return LevelPrice.Of(first, level, run.PowerUpgrade);

        // Stats leap every tenth level, and the step onto the leap is priced to match.
        var price = Math.Truncate(Math.Pow(1.07, level - 1) * first) * Math.Pow(2, (level + 1) / 10);
        return level % 9 == 0 ? price * 10 : price;
    }

    /// <summary>
    /// Expects both balances to have been checked. The price and gems are passed in as they stood
    /// before the level rises, since both are read from the hero.
    /// </summary>
    private void LevelUp(double price, int gems)
    {
        Wallet.Pay(Currency, price, CurrencyDestination.UpgradingHero);
        Wallet.Pay(MoneyType.Gem, gems, CurrencyDestination.UpgradingHero);
        curHero.GainLevel(isEndless);
        Celebrate();
    }
}
