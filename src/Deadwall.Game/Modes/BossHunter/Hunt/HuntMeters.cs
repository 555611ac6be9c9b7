/*
 * Replaces the usual wave display with the hunt's own meters. The constructor hides the HUD's wave
 * bar and cells, takes over its wave line for the boss's name and star, and puts itself under the
 * HUD's top. EndlessWaveManager then pushes the wave, anger and fury through the Show methods,
 * while LateUpdate reads the boss's health once ShowBoss has handed the boss over.
 */
namespace Deadwall.Game.Modes;

/// <summary>A hunt's part of the HUD: the boss's health, the wave and the anger meter.</summary>
public sealed class HuntMeters : Component
{
    private readonly Bar imgBossProgess = Kit.Bar(Tone.Stop, 46);
    private readonly Bar imgAngryProgress = Kit.Bar(Tone.Buy, 28);
    private readonly Label lblWaveNumb = Kit.Heading().FontSize(32).Width(150).Aligned(Side.Left).Named("wave-number");
    private readonly Node AngryFire = new Particles("hunt/anger").Named("anger-fire").Inactive();
    private readonly Image temper = Kit.Icon("hunt/emoji/angry", 48);
    private readonly Node bossbloodObj;
    private Enemy? boss;
    /// <summary>
    /// Starts at -1, unlike the blood of a boss that has just come, so the first LateUpdate with a
    /// boss draws the bar.
    /// </summary>
    private double shownBlood = -1;

    public HuntMeters(BattleHud hud, BossHunterModel hunted)
    {
        var lblLevelName = hud.WaveLine;
        lblLevelName.SetTerm("hunt_level_name", Terms.Get(hunted.bossName), hunted.curLevel);
        hud.WaveBlood.SetActive(false);
        hud.WaveCells.SetActive(false);

        var face = Kit.Icon(BossHunterAsset.Load().LookOf(hunted.bossID).Portrait, 72);
        // Add returns the bar itself, so the bar and the face pinned on it stay hidden together
        // until ShowBoss.
        bossbloodObj = imgBossProgess.Add(face.Pinned(Side.Left, 8)).Named("boss-health").Inactive();
        imgAngryProgress.Add(AngryFire, temper.Pinned(Side.Right, -10));
        ShowWave(1);
        this.With(new StackLayout(Axes.Y) { Gap = 6 })
            .Wide()
            .Add(bossbloodObj, Kit.Row(8, lblWaveNumb, imgAngryProgress).Padded(new Insets(48, 0, 10, 0)))
            .Under(hud.Top);
    }

    public void ShowWave(int wave) => lblWaveNumb.SetTerm("hunt_wave", wave);

    /// <summary>
    /// The share passes 1 when waves come during the anger: a sixth gives 6 / 5 = 1.2, shown as
    /// full.
    /// </summary>
    public void ShowAnger(float share) => imgAngryProgress.GlideTo(MathF.Min(share, 1));

    public void ShowFury(bool angry)
    {
        AngryFire.SetActive(angry);
        imgAngryProgress.Tone = angry ? Tone.Stop : Tone.Buy;
        temper.ScaleTo(angry ? 1.4f : 1, 0.3f).Eased(Ease.OutBack);
    }

    public void ShowBoss(Enemy arrived)
    {
        boss = arrived;
        bossbloodObj.PopIn().SetActive(true);
    }

    protected override void LateUpdate()
    {
        if (boss is null || boss.blood == shownBlood)
            return;
        shownBlood = boss.blood;
        // Rounded up so that a boss with 0.3 left shows 1 rather than 0. With 499.2 left of 2000,
        // it shows 500 and a quarter of the bar.
        var left = Math.Max(0, Math.Ceiling(shownBlood));
        imgBossProgess.Value = (float)(left / boss.startBlood);
        imgBossProgess.Label.SetText(TkHelper.FormatGameMoney(left, stackalloc char[TkHelper.LongestAmount]));
    }
}
