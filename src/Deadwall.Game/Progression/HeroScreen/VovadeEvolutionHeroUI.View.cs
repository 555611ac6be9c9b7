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

    private readonly EvolutionRow[] rows =
    [
        new("stat_health", "heart", stats => stats.GetHeroBlood()),
        new("stat_armor", "shield", stats => stats.GetHeroArmor()),
        new("damage", "damage", stats => stats.GetHeroDamage()),
        new("fire_rate", "fire-rate", stats => stats.GetHeroAtkRate(), rate => Readout.Fine(rate)),
        new("stat_crit_damage", "crit", stats => stats.GetHeroCrit(), bonus => Readout.Amount(bonus) + "%"),
        new("max_level", "upgrade", stats => stats.curHero!.GetEvolution().maxLevel),
    ];

    private VovadeEvolutionHeroUI()
    {
        btnClose = Kit.Button("evolution_done", Tone.Go, CloseAction).Sized(480, 132);
        var heart = new Node("effects").At(0, -70).Add(fxEffect, effectEvolutionStart, effectEvolutionEnd);
        var content = Kit.Column(
            20,
            heroDetailUI.Add(heart, effectRank),
            Kit.Row(8, Kit.Icon("card", 72), cards),
            Kit.Column(14).AddAll(rows).On(Surface.Panel).Wide(),
            Kit.Box(480, 132, btnClose)
        );
        this.Named("evolution").Fill().Add(Kit.Screen(content.Width(PopupFrame.UsualWidth), flash));
    }

    private Rig Figure => heroDetailUI._skeletonAnimation;

    public static VovadeEvolutionHeroUI Build() => new();

    private void ResetStage()
    {
        foreach (var effect in (Particles[])[fxEffect, effectEvolutionStart, effectEvolutionEnd, effectRank])
            effect.SetActive(false);
        flash.Faded(0).KillTweens();
        Figure.At(0, 0).KillTweens();
        Whiten(0);
    }

    private void ShowCharge()
    {
        effectEvolutionStart.SetActive(true);
        Figure.MoveLocalTo(new Vector2(0, Hover), ChargeSeconds).Eased(Ease.InOut);
        Figure.TweenValue(0, 1, ChargeSeconds, Whiten).Eased(Ease.In);
    }

    private void ShowBurst()
    {
        effectEvolutionEnd.SetActive(true);
        flash.Faded(0.9f).FadeTo(0, 0.5f);
        Figure.KillTweens();
        Figure.TweenValue(1, 0, BurstSeconds, Whiten).Eased(Ease.In);
        Figure.MoveLocalTo(Vector2.Zero, BurstSeconds).Eased(Ease.InBack);
    }

    private void ShowNewRank()
    {
        heroDetailUI.Cheer();
        heroDetailUI.lblRank.Label.Punch(2.5f);
        if (heroDetailUI._itemStarUI.Newest is not { } star)
            return;
        star.Punch(4);
        effectRank.Position = star.Position;
        effectRank.SetActive(true);
    }

    private void Whiten(float amount) => Figure.Flash = Color.White.WithAlpha(amount);
}
