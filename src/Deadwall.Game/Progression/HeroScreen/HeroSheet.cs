namespace Deadwall.Game.Progression;

/// <summary>The card under a hero: its stats with what a level adds to each, and the two ways to raise them.</summary>
public sealed class HeroSheet : Component
{
    private const float ButtonHeight = 132;

    private readonly StatRow lblLevel = Kit.Stat("Level", "upgrade", Tone.Buy).Named("hero-level");
    private readonly StatRow lblDamage = Kit.Stat("damage", "damage", Tone.Stop);
    private readonly StatRow lblBlood = Kit.Stat("stat_health", "heart", Tone.Go);
    private readonly StatRow lblFireRate = Kit.Stat("fire_rate", "fire-rate", Tone.Info);
    private readonly StatRow lblArmor = Kit.Stat("stat_armor", "shield", Tone.Off);
    private readonly StatRow lblCrit = Kit.Stat("headshot", "crit", Tone.Rare);
    private readonly Bar imgProgressEvolution = Kit.Bar(Tone.Info, 40);
    private readonly PriceButton lblCoinsUpgrade;

    public HeroSheet(IHasNode bonuses, Action evolve, Action levelUp)
    {
        btnEvolution = Kit.Button("", Tone.Rare, evolve).Named("hero_evolve").Height(ButtonHeight).Wide();
        btnEvolution.Add(
            Kit.Heading("hero_evolve").FontSize(40).At(0, 30),
            imgProgressEvolution.Width(280).At(16, -20),
            Kit.Icon("card", 68).At(-134, -16)
        );
        lblCoinsUpgrade = Kit.LevelUpButton("hero_level_up", "coin", levelUp).Height(ButtonHeight).Wide();
        lblLevel.Gain.Color = Palette.Mist;

        this.With(new StackLayout(Axes.Y) { Gap = 14, Padding = new Insets(36, 28, 36, 38) })
            .On(Surface.Panel)
            .Wide()
            .Add(
                Kit.Row(36, lblLevel, lblDamage),
                Kit.Row(36, lblBlood, lblFireRate),
                Kit.Row(36, lblArmor, lblCrit),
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
        lblCoinsUpgrade.ShowUpgrade("coin", coins, wallet.money >= coins && wallet.diamond >= gems, hero.IsAtLevelCap);
        if (gems > 0 && !hero.IsAtLevelCap)
            lblCoinsUpgrade.Price.Text += $" <sprite=1>{Readout.Amount(gems)}";
    }

    /// <summary>Draws the eye to the figures that a level raises most.</summary>
    public void Punch()
    {
        foreach (var stat in (StatRow[])[lblLevel, lblDamage, lblBlood])
            stat.Value.Punch(1.5f);
    }

    /// <summary>Each bar is full at the level cap of the hero's next star, so it shows the road just ahead.</summary>
    private void ShowStats(CharacterModel hero, HeroData stats)
    {
        var row = hero.GetEvolution();
        var step = row._levelUpModel;
        var goal = hero.Copy();
        goal.evolutionLevel++;
        goal.level = goal.GetEvolution().maxLevel;
        var peak = HeroData.Of(goal);

        lblLevel.Set($"{hero.level}", $"/ {row.maxLevel}", Readout.Share(hero.level, row.maxLevel));
        Show(lblDamage, data => data.GetHeroDamage(), step.damage, Readout.Amount);
        Show(lblBlood, data => data.GetHeroBlood(), step.blood, Readout.Amount);
        Show(lblArmor, data => data.GetHeroArmor(), step.armor, Readout.Amount);
        Show(lblFireRate, data => data.GetHeroAtkRate(), step.atkRate, rate => Readout.Fine(rate));
        Show(lblCrit, data => data.GetHeroCritRate(), step.crit, chance => Readout.Amount(chance) + "%");

        void Show(StatRow line, Func<HeroData, double> stat, float gain, Func<double, string> format) =>
            line.Set(format(stat(stats)), gain > 0 ? Readout.Gain(gain) : "", Readout.Share(stat(stats), stat(peak)));
    }
}
