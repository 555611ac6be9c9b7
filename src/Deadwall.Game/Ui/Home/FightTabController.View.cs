/*
 * Lays out the Fight tab and makes the markers for the next stage on the map. Build fills the
 * fields that the rest of the class uses, such as the fight button, its stage label, the tutorial
 * hand and the side buttons, so it must set them before Start and Shown run. The side buttons
 * stand in two rails over the map. The two marker methods return loose nodes, which the caller has
 * to place.
 */
namespace Deadwall.Game.Ui;

public sealed partial class FightTabController
{
    private const float MarkerReach = 128;

    // The rails run from under the city's banner to just above the tab bar, and turn a second column beyond that.
    private const float RailTop = 160;
    /// <summary>
    /// Both bars, the offset at the top and a gap of 60 at the bottom come off the canvas height. A
    /// taller bar therefore shortens the rails without a change here.
    /// </summary>
    private static readonly float RailHeight = Canvas.Height - HomeController.Bars.Total.Y - RailTop - 60;

    public static FightTabController Build()
    {
        var tab = new FightTabController();
        // Stays hidden unless Start finds a player at stage 0.
        tab.handLevelTutorial = Kit.Hand().At(170, -10).Inactive();
        tab.lblNextStage = Kit.Heading().FontSize(30).Tinted(Palette.Cream).LimitWidth(420).At(0, -30);
        var fight = Kit.Button("fight", Tone.Go, tab.QuickPlayAction).Sized(480, 142);
        // Lifts the caption to make room for the stage label, which sits below it at -30.
        fight.Label.Node.Parent!.At(0, 22);
        tab.btnQuickPlay = fight.Pulsing(0.02f, period: 1.6f).Add(tab.lblNextStage, tab.handLevelTutorial);

        var leftRail = Kit.Rail(Side.Left, RailHeight).Named("left-rail");
        leftRail.Add(QuestButton.Build());
        leftRail.Add(GiftButton.Build());
        leftRail.Add(EventButtonUI.Build());
        tab.btnSaleOff = Kit.TileButton("shop/packs/box-2", "sale_button", tab.ShowSaleOff);
        leftRail.Add(tab.btnSaleOff);
        tab.btnVip = BuildVipButton();
        tab.btnBonusPack = Kit.TileButton("gift", "offer_button", tab.BonusPackAction);
        leftRail.Add(tab.btnVip, tab.btnBonusPack);
        var rightRail = Kit.Rail(Side.Right, RailHeight).Named("right-rail").Add(BuildHuntButton());
        rightRail.Add(StarRewardUI.Build());
        rightRail.Add(HomeBattlepassUI.Build());
        rightRail.Add(BonusStarUI.BuildSmall());
        // The button is stored while it is being added, because Start needs it to hide it; the
        // same goes for the next two.
        rightRail.Add(tab.btnLuckySpin = BuildLuckySpinButton());
        rightRail.Add(tab.btnFreeStuff = BuildFreeStuffButton());
        rightRail.Add(tab.btnCityTax = BuildCityTaxButton());
        rightRail.Add(SaleOffUI.Build());

        // The map runs on under the two bars.
        var bars = HomeController.Bars;
        // The tab fills the box between the bars, whose centre is off the screen's centre when the
        // bars differ. Half their difference, (180 - 200) / 2 = -10, brings the map back to the
        // middle of the screen.
        return tab.Fill()
            .Add(
                CityMapControl.Build().At(0, (bars.Top - bars.Bottom) / 2),
                leftRail.At(Side.TopLeft, 24, -RailTop),
                rightRail.At(Side.TopRight, -24, -RailTop),
                tab.btnQuickPlay.At(0, -662),
                OfflineCoinManager.Build().At(0, -490)
            );
    }

    /// <summary>The light under the stage to play next.</summary>
    public static Node levelSelectFx()
    {
        var ripple = new Image("home/map/ripple").Tinted(Palette.Gold).At(0, -8);
        // In each loop of 1.3 seconds the ripple grows from 1 to 1.9 times its size while it fades
        // out, so it is invisible when it jumps back to the start.
        var spread = new AnimatorState("spread", 1.3f, t =>
            ripple.Scaled(float.Lerp(1, 1.9f, Ease.Out.At(t))).Faded(1 - t)
        )
        {
            Loops = true,
        };
        return new Node("highlight")
            .With(new Animator(spread) { AutoPlay = spread.Name })
            .Add(Kit.Glow(Palette.Gold, 330).Pulsing(0.1f), Kit.Glow(Palette.Cream, 220), ripple);
    }

    /// <summary>The player's face on a pin, which points at the stage to play next.</summary>
    public static Node levelUserUI(float lean) =>
        new Node("marker")
            .At(MapRoute.Direction(lean) * MarkerReach)
            .Bobbing(9, period: 1.3f)
            .Add(
                new Image("home/map/pin-well"),
                Kit.Icon(Avatar.PlayerPortrait, 88).At(0, 1),
                new Image("home/map/pin").Turned(lean)
            );

    // Its badge says that the day's gems are waiting.
    private static Node BuildVipButton()
    {
        var badge = Kit.Badge().Set(1);
        // The same condition that HomeController checks at start-up. It is needed here too, since
        // the button may be built after that check has run.
        badge.SetActive(Prefs.GetInt(DailyLogin.VipGiftKey) == 1 && _myplayer.IsVip);
        // Handing the badge over lets ShowNotifiVipUser switch it later; without a home controller
        // it keeps the state set above.
        if (HomeController.GetInstance() is { } home)
            home.notifiVipUser = badge;
        return Kit.TileButton("shop/packs/vip", "vip_button", static () => HomeController.GetInstance()?.ShowPopupVip())
            .Add(badge);
    }

    private static Node BuildHuntButton()
    {
        var padlock = Kit.Icon("lock", 60).Pinned(Side.TopRight, -14, -14);
        // The lock's milestone is set apart from BossHunterLevel, which BossHunterAction checks on
        // a tap. Changing one leaves the other as it is.
        return Kit.TileButton("hunt/marks/trophy", "hunt_button", static () =>
                HomeController.GetInstance()?.BossHunterAction()
            )
            .With(new FeatureLock(new Milestone { zoneID = 2, stageID = 10 }) { imgLock = padlock })
            .Add(padlock);
    }
}
