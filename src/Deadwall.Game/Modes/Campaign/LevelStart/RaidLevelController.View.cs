/*
 * Builds the popup's frame, overview and squad panel, and ties the squad panel's events to the
 * guide. BuildOverview runs while the arguments of SquadUI.Build are worked out, and sets the
 * fields that SetLevelData later fills. Build must therefore finish before any stage is shown.
 */
namespace Deadwall.Game.Modes;

public sealed partial class RaidLevelController
{
    public static RaidLevelController Build()
    {
        var popup = new RaidLevelController();
        var frame = Kit.Popup("", popup.ClosePopup).Named("level-start").Width(1000);
        (popup.txtLevel, popup.btnClose) = (frame.Title.LimitWidth(640), frame.CloseButton);

        var play = Kit.Button("level_start_play", Tone.Go, popup.OnButtonPlayClick, "play").Named("BtnPlay");
        popup.squadUI = SquadUI.Build(popup.BuildOverview(), play, frame.CloseButton);
        // The first two handlers return at once when no guide is running, so they can stay
        // subscribed for the popup's whole life. FinishSquad has no such check: it just hides the
        // hand and clears the flag.
        popup.squadUI.ListOpened += popup.ChangeTeamAction;
        popup.squadUI.HeroChosen += popup.FinishChangeTeam;
        popup.squadUI.Finished += popup.FinishSquad;
        return frame.Add(popup.squadUI, popup.hand).Node.Attach(popup);
    }

    /// <summary>
    /// The icon picks the picture, colour and node name, and the term only the caption: gems are
    /// named "reward-gem" but captioned with "cash".
    /// </summary>
    private static Node Reward(string icon, string term) =>
        Kit.Column(4, Kit.Cell(icon, Palette.RankOfCurrency(icon), size: 140), Kit.Caption(term))
            .Named($"reward-{icon}");

    private Node BuildOverview()
    {
        imgPlace = Kit.Icon(null, 250);
        lblPlace = Kit.Title().LimitWidth(540);
        lblNote = Kit.Caption().LimitWidth(540);
        stars = Kit.Stars(0, GameConstant.StarsPerStage, 116);
        itemCoins = Reward("coin", "coin");
        itemGems = Reward("gem", "cash");
        itemScrap = Reward("scrap", "scrap");
        tokenObj = Reward("token", "token");
        var emblem = Kit.Box(270, 280, Kit.Rays(Palette.Aura.WithAlpha(0.5f), 400), imgPlace.Bobbing(5, period: 3));
        var langReward = Kit.Heading("rewards").FontSize(38);
        var rewards = Kit.Column(10, langReward, Kit.Row(48, itemCoins, itemGems, itemScrap, tokenObj));
        return Kit.Column(
            20,
            Kit.Row(36, emblem, Kit.Column(6, lblPlace, lblNote, stars).Wide()),
            rewards.Padded(16).On(Surface.Inset).Wide()
        );
    }
}
