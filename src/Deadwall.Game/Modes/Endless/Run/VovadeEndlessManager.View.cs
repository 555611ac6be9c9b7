/*
 * Builds the endless battle scene and keeps its display in step with the run. BuildScene makes the
 * scene and the run, furnishes the header and the right rail, registers the run as spawner and
 * then switches it on. From there LateUpdate polls the held tokens and the points, while the wave
 * loop calls ShowKilometre, ShowWave and CelebrateKilometre as the saved row and curWave move on.
 */
namespace Deadwall.Game.Modes;

public sealed partial class VovadeEndlessManager
{
    /// <summary>The road's row of the header pushes the buffs down to here.</summary>
    private const float BuffsY = -232;

    private readonly EndlessWaveTimeUI waveTime = new();
    private readonly Label lblCurKM = Kit.Number().FontSize(40).Tinted(Palette.Gold).LimitWidth(104);
    private readonly Label lblNextKM = Kit.Number().FontSize(40).LimitWidth(104);
    private readonly Label lblPoints = Kit.Number().FontSize(30);
    private ToneButton btnClaim = null!;
    private ToneButton btnPoints = null!;
    private ToneButton btnSkipLevel = null!;
    /// <summary>
    /// The points last written to the label. Starting at -1 makes the first LateUpdate write even a
    /// balance of 0.
    /// </summary>
    private int shownPoints = -1;

    /// <summary>
    /// Looked up at each click, so a click does nothing while there is no controller.
    /// </summary>
    private static GamePopupInGameController? Popups => GamePopupInGameController.instance;

    /// <param name="templates">None for a run over campaign levels.</param>
    public static BattleScene BuildScene(EndlessLevelManager? templates)
    {
        // FurnishHud has to come before SetActive below: it assigns the buttons that LateUpdate
        // and ShowKilometre use, and they are null until then.
        var scene = new BattleScene(BattleKind.Endless);
        var run = new VovadeEndlessManager(scene.Controller, templates);
        run.FurnishHud();
        scene.Field.ShowField(run.endlessAssetData.FieldAt(run.Km));
        scene.WithSpawner(run);
        // It does not wait for the squad: heroes need its rules as they are placed.
        run.SetActive(true);
        return scene;
    }

    // Both amounts are spent from elsewhere too.
    protected override void LateUpdate()
    {
        // Dimmed at 0, where ClaimMoney would return without paying.
        btnClaim.Interactable = curMoney > 0;
        if (shownPoints != endlessDBModel.endlessPoint)
            lblPoints.Text = TkHelper.FormatGameMoney(shownPoints = endlessDBModel.endlessPoint);
    }

    /// <summary>
    /// A caption replaces the heading made from the term, which lets the points button carry its
    /// live number. The term still names the button.
    /// </summary>
    private static ToneButton RailButton(string icon, string term, Tone tone, Action onClick, Label? caption = null) =>
        Kit.IconButton(icon, tone, onClick, BattleHud.RailButton)
            .Named(term)
            .Add((caption ?? Kit.Heading(term).FontSize(28)).LimitWidth(124).Pinned(Side.Bottom, 0, 6));

    private void FurnishHud()
    {
        hud.Top.Add(
            Kit.Row(
                    6,
                    Kit.Icon("endless/icons/milestone", 54),
                    lblCurKM,
                    Kit.Spacer(),
                    lblNextKM,
                    Kit.Icon("endless/icons/flag", 54)
                )
                .Height(70)
                .Add(waveTime.Loose())
        );
        hud.Buffs.At(Side.Top, 0, BuffsY);
        hud.RightRail.Add(
            btnClaim = RailButton("token", "claim", Tone.Go, ClaimMoney),
            btnPoints = RailButton(
                "endless/icons/points",
                "endless_points",
                Tone.Dark,
                static () => Popups?.ShowPopupEndlessPoint(),
                lblPoints
            ),
            RailButton("endless/icons/prestige", "prestige", Tone.Dark, static () => Popups?.ShowPopupPrestige()),
            btnSkipLevel = RailButton("endless/icons/skip", "endless_skip", Tone.Dark, static () =>
                Popups?.ShowPopupSkipLevel()
            )
        );
        // Index 0 makes this the rail's first child, ahead of whatever the rail held before.
        btnClaim.Node.Index = 0;
        hud.Coins.SetText(curMoney);
        hud.WaveLine.SetTerm("endless_km_title", Km);
        ShowKilometre();
    }

    private void ShowKilometre()
    {
        lblCurKM.SetNumber(Km);
        lblNextKM.SetNumber(Km + 1);
        // Both ends count: the button shows at 2 and at 49, and is hidden at 1 and at 50.
        btnSkipLevel.SetActive(Km is >= FirstSkipKm and <= LastSkipKm);
    }

    private void ShowOpeningBanner()
    {
        // A campaign level brings its own id and description, so BuildLevel must have set
        // currentLevel by now.
        if (endlessLevelManager is null)
            hud.Banner.ShowStage(currentLevel.id, currentLevel.LevelDescription);
        else
            hud.Banner.ShowTitle(Terms.Format("endless_km_title", Km), "level_start_endless_place");
    }

    private void ShowWave()
    {
        hud.WaveCells.StartSpawmWave(curWave);
        // StartWaveInPlay raises curWave after this call, so it is still the index from 0: the
        // first of ten waves reads as 1 of 10.
        hud.Banner.ShowWave(curWave + 1, Waves.Count);
        hud.WaveLine.SetTerm("endless_wave_line", Km, Terms.Get("wave"), curWave + 1, Waves.Count);
    }

    private void CelebrateKilometre()
    {
        lblCurKM.Punch(2);
        SoundManager.GetInstance().PlaySound(SoundManager.LevelFinish);
    }
}
