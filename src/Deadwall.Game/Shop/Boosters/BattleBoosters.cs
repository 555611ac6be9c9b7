namespace Deadwall.Game.Shop;

/// <summary>Puts the boosters, and the offers that feed them, down the left rail of a battle.</summary>
public static class BattleBoosters
{
    public static void AddTo(BattleScene scene, BattleKind kind, TouchSkillUIControl tapSkill)
    {
        var isEndless = kind == BattleKind.Endless;
        var btnIdleBundle = Offer("boosters/icons/bundle", "booster_offer", static popups =>
            popups.ShowPopupIdleBundle()
        );
        var btnBuyAutotap = Offer("boosters/icons/count-1", "booster_hands", static popups =>
            popups.ShowPopupBuyAutotap()
        );
        btnBuyAutotap.With(new BtnAutotapUI(btnBuyAutotap.Icon), new AutotapShopController());

        var hands = new AutotapManager(tapSkill, btnBuyAutotap).Under(scene.Stage);
        var autotap = new AutotapControl(hands).Named("autotap");
        scene.Stage.Add(new AutoUpgradeHeroManager());
        hands.Started += ShowOffers;
        autotap.Credited += ShowOffers;

        // The other modes have a speed button of their own, and two would fight over the time scale.
        scene.Hud.LeftRail.Add(
            isEndless ? new X2SpeedDBAccess().Named("double_speed") : null,
            autotap,
            btnIdleBundle,
            btnBuyAutotap,
            isEndless ? TimedBoosters(scene.Stage.GetBelow<GameBuffControl>(includeInactive: true)!) : null
        );
        // For a new player the automatic tapping stands locked, without the offers that sell it.
        scene.Hud.LeftRail.With(new BundlePackControl(btnIdleBundle.Node, btnBuyAutotap.Node, autotap.Node));

        void ShowOffers()
        {
            btnIdleBundle.SetActive(SwitchedBooster.IsUnlocked && !autotap.IsUnlimited);
            hands.ReloadUI();
        }
    }

    /// <summary>Stores what is left of the running boosters. Spawners call it with each wave.</summary>
    public static void SaveTimes()
    {
        X2SpeedDBAccess.instance?.SaveTimeX2();
        AutotapControl.instance?.SaveTime();
    }

    private static StackLayout TimedBoosters(GameBuffControl buffs)
    {
        var (tokens, damage, headshots) = (
            new X2TokenEndlessDBAssets(),
            new X2DMGEndlessDBAccess(),
            new x2CritEndlessDBAccess()
        );
        (buffs._x2Token, buffs._x2Damage, buffs._x100Crit) = (tokens, damage, headshots);
        return Kit.Column(16, tokens, damage, headshots);
    }

    private static ToneButton Offer(string icon, string term, Action<GamePopupInGameController> open) =>
        Kit.IconButton(icon, Tone.Rare, () => open(GamePopupInGameController.instance!), BattleHud.RailButton)
            .Named(term)
            .Add(Kit.Heading(term).FontSize(28).Pinned(Side.Bottom, 0, 10))
            .Inactive();
}
