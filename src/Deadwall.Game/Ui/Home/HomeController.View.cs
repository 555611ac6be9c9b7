/*
 * Puts the home screen together and fills the controller's fields. Each tab in InBarOrder becomes
 * an inactive HomeTabUI that holds only a builder from Contents, so opening the home screen does
 * not build every tab at once. A new tab needs an entry in both the bar order and Contents.
 */
namespace Deadwall.Game.Ui;

public sealed partial class HomeController
{
    /// <summary>What the two bars take of the screen. A tab's content has the rest.</summary>
    public static readonly Insets Bars = new(0, 180, 0, 200);

    // What each tab holds. It is made when the tab is first shown, and placed in the box between the bars.
    private static readonly Dictionary<HomeTab, Func<IHasNode>> Contents = new()
    {
        // In alphabetical order.
        [HomeTab.Endless] = EndlessHomeControl.Build,
        [HomeTab.Fight] = FightTabController.Build,
        [HomeTab.Heroes] = HomeHeroTabControl.Build,
        [HomeTab.Shop] = TabShopController.Build,
        [HomeTab.Upgrade] = UpgradeTab.Build,
        [HomeTab.Weapon] = WeaponTab.Build,
    };

    public static Node Build()
    {
        var home = Canvas.Build("home").Attach(new HomeController());
        // A tab missing from Contents gets a null builder instead of an exception. Endless is the
        // only one marked with destroyTab.
        foreach (var tab in InBarOrder)
            home.tabs[tab] = new HomeTabUI(Contents.GetValueOrDefault(tab)) { destroyTab = tab == HomeTab.Endless }
                .Named($"{tab}Tab")
                .Fill(Bars)
                .Inactive();

        home.background = new HomeCanvasBackground();
        // Inactive until ShowTab(HomeTab) fades it in to cover a switch.
        home.imgBg = new Image(Picture.Solid).Tinted(Palette.Night).Named("fade").Fill().Inactive();
        home._tabbar = GameTabbar.Build();
        // Kept so that Start can hide the button when the remote settings turn the endless mode
        // off.
        home.tabbarEndless = home._tabbar.ButtonOf(GameTabbar.Tabbar.Endless);
        home.sceneObj = new Node("tabs").Fill().AddAll(home.tabs.Values);
        home.listPopupObj = GamePopupController.Build();
        // The order layers the screen: the fade comes after the tabs but before the bars, so it
        // covers a tab change while the bars stay visible, and the popups come after both.
        return home.Add(
            home.background,
            home.sceneObj,
            home.imgBg,
            BuildTopBar(),
            home._tabbar,
            QuestPanel.Build(),
            home.listPopupObj,
            new TutorialManagerControl().Fill()
        );
    }

    /// <summary>
    /// It is 8 taller than the inset for the top bar, so it overlaps the upper edge of the tabs'
    /// box by that much.
    /// </summary>
    private static Node BuildTopBar() =>
        new Node("top")
            .On(Surface.Header)
            .Height(Bars.Top + 8)
            .Wide()
            .At(Side.Top)
            .Add(
                UserInfoUI.Build().At(Side.TopLeft, 20, -18),
                PlayerController.Build().At(Side.TopLeft, 176, -72),
                Kit.IconButton("settings", Tone.Info, static () => MainController.GetInstance().ShowPopupSettings())
                    .At(Side.TopRight, -18, -42)
            );
}
