/*
 * Sells levels to a main hero or an ally, one at a time or as a bulk offer. SetHeroData stores the
 * hero, shows the gains and prices of its present star, and has CaculatorUpgradeLevel work out the
 * offer, which is kept in two properties until it is bought or recalculated. UpgradeHero and
 * UpgradeMaxLevel charge the wallet and raise the model's level. Both then pass through
 * AfterPurchase, which copies the level to the player's row, saves it and reloads the panel.
 */
namespace Deadwall.Game.Progression;

/// <summary>
/// The older panel's level-up: what one level adds, its price in coins and gems, and an offer of as many levels as
/// the coins allow. Levels here are priced in a line, not as the Heroes tab prices them.
/// </summary>
public sealed class UpgradeHeroController : Component
{
    /// <summary>
    /// Added for each full ten levels already reached. The division drops the remainder, so level 9
    /// adds nothing and level 25 adds 2000.
    /// </summary>
    private const int CoinsPerTenLevels = 1000;
    private const int GemsPerTenLevels = 5;

    private readonly Label lblIncreaseDamage = Kit.Gain();
    private readonly Label lblIncreaseRate = Kit.Gain();
    private readonly Label lblIncreaseCrit = Kit.Gain();
    private readonly Label lblIncreaseArmor = Kit.Gain();
    private readonly Label lblIncreaseBlood = Kit.Gain();
    private readonly PriceButton btnUpgrade;
    private readonly PriceButton btnUpgradeMax;
    private readonly Label gemUpgrade = Kit.Heading();
    private HeroUIController? _heroUI;

    public UpgradeHeroController()
    {
        btnUpgrade = Kit.PriceButton("", "coin", UpgradeHero, stacked: true).Named("panel_level_up").Wide();
        btnUpgradeMax = Kit.PriceButton("", "coin", UpgradeMaxLevel, stacked: true).Named("panel_level_up_max").Wide();
        Kit.Column(
                10,
                Kit.Row(
                    18,
                    Gain("damage", lblIncreaseDamage),
                    Gain("fire-rate", lblIncreaseRate),
                    Gain("crit", lblIncreaseCrit),
                    Gain("shield", lblIncreaseArmor),
                    Gain("heart", lblIncreaseBlood)
                ),
                Kit.Row(
                    16,
                    Kit.IconLabel("gem", gemUpgrade).Padded(18, 12).On(Surface.Inset),
                    btnUpgrade,
                    btnUpgradeMax
                )
            )
            .Wide()
            .With(this);
    }

    public CharacterModel? curHero { get; private set; }
    public int numbMaxLevelCanUpgrade { get; private set; }
    public long coinsLvUpMax { get; private set; }

    private static PlayerManager Saves => PlayerManager.GetInstance();
    private static PlayerModel Player => GameDataManager.GetInstance().playerData;

    /// <summary>The price of the level after <paramref name="level"/>; a part is 0 when the star charges none of it.</summary>
    public static (long Coins, long Gems) Price(EvolutionLevel row, int level) =>
        (
            row.goldLvUp > 0 ? (long)level / 10 * CoinsPerTenLevels + (long)level * row.goldLvUp : 0,
            row.gemLvUp > 0 ? (long)level / 10 * GemsPerTenLevels + (long)level * row.gemLvUp : 0
        );

    /// <summary>The most levels that the coins buy in a row, and their total, which stays below the coins.</summary>
    public static (int Levels, long Coins) MaxOffer(EvolutionLevel row, int level, long money)
    {
        var (levels, total) = (0, 0L);
        // With one level or none left below the cap there is nothing to offer in bulk; the
        // ordinary button covers a single level.
        if (level + 1 >= row.maxLevel)
            return (0, 0);
        // Here i is the number of levels already counted, and the loop stops at the cap, so level
        // plus the offer never exceeds maxLevel.
        for (var i = 0; level + i < row.maxLevel; i++)
        {
            var step = (long)(level + i) / 10 * CoinsPerTenLevels + (long)(level + i) * row.goldLvUp;
            // Reaching the player's coins exactly also stops the count. From level 8 with goldLvUp
            // 100 and 3000 coins, the steps cost 800, 900 and 2000; the third would bring 3700, so
            // the offer is 2 levels for 1700.
            if (total + step >= money)
                break;
            (total, levels) = (total + step, i + 1);
        }
        // A single level is no offer, nor is a run that costs nothing. With exactly 1700 coins in
        // the example above only one level fits, and the result is (0, 0).
        return levels >= 2 && total > 0 ? (levels, total) : (0, 0);
    }

    /// <summary>
    /// The outer panel may be null; a purchase is then saved without a panel to reload.
    /// </summary>
    public void SetHeroData(CharacterModel hero, HeroUIController? heroUI)
    {
        (curHero, _heroUI) = (hero, heroUI);
        var row = hero.GetEvolution();
        var inc = row._levelUpModel;
        lblIncreaseDamage.Text = Readout.Gain(inc.damage);
        lblIncreaseRate.Text = Readout.Gain(inc.atkRate * 100);
        lblIncreaseCrit.Text = Readout.Gain(inc.crit);
        lblIncreaseArmor.Text = Readout.Gain(inc.armor);
        lblIncreaseBlood.Text = Readout.Gain(inc.blood);
        // Reads curHero, so it has to follow the assignment at the top.
        CaculatorUpgradeLevel();

        var atCap = hero.level >= row.maxLevel;
        var (coins, gems) = Price(row, hero.level);
        btnUpgrade.Label.SetTerm(atCap ? "max_level" : "upgrade");
        btnUpgrade.Interactable = !atCap;
        // A star that charges no coins gets no currency and hides the price below, but the button
        // stays usable, as the level may be paid in gems alone.
        btnUpgrade
            .SetCurrency(atCap || row.goldLvUp <= 0 ? null : "coin")
            .SetPrice(coins, Player._playerdata.money >= coins);
        btnUpgrade.Price.SetActive(!atCap && row.goldLvUp > 0);
        gemUpgrade.Node.Parent!.SetActive(!atCap && row.gemLvUp > 0);
        gemUpgrade.Text = TkHelper.FormatGameMoney(gems);
        if (atCap)
            btnUpgradeMax.SetActive(false);
    }

    public void CaculatorUpgradeLevel()
    {
        if (curHero is null)
            return;
        (numbMaxLevelCanUpgrade, coinsLvUpMax) = MaxOffer(
            curHero.GetEvolution(),
            curHero.level,
            Player._playerdata.money
        );
        // Shown only while an offer exists, which means two levels or more.
        btnUpgradeMax.SetActive(numbMaxLevelCanUpgrade > 0);
        btnUpgradeMax.SetPrice(coinsLvUpMax);
        btnUpgradeMax.Label.SetTerm("panel_buy_max", numbMaxLevelCanUpgrade);
    }

    public void UpgradeHero()
    {
        // A hero the player lacks can be shown here too, so ownership is checked before anything
        // is charged.
        if (curHero is not { } hero || !IsOwned(hero) || hero.level >= hero.GetEvolution().maxLevel)
            return;
        // Taken before the level rises, as the price depends on it. At level 25 with goldLvUp 100
        // and gemLvUp 1 it is 2000 + 2500 = 4500 coins and 10 + 25 = 35 gems.
        var (coins, gems) = Price(hero.GetEvolution(), hero.level);
        // Both parts must be affordable before either is taken, so a refusal leaves the wallet
        // untouched.
        if (
            !Wallet.CanPay(MoneyType.Gem, gems) || !Wallet.CanPay(MoneyType.Coin, coins, LangKeys.ALERT_NO_COIN_UPGRADE)
        )
            return;
        var wallet = Saves.playerdata;
        wallet.DecreaseMoney(coins, CurrencyDestination.UpgradingHero);
        wallet.DecreaseDiamond((int)gems, CurrencyDestination.UpgradingHero);
        hero.level++;
        AfterPurchase(hero);
    }

    /// <summary>Buys the offer, which pays no gems, of however many levels it holds.</summary>
    public void UpgradeMaxLevel()
    {
        if (curHero is not { } hero || !IsOwned(hero))
            return;
        // The offer dates from its last calculation. If the coins have since dropped below its
        // price it is worked out again, which may leave no offer at all.
        if (Saves.playerdata.money < coinsLvUpMax)
            CaculatorUpgradeLevel();
        if (numbMaxLevelCanUpgrade <= 0)
            return;
        Saves.playerdata.DecreaseMoney(coinsLvUpMax, CurrencyDestination.UpgradingHero);
        hero.level += numbMaxLevelCanUpgrade;
        AfterPurchase(hero);
    }

    /// <summary>
    /// Allies are keyed by index and main heroes by charID; AfterPurchase looks them up by the same
    /// keys.
    /// </summary>
    private static bool IsOwned(CharacterModel hero) =>
        hero.isSupport
            ? Player.listAllyHeroesDB.ContainsKey(hero.index)
            : Player.listMainHeroesDB.ContainsKey(hero.charID);

    /// <summary>
    /// Expects an owned hero: the lookups below throw for a missing key, which is why both callers
    /// check IsOwned first.
    /// </summary>
    private void AfterPurchase(CharacterModel hero)
    {
        var target = hero.isSupport ? QuestModel.UpgradeQuestTarget.Allies : QuestModel.UpgradeQuestTarget.Heroes;
        Saves.SaveCurrentUpgradeQuest(target, 1);
        Wallet.Save();
        if (hero.isSupport)
        {
            var row = Player.listAllyHeroesDB[hero.index];
            // The row is what gets saved, so it has to take the model's new level before the call.
            row.level = hero.level;
            Saves.SaveAllyHeroes(row);
        }
        else
        {
            var row = Player.listMainHeroesDB[hero.charID];
            row.level = hero.level;
            Saves.SaveMainHeroes(row);
        }
        // The castle's slots may not be on screen, in which case there is nothing to refresh.
        Scene.Find<CastleSlotUI>()?.ReloadCP();
        _heroUI?.ReloadData();
        SoundManager.GetInstance().PlaySound(SoundManager.LevelUpItem);
        Node.Punch(1.04f);
    }

    /// <summary>What a level or a star adds to one stat, beside its icon.</summary>
    internal static Node Gain(string icon, Label label) => Kit.Row(4, Kit.Icon(icon, 44), label);
}
