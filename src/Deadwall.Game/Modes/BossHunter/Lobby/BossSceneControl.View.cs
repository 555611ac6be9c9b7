/*
 * Lays out the boss lobby and wires its controls to the handlers in the rest of the class. Build
 * makes the pages and icons first, then the lair, the controls and the popups that use them.
 * listBoss, listBossIcon and _listBossModel share one order, so a single index stands for a boss,
 * its page and its icon.
 */
namespace Deadwall.Game.Modes;

public sealed partial class BossSceneControl
{
    private const float PanelHeight = 720;

    private readonly StarRow starObj = Kit.Stars(1, BossHunterModel.Stars, 82);
    private readonly Label lblDaiLyPlay = Kit.Number().Named("hunts-today");
    private readonly Particles showBossParticle = new Particles("hunt/arrival").At(0, 70).Inactive();
    /// <summary>
    /// Summon tints both to the light of the boss whose page is coming.
    /// </summary>
    private readonly Image[] lairLights = [new Image("fields/hunt/lair-light"), new Image(Kit.Art("rays"))];
    private readonly LobbySquad squad = new();
    private readonly PopupController popupUpgrade = PopupController.Around(ListBossSkillUI.Build());
    private BossUI[] listBoss = [];
    private BossIcon[] listBossIcon = [];
    private BossInfoUI bossInfoUI = null!;
    private PopupController popupAlertPlay = null!;
    private ToneButton btnPrev = null!;
    private ToneButton btnNext = null!;
    private ToneButton btnPrevStar = null!;
    private ToneButton btnNextStar = null!;

    public static BossSceneControl Build()
    {
        var lobby = new BossSceneControl().Named("BossLobby");
        // Has to run before BuildLair and BuildControls, which would otherwise add the empty
        // arrays that the fields start with.
        lobby.BuildPages();
        // Takes the finished instance, as the popup's offers start the hunt through the lobby; a
        // field initialiser could not pass it.
        lobby.popupAlertPlay = PopupController.Around(PopupBossHunterMaxDailyUI.Build(lobby));
        return lobby.Add(
            lobby.BuildLair(),
            lobby.squad,
            lobby.BuildControls(),
            Canvas.Build("LobbyPopups", SortLayer.Popup).Add(lobby.popupUpgrade, lobby.popupAlertPlay)
        );
    }

    private void BuildPages()
    {
        var looks = BossHunterAsset.Load();
        // Pages start hidden, and Showboss later brings up one at a time.
        listBoss = [.. _listBossModel.Select(boss => new BossUI(looks.LookOf(boss.bossID)).Inactive())];
        // Each icon keeps its own index, so a tap goes straight to that boss without passing the
        // pages between.
        listBossIcon =
        [
            .. _listBossModel.Select(
                (boss, index) => new BossIcon(boss, looks.LookOf(boss.bossID).Portrait, () => OnChangeBoss(index))
            ),
        ];
    }

    /// <summary>
    /// The pages and the arrival particles are both inactive when added, so the lair stands empty
    /// until Showboss runs.
    /// </summary>
    private Node BuildLair() =>
        Canvas
            .Build("Lair", SortLayer.Ground)
            .Add(
                new Image("fields/hunt/lair-depths"),
                lairLights[0].Tinted(Palette.Aura),
                lairLights[1].Tinted(Palette.Aura).Sized(1100).Faded(0.35f).Spinning(50).At(0, 370),
                new Image("fields/hunt/lair"),
                new Particles("hunt/brazier").At(-420, 130),
                new Particles("hunt/brazier").At(420, 130),
                new Particles("fields/miasma")
            )
            .AddAll(listBoss)
            .Add(showBossParticle);

    private Node BuildControls()
    {
        // The ribbon starts blank. It is placed here, but its label goes to the info panel, which
        // writes the boss's name into it.
        var name = Kit.Ribbon("", Tone.Stop);
        bossInfoUI = BossInfoUI.Build(name.Label, PlayHunterBossAction, popupUpgrade.ShowPopup);
        // The previous, next, minus and plus buttons are assigned while this tree is being built,
        // and are null until then. Showboss and LoadBossPirze depend on them.
        return Canvas
            .Build("Controls")
            .Add(
                name.At(Side.Top, 0, -22),
                Kit.IconButton("arrow-left", Tone.Info, BackAtion, 104).Named("back").At(Side.TopLeft, 24, -24),
                Kit.Column(0, Kit.Caption("hunt_today").FontSize(26), lblDaiLyPlay.LimitWidth(160))
                    .Padded(0, 10)
                    .Width(190)
                    .On(Surface.Inset)
                    .At(Side.TopRight, -20, -24),
                Kit.Column(
                        14,
                        Kit.Row(
                            0,
                            btnPrev = Kit.IconButton("previous", Tone.Info, PrevAction),
                            Kit.Row(32).AddAll(listBossIcon).Height(156).Wide(),
                            btnNext = Kit.IconButton("next", Tone.Info, NextAction)
                        ),
                        Kit.Row(
                            14,
                            btnPrevStar = Kit.IconButton("minus", Tone.Buy, PreviewStarBoss),
                            Kit.Row(0, starObj).Padded(4).Height(Kit.TargetSize).Wide().On(Surface.Inset),
                            btnNextStar = Kit.IconButton("plus", Tone.Buy, NextStarBoss)
                        ),
                        bossInfoUI
                    )
                    .Sized(Canvas.Width, PanelHeight)
                    .On(Surface.Footer)
                    .At(Side.Bottom)
            );
    }
}
