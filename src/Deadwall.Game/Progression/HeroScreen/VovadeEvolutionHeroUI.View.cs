/*
 * Builds the evolution screen and plays its effects. The constructor stacks the hero's stage, the
 * card bar, a line per stat and the closing button, with a flash picture beside them in the same
 * screen. The effects build on one another in the order ResetStage, ShowCharge, ShowBurst,
 * ShowNewRank: the charge lifts and whitens the figure, the burst brings it back, and the last
 * step presents the rank. They share the figure's position and whiteness, so a step must stop
 * tweens that would fight its own.
 */
namespace Deadwall.Game.Progression;

public sealed partial class VovadeEvolutionHeroUI
{
    private const float StageHeight = 800;
    private const float Hover = 50;

    private readonly HeroDetailUI heroDetailUI = HeroDetailUI.BuildStage(StageHeight);
    private readonly Bar cards = Kit.Bar(Tone.Go, 44).Width(300);
    private readonly Particles fxEffect = new("growth/cards");
    private readonly Particles effectEvolutionStart = new("growth/charge");
    private readonly Particles effectEvolutionEnd = new("growth/burst");
    private readonly Particles effectRank = new("growth/star");
    private readonly Image flash = new Image(Picture.Solid).Fill().Faded(0);
    private readonly ToneButton btnClose;
    private readonly Tag lblRankUpgrade = Kit.Tag("", Palette.Mist).Scaled(1.4f).At(Side.BottomRight, 0, 200);
    private readonly Label lblBloodCompare = Kit.Gain();
    private readonly Bar imgBloodPrgress = Kit.StatBar(Tone.Info);
    private readonly Label lblArmorCompare = Kit.Gain();
    private readonly Bar imgArmorProgress = Kit.StatBar(Tone.Info);
    private readonly Label lblDamageCompare = Kit.Gain();
    private readonly Bar imgDamageProgress = Kit.StatBar(Tone.Info);
    private readonly Label lblFireRateCompare = Kit.Gain();
    private readonly Bar imgFireRateProgress = Kit.StatBar(Tone.Info);
    private readonly Label lblCritCompare = Kit.Gain();
    private readonly Bar imgCritProgress = Kit.StatBar(Tone.Info);
    private readonly Label lblMaxLevel = Kit.Number();
    private readonly Label lblMaxLevelCompare = Kit.Gain();
    private readonly Bar imgMaxLevelProgress = Kit.StatBar(Tone.Info);
    private readonly EvolutionRow[] rows;

    private VovadeEvolutionHeroUI()
    {
        // The rows must exist before the layout below, which takes their lines.
        rows = BuildRows();
        btnClose = Kit.Button("evolution_done", Tone.Go, CloseAction).Sized(480, 132);
        var heart = new Node("effects").At(0, -70).Add(fxEffect, effectEvolutionStart, effectEvolutionEnd);
        var content = Kit.Column(
            20,
            heroDetailUI.Add(heart, effectRank, lblRankUpgrade),
            Kit.Row(8, Kit.Icon("card", 72), cards),
            Kit.Column(14).AddAll(rows.Select(row => row.Line)).On(Surface.Panel).Wide(),
            Kit.Box(480, 132, btnClose)
        );
        this.Named("evolution").Fill().Add(Kit.Screen(content.Width(PopupFrame.UsualWidth), flash));
    }

    private Rig Figure => heroDetailUI._skeletonAnimation;

    public static VovadeEvolutionHeroUI Build() => new();

    /// <summary>
    /// Pairs each line of widgets with a getter and a formatter. The getters take the HeroData as
    /// an argument, so a row is not tied to one set of stats, and the order of the returned array
    /// is the order on screen.
    /// </summary>
    private EvolutionRow[] BuildRows()
    {
        StatRow health = new("stat_health", "heart", Kit.Number(), lblBloodCompare, imgBloodPrgress);
        StatRow armor = new("stat_armor", "shield", Kit.Number(), lblArmorCompare, imgArmorProgress);
        StatRow damage = new("damage", "damage", Kit.Number(), lblDamageCompare, imgDamageProgress);
        StatRow rate = new("fire_rate", "fire-rate", Kit.Number(), lblFireRateCompare, imgFireRateProgress);
        // This row reads GetHeroCrit, while the crit tile of HeroSheet reads GetHeroCritRate, so
        // the two figures need not agree.
        StatRow crit = new("stat_crit_damage", "crit", Kit.Number(), lblCritCompare, imgCritProgress);
        // The cap is read through the HeroData's curHero, so a hero must be set before this row is
        // evaluated.
        StatRow cap = new("max_level", "upgrade", lblMaxLevel, lblMaxLevelCompare, imgMaxLevelProgress);
        return
        [
            new(health, stats => stats.GetHeroBlood(), TkHelper.FormatGameMoney),
            new(armor, stats => stats.GetHeroArmor(), TkHelper.FormatGameMoney),
            new(damage, stats => stats.GetHeroDamage(), TkHelper.FormatGameMoney),
            new(rate, stats => stats.GetHeroAtkRate(), shots => Readout.Fine(shots)),
            new(crit, stats => stats.GetHeroCrit(), bonus => TkHelper.FormatGameMoney(bonus) + "%"),
            new(cap, stats => stats.curHero!.GetEvolution().maxLevel, TkHelper.FormatGameMoney),
        ];
    }

    private void ResetStage()
    {
        // Effects are switched off here so that switching them on in a later step is a real
        // change.
        foreach (var effect in (Particles[])[fxEffect, effectEvolutionStart, effectEvolutionEnd, effectRank])
            effect.SetActive(false);
        flash.Faded(0).KillTweens();
        // The tweens are killed along with the reset, or one left from an earlier run would go on
        // moving the figure.
        Figure.At(0, 0).KillTweens();
        Whiten(0);
    }

    private void ShowCharge()
    {
        effectEvolutionStart.SetActive(true);
        // The lift and the whitening last equally long, so the figure reaches its full height and
        // full white together.
        Figure.MoveLocalTo(new Vector2(0, Hover), ChargeSeconds).Eased(Ease.InOut);
        Figure.TweenValue(0, 1, ChargeSeconds, Whiten).Eased(Ease.In);
    }

    private void ShowBurst()
    {
        effectEvolutionEnd.SetActive(true);
        // The flash jumps to 0.9 opacity and fades out over half a second, covering the moment
        // when the figure changes course.
        flash.Faded(0.9f).FadeTo(0, 0.5f);
        // Any charge tween still running drives the same position and whiteness. This must come
        // before the two new tweens, which it would otherwise kill.
        Figure.KillTweens();
        // Starts from full white, even if the charge was cut short.
        Figure.TweenValue(1, 0, BurstSeconds, Whiten).Eased(Ease.In);
        Figure.MoveLocalTo(Vector2.Zero, BurstSeconds).Eased(Ease.InBack);
    }

    private void ShowNewRank(CharacterModel hero)
    {
        heroDetailUI.Cheer();
        lblRankUpgrade.ShowRank(hero.GetEvolution().itemRank);
        lblRankUpgrade.Label.Punch(2.5f);
        // Without a newest star the rank is still shown, but the star effect is left out.
        if (heroDetailUI._itemStarUI.Newest is not { } star)
            return;
        star.Punch(4);
        // The effect is moved to the star before it is switched on, so it does not start at its
        // old place.
        effectRank.Position = star.Position;
        effectRank.SetActive(true);
    }

    /// <summary>
    /// The alpha is the strength of the white: 0 shows the figure's own colours and 1 covers them.
    /// ResetStage calls this directly, and the tweens call it as they run.
    /// </summary>
    private void Whiten(float amount) => Figure.Flash = Color.White.WithAlpha(amount);
}
