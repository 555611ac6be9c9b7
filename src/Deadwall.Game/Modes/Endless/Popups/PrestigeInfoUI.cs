/*
 * Shows what a prestige would pay, how far the run still is from it and what is lost, with a
 * button to confirm. Shown fills the figures through Reload, and LateUpdate repeats that whenever
 * the kilometre has moved on. The confirm action is handed to Build; the battle's version passes
 * PrestigeAction, which cashes in and reloads the endless scene.
 */
namespace Deadwall.Game.Modes;

/// <summary>Says what a prestige pays and what it takes, and asks for it.</summary>
public sealed class PrestigeInfoUI : Component
{
    private readonly Label lblRPReset = Kit.Number().FontSize(92).Tinted(Palette.Sky).Named("PrestigePoints");
    private readonly Bar distance = Kit.Bar(Tone.Rare, 52);
    private ToneButton btnPrestige = null!;
    private int shownKm;

    private static int Km => EndlessManager.GetInstance().endlessDBModel.numbKm;

    /// <summary>The battle's popup.</summary>
    public static PrestigeInfoUI Build() => Build(PrestigeAction);

    /// <summary>
    /// The caller decides what confirming does; the popup itself changes nothing in the run.
    /// </summary>
    public static PrestigeInfoUI Build(Action confirm)
    {
        var info = new PrestigeInfoUI();
        var skillRPEndless = ResearchSkilItemUI.Build(ReSearchSkillType.ReasearchPointPrestige);
        Kit.Popup(
                "prestige",
                info.CloseAction,
                Kit.Box(0, 280, Kit.Rays(Palette.Sky, 400), Kit.Icon("endless/icons/prestige", 260).Bobbing()),
                Kit.Text("prestige_text"),
                info.lblRPReset,
                info.distance,
                skillRPEndless,
                Kit.Column(
                        12,
                        Kit.Caption("prestige_resets"),
                        Kit.Row(
                            8,
                            Loss("endless/icons/milestone", "prestige_km"),
                            Loss("token", "token"),
                            Loss("endless/icons/points", "endless_points"),
                            Loss("heroes", "prestige_levels")
                        )
                    )
                    .On(Surface.Inset)
                    .Wide(),
                info.btnPrestige = Kit.Button("prestige", Tone.Rare, confirm)
                    .Named("prestige_confirm")
                    .Height(140)
                    .Wide()
            )
            .Toned(Tone.Rare)
            .With(info);
        return info;
    }

    /// <summary>Ends the run in the thick of battle, and begins the next.</summary>
    public static void PrestigeAction()
    {
        var battle = GamePlayController.instance;
        // Without a battle, the pool and scene calls are skipped and only the cash-in and its
        // sound remain.
        battle?.DestroyAllPool(hideAllScene: true);
        // Comes before the scene change, so that the next run starts from the row that CashIn has
        // reset to kilometre 0.
        Prestige.CashIn();
        SoundManager.GetInstance().PlaySound(SoundManager.EvolutionSound);
        battle?.GotoScene(HomeController.EndlessScene);
    }

    public void CloseAction() => this.ClosePopup();

    protected override void Shown() => Reload();

    protected override void LateUpdate()
    {
        if (shownKm != Km)
            Reload();
    }

    private static StackLayout Loss(string icon, string term) =>
        Kit.Column(4, Kit.Icon(icon, 88), Kit.Caption(term).FontSize(28).Width(192));

    private void Reload()
    {
        shownKm = Km;
        lblRPReset.Text = Prestige.PointsText;
        btnPrestige.Interactable = Prestige.IsOpen;
        // The bar is only of use while the prestige is still closed; once it opens, the enabled
        // button takes over.
        distance.SetActive(!Prestige.IsOpen);
        // The cast avoids integer division, and Max keeps a threshold of 0 from dividing by zero.
        // Kilometre 15 of 60 gives 0.25.
        distance.Value = (float)shownKm / Math.Max(Prestige.OpensAtKm, 1);
        distance.Label.SetTerm("prestige_distance", shownKm, Prestige.OpensAtKm);
    }
}
