/*
 * Lays out the level bar, five stat tiles, a block of bonuses supplied by the caller, and the
 * evolve and level-up buttons. The constructor builds all of it once, and Show refills it from a
 * hero and a HeroData, which must already hold that same hero. Totals come from the HeroData,
 * while the cap and the gain per level come from the hero's evolution row. The sheet keeps no
 * hero, so its figures stay as they were until Show runs again. Its buttons do no work of their
 * own beyond calling the two actions passed in.
 */
namespace Deadwall.Game.Progression;

/// <summary>The card under a hero: its stats with what a level adds to each, and the two ways to raise them.</summary>
public sealed class HeroSheet : Component
{
    private const float ButtonHeight = 132;

    private readonly Label lblLevel = Kit.Title().FontSize(54).Named("hero-level");
    private readonly Label levelCap = Kit.Caption().FontSize(36);
    private readonly Bar levelProgress = Kit.StatBar(Tone.Buy);
    private readonly Label lblDamage = Kit.Number();
    private readonly Label lblDamageUpgrade = Kit.Gain();
    private readonly Label lblBlood = Kit.Number();
    private readonly Label lblBloodUpgrade = Kit.Gain();
    private readonly Label lblFireRate = Kit.Number();
    private readonly Label lblFireRateUpgrade = Kit.Gain();
    private readonly Label lblArmor = Kit.Number();
    private readonly Label lblArmorUpgrade = Kit.Gain();
    private readonly Label lblCrit = Kit.Number();
    private readonly Label lblCritUpgrade = Kit.Gain();
    private readonly Bar imgProgressEvolution = Kit.Bar(Tone.Info, 46);
    private readonly PriceButton lblCoinsUpgrade;

    public HeroSheet(IHasNode bonuses, Action evolve, Action levelUp)
    {
        // The button's own text is empty because the heading, card bar and icon are added as
        // children and share its face.
        btnEvolution = Kit.Button("", Tone.Rare, evolve).Named("hero_evolve").Height(ButtonHeight).Wide();
        btnEvolution.Add(
            Kit.Heading("hero_evolve").FontSize(40).At(0, 32),
            imgProgressEvolution.Width(280).At(16, -19),
            Kit.Icon("card", 68).At(-134, -16)
        );
        lblCoinsUpgrade = Kit.LevelUpButton("hero_level_up", "coin", levelUp).Height(ButtonHeight).Wide();
        var stats = Kit.Row(
            12,
            Kit.StatTile("damage", "damage", lblDamage, lblDamageUpgrade),
            Kit.StatTile("stat_health", "heart", lblBlood, lblBloodUpgrade),
            Kit.StatTile("fire_rate", "fire-rate", lblFireRate, lblFireRateUpgrade),
            Kit.StatTile("stat_armor", "shield", lblArmor, lblArmorUpgrade),
            Kit.StatTile("headshot", "crit", lblCrit, lblCritUpgrade)
        );

        this.With(new StackLayout(Axes.Y) { Gap = 18, Padding = new Insets(36, 24, 36, 38) })
            .On(Surface.Panel)
            .Wide()
            .Add(
                Kit.Column(32, Kit.Row(22, lblLevel, levelProgress, levelCap), stats),
                bonuses,
                Kit.Row(24, btnEvolution, lblCoinsUpgrade)
            );
    }

    public ToneButton btnEvolution { get; }

    public void Show(CharacterModel hero, HeroData stats)
    {
        ShowStats(hero, stats);
        imgProgressEvolution.ShowCards(hero);
        btnEvolution.Interactable = hero.CanEvolve;

        var wallet = PlayerManager.GetInstance().playerdata;
        var (coins, gems) = (hero.LevelUpCoins, hero.LevelUpGems);
        // The button counts as affordable only when both balances cover their price. With 500
        // coins and 0 gems to pay, a wallet of 600 coins and no gems passes.
        lblCoinsUpgrade.ShowUpgrade("coin", coins, wallet.money >= coins && wallet.diamond >= gems, hero.IsAtLevelCap);
        // The gem price is appended to the coin price, so this has to follow ShowUpgrade. A level
        // that costs no gems, or a hero at the cap, gets no addition.
        if (gems > 0 && !hero.IsAtLevelCap)
            lblCoinsUpgrade.Price.Text += $" <sprite=1>{TkHelper.FormatGameMoney(gems)}";
    }

    /// <summary>Draws the eye to the figures that a level raises most.</summary>
    public void Punch()
    {
        foreach (var figure in (Label[])[lblLevel, lblDamage, lblBlood])
            figure.Punch(1.3f);
    }

    /// <summary>
    /// Only a gain above zero is drawn in the good colour; zero or less is dimmed, so stats that a
    /// level leaves alone stand back.
    /// </summary>
    private static void ShowGain(Label label, float gain)
    {
        label.Text = Readout.Gain(gain);
        label.Color = gain > 0 ? Palette.Good : Palette.Mist;
    }

    private void ShowStats(CharacterModel hero, HeroData stats)
    {
        // The row belongs to the hero's present evolution, so the level cap and the gains below
        // can both change when the hero evolves.
        var row = hero.GetEvolution();
        lblLevel.SetTerm("hero_level", hero.level);
        levelCap.SetTerm("level_cap", row.maxLevel);
        levelProgress.Value = Readout.Share(hero.level, row.maxLevel);

        lblDamage.Text = TkHelper.FormatGameMoney(stats.GetHeroDamage());
        lblBlood.Text = TkHelper.FormatGameMoney(stats.GetHeroBlood());
        lblFireRate.Text = Readout.Fine(stats.GetHeroAtkRate());
        lblArmor.Text = TkHelper.FormatGameMoney(stats.GetHeroArmor());
        lblCrit.Text = TkHelper.FormatGameMoney(stats.GetHeroCritRate()) + "%";

        // These are the row's plain figures for a level, whereas the totals above are worked out
        // by HeroData.
        var levelUpModel = row._levelUpModel;
        ShowGain(lblDamageUpgrade, levelUpModel.damage);
        ShowGain(lblBloodUpgrade, levelUpModel.blood);
        ShowGain(lblFireRateUpgrade, levelUpModel.atkRate);
        ShowGain(lblArmorUpgrade, levelUpModel.armor);
        ShowGain(lblCritUpgrade, levelUpModel.crit);
    }
}
